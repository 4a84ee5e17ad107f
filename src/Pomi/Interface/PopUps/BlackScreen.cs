namespace Pomi.Interface;

/// <summary>The shade that darkens the scene behind an open window. It is a sibling of the windows.</summary>
public sealed class BlackScreen : Component
{
    private int hierarchyIndex;

    public SceneObject Screen { get; set; } = null!;

    public void SetShowState(bool state) => Screen.SetActive(state);

    /// <summary>Records the present place among the siblings as the one to return to.</summary>
    public void SetLastSibling() => hierarchyIndex = Transform.SiblingIndex;

    public void SetNewSibling(int index) => Transform.SiblingIndex = index;

    public void ResetToLastSibling() => SetNewSibling(hierarchyIndex);

    protected override void OnCreate() => SetLastSibling();
}
