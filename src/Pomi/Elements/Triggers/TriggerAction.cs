namespace Pomi.Elements;

/// <summary>Raises an event with the object that entered its trigger or hit its collider.</summary>
public sealed class TriggerAction : Component
{
    private bool canExecude = true;

    public enum TriggerType { OnTrigger, OnCollision }

    public TriggerType Type { get; set; }

    /// <summary>Objects on other layers are not considered.</summary>
    public LayerMask LayerMask { get; set; } = LayerMask.All;

    public IReadOnlyList<SceneObject> DetectObjects { get; set; } = [];

    /// <summary>Only <see cref="DetectObjects"/> raise the event.</summary>
    public bool SearchReceiver { get; set; }

    /// <summary>Falls silent after the first object on its layers, whether that raised the event or not.</summary>
    public bool DoOnce { get; set; }

    public Signal<SceneObject> onTriggerEnter { get; } = new();

    public bool IsLayerCorrect(int layer) => LayerMask.Contains(layer);

    public void CheckObject(SceneObject visitor)
    {
        if (!SearchReceiver || DetectObjects.Contains(visitor)) onTriggerEnter.Raise(visitor);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Type == TriggerType.OnTrigger) Consider(other.Object);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (Type == TriggerType.OnCollision) Consider(contact.Object);
    }

    private void Consider(SceneObject visitor)
    {
        if (!canExecude || !IsLayerCorrect(visitor.Layer)) return;
        CheckObject(visitor);
        if (DoOnce) canExecude = false;
    }
}
