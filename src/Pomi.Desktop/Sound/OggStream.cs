using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Pomi.Desktop;

/// <summary>Decodes an Ogg Vorbis file to 16-bit samples, a stretch at a time.</summary>
/// <remarks>Throws <see cref="AssetException"/> when the file is missing or broken.</remarks>
internal sealed class OggStream : IDisposable
{
    private readonly string path;
    private readonly VorbisReader reader;
    private readonly float[] decoded = new float[4096];

    public OggStream(IAssetSource assets, string path)
    {
        this.path = path;
        try
        {
            reader = new VorbisReader(new MemoryStream(assets.Read(path)), closeOnDispose: true);
            Bytes = checked((int)reader.TotalSamples * reader.Channels * sizeof(short));
            if (Bytes == 0 || reader.Channels > 2) throw new InvalidDataException();
        }
        catch (Exception error)
        {
            throw BrokenAsset.At(path, error);
        }
    }

    public int SampleRate => reader.SampleRate;

    public AudioChannels Channels => (AudioChannels)reader.Channels;

    /// <summary>The size of the whole sound, decoded.</summary>
    public int Bytes { get; }

    /// <summary>Fills the buffer and says how many bytes that took: fewer than it holds only at the end.</summary>
    /// <param name="buffer">Room for a whole number of samples of every channel.</param>
    /// <param name="loop">To go on from the start at the end, with not a sample lost or added.</param>
    public int Read(Span<byte> buffer, bool loop)
    {
        var samples = MemoryMarshal.Cast<byte, short>(buffer);
        int filled = 0;
        while (filled < samples.Length)
        {
            int count = Decode(Math.Min(decoded.Length, samples.Length - filled), loop);
            if (count == 0) break;
            foreach (float sample in decoded.AsSpan(0, count)) samples[filled++] = (short)(sample * short.MaxValue);
        }

        return filled * sizeof(short);
    }

    public void Dispose() => reader.Dispose();

    private int Decode(int most, bool loop)
    {
        try
        {
            int count = reader.ReadSamples(decoded, 0, most);
            if (count > 0 || !loop) return count;
            reader.SeekTo(0L);
            return reader.ReadSamples(decoded, 0, most);
        }
        catch (Exception error)
        {
            throw BrokenAsset.At(path, error);
        }
    }
}
