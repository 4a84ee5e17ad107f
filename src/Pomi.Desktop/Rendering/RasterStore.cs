using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text;
using SkiaSharp;

namespace Pomi.Desktop;

/// <summary>
/// Rasters kept on disk from one start to the next, so that a start need neither parse nor rasterise the pictures
/// that the last one did. A file is named by what it shows: the picture's path and contents, and the scale. One that
/// does not read back whole and as named, for whatever reason, is deleted and made again. Once a file cannot be
/// written, as on a full or read-only disk, the game goes on without keeping any more. Its hashes guard against
/// damage, not against a forger, so they are of a kind that needs no cryptographic library in memory.
/// </summary>
internal sealed class RasterStore
{
    /// <summary>Its folder among the player's files.</summary>
    public const string FolderName = "rasters";

    /// <summary>What the folder may come to. Beyond it, the files read longest ago go first.</summary>
    public const long MostBytes = 128L * 1024 * 1024;

    private const string Extension = ".raster";

    /// <summary>A half-written file older than this was left by a start that ended early.</summary>
    private static readonly TimeSpan LeftOver = TimeSpan.FromMinutes(1);
    private const int LongestSide = 4096;
    private const int HashBytes = 16;

    /// <summary>Changes with the layout of a file, so that an older one is never read as this one.</summary>
    private static readonly byte[] Magic = "PomiRas2"u8.ToArray();

    private static readonly int KeyAt = Magic.Length;
    private static readonly int AreaAt = KeyAt + HashBytes;
    private static readonly int SizeAt = AreaAt + 4 * sizeof(float);
    private static readonly int ChecksumAt = SizeAt + 2 * sizeof(int);
    private static readonly int PixelsAt = ChecksumAt + HashBytes;

    private readonly string folder;
    private readonly Disk disk;
    private volatile bool isWritable = true;

    /// <param name="folder">Made when the first raster is kept.</param>
    /// <param name="disk">How files are written.</param>
    public RasterStore(string folder, Disk? disk = null) => (this.folder, this.disk) = (folder, disk ?? new Disk());

    /// <summary>Whether rasters are still being kept. Not after the disk has once refused one.</summary>
    public bool IsWritable => isWritable;

    /// <summary>What tells a picture's file from every other, and from itself once it has changed.</summary>
    public static string IdentityOf(string path, byte[] contents) =>
        $"{path} {Convert.ToHexString(XxHash128.Hash(contents))}";

    /// <summary>What a raster of a picture at a scale is known by.</summary>
    public static string KeyOf(string identity, Vector2 scale) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{identity} {scale.X:R} {scale.Y:R}");

    /// <summary>The raster kept under the key, or null when there is none that is whole.</summary>
    public Pixels? Read(string key)
    {
        var hash = Hash(key);
        string path = PathOf(hash);
        Pixels? pixels;
        try
        {
            if (!File.Exists(path)) return null;
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            pixels = Parse(file, hash);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            return null;
        }

        if (pixels is not null)
        {
            Touch(path);
            return pixels;
        }

        Forget(path);
        return null;
    }

    /// <summary>Keeps a raster under the key, unless the disk has refused one before.</summary>
    public void Write(string key, Pixels pixels)
    {
        if (!isWritable) return;

        var hash = Hash(key);
        var header = new byte[PixelsAt];
        Magic.CopyTo(header, 0);
        hash.CopyTo(header, KeyAt);
        var area = pixels.Area;
        float[] corners = [area.Left, area.Top, area.Right, area.Bottom];
        for (int i = 0; i < corners.Length; i++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(header.AsSpan(AreaAt + i * sizeof(float)), corners[i]);
        }

        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(SizeAt), pixels.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(SizeAt + sizeof(int)), pixels.Height);

        // The rows go from the bitmap to the file as they are, as a large raster's copy would be megabytes.
        var sum = new XxHash128();
        sum.Append(header.AsSpan(0, ChecksumAt));
        for (int y = 0; y < pixels.Height; y++) sum.Append(RowBytes(pixels, y));
        sum.GetHashAndReset().CopyTo(header, ChecksumAt);

        // Written beside its place first, so that no one ever reads half of it under its name.
        string path = PathOf(hash), partial = $"{path}.{Environment.CurrentManagedThreadId}.part";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = disk.Create(partial))
            {
                disk.Write(stream, header);
                for (int y = 0; y < pixels.Height; y++) disk.Write(stream, RowBytes(pixels, y));
            }

            disk.Move(partial, path);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            isWritable = false;
            Forget(partial);
        }
    }

    /// <summary>Deletes the files read longest ago, and what a start that ended early left half written.</summary>
    public void Trim(long mostBytes = MostBytes)
    {
        try
        {
            if (!Directory.Exists(folder)) return;
            var files = new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc).ToList();
            long bytes = 0;
            foreach (var file in files)
            {
                bytes += file.Length;
                bool isLeftOver = file.Extension != Extension && file.LastWriteTimeUtc < DateTime.UtcNow - LeftOver;
                if (bytes > mostBytes || isLeftOver) Forget(file.FullName);
            }
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // Left as it is for the next start to try.
        }
    }

    private static byte[] Hash(string key) => XxHash128.Hash(Encoding.UTF8.GetBytes(key));

    private static ReadOnlySpan<byte> RowBytes(Pixels pixels, int y) =>
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.Row(y));

    /// <summary>Of the whole file but the checksum itself.</summary>
    private static byte[] Checksum(ReadOnlySpan<byte> header, ReadOnlySpan<byte> pixels)
    {
        var sum = new XxHash128();
        sum.Append(header[..ChecksumAt]);
        sum.Append(pixels);
        return sum.GetHashAndReset();
    }

    /// <summary>Reads the pixels straight into the bitmap that they are drawn from.</summary>
    private static Pixels? Parse(FileStream file, byte[] hash)
    {
        var header = new byte[PixelsAt];
        if (file.Length < PixelsAt) return null;
        file.ReadExactly(header);
        if (!header.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return null;
        if (!header.AsSpan(KeyAt, hash.Length).SequenceEqual(hash)) return null;

        int width = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(SizeAt));
        int height = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(SizeAt + sizeof(int)));
        if (width is < 1 or > LongestSide || height is < 1 or > LongestSide) return null;
        if (file.Length != PixelsAt + (long)width * height * sizeof(uint)) return null;

        var corner = new float[4];
        for (int i = 0; i < corner.Length; i++)
        {
            corner[i] = BinaryPrimitives.ReadSingleLittleEndian(header.AsSpan(AreaAt + i * sizeof(float)));
        }

        var area = new SKRect(corner[0], corner[1], corner[2], corner[3]);
        if (!corner.All(float.IsFinite) || area.Width <= 0 || area.Height <= 0) return null;

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        file.ReadExactly(bitmap.GetPixelSpan());
        if (Checksum(header, bitmap.GetPixelSpan()).AsSpan().SequenceEqual(header.AsSpan(ChecksumAt, hash.Length)))
        {
            return new Pixels(area, bitmap);
        }

        bitmap.Dispose();
        return null;
    }

    private string PathOf(byte[] hash) => Path.Combine(folder, Convert.ToHexStringLower(hash, 0, 16) + Extension);

    /// <summary>Marks a file as read, which keeps it from being trimmed first.</summary>
    private static void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // Then it is trimmed sooner.
        }
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // What cannot be deleted is made again each time, and never drawn.
        }
    }
}
