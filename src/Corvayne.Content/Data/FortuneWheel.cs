namespace Corvayne.Content;

/// <summary>The prizes on the fortune wheel, and the ways in which it may slow down.</summary>
public sealed record FortuneWheel(Reward[] Rewards, Curve[] Spins)
{
    private const string Path = "data/fortune_wheel.json";

    public static FortuneWheel Read() =>
        Assets.Content.Read<FortuneWheel>(Path) is { Rewards.Length: WheelWindow.Slots, Spins: [_, ..] } wheel
            ? wheel
            : throw new ContentException($"content/{Path}: the wheel needs {WheelWindow.Slots} rewards and a spin.");
}
