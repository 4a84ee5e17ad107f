/*
 * Sends the contact form to an SMTP server on the loopback address and checks what arrives, what
 * the player is told and what is logged; other tests cover refused forms and links handed to the
 * system. The test class is itself the server's message store: StartServer registers it, and
 * SaveAsync puts each parsed message into received. OpenForm points a game at the server's port,
 * hands over the password and opens the form. Dispose cancels the token the server was started
 * with.
 */
using System.Buffers;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using Pomi.Desktop;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;
using static Pomi.Tests.MenuGame;

namespace Pomi.Tests.Services;

/// <summary>The contact form against a real mail server on this machine.</summary>
public sealed class ContactMailTests : MessageStore, IDisposable
{
    /// <summary>
    /// Used both as the game's sender and as the user name the server accepts, so the two cannot
    /// drift apart.
    /// </summary>
    private const string Account = "game@example.org";
    private const string Password = "open sesame";

    /// <summary>
    /// Shared by the server, which shows it, and by TrustingClient, which accepts no other.
    /// </summary>
    private static readonly X509Certificate2 Certificate = MakeCertificate();

    private readonly List<MimeMessage> received = [];
    private readonly CancellationTokenSource stop = new();

    [Fact]
    public void A_message_arrives_over_tls_and_a_line_break_in_its_subject_adds_no_header()
    {
        using var game = OpenForm(StartServer(), Password, new TrustingClient());
        // Written out as it stands, the line break would begin a second header with a hidden
        // recipient. The test wants the break turned into one space, and Bcc empty.
        EmailManager.Instance!.SendFromCurrentApp("ann.b@post.co.uk", "Hi\r\nBcc: spy@example.org", "Больше кроликов!");

        // Nothing is waited for here, so the test relies on SendFromCurrentApp returning only
        // after the server has stored the message.
        var mail = Assert.Single(received);
        Assert.Equal(("ann.b@post.co.uk", "pomi@example.org", ""), ($"{mail.From}", $"{mail.To}", $"{mail.Bcc}"));
        Assert.Equal("Hi Bcc: spy@example.org", mail.Subject);
        // Mail travels with CRLF line ends and may gain one at the end, so both are evened out
        // before comparing.
        Assert.Equal(
            "Email :ann.b@post.co.uk\nDevice : Headless\nUser name : Player\nId : local\n\nБольше кроликов!",
            mail.TextBody!.ReplaceLineEndings("\n").TrimEnd());
        Assert.Equal(
            (GameTexts.Get("emailSendSuccess"), false), (Message, PopUpManager.Instance!.PopUpEmail!.IsActive));
        Assert.Contains("Email sent!", game.Log.Lines);
    }

    [Theory]
    [InlineData("refused log-in")]
    [InlineData("untrusted certificate")]
    [InlineData("no TLS")]
    [InlineData("silence")]
    [InlineData("no account")]
    public void A_failed_send_says_so_keeps_what_she_typed_and_logs_no_password(string fault)
    {
        using var silent = new LoopbackServer(null);
        // Each fault spoils one thing: the password, the client's acceptance of the certificate,
        // the server's TLS, its answers, or the account settings. The silent server never replies,
        // so the timeout of 0.2 seconds ends that send.
        using var game = fault switch
        {
            "refused log-in" => OpenForm(StartServer(), Password + "!", new TrustingClient()),
            "untrusted certificate" => OpenForm(StartServer(), Password, new SmtpMailClient()),
            "no TLS" => OpenForm(StartServer(hasTls: false), Password, new TrustingClient()),
            "silence" => OpenForm(silent.Port, Password, new SmtpMailClient { Timeout = TimeSpan.FromSeconds(0.2) }),
            _ => OpenForm(null, "", new SmtpMailClient()),
        };
        var form = PopUpManager.Instance!.PopUpEmail!;
        (form.TextEmail.Text, form.TextBody.Text) = ("ann@post.org", "Hello");
        game.Answer("ButtonOk");

        // The form must stay open with its text, so that she can try again without typing it anew.
        Assert.Equal((GameTexts.Get("emailSendError"), true, "Hello"), (Message, form.IsActive, form.TextBody.Text));
        Assert.Empty(received);
        // The log is searched for the password as plain text and in the Base64 form in which
        // InfoInit received it. The plain search also catches the wrong password, since that
        // begins with the right one.
        Assert.DoesNotContain(game.Log.Lines, line => line == "Email sent!" || line.Contains(Password) || line.Contains(
            Base64(Password)));
    }

    /// <summary>
    /// A line break makes an address invalid even at its very end. An empty text gets a message of
    /// its own, so she knows which field to mend.
    /// </summary>
    [Theory]
    [InlineData("", "Hello", "emailInvalidAdress")]
    [InlineData("ann@post.info", "Hello", "emailInvalidAdress")]
    [InlineData("ann@post.org\n", "Hello", "emailInvalidAdress")]
    [InlineData("ann@post.org\r\nBcc: spy@post.org", "Hello", "emailInvalidAdress")]
    [InlineData("ann@post.org", "", "emailEmptyText")]
    public void A_bad_form_is_not_sent(string address, string body, string told)
    {
        using var game = Start();
        EmailManager.Instance!.SendFromCurrentApp(address, "", body);
        Assert.Equal(GameTexts.Get(told), Message);
        Assert.Empty(game.Outside.Letters);
    }

    [Fact]
    public void Only_escaped_web_and_mail_addresses_that_are_no_placeholders_reach_the_system()
    {
        using var game = Start();
        // The & in the subject must become %26, or the mail program would read bcc as a field of
        // its own. The line break in the body becomes %0A.
        Mail.SendMail("a@b.org", "x&bcc=c@d.org", "1\n2");
        // Only the last of the four may be opened, with its space written as %20; the file
        // address, the bare path and the option must not reach the system.
        foreach (string address in (string[])["file:///etc/passwd", "/bin/sh", "--help", "https://pomi.games/a b"])
        {
            GameManager.Instance!.NavigateUrl(address);
        }

        Assert.Equal(
            ["mailto:a@b.org?subject=x%26bcc%3Dc%40d.org&body=1%0A2", "https://pomi.games/a%20b"],
            game.Outside.Opened);
    }

    [Fact]
    public void A_page_that_does_not_open_is_said_so()
    {
        using var game = Start();
        EmailManager.Instance!.SendFromDeviceApp();
        Assert.Equal((GameTexts.Get("linkUnavailable"), 0), (Message, game.Outside.Opened.Count));
        // The first message is closed and seen to be gone, so that the same text further down can
        // only come from the second attempt.
        PopUpManager.Instance!.ClosePopUpSimple();
        game.Wait(1);
        Assert.Null(Message);

        // Now the address is a proper one and it is the system that refuses it; she must be told
        // the same.
        game.Outside.CanOpen = false;
        GameManager.Instance!.NavigateUrl("https://pomi.games/news");
        Assert.Equal((GameTexts.Get("linkUnavailable"), 0), (Message, game.Outside.Opened.Count));
    }

    /// <summary>
    /// Called by the server once a message has come in whole. The message is added before Ok is
    /// returned, so a client that has seen the reply can count on finding it in received.
    /// </summary>
    public override Task<SmtpResponse> SaveAsync(
        ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer,
        CancellationToken cancellationToken)
    {
        received.Add(MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken));
        return Task.FromResult(SmtpResponse.Ok);
    }

    void IDisposable.Dispose() => stop.Cancel();

    private static string Base64(string text) => Convert.ToBase64String(System.Text.Encoding.ASCII.GetBytes(text));

    /// <summary>
    /// A null port leaves the mail settings at their defaults, which is the case without an
    /// account. The password goes in as Base64, the form InfoInit is given here.
    /// </summary>
    private static HeadlessGame OpenForm(int? port, string password, IMailClient client)
    {
        var mail = port is null
            ? new MailSettings()
            : new MailSettings { Host = "127.0.0.1", Port = port.Value, Sender = Account };
        var game = Start(
            outside: new() { Settings = new() { Mail = mail } }, replace: engine => engine.Provide(client));
        // Debug lines are kept too, so the search for the password covers them.
        game.Log.WantsDebug = true;
        EmailManager.Instance!.InfoInit(Base64(password));
        PopUpManager.Instance!.CreateEmailPopUp();
        return game;
    }

    /// <summary>
    /// The certificate is valid from a day ago until a day from now. The round trip through PKCS#12
    /// gives a copy with its own private key, which still works after key and made are disposed.
    /// </summary>
    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
    }

    /// <summary>Gives its port.</summary>
    private int StartServer(bool hasTls = true)
    {
        int port;
        // Borrows a free port from a loopback server and disposes that server at once, so that the
        // mail server can bind to the same port.
        using (var free = new LoopbackServer(null)) port = free.Port;
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            // The server would take a log-in without TLS, so in the "no TLS" case the refusal has
            // to come from the game's client.
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, port)).AuthenticationRequired()
                .AllowUnsecureAuthentication();
            if (hasTls) endpoint.Certificate(Certificate);
        });
        var services = new ServiceProvider();
        services.Add(this);
        services.Add(new DelegatingUserAuthenticator((user, password) => user == Account && password == Password));

        // It listens before its first wait, and must not come back to the test's thread after it.
        Task.Factory.StartNew(() => new SmtpServer.SmtpServer(options.Build(), services).StartAsync(stop.Token)).Wait();
        return port;
    }

    /// <summary>The game's client on a machine that trusts the test's certificate.</summary>
    private sealed class TrustingClient : SmtpMailClient
    {
        /// <summary>
        /// Long enough that a slow machine does not turn a good send into a timeout.
        /// </summary>
        public TrustingClient() => Timeout = TimeSpan.FromSeconds(60);

        /// <summary>
        /// Replaces the usual checks with one comparison: the certificate shown must equal the
        /// test's own.
        /// </summary>
        protected override MailKit.Net.Smtp.SmtpClient CreateClient() =>
            new() { ServerCertificateValidationCallback = (_, shown, _, _) => Certificate.Equals(shown) };
    }
}
