/*
 * Ties the volume, tips and sign-in controls to the game data, the audio players and the game
 * service. OnCreate wires them and applies the stored volumes through one VolumeControl for sound
 * and one for music, which from then on report changes to SwitchSound and SwitchMusic. Open
 * refreshes the sign-in and tips switches, while clicks on the cloud buttons are only passed on as
 * signals.
 */
namespace Pomi.Interface;

/// <summary>The settings. Sound and music change at once; all are stored when the window closes.</summary>
public sealed class PopUpOptions : PopUp
{
    /// <summary>
    /// Used on switching on when the remembered volume is 0, as it is once the slider has been
    /// dragged there.
    /// </summary>
    private const float SoundFallback = 0.75f;
    private const float MusicFallback = 0.4f;

    public Label TextTitle { get; set; } = null!;

    public Label TextTips { get; set; } = null!;

    public Slider SliderSound { get; set; } = null!;

    public Slider SliderMusic { get; set; } = null!;

    public ButtonState ButtonSound { get; set; } = null!;

    public ButtonState ButtonMusic { get; set; } = null!;

    /// <summary>Signs in to the game service, and out.</summary>
    public Switcher SwitcherGoogle { get; set; } = null!;

    public Switcher SwitcherTips { get; set; } = null!;

    public Button ButtonLoadCloud { get; set; } = null!;

    public Button ButtonSaveCloud { get; set; } = null!;

    public Signal OnCloudLoadClick { get; } = new();

    public Signal OnCloudSaveClick { get; } = new();

    private static GameDataController Data => GameDataController.Instance;

    public override void Open()
    {
        base.Open();
        ButtonLoadCloud.GetInChildren<Label>()?.Text = GameTexts.Get("loadCloud");
        ButtonSaveCloud.GetInChildren<Label>()?.Text = GameTexts.Get("saveCloud");
        AuthenticateState(GoogleServicesManager.IsSignedIn ? 1 : 0);
        SwitcherTips.Init(Data.TipsOn);
    }

    public override void Close()
    {
        base.Close();
        Data.VolumeSound = SliderSound.Value;
        Data.VolumeMusic = SliderMusic.Value;
        Data.SaveDataToPlayerPrefs();
    }

    /// <param name="value">1 when the player is signed in.</param>
    public void AuthenticateState(int value)
    {
        // ChangeState does not call the switch's ActionHandler, so showing the state here cannot
        // start another sign-in or sign-out.
        SwitcherGoogle.ChangeState(value);
        ButtonsGoogleState(value == 1);
    }

    public void ButtonsGoogleState(bool value) => ButtonLoadCloud.Interactable = ButtonSaveCloud.Interactable = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        ButtonLoadCloud.Clicked.Add(OnCloudLoadClick.Raise);
        ButtonSaveCloud.Clicked.Add(OnCloudSaveClick.Raise);
        SwitcherGoogle.ActionHandler = SwitchGoogle;
        SwitcherTips.ActionHandler = SwitchTips;

        new VolumeControl(SliderSound, ButtonSound, SoundFallback, () => Data.VolumeSound, SwitchSound)
            .Init(Data.SoundOn != 0);
        new VolumeControl(SliderMusic, ButtonMusic, MusicFallback, () => Data.VolumeMusic, SwitchMusic)
            .Init(Data.MusicOn != 0);
    }

    /// <summary>
    /// Switching off by the button at 0.6 arrives as (false, 0.6): the player goes silent, but 0.6
    /// stays remembered for the next click.
    /// </summary>
    private static void SwitchSound(bool isOn, float volume)
    {
        (Data.SoundOn, Data.VolumeSound) = (isOn ? 1 : 0, volume);
        AudioControllerGame.Instance.Volume = isOn ? volume : 0;
    }

    private static void SwitchMusic(bool isOn, float volume)
    {
        (Data.MusicOn, Data.VolumeMusic) = (isOn ? 1 : 0, volume);
        if (AudioMusic.Instance is not { } music) return;

        music.SetVolume(isOn ? volume : 0);
        // The clip is kept so that PlayMusic can start it again. A piece already playing is left
        // alone, since each slider step comes through here.
        if (!isOn) music.StopMusic(false);
        else if (!music.IsMusicPlayNow()) music.PlayMusic();
    }

    private static void SwitchTips(int value)
    {
        Data.TipsOn = value;
        InterfaceSounds.Click();
    }

    private void SwitchGoogle(int value)
    {
        GoogleServicesManager.Instance?.SwitchConnection(value);
        InterfaceSounds.Click();
        // Signing in leaves the cloud buttons as they are until AuthenticateState(1) enables them.
        if (value == 0) ButtonsGoogleState(false);
    }
}
