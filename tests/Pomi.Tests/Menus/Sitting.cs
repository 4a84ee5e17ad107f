using Pomi.Desktop;

namespace Pomi.Tests;

/// <summary>
/// One launch of the game without a window, on the player's real files, played through its screens by taps alone.
/// </summary>
public sealed class Sitting : IDisposable
{
    private const int ShopPages = 10;

    /// <summary>What the files said went wrong, on any thread.</summary>
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> warnings = new();
    private readonly DataFolder folder;
    private readonly FilePreferenceStore preferences;
    private readonly DesktopServices services;

    /// <param name="path">The folder of the player's files, as <c>POMI_DATA_DIR</c> would name it.</param>
    /// <param name="start">Starts the game; by default at the boot screen.</param>
    public Sitting(string path, int seed, Action<HeadlessGame>? start = null)
    {
        folder = new DataFolder(path);
        preferences = folder.OpenPreferences(warnings.Enqueue);
        services = new DesktopServices(folder, folder.ReadSettings(), warnings.Enqueue);
        Game = new HeadlessGame(seed, preferences);
        services.StandIns.ProvideTo(Game.Engine);
        (start ?? (game => game.Start()))(Game);
    }

    public HeadlessGame Game { get; }

    private static GameDataController Data => GameDataController.Instance;

    /// <summary>The overlay waits for the sign-in or the cloud, which answer from another thread.</summary>
    private static bool IsWaiting => GameManager.Instance?.LoadingDataPanel is
    {
        IsOnScreen: true,
        LoadingType: LoadingType.GoogleConnect or LoadingType.GoogleServices or LoadingType.LoadingData or LoadingType.SavingData,
    };

    /// <summary>From the boot screen through the title and the comic to the map.</summary>
    public void ToMap()
    {
        Tap("ButtonPlay");
        Tap("ButtonSkip");
        UntilScene(SceneNames.LevelsMap);
    }

    /// <summary>Leaves the map for the title screen and comes back, as a player does to see it anew.</summary>
    public void RevisitMap()
    {
        Tap("ButtonBack");
        UntilScene(SceneNames.MainMenu);
        Tap("ButtonPlay");
        Until(() => Scene.Name == SceneNames.LevelsMap, () => Game.Reachable("ButtonSkip"), "the map");
    }

    /// <summary>Takes the gift beside a level on the map, and gives what it paid.</summary>
    public (int Coins, int Crystals) TakeGift(int number)
    {
        var (coins, crystals) = (Data.CurrentCoins, Data.CurrentCrystals);
        Tap($"Gift_{number}");
        CloseWindows();
        return (Data.CurrentCoins - coins, Data.CurrentCrystals - crystals);
    }

    /// <summary>From the map, goes to the shop and buys an item, confirming its price.</summary>
    public void Buy(SlotInfo item)
    {
        Tap("ButtonCustomization");
        UntilScene(SceneNames.Customization);
        Tap(item.type == SlotType.Shells ? "ButtonShells" : "ButtonBombs");
        Game.Wait(1);
        var slot = Scene.FindAll<ShopSlot>().Single(slot => (slot.Type, slot.Id) == (item.type, item.id));
        for (var page = 0; !Game.CanReach(slot.Require<UiRect>()); page++)
        {
            Assert.True(page < ShopPages, $"{item.title} is not in the shop.");
            Tap(slot.Require<UiRect>().ScreenRect.Center.X < Screen.Size.X / 2 ? "ButtonLeft" : "ButtonRight");
            Game.Wait(1);
        }

        Game.Click(slot);
        Game.WaitUntil(() => PopUpManager.Instance!.PopUpShop is { IsActive: true }, what: $"the price of {item.title}");
        Game.Wait(ScreenExtensions.WindowSeconds);
        Game.Click(PopUpManager.Instance!.PopUpShop!.ButtonOk);
        CloseWindows();
    }

    /// <summary>Taps a level's icon on the map, wins the level by its route, and goes on to the next screen.</summary>
    /// <param name="watch">Called when the level has loaded, before her first step.</param>
    public void Win(string level, Action watch)
    {
        Bring(level);
        Tap(level);
        UntilScene(level);
        PlayToWin(level, watch);
    }

    /// <summary>Wins the level that is loaded by its route, and goes on from the finish window.</summary>
    public void PlayToWin(string level, Action? watch = null)
    {
        Game.WaitUntil(() => Scene.Find<Player>() is not null);
        watch?.Invoke();
        new RouteRun(Game).PlayToWin();
        Game.WaitUntil(() => PopUpManager.Instance!.PopUpFinish is { IsActive: true }, what: "the finish window");

        // The first tap only ends the count.
        Until(() => Scene.Name != level, () => Game.Reachable("ButtonNext"), "the way on from the finish window");
    }

    /// <summary>Drags the map, as a player does, until a thing on it is within the screen.</summary>
    private void Bring(string name)
    {
        const float Margin = 150, Longest = 500, Height = 560;
        const int Frames = 10;
        CloseWindows();
        while (Scene.FindAll<UiRect>().Find(rect => rect.Name == name)!.ScreenRect.Center.X is var x
            && (x < Margin || x > Screen.Size.X - Margin))
        {
            var way = Math.Clamp(Screen.Size.X / 2 - x, -Longest, Longest);
            var from = new Vector2(Screen.Size.X / 2 - way / 2, Height);
            Game.Engine.Input.Push(InputEvent.FingerDown(from));
            for (int frame = 1; frame <= Frames; frame++)
            {
                Game.Step();
                Game.Engine.Input.Push(InputEvent.FingerMove(from + new Vector2(way * frame / Frames, 0)));
            }

            Game.Step();
            Game.Engine.Input.Push(InputEvent.FingerUp(from + new Vector2(way, 0)));
            Game.Wait(1);
        }
    }

    /// <summary>Taps a button as soon as it can be reached, closing whatever comes in its way.</summary>
    public void Tap(string button)
    {
        Until(() => Game.Reachable(button) is not null, () => null, $"\"{button}\"");
        Game.Click(Game.Reachable(button)!.Value);
    }

    public void UntilScene(string scene) => Until(() => Scene.Name == scene, () => null, $"the scene {scene}");

    /// <summary>Lets every window that opens by itself open, and closes it.</summary>
    public void CloseWindows()
    {
        const float Settling = 1.5f;
        const int Most = 10;
        var closed = 0;
        for (var quiet = 0f; quiet < Settling; quiet += Clock.Delta)
        {
            Step();
            if (Closer() is null) continue;
            if (++closed > Most) throw new InvalidOperationException($"A window in {Scene.Name} does not close: {MenuGame.Message}");
            CloseOne();
            quiet = 0;
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        preferences.Dispose();
        services.Dispose();
        folder.Dispose();
        Assert.Empty(warnings);
    }

    private void CloseOne()
    {
        // A window that was closing when it was seen has gone by now, and a click would reach what was under it.
        Game.Wait(ScreenExtensions.WindowSeconds);
        if (Closer() is { } point) Game.Click(point);
    }

    /// <summary>What would close the window on top; never the cancel of the overlay that waits for a service.</summary>
    private Vector2? Closer() =>
        IsWaiting ? null : Interruptions.Closers.Select(Game.Reachable).FirstOrDefault(point => point is not null);

    /// <summary>
    /// Plays a frame. While the game waits for another thread, at the pace of the window, which that thread's work
    /// is measured against.
    /// </summary>
    private void Step()
    {
        Game.Step();
        if (IsWaiting) Thread.Sleep(TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond));
    }

    /// <summary>Plays on until <paramref name="isDone"/>, tapping what <paramref name="target"/> points at or else a closer.</summary>
    private void Until(Func<bool> isDone, Func<Vector2?> target, string what)
    {
        const float Limit = 60;
        for (var left = Limit * Clock.FramesPerSecond; !isDone(); left--)
        {
            if (left <= 0) throw new TimeoutException($"Waited {Limit} s in {Scene.Name} for {what}.");
            if (target() is { } point) Game.Click(point);
            else if (Closer() is not null) CloseOne();
            else Step();
        }
    }
}
