namespace Corvayne.Engine.Tests;

/// <summary>An empty game and short ways to fill it with colliders.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected Scenario Game { get; } = Scenario.Empty();

    public void Dispose() => Game.Dispose();

    protected static SceneObject Place(float x, float y, params Component[] components) =>
        World.Add(new SceneObject("Thing").At(x, y).With(components));

    protected static BoxCollider Box(float width = 1, float height = 1, bool trigger = false) =>
        new() { Size = new(width, height), IsTrigger = trigger };

    protected static Body Kinematic() => new() { Kind = BodyKind.Kinematic };

    /// <summary>Writes down contacts as letters: E and X for enter and exit, s for stay.</summary>
    protected sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";
        public Contact Last { get; private set; }
        public Action<Contact>? Entered { get; set; }

        protected override void OnContactEnter(Contact contact)
        {
            (Heard, Last) = (Heard + "E", contact);
            Entered?.Invoke(contact);
        }

        protected override void OnContactStay(Contact contact) => Heard += "s";

        protected override void OnContactExit(Contact contact) => Heard += "X";
    }
}
