namespace Corvayne;

/// <summary>Keeps a control switched off for as long as it is marked, whoever shows it.</summary>
public sealed class ButtonVisibility : Component
{
    public bool hideInAndroid;

    protected override void OnEnable() => Owner.SetActive(!hideInAndroid);
}
