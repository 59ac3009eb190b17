/*
 * Builds a fan of key sockets on the first frame, then just recolours them. Each pickup makes
 * Refresh count the held keys afresh and light that many sockets, starting from the left end of
 * the fan, so a socket stands for a number of keys and not for one particular key.
 */
using static Corvayne.Content.InteractableParts;

namespace Corvayne.Content;

/// <summary>Sets one socket into the crossing's arch for each key that it wants, and lights those that the knight has.</summary>
public sealed class KeySockets : Component
{
    private const float Radius = 3.05f;
    private const float DegreesApart = 27;

    private static readonly Color Missing = Color.Hex(0x8894B8).WithAlpha(0.55f);

    private readonly List<(SpriteRenderer Key, SpriteRenderer Gleam)> sockets = [];

    protected override void OnFirstFrame()
    {
        var count = Interactable_Crossing.KeysNeeded;
        // Centres the fan on the top of the arch: three keys give -27, 0 and 27 degrees, two give
        // -13.5 and 13.5.
        for (var i = 0; i < count; i++)
            AddSocket(float.DegreesToRadians(DegreesApart * (i - (count - 1) / 2f)));
        Refresh();
    }

    protected override void OnEnable()
    {
        Refresh();
        LevelManager_Master.Instance?.EventItemPickedUp += Refresh;
    }

    protected override void OnDisable()
    {
        LevelManager_Master.Instance?.EventItemPickedUp -= Refresh;
    }

    private void AddSocket(float radians)
    {
        var (gleam, key) = (Shining("crossing/socket_lit", order: 7), Shining("crossing/socket", order: 8));
        (key.Sprite, key.Material) = (
            ItemsDatabase.FetchItemByID(Interactable_Crossing.KeyId)?.BackSprite,
            Material.Unlit
        );
        sockets.Add((key, gleam));
        Owner.Holding(
            Piece(Picture("crossing/socket", order: 6))
                .At(Radius * MathF.Sin(radians), Radius * MathF.Cos(radians))
                .Holding(Piece(gleam), Piece(key).Scaled(0.9f))
        );
    }

    /// <summary>
    /// The item is ignored; the parameter lets the method fit the event. While no sockets are
    /// built, the loop has nothing to do.
    /// </summary>
    private void Refresh(Item? found = null)
    {
        var held = Interactable_Crossing.KeysHeld;
        foreach (var (i, (key, gleam)) in sockets.Index())
            (key.Color, gleam.Enabled) = (i < held ? Color.White : Missing, i < held);
    }
}
