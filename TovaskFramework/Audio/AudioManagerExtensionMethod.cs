using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Plays a clip, or one clip of an array, through the registered <see cref="AudioManager"/>. Without one
/// nothing plays (after the accessor's warning); code that may run without it tests
/// <see cref="Singleton{T}.IsCreato"/> first.
/// </summary>
public static class AudioManagerExtensionMethod
{
    public static void Play(this AudioClip suono, float pitch = 1f, float randomPitch = 0f, float volume = 1f,
        int channel = 0, bool waitForComplete = false, bool playOnEmptyChannel = true)
        => AudioManager.Instance?.Play(suono, pitch, randomPitch, volume, channel, waitForComplete, playOnEmptyChannel);

    /// <summary>An empty array plays nothing, and does not even ask for the service.</summary>
    public static void Play(this AudioClip[] arrayClip, float pitch = 1f, float randomPitch = 0f, float volume = 1f,
        int channel = 0, bool waitForComplete = false, bool playOnEmptyChannel = true)
    {
        if (arrayClip is null || arrayClip.Length == 0) return;
        AudioManager.Instance?.Play(arrayClip, pitch, randomPitch, volume, channel, waitForComplete, playOnEmptyChannel);
    }
}
