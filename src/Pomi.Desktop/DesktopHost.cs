using System.Runtime.InteropServices;

namespace Pomi.Desktop;

/// <summary>Runs a game in the window, with the player's files, until it is closed.</summary>
public static class DesktopHost
{
    /// <summary>Where and how large the window was left, beside the player's other files.</summary>
    public const string WindowPlacementFile = "window.json";

    private static readonly PosixSignal[] EndSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>
    /// Gives the process's exit code. Whatever goes wrong is told in one line; the rest is in the log.
    /// </summary>
    /// <param name="start">Starts the game on an engine that has been provided with the desktop's services.</param>
    /// <param name="assets">The game's files, if not the installed ones.</param>
    public static int Run(Action<Engine> start, IAssetSource? assets = null)
    {
        StartupProfile.Start();
        NativeHeap.Configure();
        try
        {
            using var folder = new DataFolder(DataFolder.UsualPath);
            using var log = new FileLog(folder.PathOf("pomi.log"));
            try
            {
                Play(start, assets ?? AssetFolder.Installed, folder, log);
                return 0;
            }
            catch (Exception error)
            {
                log.Write(LogLevel.Error, error.Message, error);
                throw error as SetupException
                    ?? new SetupException($"Pomi stopped on a fault. Please send us {log.Path}.");
            }
        }
        catch (SetupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Play(Action<Engine> start, IAssetSource assets, DataFolder folder, FileLog log)
    {
        void Warn(string message)
        {
            log.Write(LogLevel.Warning, message);
            Console.Error.WriteLine(message);
        }

        var library = new ArtLibrary(assets);
        library.ParseInBackground();
        var settings = folder.ReadSettings();
        using var preferences = folder.OpenPreferences(Warn);
        using var services = new DesktopServices(folder, settings, Warn);
        PomiWindow.RequireDisplay();

        // The sound device opens while the window does.
        var soundOpening = Task.Run(() => SoundCard.TryOpen(assets));
        var watched = new WatchedAssets(assets);
        var engine = new Engine(watched, log, Random.Shared.Next());
        using var window = new PomiWindow(engine, library, folder.PathOf(WindowPlacementFile));
        using var sound = soundOpening.GetAwaiter().GetResult();
        if (sound is null) log.Write(LogLevel.Info, SoundCard.NoDevice);

        // The run ends first, while what it may use on the way out is still there.
        using (engine)
        {
            watched.SpriteWanted += window.Painter.WarmUp;
            engine.Provide(folder);
            services.StandIns.ProvideTo(engine);
            engine.Provide(TimeProvider.System);
            engine.Provide<IPreferenceStore>(preferences);
            engine.Provide<IClipboard>(new SystemClipboard());
            if (sound is not null)
            {
                engine.Provide<IAudioDevice>(sound);
                sound.WarmUp(SoundClip.All);
                window.Stepped += sound.Update;
            }

            var signals = Array.ConvertAll(EndSignals, signal => QuitOn(signal, engine));
            Scene.Loaded.Add(_ =>
            {
                window.Painter.Cache.BeginScene();
                NativeHeap.GiveBack();
            });
            start(engine);
            window.Run();
            window.Placement?.Write(folder.PathOf(WindowPlacementFile));
            Array.ForEach(signals, signal => signal.Dispose());
        }

        if (!preferences.Flush())
        {
            throw new SetupException($"The latest progress is not saved: make room in {folder.Path}.");
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Asked a second time, the process ends the hard way: the game must be stuck.
            context.Cancel = !engine.IsQuitRequested;
            engine.RequestQuit();
        });
}
