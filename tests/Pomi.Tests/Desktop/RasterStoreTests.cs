/*
 * Draws one small SVG through SvgArtwork with a RasterStore on a temporary folder, then looks at
 * the files the store leaves there. A new RasterStore on the same folder plays the part of a later
 * start of the game. The constructor paints the picture red before each test, and Rasterise,
 * Identity and Colours are the shared steps by which tests draw, find and compare rasters.
 */
using Pomi.Desktop;

namespace Pomi.Tests.Desktop;

/// <summary>Rasters kept on disk between starts, and what the game does when they are not as they were kept.</summary>
public sealed class RasterStoreTests : IDisposable
{
    private const string Picture = "art/square.svg";

    private static readonly Vector2 Scale = new(2);

    private readonly TempFolder files = new();

    public RasterStoreTests() => Paint("#ff0000");

    /// <summary>
    /// The unwritable case puts a plain file at this same path.
    /// </summary>
    private string Folder => files.PathOf("rasters");

    public void Dispose() => files.Dispose();

    [Fact]
    public void A_later_start_draws_what_an_earlier_one_kept_until_the_picture_changes()
    {
        var made = Rasterise(new RasterStore(Folder));
        var kept = Assert.Single(Directory.GetFiles(Folder));

        // Reading by key, without SvgArtwork, proves that the pixels come from the file and were
        // not drawn afresh.
        var read = new RasterStore(Folder).Read(RasterStore.KeyOf(Identity(), Scale));
        Assert.NotNull(read);
        Assert.Equal(made.Area, read.Area);
        Assert.Equal(Colours(made), Colours(read));

        // The key is made from the picture's bytes, so new contents miss the old raster. The
        // expected value is opaque blue, since red sits in the lowest byte of a pixel and blue in
        // the third.
        Paint("#0000ff");
        Assert.All(Colours(Rasterise(new RasterStore(Folder))), colour => Assert.Equal(0xffff0000u, colour));
        Assert.Contains(kept, Directory.GetFiles(Folder));
    }

    [Theory]
    [InlineData("a pixel flipped")]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("of an older layout")]
    [InlineData("foreign")]
    [InlineData("of another picture")]
    public void A_damaged_file_is_made_again_and_never_drawn(string damage)
    {
        var whole = Colours(Rasterise(new RasterStore(Folder)));
        string path = Assert.Single(Directory.GetFiles(Folder));
        byte[] bytes = File.ReadAllBytes(path);
        // Each case but the last spoils the good file itself: one flipped bit, a lost tail, no
        // bytes, another header, or a pattern of the same length. The last is a sound file under
        // the wrong name, which only a check of whose raster it holds can find.
        File.WriteAllBytes(path, damage switch
        {
            "a pixel flipped" => [.. bytes[..^5], (byte)(bytes[^5] ^ 0x10), .. bytes[^4..]],
            "cut short" => bytes[..^64],
            "empty" => [],
            "of an older layout" => [.. "PomiRas0"u8, .. bytes[8..]],
            "foreign" => [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 7))],
            _ => OtherPictureFile(),
        });

        var store = new RasterStore(Folder);
        Assert.Null(store.Read(RasterStore.KeyOf(Identity(), Scale)));
        // The failed read has also deleted the file, which clears the way for a new one.
        Assert.False(File.Exists(path));
        Assert.Equal(whole, Colours(Rasterise(store)));
        // Rasterising the same picture must give the same bytes, so the new file can be compared
        // with the old one whole.
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("full")]
    [InlineData("unwritable")]
    public void A_disk_that_takes_no_raster_leaves_the_game_drawing_without_the_store(string trouble)
    {
        var store = trouble == "full"
            ? new RasterStore(Folder, new FullDisk())
            : new RasterStore(files.Write("rasters", "a file where the folder belongs"));

        var first = Rasterise(store);
        // The first failed write turns the store off, and drawing goes on without it.
        Assert.False(store.IsWritable);
        Assert.Equal(Colours(first), Colours(Rasterise(store)));
        // The full disk takes half of the contents before it fails, so an empty folder shows that
        // the partial file was removed.
        if (trouble == "full") Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public void Trimming_keeps_the_files_read_last_within_the_bound()
    {
        var store = new RasterStore(Folder);
        // Each scale gets its own file, found as the one that was not there before. ToList
        // matters: it runs the drawing once and in order, where a lazy query would draw again on
        // each pass.
        var kept = new[] { Scale, new Vector2(3), new Vector2(4) }.Select(scale =>
        {
            var before = Directory.Exists(Folder) ? Directory.GetFiles(Folder) : [];
            Rasterise(store, scale);
            return Assert.Single(Directory.GetFiles(Folder).Except(before));
        }).ToList();
        // The ages become 10, 9 and 8 minutes, so the first file is the oldest whatever the
        // clock's resolution.
        for (int i = 0; i < kept.Count; i++) File.SetLastWriteTimeUtc(kept[i], DateTime.UtcNow.AddMinutes(i - 10));

        File.WriteAllText(Path.Combine(Folder, "left.raster.1.part"), "");
        File.SetLastWriteTimeUtc(Path.Combine(Folder, "left.raster.1.part"), DateTime.UtcNow.AddHours(-1));
        // The bound is exactly the size of the two newer files, so the oldest has to go and
        // neither of the others may. The abandoned part file must go as well.
        store.Trim(kept[1..].Sum(file => new FileInfo(file).Length));

        Assert.Equal(kept[1..].Order(), Directory.GetFiles(Folder).Order());
    }

    private static uint[] Colours(Pixels pixels)
    {
        var all = new List<uint>();
        for (int y = 0; y < pixels.Height; y++) all.AddRange(pixels.Row(y));
        return [.. all];
    }

    private string Identity() => RasterStore.IdentityOf(Picture, File.ReadAllBytes(files.PathOf(Picture)));

    private Pixels Rasterise(RasterStore store, Vector2? scale = null) =>
        new SvgArtwork(new AssetFolder(files.Path), Picture, store).Rasterise(scale ?? Scale);

    /// <summary>The file that another picture's raster is kept in.</summary>
    private byte[] OtherPictureFile()
    {
        // The path inside the folder is the same as the tested picture's, so the two differ only
        // in their contents.
        using var other = new TempFolder();
        other.Write(Picture, Svg("#00ff00"));
        new SvgArtwork(new AssetFolder(other.Path), Picture, new RasterStore(other.PathOf("rasters"))).Rasterise(Scale);
        return File.ReadAllBytes(Assert.Single(Directory.GetFiles(other.PathOf("rasters"))));
    }

    private void Paint(string colour) => files.Write(Picture, Svg(colour));

    private static string Svg(string colour) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="6"><path d="M0 0H8V6H0Z" fill="{colour}"/></svg>""";

    private sealed class FullDisk : Disk
    {
        public override void Write(FileStream file, ReadOnlySpan<byte> contents)
        {
            base.Write(file, contents[..(contents.Length / 2)]);
            throw new IOException("No space left on device", 28);
        }
    }
}
