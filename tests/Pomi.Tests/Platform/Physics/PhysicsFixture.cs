namespace Pomi.Tests;

/// <summary>An empty stage and short ways to put physical things on it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected Stage Stage { get; } = new();

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Thing(string name, float x, float y, params Component[] components)
    {
        var thing = new SceneObject(name);
        thing.Transform.Position = new Vector2(x, y);
        Scene.Build(() => Array.ForEach(components, component => thing.Add(component)));
        return thing;
    }

    /// <summary>A wide static box whose top is at height 0.</summary>
    protected static SceneObject Floor() => Thing("floor", 0, -0.5f, new BoxCollider { Size = new Vector2(200, 1) });

    protected static Body Crate(float x, float y, Body? body = null) =>
        Thing("crate", x, y, body ?? new Body(), new BoxCollider()).Require<Body>();

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>Writes down the enters and exits that reach its object.</summary>
    protected sealed class Witness : Component
    {
        private readonly List<string> events = [];

        public Action<Collider>? Entered { get; set; }

        public Contact FirstContact { get; private set; }

        public int Stays { get; private set; }

        /// <summary>What has happened since it was last asked, such as "+floor -floor"; triggers in brackets.</summary>
        public string News()
        {
            var news = string.Join(' ', events);
            events.Clear();
            return news;
        }

        protected override void OnContactEnter(Contact contact)
        {
            if (FirstContact == default) FirstContact = contact;
            events.Add($"+{contact.Object.Name}");
            Entered?.Invoke(contact.Other);
        }

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactExit(Contact contact) => events.Add($"-{contact.Object.Name}");

        protected override void OnTriggerEnter(Collider other)
        {
            events.Add($"+({other.Name})");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => events.Add($"-({other.Name})");
    }
}
