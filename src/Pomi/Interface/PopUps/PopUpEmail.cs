/*
 * Holds the three texts a player types, hands them to the manager when the message is sent, and is
 * emptied by the manager on closing.
 */
namespace Pomi.Interface;

/// <summary>The contact form.</summary>
public sealed class PopUpEmail : PopUp
{
    public TextField TextSubject { get; set; } = null!;

    public TextField TextEmail { get; set; } = null!;

    public TextField TextBody { get; set; } = null!;

    public Button ButtonSend { get; set; } = null!;

    /// <summary>
    /// Reads the field at the moment of the call, so callers must ask at the tap, not when wiring
    /// the button.
    /// </summary>
    public string GetTextEmail => TextEmail.Text;

    public string GetTextSubject => TextSubject.Text;

    public string GetTextBody => TextBody.Text;

    public void ClearFields() => TextSubject.Text = TextEmail.Text = TextBody.Text = "";

    protected override void OnStart()
    {
        TextSubject.Placeholder?.Text = GameTexts.Get("emailEnterSubject");
        TextEmail.Placeholder?.Text = GameTexts.Get("emailEnterMail");
        TextBody.Placeholder?.Text = GameTexts.Get("emailEnterText");
        ButtonSend.GetInChildren<Label>()?.Text = GameTexts.Get("emailSend");
    }
}
