namespace Corvayne;

/// <summary>Hides a control that is marked as not for this kind of build.</summary>
public sealed class ButtonVisibility : Component
{
    public bool hideInAndroid;

    protected override void OnEnable() => Owner.SetActive(!hideInAndroid);
}
