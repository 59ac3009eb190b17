namespace Corvayne.Content;

/// <summary>The pictures and pieces that the windows of quests and rewards share.</summary>
public static class RewardArt
{
    /// <summary>Marks what is done or claimed.</summary>
    public static Sprite Seal => Named("seal");

    public static Sprite Named(string name) => Assets.Get<Sprite>($"rewards/{name}");

    /// <summary>One of the pictures at the size that it was painted.</summary>
    public static SceneObject Painting(this Kit ui, string name) =>
        ui.Picture(Named(name), Named(name).Size.X, Named(name).Size.Y).Named(name);

    /// <summary>A picture that stretches over its whole parent.</summary>
    public static SceneObject Cover(this Kit ui, Sprite sprite, float margin = 0) =>
        ui.Box("Cover").Filling(margin).With(new Image { Sprite = sprite, BlocksPointer = false });

    /// <summary>A quest's picture on its medallion.</summary>
    public static SceneObject Medallion(this Kit ui, out Image kind, float size) =>
        ui.Stack(size, size, ui.Icon(Named("medallion"), size), ui.Icon(out kind, size: size * 0.76f));

    /// <summary>A dead button that keeps the place of a claim until it has been earned.</summary>
    public static SceneObject UnearnedClaim(this Kit ui, float width) =>
        ui.Button("Buttons/Claim").Wide(width).Adjusting<Button>(button => button.Interactable = false);

    /// <summary>A bar with its figures written over it.</summary>
    public static SceneObject QuestBar(this Kit ui, out Image fill, out Label figures, float width) =>
        ui.ProgressBar(out fill, Palette.Steel, width, 28)
            .Holding(ui.Text(out figures, TextStyle.Value with { Size = 17 }).Filling(2));
}
