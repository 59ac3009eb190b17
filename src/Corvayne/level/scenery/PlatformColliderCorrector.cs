namespace Corvayne;

/// <summary>Fits the box collider of a platform to the width of its terrain.</summary>
public sealed class PlatformColliderCorrector : Component
{
    public void UpdateColliderWidth()
    {
        var (path, box) = (Owner.Get<PathTerrain>().Path, Owner.Get<BoxCollider>());
        var (left, right) = (path.Min(point => point.X), path.Max(point => point.X));
        box.Size = box.Size with { X = right - left };
        box.Offset = box.Offset with { X = (left + right) / 2 };
    }

    protected override void OnFirstFrame() => UpdateColliderWidth();
}
