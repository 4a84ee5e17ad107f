namespace Pomi.Services;

/// <summary>A bare form for trying the mail account out, on the port between servers.</summary>
public sealed class SmtpMailSender(TextField address, TextField subject, TextField body) : Component
{
    private const int Port = 25;

    public string TestAddress { get; set; } = "";

    /// <exception cref="MailException">The address is not one, or the mail was not sent.</exception>
    public void Send()
    {
        string from = address.Text;
        if (!EmailManager.IsValidEmail(from)) throw new MailException($"not a valid email address! {from}");

        var mail = Engine.Current.Service<GameSettings>().Mail;
        string user = GoogleServicesManager.IsSignedIn && GoogleServicesManager.Instance is { } service
            ? $"User: {service.GetUserName()}\nId : {service.GetUserId()}\n"
            : "";
        string text = $"Email user :{(from == mail.Sender ? "empty" : from)}\n{user}{body.Text}";
        Engine.Current.Service<IMailClient>().Send(
            new MailAccount(mail.Host, Port, mail.Sender, EmailManager.DeCorInfText(MailSecret.Current.Base64)),
            new Letter(from, mail.Contact, subject.Text, text));
    }

    public void CheckTestAddress() =>
        Log.Debug($" *** Check mail : {TestAddress} is valid : {EmailManager.IsValidEmail(TestAddress)}");
}
