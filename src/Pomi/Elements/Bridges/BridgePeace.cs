/*
 * Remembers which element its hinge hangs from and restores that link after a load. InitElement
 * reads the neighbour from the joint. SaveParams stores it both as a reference and as a name with
 * a key, and LoadParams tries them in that order.
 */
namespace Pomi.Elements;

/// <summary>A plank of a <see cref="Bridge"/>, hinged to the plank before it or to the bank.</summary>
public sealed class BridgePeace : WoodElement
{
    private const string NeighbourKey = "connectedElement";
    private const string NeighbourNameKey = "connectedElementName";
    private const string NeighbourKeyKey = "connectedElementKey";

    // Both outlast its destruction, so that a checkpoint brings it back hinged.
    private HingeJoint? hingeJoint2d;
    private LevelElement? connectedLevelElement;

    public override void InitElement()
    {
        base.InitElement();
        hingeJoint2d = Get<HingeJoint>();
        connectedLevelElement = hingeJoint2d?.ConnectedBody?.Get<LevelElement>();
    }

    public override void SaveParams()
    {
        base.SaveParams();
        if (!connectedLevelElement.Exists()) return;
        DicParams.Set(NeighbourKey, connectedLevelElement);
        // Only the part before the first space is kept, so "Plank (3)" is stored as "Plank".
        DicParams.Set(NeighbourNameKey, connectedLevelElement.Name.Split(' ')[0]);
        DicParams.Set(NeighbourKeyKey, connectedLevelElement.Key);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        var neighbour = saved.Get<LevelElement?>(NeighbourKey, null).OrNull();
        // The name and key are looked up only when the saved reference yields no element.
        if (neighbour is null && saved.TryGet<string>(NeighbourNameKey, out var name))
        {
            var key = saved.Get<string>(NeighbourKeyKey);
            neighbour = SaveParamsManager.GetInstance()?.GetLevelElementInContainers(name, key);
        }

        if (neighbour is not null) hingeJoint2d?.ConnectedBody = neighbour.LeRigidBody2D;
    }
}
