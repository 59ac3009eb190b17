namespace Corvayne.Engine;

/// <summary>Finds what touches what after each step, and tells the components what has changed.</summary>
/// <remarks>All touches are found before the first hook runs, so a hook may change anything.</remarks>
internal static class ContactTracker
{
    private static List<Touch> touches = [];
    private static List<Touch> former = [];
    private static List<Collider> nearby = [];
    private static List<Component> listeners = [];

    public static void Step()
    {
        (former, touches) = (touches, former);
        FindTouches();
        foreach (var touch in former)
        {
            if (!touches.Contains(touch))
                Report(touch, ContactPhase.Exit);
        }
        foreach (var touch in touches)
            Report(touch, former.Contains(touch) ? ContactPhase.Stay : ContactPhase.Enter);
        former.Clear();
    }

    private static void FindTouches()
    {
        ColliderIndex.Update();
        foreach (var body in Body.Running)
        {
            if (!body.SeeksContacts)
                continue;
            foreach (var collider in body.Colliders)
                FindTouches(collider);
        }
    }

    private static void FindTouches(Collider own)
    {
        if (own.Outline.IsEmpty)
            return;
        ColliderIndex.Collect(own.Bounds, Physics.LayersMetBy(own.Owner.Layer), nearby);
        foreach (var other in nearby)
        {
            if (ReferenceEquals(other.Carrier, own.Carrier))
                continue;
            var touch = new Touch(own, other);
            if (!touches.Contains(touch) && own.Outline.Touches(other.Outline, Physics.TouchTolerance))
                touches.Add(touch);
        }
    }

    // Once one side has heard of it so does the other, even if the first has switched its collider off in answer.
    private static void Report(Touch touch, ContactPhase phase)
    {
        if (!touch.Stands)
            return;
        Report(new Contact(touch.First, touch.Second, touch.IsTrigger), phase);
        Report(new Contact(touch.Second, touch.First, touch.IsTrigger), phase);
    }

    private static void Report(Contact contact, ContactPhase phase)
    {
        var owner = contact.Own.Owner;
        listeners.AddRange(owner.Components);
        if (contact.Own.Carrier is { } body && !ReferenceEquals(body.Owner, owner))
            listeners.AddRange(body.Owner.Components);
        foreach (var listener in listeners)
        {
            if (listener.IsRunning)
                listener.Call(phase, contact);
        }
        listeners.Clear();
    }

    /// <summary>Two colliders in touch, equal to the same two in either order.</summary>
    private readonly struct Touch(Collider first, Collider second) : IEquatable<Touch>
    {
        // Spells only grow, so their sum changes when either does.
        private readonly int spells = first.Spell + second.Spell;

        public Collider First { get; } = first;
        public Collider Second { get; } = second;
        public bool IsTrigger { get; } = first.IsTrigger || second.IsTrigger;

        /// <summary>False once either collider has been switched off, however briefly.</summary>
        public bool Stands => First.TakesPart && Second.TakesPart && spells == First.Spell + Second.Spell;

        public bool Equals(Touch other) =>
            ((First == other.First && Second == other.Second) || (First == other.Second && Second == other.First))
            && spells == other.spells
            && IsTrigger == other.IsTrigger;
    }
}
