namespace Corvayne.Content;

/// <summary>The placeable kinds that direct the dragon. Each is a line across the whole corridor.</summary>
public static class DragonKinds
{
    public static PlaceableKind[] Table =>
        [
            PlaceableKind.Of<RoarOptions>(
                "dragon_roar",
                (options, _) =>
                    Line("Dragon roar")
                        .With(new DragonGrowPoint { breatheFire = options.Fire, stopTime = options.Stop })
            ),
            PlaceableKind.Of<WakeOptions>("dragon_wake", (options, _) => Wake(options)),
        ];

    private static SceneObject Wake(WakeOptions options)
    {
        var place = new SceneObject("Dragon's place").At(options.From);
        return Line("Dragon wake").Holding(place).With(new DragonEnablePoint { dragonPosition = place });
    }

    private static SceneObject Line(string name) =>
        new SceneObject(name).With(
            new BoxCollider { IsTrigger = true, Size = new Vector2(1, 4 * BlockPlan.JointHeight) }
        );

    /// <summary>The passing dragon roars.</summary>
    private sealed record RoarOptions
    {
        public bool Fire { get; init; }

        /// <summary>Seconds for which it halts.</summary>
        public float Stop { get; init; }
    }

    /// <summary>The passing knight wakes the dragon.</summary>
    private sealed record WakeOptions
    {
        /// <summary>Where it appears, measured from the line; by default just out of sight behind him.</summary>
        public Vector2 From { get; init; } = new(-19, 5);
    }
}
