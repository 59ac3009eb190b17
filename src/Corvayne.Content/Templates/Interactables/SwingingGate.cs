/*
 * Watches the distance to the knight each frame until he first comes near, and looks for his keys
 * at that moment: with them the leaves open, without them they stay shut. A completed use without
 * the keys makes the leaves shake. Enabling the gate again shuts it and starts the watch anew.
 */
namespace Corvayne.Content;

/// <summary>Swings the crossing's leaves open for a knight who comes with its keys, and rattles them for one without.</summary>
public sealed class SwingingGate : InteractableComponent
{
    private const float WelcomeDistance = 11;
    /// <summary>
    /// Share of its width that a leaf keeps when open; the swing is a sideways squeeze, not a turn.
    /// </summary>
    private const float OpenWidth = 0.26f;
    private const float SwingSeconds = 0.8f;
    private const float RattleSeconds = 0.5f;

    private static readonly Vector2 Rattle = new(0.07f, 0);

    private bool approached;

    public required IReadOnlyList<SceneObject> Leaves { get; init; }
    public required ParticleEmitter Flare { get; init; }

    protected override void OnEnable()
    {
        approached = false;
        foreach (var leaf in Leaves)
            leaf.LocalScale = Vector2.One;
        interactableMaster.EventInteractCompleted += Answer;
    }

    protected override void OnDisable() => interactableMaster.EventInteractCompleted -= Answer;

    protected override void OnFrame()
    {
        if (approached || Player_Master.Instance is not { } knight)
            return;

        // Set whether or not he has the keys, so the flare and sound cannot repeat on later
        // frames.
        approached = Vector2.Distance(knight.Owner.Position, Owner.Position) < WelcomeDistance;
        if (!approached || !Interactable_Crossing.HasKeys)
            return;

        Flare.Play();
        SoundManager.Instance?.PlaySingle(InteractableParts.Sound("TrapdoorOpen"));
        foreach (var leaf in Leaves)
            leaf.ScaleTo(new Vector2(OpenWidth, 1), SwingSeconds).Eased(Ease.OutCubic);
    }

    private void Answer()
    {
        if (Interactable_Crossing.HasKeys)
            return;

        foreach (var leaf in Leaves)
            leaf.PunchScale(Rattle, RattleSeconds);
    }
}
