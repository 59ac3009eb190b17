namespace Corvayne.Content;

/// <summary>One kind of thing that a block can hold: its name in block files, its options and how it is built.</summary>
/// <remarks>Built around its own origin; the block puts the object in its place and under its spawn point.</remarks>
/// <example><c>PlaceableKind.Of&lt;SpikesOptions&gt;("spikes", (options, site) => Spikes(options.Width), SpawnTerms.Trap(60, 3, 10))</c></example>
public sealed class PlaceableKind
{
    private PlaceableKind(string name, Type options, Func<object, Site, SceneObject> build, SpawnTerms? terms) =>
        (Name, Options, Build, Terms) = (name, options, build, terms);

    public string Name { get; }

    /// <summary>On what terms a spawn point shows it, unless the block file says otherwise; none for mere scenery.</summary>
    public SpawnTerms? Terms { get; }

    internal Type Options { get; }
    internal Func<object, Site, SceneObject> Build { get; }

    /// <summary>A kind whose own keys are read, strictly, into a <typeparamref name="TOptions"/> that must never change.</summary>
    public static PlaceableKind Of<TOptions>(
        string name,
        Func<TOptions, Site, SceneObject> build,
        SpawnTerms? terms = null
    )
        where TOptions : class => new(name, typeof(TOptions), (options, site) => build((TOptions)options, site), terms);

    /// <summary>A kind without keys of its own.</summary>
    public static PlaceableKind Of(string name, Func<Site, SceneObject> build, SpawnTerms? terms = null) =>
        Of<NoOptions>(name, (_, site) => build(site), terms);

    private sealed class NoOptions;
}
