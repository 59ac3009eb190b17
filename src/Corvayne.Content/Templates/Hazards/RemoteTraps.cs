namespace Corvayne.Content;

/// <summary>Finds the trap that a watcher or an obelisk names, and makes sure that starting or stilling it does something.</summary>
internal static class RemoteTraps
{
    /// <summary>A trap that starts of its own accord would already be going, so it must wait to be set off.</summary>
    public static Trap_Master ToSetOff(SceneObject thing, string id)
    {
        var hub = HubOf(thing, id);
        return StartOf(hub, id).activationMethod == TrapActivationMethod.RemoteActivator
            ? hub
            : throw new ContentException(
                $"\"{id}\" starts by itself, so setting it off from afar changes nothing: give it \"starts\": \"RemoteActivator\""
            );
    }

    /// <summary>Only a trap that starts can be stilled.</summary>
    public static Trap_Master ToStill(SceneObject thing, string id)
    {
        var hub = HubOf(thing, id);
        _ = StartOf(hub, id);
        return hub;
    }

    private static Trap_Master HubOf(SceneObject thing, string id) =>
        thing.FindInChildren<Trap_Master>(includeInactive: true) ?? throw new ContentException($"\"{id}\" is no trap.");

    private static Trap_Activator StartOf(Trap_Master hub, string id) =>
        hub.Owner.Find<Trap_Activator>()
        ?? throw new ContentException($"\"{id}\" is always at work, so it can be neither set off nor stilled.");
}
