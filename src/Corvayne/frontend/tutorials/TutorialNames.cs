namespace Corvayne;

/// <summary>The names that the pop-ups and step tutorials are saved by, so none may ever change.</summary>
public static class TutorialNames
{
    public const string Welcome = "Welcome";
    public const string Menu = "MenuTutorial";
    public const string TavernWelcome = "TavernWelcome";
    public const string Alchemy = "Alchemy";
    public const string Adventure = "Adventure";
    public const string Levels = "LT";
    public const string Scroll = "ScrollTutorial";
    public const string Potion = "PotionTutorial";
    public const string HelpButton = "HelpButton";

    /// <summary>In the order in which a new player meets them.</summary>
    public static string[] All =>
        [Welcome, Menu, TavernWelcome, Alchemy, Adventure, Levels, Scroll, Potion, HelpButton];
}
