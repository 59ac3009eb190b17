namespace Corvayne.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Random_play_breaks_nothing() =>
        Assert.All(Enumerable.Range(1, 8), seed => Assert.Null(Soak.Play(seed, frames: 8000)));
}
