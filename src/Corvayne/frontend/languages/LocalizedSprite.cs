namespace Corvayne;

/// <summary>Gives the sprite beside it the picture for the current language, each time it is enabled.</summary>
public sealed class LocalizedSprite : Component
{
    public required LocSprite[] sprites;

    public void ChangeSprite()
    {
        var name = Locale.Current.Name;
        if (
            Array.Find(sprites, entry => name.Contains(entry.language, StringComparison.OrdinalIgnoreCase)) is { } match
        )
            Owner.Get<SpriteRenderer>().Sprite = match.sprite;
    }

    protected override void OnEnable() => ChangeSprite();

    /// <summary>A picture for every language whose English name contains the word.</summary>
    public sealed record LocSprite(string language, Sprite sprite);
}
