/*
 * Shows one of a tab's two pictures according to its selected state, and dims the normal one at
 * creation when its button cannot be pressed.
 */
namespace Pomi.Menus;

/// <summary>One tab of a <see cref="PanelCategories"/>.</summary>
public sealed class ButtonCategory : Component
{
    private const float UnavailableAlpha = 0.5f;

    /// <summary>One of <see cref="SlotType"/>.</summary>
    public new int Id { get; init; }

    public required Image ImageNormal { get; init; }

    public required Image ImageSelected { get; init; }

    public Button ButtonComp => Require<Button>();

    public void SetState(bool selected)
    {
        ImageNormal.Object.SetActive(!selected);
        ImageSelected.Object.SetActive(selected);
    }

    protected override void OnCreate()
    {
        // Read once, so a later change of Interactable leaves this alpha alone.
        if (!ButtonComp.Interactable) ImageNormal.Alpha = UnavailableAlpha;
    }
}
