namespace Corvayne.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

// Contacts, trigger and solid alike, reach the running components of a collider's object and of its body's object.
public abstract partial class Component
{
    /// <summary>In the fixed step in which two colliders begin to touch.</summary>
    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>In every later fixed step in which they still touch, moving or not.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>When they have parted. A collider that is disabled, deactivated or destroyed sends no exit.</summary>
    protected virtual void OnContactExit(Contact contact) { }

    internal void Call(ContactPhase phase, Contact contact)
    {
        try
        {
            if (phase == ContactPhase.Enter)
                OnContactEnter(contact);
            else if (phase == ContactPhase.Stay)
                OnContactStay(contact);
            else
                OnContactExit(contact);
        }
        catch (Exception error)
        {
            Log.Error($"{this} failed in its contact {phase} hook.", error);
        }
    }
}
