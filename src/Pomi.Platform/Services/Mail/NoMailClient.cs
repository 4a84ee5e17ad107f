namespace Pomi.Platform.Services;

/// <summary>Stands in where there is no way to send mail.</summary>
public sealed class NoMailClient : IMailClient
{
    public void Send(MailAccount account, Letter letter) => throw new MailException("This host sends no mail.");
}
