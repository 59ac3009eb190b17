namespace Corvayne.Engine;

/// <summary>Puts the objects of one figure into the poses of its rig's clips.</summary>
internal sealed class Puppet
{
    private readonly RigControl[] controls;
    private readonly BoundControl[] bound;
    private readonly float[] shown;
    private readonly float[] held;

    public Puppet(Rig rig, Sprite[] sprites, SceneObject root)
    {
        controls = rig.Controls;
        bound = [.. controls.Select(control => new BoundControl(control.Channel, Find(root, control.Piece), sprites))];
        shown = new float[controls.Length];
        held = new float[controls.Length];
    }

    /// <summary>Remembers the present pose as the one to fade from, so a fade that cuts into another does not jump.</summary>
    public void Hold() => shown.CopyTo(held, 0);

    /// <param name="weight">0 shows the held pose, 1 the clip's.</param>
    public void Show(RigState state, float clipTime, float weight)
    {
        for (var i = 0; i < bound.Length; i++)
        {
            var value = state.Tracks[i]?.ValueAt(clipTime) ?? bound[i].Neutral;
            shown[i] = controls[i].IsStepped ? value : Maths.Lerp(held[i], value, weight);
            bound[i].Apply(shown[i]);
        }
    }

    private static SceneObject Find(SceneObject root, string piece) =>
        piece == Rig.Self
            ? root
            : root.FindChild(piece) ?? throw new InvalidOperationException($"{root} has no piece \"{piece}\".");
}
