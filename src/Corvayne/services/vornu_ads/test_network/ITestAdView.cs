namespace Vornu;

/// <summary>Draws the test network's ads in the application's own look. Disposing of a result takes that ad away.</summary>
public interface ITestAdView
{
    /// <summary>Covers everything and takes all input. The buttons share the screen, from top to bottom.</summary>
    IDisposable ShowFullScreen(params IReadOnlyList<TestAdButton> buttons);

    /// <param name="area">In pixels from the top left of the screen.</param>
    IDisposable ShowBanner(string text, Rect area, Color tint);
}

/// <summary>One way to end a test ad.</summary>
public sealed record TestAdButton(string Text, Action Press, bool Rewards = false);
