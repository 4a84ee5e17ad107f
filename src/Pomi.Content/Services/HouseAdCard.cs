/*
 * Shows one of the game's own advertisements and follows its countdown. Show picks the next one in
 * turn and opens it through Interlude, and the constructor lays out the pictures and words. From
 * then on each frame passes the elapsed time to the HouseAd, and ShowWait reads SecondsLeft back
 * to choose between the countdown and the button. The card keeps no time of its own.
 */
namespace Pomi.Content;

/// <summary>The card on which the game advertises itself. A rewarded one counts down to its pay.</summary>
public sealed class HouseAdCard : Component
{
    /// <summary>The three pictures of each advertisement, the largest first. Its texts have its index.</summary>
    private static readonly string[][] Pictures =
    [
        ["Items/projectile_8", "Items/projectile_11", "Items/projectile_18"],
        ["Items/bomb_9", "Items/bomb_10", "Items/bomb_3"],
        ["Icons/achievement_10", "Elements/star_bonus", "Elements/crystal"],
    ];

    private const float RaysDegreesPerSecond = 12;

    private readonly HouseAd ad;
    private readonly Image rays;
    private readonly Button done;
    private readonly Image bar;
    private readonly Label countdown;

    private HouseAdCard(HouseAd ad, Interlude interlude, Image panel, int index)
    {
        this.ad = ad;
        // Hung on the signal and not on the button, so that the ad also hears of a close by the
        // cross or the back key.
        interlude.Closed.Add(ad.Close);
        panel.Ribbon(480, "UI/ribbon").Saying("adLabel");

        var stage = panel.Picture("UI/panel_blue", 450, 430).At(-235, -20);
        rays = stage.Picture("UI/rays", 390, 390).Tinted(Kit.Gold);
        stage.Figure(Pictures[index][0], 180).At(70, 75);
        stage.Figure(Pictures[index][1], 100).At(-120, 120);
        stage.Figure(Pictures[index][2], 100).At(125, -100);
        stage.Picture("UI/pomi_won").At(-70, -62);

        var side = panel.Box("Words", 430, 430).At(240, -20);
        side.Caption(48, 420, 120).At(0, 140).Tinted(Kit.Gold).Saying($"adTitle_{index}");
        side.Text(29, 410, 170).At(0, 0).Saying($"adText_{index}");

        bool isRewarded = ad.Kind == AdKind.Rewarded;
        var (caption, icon) = isRewarded ? ("adCollect", "gift") : ("adClose", null);
        done = side.TextButton("ButtonOk", caption, Paint.Green, 330, 84, icon).At(0, -160).OnClick(interlude.Close);
        // Takes the very place of the button, which works because ShowWait keeps just one of them
        // active.
        var wait = side.Box("Countdown").At(0, -160);
        countdown = wait.Text(26, 400, 40).At(0, 28);
        bar = wait.Picture("UI/bar_frame", 380, 40).At(0, -18).Picture("UI/bar_gold").Filling(new Padding(8, 8));
    }

    /// <summary>Shows the advertisements in turn.</summary>
    public static void Show(HouseAd ad) => Interlude.Open("HouseAd", 1020, 560, (interlude, panel) =>
        panel.With(new HouseAdCard(ad, interlude, panel, PerRun<Turn>.Value.Shown++ % Pictures.Length)));

    /// <summary>
    /// Run once before the first frame, or the button and the countdown would lie over each other
    /// until then.
    /// </summary>
    protected override void OnCreate() => ShowWait();

    protected override void OnFrame()
    {
        // Real time, because Interlude holds Clock.Scale at 0 while the card is open and scaled
        // time would not move. At 12 degrees a second the rays turn once in 30 seconds.
        rays.Transform.LocalRotation -= RaysDegreesPerSecond * Clock.RealDelta;
        ad.Watch(Clock.RealDelta);
        ShowWait();
    }

    private void ShowWait()
    {
        bool isWaiting = ad.SecondsLeft > 0;
        done.Object.SetActive(!isWaiting);
        // The parent is the Countdown box, so the bar goes with the label.
        countdown.Object.Parent!.SetActive(isWaiting);
        if (!isWaiting) return;
        // The bar fills as the wait runs out: with a quarter of the time left it stands at 0.75.
        bar.FillAmount = 1 - ad.SecondsLeft / HouseAd.RewardedSeconds;
        // Rounded up, so 0.2 seconds still reads 1, and 0 is not shown while the wait lasts.
        countdown.Text = $"{GameTexts.Get("adRewardIn")} {MathF.Ceiling(ad.SecondsLeft)}";
    }

    /// <summary>
    /// A class, so that Show can raise the counter in place through PerRun. It uses the value from
    /// before the increase: the first three cards get 0, 1 and 2, and the fourth gets 0 again.
    /// </summary>
    private sealed class Turn
    {
        public int Shown;
    }
}
