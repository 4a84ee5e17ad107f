/*
 * Hands each call to one sound effect instance, which it owns, so disposing of the voice releases
 * that too.
 */
using Microsoft.Xna.Framework.Audio;

namespace Pomi.Desktop;

/// <summary>A clip sounding on the sound card.</summary>
internal class Voice(SoundEffectInstance instance) : IVoice
{
    public bool IsDisposed => instance.IsDisposed;

    public void Play() => instance.Play();

    public void SetVolume(float volume) => instance.Volume = volume;

    public virtual void Dispose() => instance.Dispose();
}
