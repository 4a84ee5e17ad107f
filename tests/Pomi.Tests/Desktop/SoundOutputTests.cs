/*
 * Covers sound from opening the device, through decoding a looped file, to what a real process
 * plays. The last test has the sound library write to a WAV file, so the output can be measured
 * without a sound card.
 */
using System.Runtime.InteropServices;
using Pomi.Desktop;

namespace Pomi.Tests.Desktop;

public sealed class SoundOutputTests
{
    [Fact]
    public void A_sound_device_that_does_not_answer_in_time_is_done_without()
    {
        // Nothing completes this task, so only the time limit can end the wait.
        var never = new TaskCompletionSource<SoundCard?>();
        Assert.Null(SoundCard.Within(never.Task, TimeSpan.FromMilliseconds(50)));
    }

    [Fact]
    public void ALoopRepeatsSampleForSample()
    {
        using var stream = new OggStream(ProbeProgram.Assets, "audio/tone.ogg");
        var played = new byte[3 * stream.Bytes];
        // Pieces of 5000 bytes take no notice of where the file ends, so reads run across the seam
        // of the loop. The last piece is cut to fit the buffer.
        foreach (int start in Enumerable.Range(0, played.Length).Where(index => index % 5000 == 0))
        {
            stream.Read(played.AsSpan(start, Math.Min(5000, played.Length - start)), loop: true);
        }

        Assert.Equal(6.5 * stream.SampleRate * sizeof(short), stream.Bytes);
        Assert.All(played.Chunk(stream.Bytes), round => Assert.True(round.SequenceEqual(played[..stream.Bytes])));
    }

    [Fact]
    public void MusicReachesTheSoundDeviceAndOutlastsItsFile()
    {
        const int rate = 22050;
        const int bytesPerSecond = rate * sizeof(short);
        using var data = new TempFolder();
        string recording = data.PathOf("played.wav");
        using var window = new RealWindow(
            ProbeProgram.Command("sound"),
            data,
            $"drivers = wave\nfrequency = {rate}\nchannels = mono\nsample-type = int16\n[wave]\nfile = {recording}\n");

        // Only what is loud counts, so a busy machine makes this slower but never wrong.
        int LoudSeconds() => File.ReadAllBytes(recording).Chunk(bytesPerSecond / 10).Count(IsLoud) / 10;
        // A tenth of a second is 22050 * 2 / 10 = 4410 bytes. Seventy loud tenths make 7 seconds,
        // which the 6.5 second tone reaches only by looping.
        window.Until(() => File.Exists(recording) && LoudSeconds() >= 7, "the tone has sounded for longer than it is");
    }

    private static bool IsLoud(byte[] samples) =>
        MemoryMarshal.Cast<byte, short>(samples).ContainsAnyInRange((short)5000, short.MaxValue);
}
