namespace Pomi.Platform.UI;

/// <summary>Sizes a rectangle to hold what the layout group beside it arranges.</summary>
public sealed class ContentFitter : UiComponent
{
    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; }

    internal void Fit(Vector2 content) =>
        UiRect.Size = new Vector2(FitsWidth ? content.X : UiRect.Width, FitsHeight ? content.Y : UiRect.Height);
}
