/*
 * Builds the touch buttons in the two lower corners and stores them in the HUD's own fields. AddTo
 * makes them through Hold, which gives a disc its keys and its control, then links the two walking
 * buttons as opposites and hands the five controls to one ButtonControlsManager. The links, badges
 * and manager read the HUD fields, so the buttons have to be made first.
 */
namespace Pomi.Content;

/// <summary>The five buttons that steer the heroine. Each shows the keys that press it.</summary>
internal static class OnScreenControls
{
    private const float Large = 112;
    private const float Small = 92;
    private const float Baseline = 32;

    public static void AddTo(GamePlayUI hud)
    {
        var left = hud.Box("LeftPanel", 270, 160).At(Anchors.BottomLeft, 150, 80);
        hud.ButtonMoveLeft = Hold(left, "MoveLeft", "left", -64, Large, KeyboardKey.Left, KeyboardKey.A);
        hud.ButtonMoveRight = Hold(left, "MoveRight", "right", 64, Large, KeyboardKey.Right, KeyboardKey.D);
        // Each walking finger has to know the other, so the pair is linked only once both buttons
        // exist.
        var (toLeft, toRight) = (hud.ButtonMoveLeft.Require<KeyFinger>(), hud.ButtonMoveRight.Require<KeyFinger>());
        (toLeft.Opposite, toRight.Opposite) = (toRight, toLeft);

        var right = hud.Box("RightPanel", 360, 160).At(Anchors.BottomRight, -195, 80);
        hud.ButtonStar = Hold(right, "Star", "star", -122, Small, KeyboardKey.J, KeyboardKey.X);
        hud.ButtonBomb = Hold(right, "Bomb", "bomb", -12, Small, KeyboardKey.K, KeyboardKey.C);
        hud.ButtonJump = Hold(right, "Jump", "jump", 109, Large, KeyboardKey.Space, KeyboardKey.Up, KeyboardKey.W);

        (hud.TextStarsNinjaCount, hud.StarsNinjaHolder) = (hud.ButtonStar.Badge(48), hud.ButtonStar.Pulsing(1.2f));
        (hud.TextBombsCount, hud.BombHolder) = (hud.ButtonBomb.Badge(48), hud.ButtonBomb.Pulsing(1.2f));

        // A button left out of this array gets neither its place in the manager nor its Hide entry
        // below.
        ButtonControll[] all =
            [hud.ButtonMoveLeft, hud.ButtonMoveRight, hud.ButtonJump, hud.ButtonStar, hud.ButtonBomb];
        hud.With(new ButtonControlsManager
        {
            ButtonControlls = all,
            ButtonsGameplay =
                [.. all.Select(hold => new ButtonStateParam(ButtonStateChange.Hide, hold.Require<Button>()))],
        });
    }

    private static ButtonControll Hold(
        UiRect panel, string name, string picture, float x, float size, params KeyboardKey[] keys)
    {
        // Half the size is added so that large and small discs rest on one line: the middles are
        // at 32 + 56 = 88 and 32 + 46 = 78, and both lower edges at 32.
        var disc = panel.Picture($"UI/control_{picture}", size, size).Named($"Button{name}")
            .At(Anchors.Bottom, x, Baseline + size / 2);

        // There is room for two keys under a button.
        var caps = disc.Row("Keys", 3).At(Anchors.Bottom, 0, -6);
        // The order of the keys decides which are shown. Jump shows Space and Up, while W gets no
        // cap but still goes to the KeyFinger below.
        foreach (var key in keys.Take(2)) caps.KeyCap(key);

        return disc.Pressable().With(new KeyFinger { Keys = keys }).With(new ButtonControll { ButtonName = name });
    }
}
