using System.Runtime.InteropServices;
using Pomi.Interface;
using Pomi.SaveData;

namespace Pomi.Desktop;

/// <summary>Runs a game in the window, with the player's files, until it is closed.</summary>
public static class DesktopHost
{
    /// <summary>Where and how large the window was left, beside the player's other files.</summary>
    public const string WindowPlacementFile = "window.json";

    private static readonly PosixSignal[] EndSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>A sound server that has not answered by then is taken to be stuck.</summary>
    private static readonly TimeSpan SoundPatience = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Gives the process's exit code. Whatever goes wrong is told in one line; the rest is in the log.
    /// </summary>
    /// <param name="start">Starts the game on an engine that has been provided with the desktop's services.</param>
    /// <param name="assets">The game's files, if not the installed ones.</param>
    /// <param name="check">Makes sure that the game's files are whole before the game starts.</param>
    /// <param name="soundPatience">How long the sound device may take to open before the game plays without it.</param>
    public static int Run(
        Action<Engine> start, IAssetSource? assets = null, Action<IAssetSource>? check = null,
        TimeSpan? soundPatience = null)
    {
        StartupProfile.Start();
        NativeHeap.Configure();
        try
        {
            using var folder = new DataFolder(DataFolder.UsualPath);
            using var log = new FileLog(folder.PathOf("pomi.log"));
            var checking = Task.CompletedTask;
            try
            {
                var installed = assets ?? AssetFolder.Installed;

                // While the window opens; the game starts only once the check has passed.
                checking = Task.Run(() => check?.Invoke(installed));
                Play(start, installed, folder, log, soundPatience ?? SoundPatience, checking);
                return 0;
            }
            catch (Exception error)
            {
                // A broken install explains whatever else went wrong on the way.
                Task.WaitAny(checking);
                var failure = checking.Exception?.InnerException ?? error;
                log.Write(LogLevel.Error, failure.Message, failure);
                throw SetupCause(failure) ?? new SetupException($"Pomi stopped on a fault. Please send us {log.Path}.");
            }
        }
        catch (SetupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>What the player can mend, however deep among the causes it lies.</summary>
    private static SetupException? SetupCause(Exception? error) => error switch
    {
        null => null,
        SetupException setup => setup,
        AggregateException all => all.InnerExceptions.Select(SetupCause).FirstOrDefault(cause => cause is not null),
        _ => SetupCause(error.InnerException),
    };

    private static void Play(
        Action<Engine> start, IAssetSource assets, DataFolder folder, FileLog log, TimeSpan soundPatience,
        Task checking)
    {
        void Warn(string message)
        {
            log.Write(LogLevel.Warning, message);
            Console.Error.WriteLine(message);
        }

        var rasters = new RasterStore(folder.PathOf(RasterStore.FolderName));
        Task.Run(() => rasters.Trim());
        var library = new ArtLibrary(assets, rasters);
        library.ParseInBackground();
        var settings = folder.ReadSettings();
        using var preferences = folder.OpenPreferences(Warn, LocalSave.IsWhole);
        using var services = new DesktopServices(folder, settings, Warn);
        PomiWindow.RequireDisplay();

        // The sound device opens while the window does.
        var soundOpening = Task.Run(() => SoundCard.TryOpen(assets));
        var watched = new WatchedAssets(assets);
        var engine = new Engine(watched, log, Random.Shared.Next());
        using var window = new PomiWindow(engine, library, folder.PathOf(WindowPlacementFile));
        using var sound = SoundCard.Within(soundOpening, soundPatience);
        if (sound is null) log.Write(LogLevel.Info, SoundCard.NoDevice);

        // The run ends first, while what it may use on the way out is still there.
        using (engine)
        {
            watched.SpriteWanted += window.Painter.WarmUp;
            engine.Provide(folder);
            services.StandIns.ProvideTo(engine);
            engine.Provide(TimeProvider.System);
            engine.Provide<IPreferenceStore>(preferences);
            Alert.WatchSaving(preferences, engine, folder.Path);
            engine.Provide<IClipboard>(new SystemClipboard());
            if (sound is not null)
            {
                engine.Provide<IAudioDevice>(sound);
                sound.WarmUp(SoundClip.All);
                window.Stepped += sound.Update;
            }

            var signals = Array.ConvertAll(EndSignals, signal => QuitOn(signal, engine));
            window.Painter.FollowScenes();
            checking.GetAwaiter().GetResult();
            start(engine);
            window.Run();
            window.Placement?.Write(folder.PathOf(WindowPlacementFile));
            Array.ForEach(signals, signal => signal.Dispose());
        }

        if (!preferences.Flush())
        {
            throw new SetupException($"The latest progress is not saved: {AdviceOn(preferences.Failing)}");
        }

        string AdviceOn(WriteFault? fault) => fault switch
        {
            WriteFault.DiskFull => $"the disk is full. Make room on it for {folder.Path}.",
            WriteFault.NotAFile => $"{folder.PathOf("preferences.json")} is a folder. Move it away.",
            WriteFault.NotAllowed => $"{folder.Path} may not be written to. Allow it.",
            _ => $"{folder.Path} cannot be written to. The reason is in {log.Path}.",
        };
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Asked a second time, the process ends the hard way: the game must be stuck.
            context.Cancel = !engine.IsQuitRequested;
            engine.RequestQuit();
        });
}
