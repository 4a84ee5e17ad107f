/*
 * Opens the four windows that give way to whatever holds the busy flag. Each request passes
 * Accepts, which also brings the setup forward, then goes through Prepare, filling, wiring and
 * Show. The closing methods use Dismiss, which frees the manager while the window still shrinks.
 * When that is over, the window's handler passes the status to Retire, which switches it off and
 * runs its remaining actions.
 */
namespace Pomi.Interface;

// The help cards, the settings, the rate-us question and the contact form.
public sealed partial class PopUpManager
{
    /// <summary>
    /// Passes no second text, which is what hides the second card.
    /// </summary>
    public void CreateHelpPopUp(string text, string imgName, int openElement = -1) =>
        CreateHelpPopUp(text, null, imgName, null, openElement);

    /// <param name="textB">The second card's text; without one, that card is hidden.</param>
    public void CreateHelpPopUp(string textA, string? textB, string imgNameA, string? imgNameB, int openElement = -1)
    {
        if (!Accepts() || PopUpHelp is not { } window) return;

        Prepare(window);
        window.SlotB.SetActive(textB is not null);
        (window.TextPopUpA.Text, window.ImageA.Sprite) = (textA, Icon(imgNameA));
        (window.TextPopUpB.Text, window.ImageB.Sprite) = (textB, Icon(imgNameB));
        window.ButtonCancel.SetListeners(ClosePopUpHelp);
        Show(window);
    }

    public void ClosePopUpHelp() => Dismiss(PopUpHelp, PopUpHelp?.ButtonCancel);

    public void CreateOptionsPopUp()
    {
        Log.Debug($" CreateOptionsPopUp : {IsPopUpExists}");
        // When a window is open the request ends here, before Prepare could clear or resize
        // anything.
        if (!Accepts() || PopUpOptions is not { } window) return;

        Prepare(window);
        window.TextTitle.Text = GameTexts.Get("settings");
        window.TextTips.Text = GameTexts.Get("tips");
        window.ButtonOk.SetListeners(ClosePopUpOptions);
        Show(window);
    }

    public void ClosePopUpOptions() => Dismiss(PopUpOptions, PopUpOptions?.ButtonOk);

    /// <summary>The chosen action runs in the same tap that closes the window.</summary>
    public void CreateRateUsPopUp(Action? actionYes, Action? actionNo)
    {
        if (!Accepts() || PopUpRateUs is not { } window) return;

        Prepare(window);
        window.ButtonOk.SetListeners(ClosePopUpRateUs, actionYes);
        window.ButtonCancel.SetListeners(ClosePopUpRateUs, actionNo);
        Show(window);
    }

    public void ClosePopUpRateUs() => Dismiss(PopUpRateUs, PopUpRateUs?.ButtonOk, PopUpRateUs?.ButtonCancel);

    public void TestRateUsPopUp() => CreateRateUsPopUp(null, null);

    public void CreateEmailPopUp()
    {
        if (!Accepts() || PopUpEmail is not { } window) return;

        Prepare(window);
        // The lambda reads the fields at the tap, so it sends what was typed by then. Sending does
        // not close the form; Cancel does.
        window.ButtonOk.SetListeners(
            () => OnEmailSendClick(window.GetTextEmail, window.GetTextSubject, window.GetTextBody));
        window.ButtonCancel.SetListeners(ClosePopUpEmail);
        Show(window);
    }

    public void OnEmailSendClick(string email, string subject, string body) =>
        EmailManager.Instance?.SendFromCurrentApp(email, subject, body);

    public void ClosePopUpEmail()
    {
        // Emptied on closing, so the next opening starts blank. The back key presses Cancel and so
        // comes through here as well.
        PopUpEmail?.ClearFields();
        Dismiss(PopUpEmail, PopUpEmail?.ButtonOk, PopUpEmail?.ButtonCancel);
    }

    /// <summary>
    /// The signal carries only a status, so each window needs a handler that names it. Adopt
    /// subscribes it only for a window that exists, which is why null is ruled out.
    /// </summary>
    private void PopUpHelpHandler(string status) => Retire(PopUpHelp!, status);

    private void PopUpOptionsHandler(string status) => Retire(PopUpOptions!, status);

    private void PopUpRateUsHandler(string status) => Retire(PopUpRateUs!, status);

    private void PopUpEmailHandler(string status) => Retire(PopUpEmail!, status);
}
