using System.Text;
using System.Text.RegularExpressions;

namespace Pomi.Services;

/// <summary>Checks and sends the contact form, or hands a mail over to the player's own mail application.</summary>
public sealed partial class EmailManager : Component
{
    private const string DeviceAppSubject = "QuirtoPomi";

    /// <summary>The address that the mail is from: the last one typed into the form.</summary>
    private string currSender = "";

    /// <summary>The account's password. It is neither logged nor stored.</summary>
    private string curInf = "";

    public static EmailManager? Instance => Single<EmailManager>.Known;

    public string SmtpHost { get; set; } = "";

    public int SmtpPort { get; set; }

    /// <summary>The sending account's address, and its name to log in with.</summary>
    public string SenderMailAdress { get; set; } = "";

    public string ReceiverAdress { get; set; } = "";

    public static bool IsValidEmail(string mailAdress) => AddressPattern().IsMatch(mailAdress);

    /// <summary>Who is signed in to the game service; empty when nobody is.</summary>
    public static string GetUserInfo() =>
        GoogleServicesManager.IsSignedIn && GoogleServicesManager.Instance is { } service
            ? $"User name : {service.GetUserName()}\nId : {service.GetUserId()}"
            : "";

    /// <summary>The password in a Base64 text; empty when the text is not that.</summary>
    public static string DeCorInfText(string inf)
    {
        var bytes = new byte[inf.Length];
        if (Convert.TryFromBase64String(inf, bytes, out int length)) return Encoding.ASCII.GetString(bytes, 0, length);
        Log.Warning($"{MailSecret.Variable} is not Base64, so no mail can be sent.");
        return "";
    }

    /// <summary>Takes the account's password, in Base64.</summary>
    public void InfoInit(string inf) => curInf = DeCorInfText(inf);

    public void Init() => currSender = ReceiverAdress;

    /// <summary>The contact form's send button. The game stands still until the server has answered.</summary>
    public void SendFromCurrentApp(string email, string subject, string body)
    {
        Log.Debug($"SendMail email : {email}");
        Log.Debug($"SendMail subject : {subject}");
        Log.Debug($"SendMail body : {body}");
        if (email != "") currSender = email;

        if (!IsValidEmail(email)) Notice.Show("emailInvalidAdress", GameGlobalData.POP_UP_NEGATIVE);
        else if (body == "") Notice.Show("emailEmptyText", GameGlobalData.POP_UP_NEGATIVE);
        else Send(subject, body);
    }

    public void SendFromDeviceApp() => Mail.SendMail(ReceiverAdress, DeviceAppSubject, "");

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Remove();
            return;
        }

        Single<EmailManager>.Set(this);
        Init();
    }

    // It ends in \z because $ would let a final line break through, into the mail's headers.
    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,3})+)\z")]
    private static partial Regex AddressPattern();

    private void Send(string subject, string message)
    {
        Log.Debug($"send from : {currSender}");
        string user = GetUserInfo();
        string body = $"Email :{(currSender == SenderMailAdress ? "empty" : currSender)}\n" +
            $"Device : {DeviceInfo.Current.Model}\n{(user == "" ? "" : user + "\n\n")}{message}";
        try
        {
            Engine.Current.Service<IMailClient>().Send(
                new MailAccount(SmtpHost, SmtpPort, SenderMailAdress, curInf),
                new Letter(currSender, ReceiverAdress, subject, body));
        }
        catch (MailException error)
        {
            Log.Warning($"Email error: {error.Message}");
            Notice.Show("emailSendError", GameGlobalData.POP_UP_NEGATIVE);
            return;
        }

        Log.Info("Email sent!");
        PopUpManager.Instance?.ClosePopUpEmail();
        Notice.Show("emailSendSuccess");
    }
}
