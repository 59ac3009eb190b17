namespace Corvayne.Content;

/// <summary>The dragon: on the knight's heels, or in the cellar asleep behind him.</summary>
public static class DragonArea
{
    // Near enough for its head to show at the edge of the view, and for a second's dawdling at the start.
    private static readonly Vector2 Chasing = new(-13.5f, 1 + Dragon_FollowPath.flyHeight);
    private static readonly Vector2 Asleep = new(-5.5f, DragonTemplate.FeetDepth);

    public static void Install(Stage stage)
    {
        var sleeping = stage.Scene == ScenesEnum.Tutorial;
        var dragon = stage.Add(DragonTemplate.Build(sleeping).At(sleeping ? Asleep : Chasing));
        if (DebugOptions.DragonsFlyFreely)
            DebugOptions.FlyFreely(dragon, true);
    }
}
