namespace Corvayne;

/// <summary>The base of the components that share an interactable's object with its hub.</summary>
public abstract class InteractableComponent : Component
{
    protected Interactable_Master interactableMaster => field ??= Owner.Get<Interactable_Master>();

    protected static void Silence(ref SoundSource? source)
    {
        if (source is not null)
            SoundManager.Instance?.StopPlay(source);
        source = null;
    }
}
