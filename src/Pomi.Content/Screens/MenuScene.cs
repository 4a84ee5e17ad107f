namespace Pomi.Content;

/// <summary>What every scene has that is not a level.</summary>
public static class MenuScene
{
    /// <summary>By now the curtain has begun to open, so what appears is seen to.</summary>
    public const float CurtainSeconds = 0.6f;

    /// <summary>Adds the scene's controller, its windows and its curtain.</summary>
    /// <param name="waitForLoading">The curtain stays shut until the scene itself opens it.</param>
    public static GameManager Finish(bool waitForLoading = false)
    {
        var manager = new SceneObject("Managers").Add<GameManager>();
        PopUpWindows.Build();
        Curtain.Build(waitForLoading);
        return manager;
    }

    /// <summary>The round button in the upper left corner that leaves a screen.</summary>
    public static Button BackButton(this UiRect root, string icon = "back") =>
        root.RoundButton("ButtonBack", icon, Paint.Blue, 84).At(Anchors.TopLeft, 62, -58).Clicking();
}
