namespace Pomi.Platform.Services;

/// <summary>Sends a mail from the game's own account.</summary>
public interface IMailClient
{
    /// <summary>Returns when the server has taken the mail.</summary>
    /// <exception cref="MailException">It has not.</exception>
    void Send(MailAccount account, Letter letter);
}
