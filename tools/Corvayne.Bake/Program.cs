/*
 * Runs one of three jobs, matched by the first argument and the exact argument count, and returns
 * 0 on success, 1 on an expected fault or 2 when nothing matches.
 */
using Corvayne.Bake;

try
{
    switch (args)
    {
        case ["build", var content, var output]:
            BakeContext.Run([new ArtStep(), new AudioStep()], content, output, BakeCache.UserFolder);
            return 0;
        case ["notices", var shipped, var output]:
            Notices.Write(shipped, output);
            return 0;
        case ["sheet", var folder, var picture]:
            ContactSheet.Write(folder, picture);
            return 0;
        default:
            Console.Error.WriteLine(
                "Usage: build <content folder> <output folder> | notices <list of shipped files> <out.txt> | sheet <art folder> <out.png>"
            );
            return 2;
    }
}
catch (Exception error) when (error is BakeException or IOException or UnauthorizedAccessException)
{
    // A bake's message can already hold one line per broken source, so it is printed without a
    // stack trace.
    Console.Error.WriteLine(error.Message);
    return 1;
}
