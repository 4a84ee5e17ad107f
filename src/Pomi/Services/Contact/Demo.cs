namespace Pomi.Services;

/// <summary>A sample form for the mail application.</summary>
public sealed class Demo(TextField address, TextField subject, TextField body) : Component
{
    public void SendMail() => Mail.SendMail(address.Text, subject.Text, body.Text);
}
