namespace Pomi.Menus;

/// <summary>A bar of tabs, of which one shows as chosen; at first, the first.</summary>
public sealed class PanelCategories : Component
{
    private List<ButtonCategory> buttons = [];
    private ButtonCategory? buttonPreview;

    public void SetStateOnButtonById(int id)
    {
        if (buttons.Find(tab => tab.Id == id) is { } found) OnButtonClick(found);
    }

    public void OnButtonClick(ButtonCategory tab)
    {
        buttonPreview?.SetState(false);
        tab.SetState(true);
        buttonPreview = tab;
    }

    protected override void OnCreate()
    {
        buttons = Object.GetAllInChildren<ButtonCategory>();
        if (buttons is [var first, ..]) OnButtonClick(first);
    }
}
