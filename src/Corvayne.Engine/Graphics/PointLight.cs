namespace Corvayne.Engine;

/// <summary>A soft round pool of light on lit materials, added to the camera's ambient light.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1 the whole colour is added at the centre. A sum above white brightens the art.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where the light has faded to nothing, in world units.</summary>
    public float Radius { get; set; } = 5;

    protected override void OnEnable() => Rendering.Lights.Add(this);

    protected override void OnDisable() => Rendering.Lights.Remove(this);

    internal void Shine(DrawList list)
    {
        var (view, z) = (list.Projection, Owner.Z);
        if (Intensity <= 0 || Radius <= 0 || !view.Faces(z) || !view.View(z).Grown(Radius).Contains(Owner.Position))
            return;
        var light = new Vector3(Color.R, Color.G, Color.B) * Intensity;
        list.Lighting.Add(view.ToScreen(Owner.Position, z), Radius * view.PixelsPerUnit(z), light);
    }
}
