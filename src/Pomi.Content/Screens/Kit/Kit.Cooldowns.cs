namespace Pomi.Content;

// Buttons that rest after use.
public static partial class Kit
{
    /// <summary>Makes a button rest with a reward slot. Call it once the button has its other children.</summary>
    /// <param name="slot">One of <see cref="RewardSlot"/>.</param>
    public static RewardCooldown RestingWith(this Button button, int slot) =>
        Shaded(button).With(new RewardCooldown { RewardId = slot });

    /// <summary>Gives a button a cooldown of its own, which code starts.</summary>
    public static CooldownControl RestingFor(this Button button, float seconds) =>
        Shaded(button).With(new CooldownControl { CooldownParam = new() { title = button.Name, cooldown = seconds } });

    /// <summary>
    /// A dark copy of the button's own picture, which draws back to the left, and the seconds over it.
    /// </summary>
    private static CooldownButton Shaded(Button button)
    {
        button.FadesWhenDisabled = false;
        var size = button.Require<UiRect>().Size;
        var shade = button.Box("Cooldown").Filling()
            .With(new Image { Sprite = button.Image?.Sprite, Color = Dusk.WithAlpha(0.72f), FillAmount = 0 });
        var timer = shade.Picture("UI/pill", Math.Min(size.X - 8, 96), 40).Named("Timer");
        return button.With(new CooldownButton
        {
            Button = button,
            CooldownImage = shade,
            TextTimer = timer.Caption(26, 0, 0).Filling(new Padding(8, 0)),
            TimerPlate = timer.Object,
        });
    }
}
