/*
 * Tests the check of the installed files at two levels. The theory runs InstallCheck within the
 * test process on Damaged, a source that passes reads on to the installed files and spoils just
 * one. The other test starts the program as a child process on a folder built step by step, and
 * compares the single line it prints as an error.
 */
using System.Collections.Concurrent;

namespace Pomi.Tests.Desktop;

/// <summary>A game whose own files are missing or broken stops before it starts, with one line that says why.</summary>
public sealed class InstallTests
{
    /// <summary>
    /// The word that picks this mode when the probe program is started; the assets folder follows
    /// it as the next argument.
    /// </summary>
    public const string Mode = "install";

    private const string Font = "fonts/MPLUSRounded1c-Bold.ttf";
    private const string Clip = "audio/achievement.ogg";

    /// <summary>
    /// The damage is a path, optionally followed by how it is spoiled: "cut" or "end". A path alone
    /// means the file is gone. A null name means the check must pass.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData(Font, "assets/fonts/MPLUSRounded1c-Bold.ttf is missing")]
    [InlineData(Font + " cut", "assets/fonts/MPLUSRounded1c-Bold.ttf is broken")]
    [InlineData("texts/game.yaml", "assets/texts/game.yaml missing")]
    [InlineData("levels/Level_3.yaml", "assets/levels/Level_3.yaml missing")]
    [InlineData(Clip + " cut", "assets/audio/achievement.ogg is broken")]
    [InlineData(Clip + " end", "assets/audio/achievement.ogg is not an Ogg Vorbis file")]
    public void Each_missing_or_broken_file_is_named(string damage, string? named)
    {
        var assets = new Damaged(damage);
        var error = Record.Exception(() => InstallCheck.Run(assets));

        if (named is null)
        {
            Assert.Null(error);
            return;
        }

        var broken = Assert.IsType<AssetException>(error);
        Assert.Contains(named, broken.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', broken.Message);
    }

    [Fact]
    public void The_program_says_what_is_missing_in_one_line_and_fails()
    {
        using var folder = new TempFolder();
        string assets = folder.PathOf("assets");
        // The folder has only been named so far, not created, so this first start meets a missing
        // root.
        Assert.Equal(
            $"The folder {assets} is missing. Put it beside the program, or fetch the game again.", Started(assets));

        // The rest of the files are the installed ones.
        Directory.CreateDirectory(assets);
        foreach (string part in Directory.GetDirectories(AssetFolder.Installed.Root))
        {
            string name = Path.GetFileName(part);
            // Links spare copying the assets. The fonts folder is left out because a spoiled font
            // is written there, and through a link that would change the installed one.
            if (name != "fonts") Directory.CreateSymbolicLink(Path.Combine(assets, name), part);
        }

        byte[] font = AssetFolder.Installed.Read(Font);
        // Written empty first so that its folder exists, since WriteAllBytes does not create
        // folders.
        folder.Write("assets/" + Font, "");
        File.WriteAllBytes(Path.Combine(assets, Font), font[..(font.Length / 2)]);
        Assert.Equal(
            $"The game is incomplete: assets/{Font} is broken (it is cut short). Fetch the game again.",
            Started(assets));

        // Runs the program on the given root with its own data folder, and requires exit code 1
        // and exactly one line of errors, which it returns.
        string Started(string root)
        {
            using var child = new ChildProcess(
                [.. ProbeProgram.Command(Mode), root],
                new Dictionary<string, string?> { [DataFolder.PathVariable] = folder.PathOf("data") });
            Assert.Equal(1, child.WaitForExit());
            return Assert.Single(child.Errors);
        }
    }

    /// <summary>The installed files with one of them missing, cut short, or with its end where its header goes.</summary>
    private sealed class Damaged(string damage) : IAssetSource
    {
        private readonly IAssetSource installed = AssetFolder.Installed;
        /// <summary>
        /// Results are kept per instance, so what is parsed from a spoiled file stays in its own
        /// test case. The type is part of the key, so one file parsed as two types gives two
        /// entries.
        /// </summary>
        private readonly ConcurrentDictionary<string, object> parsed = new();
        private readonly string path = damage.Split(' ')[0];
        private readonly string how = damage.Split(' ') is [_, var kind] ? kind : "gone";

        /// <summary>
        /// Only a file that is gone is hidden here and in List; a cut one is still found, and its
        /// fault shows when it is read.
        /// </summary>
        public bool Exists(string file) => !(file == path && how == "gone") && installed.Exists(file);

        public byte[] Read(string file)
        {
            if (file != path) return installed.Read(file);
            if (how == "gone") throw new AssetException($"assets/{file} is missing or unreadable. Restore it.");
            byte[] bytes = installed.Read(file);
            // "cut" keeps the first third. Otherwise the result is 27 bytes: the file's last 20,
            // then the 7 of a Vorbis header mark, so the mark is there without the proper start of
            // the file.
            return how == "cut" ? bytes[..(bytes.Length / 3)] : [.. bytes[^20..], .. "\u0001vorbis"u8];
        }

        public IReadOnlyList<string> List(string folder) =>
            [.. installed.List(folder).Where(file => !(file == path && how == "gone"))];

        public T Cached<T>(string file, Func<string, T> parse) where T : class =>
            (T)parsed.GetOrAdd($"{typeof(T)} {file}", _ => parse(file));
    }
}
