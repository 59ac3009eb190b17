/*
 * Gathers the shots of all the IShotList classes in the assembly by reflection, keeps those whose
 * names fit the pattern, and hands them one after another to a Photographer set up with the
 * folder, language and size. A new list class needs no registration here, only a public
 * parameterless constructor. The exit code is 0 only if every chosen shot was taken.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;

namespace Corvayne.Workbench;

/// <summary><c>shots DIR</c>: writes a PNG of every screen.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only shots whose name holds this; * and ? are wild.",
            HelpName = "PATTERN",
        };
        var language = new Option<string>("--language")
        {
            DefaultValueFactory = _ => Locale.DefaultCode,
            HelpName = "en|ru",
        };
        var size = new Option<int[]>("--size")
        {
            Description = "In pixels; 1280x720 unless given.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var command = new Command("shots", "Writes a picture of every screen.") { folder, only, language, size };
        command.SetAction(given =>
        {
            var shots = Matching(given.GetValue(only) ?? "");
            if (shots.Count == 0)
            {
                Console.Error.WriteLine("No shot has such a name.");
                return 1;
            }
            // Without --size there are no two sides to match, so the screen's own measures are
            // used.
            var (width, height) = given.GetValue(size) is [var w, var h] ? (w, h) : (Screen.Width, Screen.Height);
            using var photographer = new Photographer(
                given.GetRequiredValue(folder),
                given.GetRequiredValue(language),
                width,
                height
            );
            // Count goes through the whole list, so one failed shot does not keep the later ones
            // from being taken.
            return shots.Count(photographer.Take) == shots.Count ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// IsClass keeps out the interface itself, which is assignable to itself but cannot be created.
    /// The pattern may match anywhere in a name, in either case: cellar finds tutorials/cellar_008.
    /// </summary>
    private static List<Shot> Matching(string pattern) =>
        [
            .. from type in typeof(IShotList).Assembly.GetTypes()
            where type.IsClass && type.IsAssignableTo(typeof(IShotList))
            from shot in ((IShotList)Activator.CreateInstance(type)!).Shots
            where FileSystemName.MatchesSimpleExpression($"*{pattern}*", shot.Name)
            select shot,
        ];

    private static int[] ParseSize(ArgumentResult given)
    {
        // A side that is no number becomes 0, so the check below refuses it along with negative
        // sides and a wrong count: 1280xabc gives 1280 and 0, and 1280 alone gives one side.
        int[] sides = [.. given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var n) ? n : 0)];
        if (sides is not [> 0, > 0])
            given.AddError("A size reads like 1920x1080.");
        return sides;
    }
}
