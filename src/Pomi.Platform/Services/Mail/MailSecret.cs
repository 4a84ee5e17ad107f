namespace Pomi.Platform.Services;

/// <summary>The mail account's password in Base64. Not a record, whose text form would give it away.</summary>
public sealed class MailSecret(string base64)
{
    public const string Variable = "POMI_MAIL_PASSWORD";

    public static MailSecret Current => Engine.Current.Service<MailSecret>();

    public string Base64 => base64;
}
