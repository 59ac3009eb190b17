namespace Corvayne;

/// <summary>Silences the dragon and ends its roars when the run is over.</summary>
public sealed class Dragon_Disable : DragonComponent
{
    protected override void OnEnable() => Dragon.DisableDragon += DisableDragon;

    protected override void OnDisable() => Dragon.DisableDragon -= DisableDragon;

    private void DisableDragon()
    {
        Owner.Find<Dragon_Sounds>()?.Enabled = false;
        Owner.Find<Dragon_Grow>()?.Enabled = false;
    }
}
