namespace Pomi.Platform.UI;

/// <summary>Makes the label on its object as high as its text needs, within limits.</summary>
public sealed class LabelFitter(float minHeight, float maxHeight) : UiComponent
{
    private string? fittedText;

    private Label Label => field ??= Require<Label>();

    protected override void OnLateFrame()
    {
        if (fittedText == Label.Text) return;
        fittedText = Label.Text;
        UiRect.Size = new Vector2(UiRect.Width, maxHeight);
        UiRect.Size = new Vector2(UiRect.Width, Math.Clamp(Label.Layout.Extent.Y, minHeight, maxHeight));
    }
}
