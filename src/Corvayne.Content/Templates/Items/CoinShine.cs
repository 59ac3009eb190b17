namespace Corvayne.Content;

/// <summary>Rocks a coin while it is in view, and leaves a glint where it was taken.</summary>
internal sealed class CoinShine(SpriteRenderer picture) : ItemComponent
{
    private const float GlintSeconds = 0.7f;
    private const float Pace = 4;
    private const float Height = 0.1f;
    private const float Degrees = 9;

    /// <summary>Radians for each unit along the level, which sends a wave down a row of coins.</summary>
    private const float Lag = 0.6f;

    protected override void OnEnable() => itemMaster.EventPickUpItem += Glint;

    protected override void OnDisable() => itemMaster.EventPickUpItem -= Glint;

    protected override void OnFrame()
    {
        if (!picture.IsVisible)
            return;

        var (sin, cos) = MathF.SinCos(Time.Now * Pace - Owner.Position.X * Lag);
        picture.Owner.At(0, sin * Height).Turned(cos * Degrees);
    }

    private void Glint() => PrefabNames.GoldParticle.Spawn(position: Owner.Position).Recycle(GlintSeconds);
}
