namespace Pomi.Content;

/// <summary>
/// The HUD's help card. It rises over the soil below the heroine, and leaves in view what it speaks of.
/// </summary>
internal static class HelpCard
{
    private const float Width = 1060;
    private const float Height = 262;
    private const float TextX = 190;

    /// <summary>It rests as far below the screen's edge as it stands above it when it is shown.</summary>
    private const float Lift = 129;

    public static void AddTo(GamePlayUI hud)
    {
        var card = hud.Panel("HelpPanel", Width, Height).At(Anchors.Bottom, 0, -Lift);
        card.Box("helpImage", 357, 204).At(Anchors.Left, 214, 2).With(new Image());
        card.Text(30, 610, 124).At(TextX, 39);

        var close = card.TextButton("ButtonCloseHelp", "ok", Paint.Green, 190, 64).At(TextX - 80, -62)
            .OnClick(hud.CloseGameHelp);
        close.With(new KeyShortcut { Keys = [KeyboardKey.Space, KeyboardKey.Enter] });
        close.KeyCap(KeyboardKey.Space).At(Anchors.Right, 50, 2);
        close.KeyCap(KeyboardKey.Enter).At(Anchors.Right, 128, 2);

        Arrow("ButtonLeft", "left", -1);
        Arrow("ButtonRight", "right", 1);

        void Arrow(string name, string icon, int side) => card.RoundButton(name, icon, Paint.Blue, 76)
            .At(side * (Width / 2 + 18), 0).OnClick(() => hud.NextHelpImage(side)).Hidden();
    }
}
