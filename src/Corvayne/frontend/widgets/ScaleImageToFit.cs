namespace Corvayne;

/// <summary>Makes its box, with all that is in it, as high as the screen's shorter side.</summary>
public sealed class ScaleImageToFit : Component
{
    public static void FitImage(SceneObject image)
    {
        var factor = Math.Min(Screen.Width, Screen.Height) / image.Get<UiRect>().Height;
        foreach (var box in image.FindAllInChildren<UiRect>())
            box.ExtraSize *= factor;
    }

    protected override void OnFirstFrame() => FitImage(Owner);
}
