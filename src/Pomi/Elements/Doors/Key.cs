namespace Pomi.Elements;

/// <summary>
/// An element that carries a key's number through checkpoints. The key that she collects is a pick-up.
/// </summary>
public sealed class Key : LevelElement
{
    public int KeyId { get; set; }

    public override void SaveParams()
    {
        base.SaveParams();
        DicParams.Set("keyId", KeyId);
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        KeyId = saved.Get<int>("keyId");
    }
}
