/*
 * Mirrors the JSON of a rig as plain data, with names still unresolved and keys, parameters and
 * conditions still text. RigReader checks it and turns it into a Rig.
 */
namespace Corvayne.Engine;

/// <summary>A file of content/animations as it is written; docs/CONTENT.md describes it.</summary>
internal sealed record RigFile
{
    public string[] Skins { get; init; } = [""];
    /// <summary>
    /// Order counts: a parent must stand before its children.
    /// </summary>
    public OrderedDictionary<string, RigPiece> Pieces { get; init; } = [];
    public OrderedDictionary<string, string> Parameters { get; init; } = [];
    public required OrderedDictionary<string, StateEntry> States { get; init; }
    public TransitionEntry[] Transitions { get; init; } = [];

    internal sealed record StateEntry
    {
        public float Length { get; init; } = 1;
        public bool Loop { get; init; }
        public string? SpeedParameter { get; init; }
        public ClipEvent[] Events { get; init; } = [];
        public OrderedDictionary<string, string> Keys { get; init; } = [];
    }

    internal sealed record TransitionEntry
    {
        /// <summary>
        /// Null stands for all states but To, while a written list may include To. Except is then
        /// taken away from either.
        /// </summary>
        public string[]? From { get; init; }
        public string[] Except { get; init; } = [];
        public required string To { get; init; }
        public string? When { get; init; }
        public float After { get; init; }
        public float Fade { get; init; }
        public bool Eager { get; init; }
    }
}
