namespace Pomi.Interface;

/// <summary>One or two cards, each with a picture and a text.</summary>
public sealed class PopUpHelp : PopUp
{
    public SceneObject SlotA { get; set; } = null!;

    public SceneObject SlotB { get; set; } = null!;

    public Label TextPopUpA => Part<Label>(SlotA, "Text");

    public Label TextPopUpB => Part<Label>(SlotB, "Text");

    public Image ImageA => Part<Image>(SlotA, "Image");

    public Image ImageB => Part<Image>(SlotB, "Image");

    private static T Part<T>(SceneObject slot, string name) where T : Component => slot.FindChild(name)!.Require<T>();
}
