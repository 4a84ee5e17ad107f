using Microsoft.Xna.Framework.Audio;

namespace Pomi.Desktop;

/// <summary>A long clip, decoded as it plays. Its end and its start share a buffer, so a loop has no gap.</summary>
internal sealed class StreamedVoice : Voice
{
    /// <summary>About a tenth of a second: little enough to decode within a frame.</summary>
    private const int BufferBytes = 16 * 1024;

    /// <summary>Enough to play on through the loading of a scene.</summary>
    private const int BuffersAhead = 20;

    private const int BuffersAtStart = 4;

    private readonly DynamicSoundEffectInstance instance;
    private readonly OggStream stream;
    private readonly bool loop;
    private readonly byte[] buffer = new byte[BufferBytes];

    public StreamedVoice(OggStream stream, bool loop)
        : this(new DynamicSoundEffectInstance(stream.SampleRate, stream.Channels), stream, loop)
    {
    }

    private StreamedVoice(DynamicSoundEffectInstance instance, OggStream stream, bool loop) : base(instance)
    {
        (this.instance, this.stream, this.loop) = (instance, stream, loop);
        for (int i = 0; i < BuffersAtStart; i++) Feed();
    }

    /// <summary>Decodes one more buffer if there is room for it.</summary>
    public void Feed()
    {
        if (instance.PendingBufferCount >= BuffersAhead) return;
        if (stream.Read(buffer, loop) is > 0 and var count) instance.SubmitBuffer(buffer, 0, count);
    }

    public override void Dispose()
    {
        base.Dispose();
        stream.Dispose();
    }
}
