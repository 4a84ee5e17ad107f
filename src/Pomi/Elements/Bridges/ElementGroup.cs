namespace Pomi.Elements;

/// <summary>An element that stands for the elements below it, as they were at its start step.</summary>
public abstract class ElementGroup : LevelElement
{
    private List<LevelElement> levelElements = [];

    /// <summary>Those that still exist, groups of its own kind aside.</summary>
    protected IEnumerable<LevelElement> Members =>
        levelElements.Where(member => member.Exists() && member.GetType() != GetType());

    public abstract void SetSizeByMaxElement();

    public override void ShowInCamera(bool setLastSpeed)
    {
        base.ShowInCamera(true);
        foreach (var member in Members) member.ShowInCamera(true);
    }

    public override void HideOutOfCamera()
    {
        base.HideOutOfCamera();
        foreach (var member in Members) member.HideOutOfCamera();
    }

    protected override void OnStart()
    {
        levelElements = Object.GetAllInChildren<LevelElement>();
        SetSizeByMaxElement();
    }
}
