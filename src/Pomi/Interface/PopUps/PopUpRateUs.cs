/*
 * Fetches both texts anew on each opening; OnCreate looks up the OK button's label, and without
 * one its caption is skipped.
 */
namespace Pomi.Interface;

/// <summary>Asks the player to rate the game.</summary>
public sealed class PopUpRateUs : PopUp
{
    private Label? textOkButton;

    public override void Open()
    {
        base.Open();
        textOkButton?.Text = GameTexts.Get("rate");
        TextPopUp.Text = GameTexts.Get("rateUs");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        textOkButton = ButtonOk.GetInChildren<Label>();
    }
}
