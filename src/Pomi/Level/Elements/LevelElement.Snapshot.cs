using System.Diagnostics.CodeAnalysis;

namespace Pomi.Level;

public partial class LevelElement
{
    /// <summary>Its latest snapshot. Each <see cref="SaveParams"/> makes a new one.</summary>
    public ElementParams? DicParams { get; set; } = new();

    /// <summary>It takes part in checkpoint snapshots.</summary>
    public bool NeedToSaveParams { get; set; } = true;

    /// <summary>A snapshot of it has been taken at some time.</summary>
    public bool IsSaved { get; private set; }

    /// <summary>A restore leaves it switched off.</summary>
    public bool DontActivateOnLoad { get; set; }

    /// <summary>Takes a snapshot. An override calls its base, then adds its keys to <see cref="DicParams"/>.</summary>
    [MemberNotNull(nameof(DicParams))]
    public virtual void SaveParams()
    {
        var saved = new ElementParams();
        saved.Set(ParamKeys.LevelElement, this);
        saved.Set(ParamKeys.Position, Transform.Position);
        saved.Set(ParamKeys.Rotation, Transform.Rotation);
        saved.Set(ParamKeys.LocalScale, Transform.LocalScale);
        saved.Set(ParamKeys.IsHidden, IsHidden);
        saved.Set(ParamKeys.ActiveSelf, Object.IsActiveSelf);
        saved.Set(ParamKeys.IsDestroyed, IsDestroyed);
        saved.Set(ParamKeys.IsCompletedAction, IsCompletedAction);
        saved.Set(ParamKeys.Undestroyable, Undestroyable);
        saved.Set(ParamKeys.DontActivateOnLoad, DontActivateOnLoad);
        saved.Set(ParamKeys.IsOnBarrow, IsOnBarrow);
        SaveBody(saved);
        if (Transform.Parent is { } parent) saved.Set(ParamKeys.ParentName, parent.Name);
        SaveColliders(saved);
        if (!IsHidden && LeSpriteRenderer is { } sprite) saved.Set(ParamKeys.SpriteColor, sprite.Color.WithAlpha(1));
        objectActions?.ForEach(action => action.SaveParams(saved));
        DicParams = saved;
        IsSaved = true;
    }

    /// <summary>Restores all but its pose, which the store sets afterwards. An override calls its base first.</summary>
    public virtual void LoadParams(ElementParams saved)
    {
        LoadParent(saved);
        LoadBody(saved);

        // Showing an element makes it solid, which an open door or a flying rocket was not: colliders come last.
        LoadLook(saved);
        LoadColliders(saved);
        IsCompletedAction = saved.Get(ParamKeys.IsCompletedAction, IsCompletedAction);
        DontActivateOnLoad = saved.Get(ParamKeys.DontActivateOnLoad, DontActivateOnLoad);
        Undestroyable = saved.Get(ParamKeys.Undestroyable, Undestroyable);
        IsOnBarrow = saved.Get(ParamKeys.IsOnBarrow, IsOnBarrow);
        if (!IsOnBarrow) LeaveCart();

        // Switched off just after a passage, it lost the routine that would have cleared this.
        JustTeleported = false;
        objectActions?.ForEach(action => action.LoadParams(saved));
        if (Object.IsActiveSelf) IsDestroyed = false;
    }

    public virtual void ClearParams() => DicParams = null;

    private void SaveBody(ElementParams saved)
    {
        if (LeRigidBody2D is not { } body) return;
        saved.Set(ParamKeys.BodyType, body.Type);
        saved.Set(ParamKeys.Constraints, body.Constraints);
        saved.Set(ParamKeys.Mass, body.Mass);
        if (body.Type == BodyType.Static) return;
        saved.Set(ParamKeys.Velocity, body.Velocity);
        saved.Set(ParamKeys.AngularVelocity, body.AngularVelocity);
    }

    private void SaveColliders(ElementParams saved)
    {
        if (LeCollider2d is not { } collider) return;
        saved.Set(ParamKeys.IsTrigger, collider.IsTrigger);
        saved.Set(ParamKeys.ColliderOffset, collider.Offset);
        if (Get<BoxCollider>() is { } box) saved.Set(ParamKeys.BoxColliderSize, box.Size);
        if (Get<CircleCollider>() is { } circle) saved.Set(ParamKeys.CircleColliderRadius, circle.Radius);
    }

    private void LoadParent(ElementParams saved)
    {
        if (saved.Get<string?>(ParamKeys.ParentName, null) is not { } name) return;

        // Nearly always it has not moved house, which spares a search of the whole scene.
        var parent = Transform.Parent is { } present && present.Name == name ? present : Scene.Find(name)?.Transform;
        if (parent is null) return;
        ParentContainer = parent;
        Transform.SetParent(parent);
    }

    private void LoadBody(ElementParams saved)
    {
        if (LeRigidBody2D is not { } body) return;
        body.Type = saved.Get<BodyType>(ParamKeys.BodyType);
        body.Constraints = saved.Get<BodyConstraints>(ParamKeys.Constraints);
        body.Mass = saved.Get<float>(ParamKeys.Mass);
        if (body.Type == BodyType.Static) return;
        body.Velocity = saved.Get(ParamKeys.Velocity, Vector2.Zero);
        body.AngularVelocity = saved.Get(ParamKeys.AngularVelocity, 0f);
    }

    private void LoadColliders(ElementParams saved)
    {
        if (LeCollider2d is not { } collider) return;
        collider.IsTrigger = saved.Get<bool>(ParamKeys.IsTrigger);
        collider.Offset = saved.Get<Vector2>(ParamKeys.ColliderOffset);
        Get<BoxCollider>()?.Size = saved.Get<Vector2>(ParamKeys.BoxColliderSize);
        Get<CircleCollider>()?.Radius = saved.Get<float>(ParamKeys.CircleColliderRadius);
    }

    private void LoadLook(ElementParams saved)
    {
        IsHidden = saved.Get<bool>(ParamKeys.IsHidden);
        SetHiddenState(IsHidden);
        SetSpriteRenderer();
        if (!IsHidden && saved.TryGet(ParamKeys.SpriteColor, out Color color)) LeSpriteRenderer?.Color = color;
    }

    private void LeaveCart()
    {
        if (Get<FixedJoint>() is { } joint)
        {
            // Off at once: for the rest of this frame it would pin the element to the world.
            joint.Enabled = false;
            joint.ConnectedBody = null;
            joint.RemoveComponent();
        }

        if (ParentContainer.Exists()) Transform.SetParent(ParentContainer);
    }
}
