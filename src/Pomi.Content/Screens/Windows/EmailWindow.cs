/*
 * Builds the hidden contact form and returns its PopUpEmail, with the three fields linked through
 * Next in a ring from subject to address to body and back.
 */
namespace Pomi.Content;

/// <summary>The contact form.</summary>
internal static class EmailWindow
{
    private const float FieldWidth = 680;

    public static PopUpEmail Build(UiRect root)
    {
        var panel = root.Panel("PopUpEmail", 780, 590).At(0, -6).Hidden();
        var subject = panel.Field("Subject", FieldWidth, 58).At(0, 190);
        var address = panel.Field("Email", FieldWidth, 58).At(0, 120);
        // The body spans 79 to -147, which keeps the same gap of 12 below the address as the
        // address has below the subject.
        var body = panel.Field("Body", FieldWidth, 226, isMultiline: true).At(0, -34);
        (subject.Next, address.Next, body.Next) = (address, body, subject);

        var send = panel.TextButton("ButtonOk", null, Paint.Green, 380, icon: "mail").At(Anchors.Bottom, 0, 88);
        // One button fills both ButtonSend and ButtonOk, so a change to either is a change to
        // both.
        return panel.With(new PopUpEmail
        {
            TextPopUp = panel.Ribbon(520).Saying("emailUs"),
            TextSubject = subject,
            TextEmail = address,
            TextBody = body,
            ButtonSend = send,
            ButtonOk = send,
            ButtonCancel = panel.CloseButton(),
        });
    }
}
