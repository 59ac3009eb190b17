namespace Corvayne.Content;

/// <summary>Makes a bottle in the level glow in the colour of its potion.</summary>
internal sealed class PotionHalo(SpriteRenderer halo) : ItemComponent
{
    protected override void OnEnable() => itemMaster.EventUpdatePotionAppearance += Tint;

    protected override void OnDisable() => itemMaster.EventUpdatePotionAppearance -= Tint;

    private void Tint() => halo.Color = Record.PotionColor.WithAlpha(halo.Color.A);
}
