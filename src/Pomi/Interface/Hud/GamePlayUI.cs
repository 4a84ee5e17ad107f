namespace Pomi.Interface;

/// <summary>
/// The HUD of a level: counters, fuel bar, on-screen controls and the top row of buttons. It keeps no count itself:
/// the player's data does, and calls back to redraw.
/// </summary>
public sealed partial class GamePlayUI : Component
{
    private Player? player;
    private CameraController? cameraController;
    private Parallaxing? parallaxingBg;

    /// <summary>The top row, with the children "ButtonCheckPoint" and "ButtonHelp".</summary>
    public SceneObject TopButtonsHolder { get; set; } = null!;

    public ItemUIHolder BombHolder { get; set; } = null!;

    public ItemUIHolder StarsNinjaHolder { get; set; } = null!;

    public ItemUIHolder StarsCollectedHolder { get; set; } = null!;

    public ItemUIHolder CoinsCollectedHolder { get; set; } = null!;

    public Label TextBombsCount { get; set; } = null!;

    public Label TextStarsNinjaCount { get; set; } = null!;

    public Label TextStarsCollectedCount { get; set; } = null!;

    public Label TextCoinsCollectedCount { get; set; } = null!;

    public Label TextLevelNum { get; set; } = null!;

    public TimerGame? TimerGame { get; set; }

    public CrystalForCheckPoint? CrystalForCheckPoint { get; set; }

    public Button? ButtonBoosters { get; set; }

    /// <summary>What a hint would reveal, and is there from the start when tips are off.</summary>
    public List<SceneObject> HidedHelpObjects { get; } = [];

    public List<PopUp> Popups { get; } = [];

    public JetPackBar JetPackProgressbar => field ??= GetInChildren<JetPackBar>(includeInactive: true)!;

    private static GameDataController Data => GameDataController.Instance;

    public void ShowBombsCount(int value)
    {
        TextBombsCount.Text = $"{value}";
        BombHolder.ButtonEnabled = Data.BombsCount > 0;
    }

    public void ShowNinjaStarsCount(int value)
    {
        TextStarsNinjaCount.Text = $"{value}";
        StarsNinjaHolder.ButtonEnabled = Data.ProjectilesCount > 0;
    }

    public void ShowBonusesCount(string value) => TextStarsCollectedCount.Text = " " + value;

    public void ShowCoinsCount(int value) => TextCoinsCollectedCount.Text = $"{value}";

    public void SetLevelName(string levelName) => TextLevelNum.Text = levelName;

    /// <summary>Books a pick-up by the words in its name. Every word that matches counts.</summary>
    public void TakeItem(string itemName, int count, int id)
    {
        if (Is("StarBonus"))
        {
            Data.CollectBonus(true, 0);
            TextStarsCollectedCount.Text = Data.GetBonusesStringInLevel();
            StarsCollectedHolder.Pulse();
        }

        if (Is("NinjaStarPickUp")) Data.ChangeStarsNinjaCount(count, 0);
        if (Is("BombC4PickUp")) Data.ChangeBombsCount(count, 0);
        if (Is("Coins"))
        {
            Data.CollectCoins(count, 0);
            CoinsCollectedHolder.Pulse();
        }

        if (Is("Key")) Data.CheckNewKey(id);
        if (Is("JetPack"))
        {
            player?.JetPackState(true, true, false);
            SetStateJetPackProgressBar(true);
            InitJetPackProgressBar(JetPack.FullTank);
        }

        bool Is(string word) => itemName.Contains(word, StringComparison.OrdinalIgnoreCase);
    }

    public void InitJetPackProgressBar(float maxValue) => JetPackProgressbar.InitMaxValue(maxValue);

    public void SetStateJetPackProgressBar(bool enabled) => JetPackProgressbar.Object.SetActive(enabled);

    /// <summary>Moves the fuel by <paramref name="value"/> a second or, when that is 0, sets it to a total.</summary>
    public void SetValueJetPackProgressBar(float value, float total)
    {
        bool isPaused = Clock.Delta == 0;
        if (value == 0 || !isPaused) JetPackProgressbar.SetProgressValue(Clock.Delta * value, total);
    }

    public float GetJetPackGasCount() => JetPackProgressbar.GetCurrentValue();

    public void Set2XJetpack()
    {
        JetPackProgressbar.Set2XState(true);
        InitJetPackProgressBar(JetPack.FullTank);
    }

    public PopUp? GetPopupByName(string name) => Popups.Find(window => window.Name == name);

    public void ShowAllHidedHelpObjects()
    {
        Log.Debug($"ShowAllHidedHelpObjects len : {HidedHelpObjects.Count}");
        HidedHelpObjects.ForEach(HelpZone.Reveal);
    }

    public void StopLevelTimer() => TimerGame?.StopTimer();

    /// <summary>Lets go of the level, which is about to be left: the controls reach nothing any more.</summary>
    public void ClearGamePlayUI()
    {
        StopLevelTimer();
        foreach (var (button, handler) in ControlHandlers) button.OnAvailableAction -= handler;
        (player, cameraController, parallaxingBg, buttonCheckPoint, TimerGame) = (null, null, null, null, null);
    }

    protected override void OnCreate()
    {
        player = Scene.Find<Player>();
        cameraController = Scene.Find<CameraController>();
        parallaxingBg = Scene.Find<Parallaxing>();
        buttonCheckPoint = TopButtonsHolder.FindChild("ButtonCheckPoint")?.Get<Button>();
    }

    protected override void OnStart()
    {
        ShowBonusesCount(Data.GetBonusesStringInLevel());
        ShowCoinsCount(Data.CoinsCollected);
        buttonCheckPoint?.GetInChildren<Label>()?.Text = "";
        foreach (var (button, handler) in ControlHandlers) button.OnAvailableAction += handler;
        JetPackProgressbar.Set2XState(false);
        FindHelpPanel();

        // A level starts with no ammunition: pick-ups and boosters bring it.
        Data.ChangeBombsCount(0, 0);
        Data.ChangeStarsNinjaCount(0, 0);

        ButtonBoosters?.Object.SetActive(BoostersManager.Instance?.IsBoostersAvailableOnScene(Scene.Name) == true);
        if (HelpManager.Instance is { ShowTips: false }) ShowAllHidedHelpObjects();
    }
}
