namespace Corvayne;

/// <summary>What the developer's panel offers in a level besides the game's switches: the art as painted, and a flight along the level.</summary>
public sealed class LevelDebugOptions
{
    /// <summary>Units a second, about the knight's pace at the start.</summary>
    private const float FlightSpeed = 10;

    /// <summary>How far beyond the camera the flight goes.</summary>
    private const float FlightDistance = 3000;

    private bool asPainted;

    public bool ShowArtAsPainted
    {
        get => asPainted;
        set
        {
            if (World.Find<LightSwitcher>() is not { } switcher)
                return;
            asPainted = value;
            Log.Info(switcher.SwitchShaders(enableLight: !value));
        }
    }

    /// <summary>Leaves the knight and the dragon where they are, and carries the camera on through the blocks.</summary>
    public void FlyAlongTheLevel()
    {
        if (
            SceneReferences.GetReference<CamerasRefs>()?.mainCamera.Owner.FindInParents<CameraFollower>()
            is not { Enabled: true } follower
        )
            return;
        follower.Enabled = false;
        follower.Owner.Add(
            new TestCameraMove
            {
                distance = follower.Owner.Position.X + FlightDistance,
                speed = FlightSpeed,
                disablePlayer = true,
                disableDragon = true,
            }
        );
    }
}
