namespace Vornu;

/// <summary>Draws the test network's ads in the application's own look. Disposing of a result takes that ad away.</summary>
public interface ITestAdView
{
    /// <summary>Covers everything and takes all input. The buttons share the screen, from top to bottom.</summary>
    IDisposable ShowFullScreen(params IReadOnlyList<TestAdButton> buttons);

    /// <param name="anchor">The point of the screen's edge that it sits at.</param>
    /// <param name="size">In pixels.</param>
    IDisposable ShowBanner(string text, Vector2 anchor, Vector2 size);
}

/// <summary>One way to end a test ad.</summary>
public sealed record TestAdButton(string Text, Action Press, bool Rewards = false);
