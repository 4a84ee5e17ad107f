/*
 * Builds a canvas with two columns that share the row spacing of RowY: one pill for each entry of
 * Credits on the left, one button for each call of Link on the right. The contact form's button
 * gets its click handler here, while the other links and the policy button are handed to the
 * AboutUs component through its properties. The columns and the policy button come in one after
 * another, timed from MenuScene.CurtainSeconds.
 */
namespace Pomi.Content;

/// <summary>The credits on the left, and the ways to reach the makers on the right.</summary>
public static class AboutScreen
{
    private const float ColumnWidth = 400;
    private const float RowHeight = 88;

    /// <summary>
    /// Array order is row order from the top. Five rows fit the 560-high column; a sixth would be
    /// centred at 166 - 5 * 88 = -274, and its pill would hang over the lower edge at -280.
    /// </summary>
    private static readonly (string Key, string Picture)[] Credits =
    [
        ("developer", "Items/projectile_6"),
        ("graphicDesign", "Items/projectile_12"),
        ("3dModel", "Items/bomb_10"),
        ("soundDesign", "Items/projectile_13"),
        ("marketing", "Items/bomb_7"),
    ];

    public static void Build()
    {
        var manager = MenuScene.Finish();
        ContactMail.Build();
        var root = Canvas.Create("AboutUs");
        root.Picture("Title/about_backdrop");
        root.BackButton().OnClick(manager.BackToScene);

        var team = root.Box("Team", ColumnWidth, 560).At(-180, -10).Appearing(MenuScene.CurtainSeconds);
        foreach (var (row, (key, picture)) in Credits.Index())
        {
            var member = team.Picture("UI/pill", ColumnWidth - 30, RowHeight - 8).Named(key).At(0, RowY(row));
            // The delay grows with the row, from 1.5 at the top to 2.3 at the fifth, so the
            // pictures don't start turning together.
            member.Figure(picture, 62).At(Anchors.Left, 48, 0)
                .With(new UIElementRotate { Angle = 12, Speed = 90, Interval = 4, DelayBeforeStart = 1.5f + 0.2f * row });
            member.Caption(25, 0, 0).Filling(new Padding(92, 4, 16, 4)).Aligned(TextAnchor.MiddleLeft);
            member.With(new MemberAutor { MemberType = key });
        }

        var contact = root.Box("Contact", ColumnWidth, 560).At(230, -10).Appearing(MenuScene.CurtainSeconds + 0.15f);
        // Without a PopUpManager instance a click does nothing.
        Link(contact, "ButtonForm", "contactForm", "heart", Paint.Green, 0)
            .OnClick(() => PopUpManager.Instance?.CreateEmailPopUp());
        // The initializer runs before With, so the component is attached with its buttons and
        // ribbons already made.
        root.With(new AboutUs
        {
            TextOutTeam = team.Ribbon(ColumnWidth, "UI/ribbon_red"),
            TextContactUs = contact.Ribbon(ColumnWidth, "UI/ribbon_red"),
            ButtonEmailUs = Link(contact, "ButtonEmailUs", "", "mail", Paint.Blue, 1),
            ButtonBrelox = Link(contact, "ButtonSite", "website", "globe", Paint.Blue, 2),
            ButtonYoutube = Link(contact, "ButtonYoutube", "", "video", Paint.Blue, 3),
            ButtonFaceBook = Link(contact, "ButtonNews", "news", "info", Paint.Blue, 4),
            ButtonInstagram = Link(contact, "ButtonPictures", "pictures", "star", Paint.Blue, 5),
            ButtonPolicy = Policy(root),
            InfoProg = MailSecret.Current.Base64,
        });
    }

    /// <summary>
    /// Row 0 is at 166 and row 4 at -186, which centres five rows on -10.
    /// </summary>
    private static float RowY(float row) => 166 - row * RowHeight;

    private static Button Link(UiRect column, string name, string key, string icon, Paint paint, int row)
    {
        // Six of them stand beside five rows of credits.
        var button = column.TextButton(name, null, paint, ColumnWidth - 50, 68, icon).At(0, RowY(row * 0.83f) + 6);
        button.With(new ContactButton { TextType = key });
        return button.Clicking();
    }

    private static Button Policy(UiRect root)
    {
        // 25 is midway between the column centres, -180 and 230.
        var button = root.TextButton("ButtonPolicy", null, Paint.Grey, 440, 58, "lock").At(Anchors.Bottom, 25, 56);
        button.With(new ContactButton { TextType = "policy" });
        return button.Clicking().Appearing(MenuScene.CurtainSeconds + 0.3f);
    }
}
