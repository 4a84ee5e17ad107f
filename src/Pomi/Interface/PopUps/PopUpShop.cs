/*
 * SetCastPrice has to come before Open, which shows the price label only if it has text; OnCreate
 * blanks it, so an unpriced item shows none.
 */
namespace Pomi.Interface;

/// <summary>Shows an item and asks whether to take it.</summary>
public sealed class PopUpShop : PopUp
{
    public Label? TextCashPrice { get; set; }

    public Image ImageItem { get; set; } = null!;

    public void SetCastPrice(string price) => TextCashPrice?.Text = price;

    public override void Open()
    {
        base.Open();
        TextCashPrice?.Object.SetActive(TextCashPrice.Text.Length > 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCastPrice("");
    }
}
