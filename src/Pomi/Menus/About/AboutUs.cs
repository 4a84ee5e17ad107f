/*
 * Wires the buttons of the credits screen to their actions and fills in its texts when it starts.
 * The page buttons go through Links, which looks the address up in the game settings at the moment
 * of the press. Mail goes through EmailManager, which gets the contact credential here at the
 * start.
 */
using System.Net;

namespace Pomi.Menus;

/// <summary>The screen with the credits, and the ways to reach the makers.</summary>
public sealed class AboutUs : Component
{
    public required Button ButtonPolicy { get; init; }

    /// <summary>Opens the makers' site.</summary>
    public required Button ButtonBrelox { get; init; }

    public required Button ButtonYoutube { get; init; }

    public required Button ButtonFaceBook { get; init; }

    public required Button ButtonInstagram { get; init; }

    /// <summary>Opens the system's mail application.</summary>
    public required Button ButtonEmailUs { get; init; }

    public required Label TextOutTeam { get; init; }

    public required Label TextContactUs { get; init; }

    /// <summary>The contact account's credential, which it hands on unread.</summary>
    public string InfoProg { private get; init; } = "";

    /// <summary>
    /// UrlEncode turns a space into "+" and a real plus into "%2B", so every "+" left in its result
    /// stands for a space: "a b+c" becomes "a%20b%2Bc".
    /// </summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void OnPolicyNavigate() => Links.Open(links => links.Privacy);

    public void OnBreloxNavigate() => Links.Open(links => links.Site);

    public void OnYoutubeNavigate() => Links.Open(links => links.Youtube);

    public void OnFaceBookNavigate() => Links.Open(links => links.Facebook);

    public void OnInstagramNavigate() => Links.Open(links => links.Instagram);

    /// <summary>
    /// Without an EmailManager instance the press does nothing.
    /// </summary>
    public void OnEmailUs() => EmailManager.Instance?.SendFromDeviceApp();

    protected override void OnStart()
    {
        ButtonPolicy.Clicked.Add(OnPolicyNavigate);
        ButtonBrelox.Clicked.Add(OnBreloxNavigate);
        ButtonYoutube.Clicked.Add(OnYoutubeNavigate);
        ButtonFaceBook.Clicked.Add(OnFaceBookNavigate);
        ButtonInstagram.Clicked.Add(OnInstagramNavigate);
        ButtonEmailUs.Clicked.Add(OnEmailUs);

        // A button without a label is passed over, while the two headings below are required.
        ButtonEmailUs.GetInChildren<Label>()?.Text = GameTexts.Get("emailUs");
        ButtonYoutube.GetInChildren<Label>()?.Text = GameTexts.Get("youtubeChannel");
        TextOutTeam.Text = GameTexts.Get("outteam");
        TextContactUs.Text = GameTexts.Get("contactus");
        EmailManager.Instance?.InfoInit(InfoProg);
    }
}
