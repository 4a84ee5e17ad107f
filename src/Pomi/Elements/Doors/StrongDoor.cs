namespace Pomi.Elements;

/// <summary>A door that no blast opens: only its action does.</summary>
public sealed class StrongDoor : LevelElement
{
    public override void StartAction()
    {
        base.StartAction();
        Undestroyable = false;
        this.DestroyWithJolt();
    }

    public override void LoadParams(ElementParams saved)
    {
        base.LoadParams(saved);
        Undestroyable = true;
    }
}
