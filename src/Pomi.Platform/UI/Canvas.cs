namespace Pomi.Platform.UI;

/// <summary>
/// The root of a screen. It covers the whole view, and below it one unit is one screen pixel and a world position is
/// a screen position. Children are drawn over their parent, and later siblings over earlier ones.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>A canvas of a higher order is drawn over one of a lower order, and is pressed first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Makes a canvas that already has its size and place, ready to be built upon.</summary>
    public static UiRect Create(string name, int sortingOrder = 0)
    {
        var canvas = new SceneObject(name).Add(new Canvas { SortingOrder = sortingOrder });
        return canvas.UiRect.Place(Anchors.Center, Screen.Size / 2, Screen.Size);
    }

    protected override void OnEnable() => Engine.Current.Ui.Canvases.Add(this);

    protected override void OnDisable() => Engine.Current.Ui.Canvases.Remove(this);
}
