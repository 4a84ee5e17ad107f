/*
 * Turns button events into calls on the player, and toggles the camera between following and
 * looking around. OnStart subscribes the pairs in ControlHandlers and ClearGamePlayUI removes
 * them. The player and camera may be null after that, so calls on them are conditional.
 */
namespace Pomi.Interface;

// The on-screen controls, which steer the heroine, and the binoculars.
public sealed partial class GamePlayUI
{
    private const float BinocularsDelay = 1;

    private static readonly Color BinocularsOn = Color.Hex(0x5fff80);
    private static readonly string[] BinocularsSounds = ["binoculars1", "binoculars2"];

    public ButtonControll ButtonMoveLeft { get; set; } = null!;

    public ButtonControll ButtonMoveRight { get; set; } = null!;

    /// <summary>The jump button.</summary>
    public ButtonControll ButtonJump { get; set; } = null!;

    public ButtonControll ButtonBomb { get; set; } = null!;

    public ButtonControll ButtonStar { get; set; } = null!;

    /// <summary>The picture of the binoculars button, tinted while the player looks around.</summary>
    public Image? ImageShowTarget { get; set; }

    private ButtonControlsManager ButtonControlsManager => field ??= Require<ButtonControlsManager>();

    /// <summary>
    /// Built afresh on each read, yet unsubscribing works because delegates for the same method and
    /// instance compare equal. A new control needs only a row here.
    /// </summary>
    private (ButtonControll Button, AvailableEventHandler Handler)[] ControlHandlers =>
    [
        (ButtonMoveLeft, OnButtonMove),
        (ButtonMoveRight, OnButtonMove),
        (ButtonJump, OnButtonJump),
        (ButtonStar, OnButtonThrow),
        (ButtonBomb, OnButtonThrow),
    ];

    public void SetControlInGame(bool state) => ButtonControlsManager.SetGameplayButtonsState(state);

    /// <summary>Switches the interactable buttons on or off without changing their look.</summary>
    public void SetButtonsState(bool enabled)
    {
        foreach (var button in Object.GetAllInChildren<Button>())
        {
            // Buttons that are not interactable keep their Enabled value in both directions.
            if (button.Interactable) button.Enabled = enabled;
        }
    }

    public void StarButton() => player?.ThrowStar();

    public void BombButton() => player?.ThrowBomb();

    public void ButtonShowTarget()
    {
        // Ignores the press without a camera, during a tween, or while a target is being shown.
        if (cameraController is not { IsTweening: false, IsShowOntarget: false }) return;
        // Passes the mode as it is now; CameraFreeMode does the inversion.
        CameraFreeMode(cameraController.FreeCameraMode, BinocularsDelay);
    }

    /// <summary>Switches the binoculars over.</summary>
    /// <param name="state">Whether the camera is free now.</param>
    /// <param name="delayReturn">The seconds after which a free camera follows the heroine again.</param>
    public void CameraFreeMode(bool state, float delayReturn)
    {
        // The caller's delay counts only when leaving free mode; entering it uses BinocularsDelay.
        cameraController?.SetCameraMode(!state, state ? delayReturn : BinocularsDelay);
        ImageShowTarget?.Color = state ? Color.White : BinocularsOn;
        if (state)
        {
            parallaxingBg.OrNull()?.ScaleOut();
            InterfaceSounds.Play("remove_binoculars");
        }
        else
        {
            parallaxingBg.OrNull()?.ScaleIn();
            AudioControllerGame.Instance.PlaySound(BinocularsSounds);
        }
    }

    /// <summary>
    /// A release has a false State, so it counts as inactive whatever else is pressed.
    /// </summary>
    private bool IsActive(AvailableEventArgs e) => ButtonControlsManager.IsAnyPressed && e.State;

    /// <summary>
    /// Pressing "MoveLeft" gives -1, any other name 1, and a release 0, which also clears
    /// MoveByVirtBtn.
    /// </summary>
    private void OnButtonMove(AvailableEventArgs e) =>
        ButtonMove(!IsActive(e) ? 0 : e.ButtonName == "MoveLeft" ? -1 : 1);

    private void ButtonMove(int dir)
    {
        player?.MoveByVirtBtn = dir != 0;
        player?.Move(dir);
    }

    private void OnButtonJump(AvailableEventArgs e)
    {
        bool jump = IsActive(e);
        player?.JumpByVirtBtn = jump;
        // Called on release too, with false, so the player learns that the button is up.
        player?.Jump(jump);
    }

    private void OnButtonThrow(AvailableEventArgs e)
    {
        // Throws on the press only; without this the release would throw a second time.
        if (!IsActive(e)) return;
        if (e.ButtonName == "Star") StarButton();
        else if (e.ButtonName == "Bomb") BombButton();
    }
}
