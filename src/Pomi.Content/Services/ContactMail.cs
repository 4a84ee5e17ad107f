namespace Pomi.Content;

/// <summary>What a scene with a contact form or a mail button needs.</summary>
public static class ContactMail
{
    /// <summary>
    /// The screen hands it the password: see <see cref="MailSecret"/> and <see cref="EmailManager.InfoInit"/>.
    /// </summary>
    public static EmailManager Build()
    {
        var mail = Engine.Current.Service<GameSettings>().Mail;
        return new SceneObject(nameof(EmailManager)).Add(new EmailManager
        {
            SmtpHost = mail.Host,
            SmtpPort = mail.Port,
            SenderMailAdress = mail.Sender,
            ReceiverAdress = mail.Contact,
        });
    }
}
