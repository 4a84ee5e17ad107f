using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Pomi.Desktop;

/// <summary>
/// Sends over SMTP, and only once the connection is under TLS with a certificate that the system trusts.
/// </summary>
public class SmtpMailClient : IMailClient
{
    /// <summary>For the whole exchange, during which the game stands still.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    public void Send(MailAccount account, Letter letter)
    {
        if (account.Host == "") throw new MailException("No mail account is set up: see \"mail\" in the settings.");
        using var patience = new CancellationTokenSource(Timeout);
        try
        {
            // Only the asynchronous calls can be cut short wherever they wait.
            Task.Run(() => SendAsync(account, letter, patience.Token)).GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            throw new MailException(
                patience.IsCancellationRequested ? "The server took too long." : error.Message, error);
        }
    }

    protected virtual SmtpClient CreateClient() => new();

    private async Task SendAsync(MailAccount account, Letter letter, CancellationToken cancel)
    {
        using var message = new MimeMessage
        {
            From = { new MailboxAddress("", letter.From) },
            To = { new MailboxAddress("", letter.To) },
            Subject = letter.Subject.ReplaceLineEndings(" "),
            Body = new TextPart("plain") { Text = letter.Body },
        };
        using var client = CreateClient();
        await client.ConnectAsync(account.Host, account.Port, SecureSocketOptions.StartTls, cancel);
        await client.AuthenticateAsync(account.UserName, account.Password, cancel);
        await client.SendAsync(message, cancel);
        await client.DisconnectAsync(quit: true, cancel);
    }
}
