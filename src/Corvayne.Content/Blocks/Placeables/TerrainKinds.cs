namespace Corvayne.Content;

/// <summary>The placeable kinds that belong to the terrain itself.</summary>
public static class TerrainKinds
{
    /// <summary>How far the knight's position is above his feet.</summary>
    private const float KnightLift = 1;

    public static PlaceableKind[] Table =>
        [
            PlaceableKind.Of<PropOptions>("prop", Prop),
            PlaceableKind.Of<HerbOptions>("herb", Herb),
            PlaceableKind.Of<ResurrectionOptions>("resurrection", Resurrection),
        ];

    private static SceneObject Prop(PropOptions options, Site site)
    {
        var prop = site.Look.PropNamed(options.Name).Build();
        return options.Shown < PropOptions.Always
            ? prop.With(new ObjectRandomVisibility { chance = options.Shown })
            : prop;
    }

    private static SceneObject Herb(HerbOptions options, Site site)
    {
        var place = new BlockItemSpawnPoint { certainItem = options.Holds is not null };
        foreach (var id in options.Supports)
            site.Link(id, support => place.supportObjects = [.. place.supportObjects, support]);
        if (options.Holds is { } held)
            site.Link(held, item => item.SetParent(place.Owner));
        return new SceneObject("Herb").Holding(
            new SceneObject("Item place").At(0, options.Lift).With(place, new ItemSpawnPlace())
        );
    }

    private static SceneObject Resurrection(ResurrectionOptions options, Site site)
    {
        var area = options.Covers;
        var trigger = new BoxCollider
        {
            IsTrigger = true,
            Size = area.Size,
            Offset = area.Center - site.At - new Vector2(0, KnightLift),
        };
        return new SceneObject("Resurrection").Holding(
            new SceneObject("Point").At(0, KnightLift).With(trigger, new ResurrectionPoint())
        );
    }

    /// <summary>One of the look's props; with <c>shown</c> below 100, it is there only in that percentage of the uses of its block.</summary>
    private sealed record PropOptions(string Name)
    {
        public const int Always = 100;

        public int Shown { get; init; } = Always;
    }

    /// <summary>A place where a herb or a potion may lie.</summary>
    private sealed record HerbOptions
    {
        public float Lift { get; init; } = 0.9f;

        /// <summary>The id of a pickup that always lies here in place of a herb.</summary>
        public string? Holds { get; init; }

        /// <summary>The ids of things that are there only while the place is filled.</summary>
        public IReadOnlyList<string> Supports { get; init; } = [];
    }

    /// <summary>Safe ground for a knight who is resurrected inside a box of the block: [x, y, width, height].</summary>
    private sealed record ResurrectionOptions(Rect Covers);
}
