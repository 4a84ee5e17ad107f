/*
 * Builds the hidden window with two ways back to the checkpoint, a watched advertisement or
 * crystals, and returns its PopUpCheckpoint with both buttons and the closing one.
 */
namespace Pomi.Content;

/// <summary>The window that offers a paid return to the checkpoint.</summary>
internal static class CheckpointWindow
{
    private const float PaidReturnRest = 5;

    public static PopUpCheckpoint Build(UiRect root)
    {
        var panel = root.Panel("PopUpCheckpoint", 720, 470).Hidden();
        panel.Ribbon(520).Saying("checkPoint");
        panel.Picture("UI/rays", 230, 230).At(0, 86).Tinted(Kit.Gold).Icon("checkpoint", 140);

        var byReward = panel.TextButton("ButtonOk", "watchAds", Paint.Green, 350, 88, "video").Main()
            .At(Anchors.Bottom, -128, 90);
        // This button is the crystal offer, though it is named and handed over as ButtonCancel.
        // Leaving the window is the part of ButtonClose.
        var byCrystals = panel.TextButton("ButtonCancel", null, Paint.Gold, 230, 88, "crystal")
            .At(Anchors.Bottom, 188, 90);
        // The advertisement's rest belongs to its reward slot, while the crystal button has a
        // fixed rest of its own.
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
}
