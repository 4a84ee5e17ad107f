namespace Pomi.Platform.Services;

/// <summary>Where and as whom to log in. Not a record, whose text form would give the password away.</summary>
public sealed class MailAccount(string host, int port, string userName, string password)
{
    public string Host => host;

    public int Port => port;

    public string UserName => userName;

    public string Password => password;
}
