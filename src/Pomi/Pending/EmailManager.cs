/*
 * Looks itself up on each access; sending returns without any result.
 */
namespace Pomi.Services;

public sealed class EmailManager : Component
{
    public static EmailManager? Instance => Single<EmailManager>.Find();

    public void SendFromCurrentApp(string email, string subject, string body) { }
}
