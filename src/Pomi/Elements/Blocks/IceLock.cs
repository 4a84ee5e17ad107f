/*
 * Turns the bodies of elements within Reach of its centre into static triggers on set-up, and back
 * into solid dynamic ones just before it is destroyed.
 */
namespace Pomi.Elements;

/// <summary>Holds the loose things at its centre frozen until it is destroyed.</summary>
public sealed class IceLock : Block
{
    private const float Reach = 0.25f;

    public override void InitElement()
    {
        base.InitElement();
        SetFrozen(true);
    }

    public override void DestroyLevelElement()
    {
        SetFrozen(false);
        base.DestroyLevelElement();
    }

    private void SetFrozen(bool isFrozen)
    {
        foreach (var collider in Query.Circle(Transform.Position, Reach))
        {
            if (collider.Get<LevelElement>() is not { LeRigidBody2D: { } body } element) continue;
            element.LeCollider2d?.IsTrigger = isFrozen;
            // Thawing makes the body dynamic whatever its type was before freezing.
            body.Type = isFrozen ? BodyType.Static : BodyType.Dynamic;
        }
    }
}
