using System.Diagnostics.CodeAnalysis;

namespace Pomi.Level;

public sealed partial class Player
{
    private const float ShellSeconds = 2;
    private const float ShellHeight = 1.15f;

    private float defaultGasStep;

    /// <summary>The pack on her back, switched on while she wears it.</summary>
    public JetPack? JetPack { get; set; }

    /// <summary>The shell that drops when the pack comes off.</summary>
    public Template<JetPackEmpty>? JetPackEmptyPrefab { get; set; }

    /// <summary>The upward force while the jump control is held.</summary>
    public float JetPackForce { get; set; } = 80;

    /// <summary>The downward force that stands in for gravity in flight.</summary>
    public float ForceDownJetpack { get; set; } = 5;

    /// <summary>Fuel burnt in a second of thrust.</summary>
    public float FlyGasStep { get; set; } = 12;

    public bool IsJetPackExists { get; private set; }

    [MemberNotNullWhen(true, nameof(JetPack))]
    private bool IsJetPackShown => JetPack is { Object.IsActiveSelf: true };

    /// <summary>Puts the pack on or takes it off.</summary>
    /// <param name="enabled">Whether she wears one afterwards.</param>
    /// <param name="dropEmpty">The pack that she wore falls as a shell.</param>
    /// <param name="forceRemoveSmoke">The smoke in the air goes too.</param>
    public void JetPackState(bool enabled, bool dropEmpty, bool forceRemoveSmoke)
    {
        if (IsJetPackExists && dropEmpty) CreateAndDropEmptyJetPack(ShellSeconds);
        JetPack?.Clear(forceRemoveSmoke || dropEmpty);

        // Off first, so that a pack that replaces another lights its flame anew.
        JetPack?.Object.SetActive(false);
        JetPack?.Object.SetActive(enabled);
        IsJetPackExists = enabled;
        cameraController?.StrongConnectionTarget = enabled;
        body.GravityScale = enabled ? 0 : defaultGravityScale;
        if (!enabled)
        {
            JetPack?.FireSound(false);
            return;
        }

        JetPack?.Flip(IsFacingLeft);
        body.Velocity = Vector2.Zero;
        FallTime = 0;
        if (canJump) Jump(true);
    }

    public void Set2XFuelState(bool state) => FlyGasStep = state ? FlyGasStep / 2 : defaultGasStep;

    /// <summary>Drops a shell that starts to fade after <paramref name="delayDestroy"/> seconds.</summary>
    public void CreateAndDropEmptyJetPack(float delayDestroy)
    {
        var place = Transform.Position + new Vector2(0, ShellHeight);
        JetPackEmptyPrefab?.Spawn(place, parent: Scene.Find<Items>()?.Transform).DelayDestroy = delayDestroy;
    }

    /// <summary>Takes the pack off her back as she wins. She stays weightless.</summary>
    public void DropJetPack()
    {
        SwitchJetPackOff();
        if (IsJetPackExists) CreateAndDropEmptyJetPack(0);
        gamePlayUI?.SetStateJetPackProgressBar(false);
    }

    public void ForceRemoveJetpack()
    {
        JetPackState(false, true, false);
        gamePlayUI?.SetValueJetPackProgressBar(0, 0);
        gamePlayUI?.SetStateJetPackProgressBar(false);
    }

    private void ApplyJetPack()
    {
        if (canJump && IsJetPackExists) Thrust();
        if (!IsJetPackExists) return;
        if (!IsGrounded)
        {
            body.AddForce(new Vector2(0, -ForceDownJetpack));
        }
        else if (!IsSteering && !DontStopRb)
        {
            // With no weight nothing presses her to the ground, so no friction would stop her: she would glide on.
            body.Velocity = body.Velocity with { X = 0 };
        }
    }

    private void Thrust()
    {
        body.Velocity = body.Velocity with { X = 0 };
        body.AddForce(new Vector2(0, JetPackForce));
        if (gamePlayUI is null) return;

        if (gamePlayUI.GetJetPackGasCount() > 0)
        {
            gamePlayUI.SetValueJetPackProgressBar(-FlyGasStep, 0);
            return;
        }

        JetPackState(false, false, false);
        CreateAndDropEmptyJetPack(ShellSeconds);
        gamePlayUI.SetStateJetPackProgressBar(false);
    }

    private void SwitchJetPackOff()
    {
        if (!IsJetPackShown) return;
        JetPack.Fly(false);
        JetPack.Clear(false);
        JetPack.Object.SetActive(false);
    }
}
