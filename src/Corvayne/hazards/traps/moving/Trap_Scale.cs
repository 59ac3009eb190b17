namespace Corvayne;

/// <summary>Gives a trap and its direct children one random size, when its author asks for it.</summary>
public sealed class Trap_Scale : Component
{
    private const float minScale = 3.7f;
    private const float maxScale = 4.2f;

    private SceneObject[] childs = [];

    public void SetRandomScale()
    {
        if (!Enabled)
            return;
        Owner.LocalScale = new Vector2(Rng.Range(minScale, maxScale));
        foreach (var child in childs)
            child.LocalScale = Owner.LocalScale;
    }

    protected override void OnWake() => FillChilds();

    private void FillChilds() => childs = Owner.Children.ToArray();
}
