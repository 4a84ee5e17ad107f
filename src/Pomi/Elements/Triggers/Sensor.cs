namespace Pomi.Elements;

/// <summary>Reports the objects of chosen layers that are in its trigger, and those that leave it.</summary>
public sealed class Sensor : Component
{
    public LayerMask LayerMask { get; set; } = LayerMask.All;

    /// <summary>Called at every physics step for each object inside.</summary>
    public Action<Transform>? OnEnter { get; set; }

    public Action<Transform>? OnExit { get; set; }

    public bool IsLayerExists(SceneObject visitor) => LayerMask.Contains(visitor.Layer);

    protected override void OnTriggerStay(Collider other)
    {
        if (IsLayerExists(other.Object)) OnEnter?.Invoke(other.Transform);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsLayerExists(other.Object)) OnExit?.Invoke(other.Transform);
    }
}
