namespace Corvayne.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class UiGroup : Component, IVeil
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When off, the controls inside are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Below this alpha the pointer passes through as though <see cref="BlocksPointer"/> were off: a curtain that
    /// fades away stops catching clicks once what lies behind shows through it. None by default, since an unseen
    /// group may still be meant to shield what is under it (a curtain that is about to fall, say).
    /// </summary>
    public float SeeThroughBelow { get; set; }

    bool IVeil.BlocksPointer => BlocksPointer && Alpha >= SeeThroughBelow;
}
