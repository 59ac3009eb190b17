namespace Corvayne.Content;

/// <summary>An item's picture from back to front. The middle layer is the one that a potion's colour tints.</summary>
public sealed record ItemLayers(Image Back, Image Middle, Image Top);
