/*
 * Builds four hidden windows on a common stacking sheet. Sheet gives a panel that takes its size
 * from its contents, Words adds the text and Answers the pair of buttons. Parts stack in the order
 * they are added, so each method makes them from top to bottom before it creates the component
 * that refers to them.
 */
namespace Pomi.Content;

/// <summary>The windows that say something and wait for an answer. Each is as large as what it holds.</summary>
internal static class MessageWindows
{
    private const float TextWidth = 580;
    private const float ButtonWidth = 230;

    public static PopUp Simple(UiRect root)
    {
        var sheet = Sheet(root, "PopUpSimple");
        var icon = sheet.Figure(null, 150);
        // This message may be longer than the others, so it gets 290 in place of the usual 130.
        var text = Words(sheet, maxHeight: 290);
        // The row takes its place between text and buttons now, although its two counters are
        // added only in the initializer below.
        var prices = sheet.Row("Prices", 44);
        var (ok, cancel) = Answers(sheet, "ok");

        // Where a message has no OK, its one button is the main one.
        cancel.Main();
        return sheet.With(new PopUp
        {
            Background = sheet.Require<Image>(),
            PositiveBg = Sprite.Load("UI/panel"),
            NegativeBg = Sprite.Load("UI/panel_red"),
            ImageIcon = icon,
            TextPopUp = text,
            PanelCoins = prices.Counter("PanelCoins", "coin", 180, 56).Object,
            PanelCrystals = prices.Counter("PanelCrystals", "crystal", 180, 56).Object,
            ButtonOk = ok,
            ButtonCancel = cancel,
        });
    }

    public static PopUpShop Shop(UiRect root)
    {
        var sheet = Sheet(root, "PopUpShop");
        // The sheet stacks only the stand. The rays, item and price lie inside it, which lets the
        // price overlap the item's corner.
        var stand = sheet.Picture("UI/inset", 190, 190);
        stand.Picture("UI/rays", 186, 186);
        var item = stand.Figure(null, 140);
        var price = stand.Caption(44, 150, 60).Tinted(Kit.Gold).At(Anchors.BottomRight, -24, 20);
        var text = Words(sheet);
        // With no key the OK button gets no text here; the popup holds the button.
        var (ok, cancel) = Answers(sheet, null);
        return sheet.With(new PopUpShop
        {
            ImageItem = item,
            TextCashPrice = price,
            TextPopUp = text,
            ButtonOk = ok,
            ButtonCancel = cancel,
        });
    }

    public static PopUpRateUs RateUs(UiRect root)
    {
        var sheet = Sheet(root, "PopUpRateUs");
        sheet.Figure("UI/pomi_won", 200);
        var stars = sheet.Row("Stars", 6);
        // The stars are pictures without a click. The answer comes from the two buttons.
        for (int i = 0; i < 5; i++) stars.Figure("UI/star_full", 64);
        var text = Words(sheet);
        var (ok, cancel) = Answers(sheet, null);
        return sheet.With(new PopUpRateUs { TextPopUp = text, ButtonOk = ok, ButtonCancel = cancel });
    }

    public static PopUpHelp Help(UiRect root)
    {
        var sheet = Sheet(root, "PopUpHelp");
        var cards = sheet.Row("Cards", 20);
        // SlotA is made first and so comes first in the row. There is nothing to refuse, so
        // Answers is not used: the one button reads as OK but fills ButtonCancel.
        return sheet.With(new PopUpHelp
        {
            SlotA = Card("SlotA"),
            SlotB = Card("SlotB"),
            ButtonCancel = sheet.TextButton("ButtonCancel", "ok", Paint.Green, ButtonWidth).Main(),
        });

        // Returns the whole card with an empty picture and empty text, so whoever fills it has to
        // find both inside.
        SceneObject Card(string name)
        {
            var card = cards.Picture("UI/inset", 420, 380).Named(name);
            // The picture spans 24 to 184 from the top and the text begins at 195, so a full text
            // still leaves 11 between them.
            card.Figure(null, 160).At(Anchors.Top, 0, -104);
            card.Text(28, 380, 170).At(Anchors.Bottom, 0, 100);
            return card.Object;
        }
    }

    /// <summary>A closed window that stacks what is added to it.</summary>
    private static VerticalLayout Sheet(UiRect root, string name) => root.Panel(name, 0, 0).Hidden()
        .With(new ContentFitter { FitsHeight = true })
        .With(new VerticalLayout { Padding = new Padding(48, 46), Spacing = 16 });

    /// <summary>
    /// The text and its fitter get the same limit, so that they agree on the height. With returns
    /// the fitter it adds, and Require leads back to the label beside it.
    /// </summary>
    private static Label Words(VerticalLayout sheet, float maxHeight = 130) =>
        sheet.Text(32, TextWidth, maxHeight).With(new LabelFitter(70, maxHeight)).Require<Label>();

    /// <summary>
    /// A null okKey leaves the OK button without words; cancel has a fixed key.
    /// </summary>
    private static (Button Ok, Button Cancel) Answers(VerticalLayout sheet, string? okKey)
    {
        var row = sheet.Row("Buttons", 28);
        row.Padding = new Padding(0, 0, 0, 10);
        // The pair is made from left to right, so OK stands first. Two buttons of 230 and the gap
        // of 28 take 488, which fits under a text 580 wide.
        return (
            row.TextButton("ButtonOk", okKey, Paint.Green, ButtonWidth).Main(),
            row.TextButton("ButtonCancel", "cancel", Paint.Red, ButtonWidth));
    }
}
