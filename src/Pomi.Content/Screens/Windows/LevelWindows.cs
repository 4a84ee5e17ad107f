/*
 * Builds two separate hidden windows, one for the return to the checkpoint and one for boosters.
 * Each method lays out its own panel and returns the component that holds its buttons and labels;
 * the two share no state.
 */
namespace Pomi.Content;

/// <summary>The windows that offer help in a level: a paid return to the checkpoint, and boosters.</summary>
internal static class LevelWindows
{
    private const float PaidReturnRest = 5;

    public static PopUpCheckpoint Checkpoint(UiRect root)
    {
        var panel = root.Panel("PopUpCheckpoint", 720, 470).Hidden();
        panel.Ribbon(520).Saying("checkPoint");
        panel.Picture("UI/rays", 230, 230).At(0, 86).Tinted(Kit.Gold).Icon("checkpoint", 140);

        var byReward = panel.TextButton("ButtonOk", "watchAds", Paint.Green, 350, 88, "video")
            .At(Anchors.Bottom, -128, 90);
        // The name ButtonCancel belongs to the crystal offer, whose label goes to TextCrystalls.
        // The window's refusal is ButtonClose.
        var byCrystals = panel.TextButton("ButtonCancel", null, Paint.Gold, 230, 88, "crystal")
            .At(Anchors.Bottom, 188, 90);
        // One rest is tied to the checkpoint's reward slot, the other is the fixed PaidReturnRest.
        byReward.RestingWith(RewardSlot.Checkpoint);
        byCrystals.RestingFor(PaidReturnRest);
        return panel.With(new PopUpCheckpoint
        {
            TextPopUp = panel.Text(30, 600, 90).At(0, -42),
            TextCrystalls = byCrystals.GetInChildren<Label>()!,
            ButtonOk = byReward,
            ButtonCancel = byCrystals,
            ButtonClose = panel.CloseButton(),
        });
    }

    public static PopUpBoosters Boosters(UiRect root)
    {
        var panel = root.Panel("PopUpBoosters", 1100, 610).At(0, -12).Hidden();
        // The tab is a plain picture until Pressable turns it into the button below. Its caption
        // gets no words here.
        var tab = panel.Picture("UI/tab", 230, 56).Named("ButtonBoosters").At(Anchors.TopLeft, 170, -84);
        tab.Caption(26, 190, 44).At(0, -2);
        // The shelf leaves 40 at each side of the panel. The arrows are 80 wide with their middles
        // 14 inside the panel's edges, so they overlap the shelf by 14, and they share its height
        // of -32.
        panel.Picture("UI/inset", 1020, 450).Named("Shelf").At(0, -32);
        return panel.With(new PopUpBoosters
        {
            TextPopUp = panel.Ribbon(460),
            ButtonBoosters = tab.Pressable(),
            ButtonLeft = panel.RoundButton("ButtonLeft", "left", Paint.Blue, 80).At(Anchors.Left, 14, -32),
            ButtonRight = panel.RoundButton("ButtonRight", "right", Paint.Blue, 80).At(Anchors.Right, -14, -32),
            ButtonCancel = panel.CloseButton(),
        });
    }
}
