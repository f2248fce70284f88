namespace Velmora.Engine;

/// <summary>
/// The ears of the game. The volume and the pause switch are global: a paused listener stops every
/// source's playback (sources keep their place) until it is unpaused, except sources that ignore it.
/// </summary>
public sealed class AudioListener : Component
{
    private static float volume = 1f;

    /// <summary>Master volume, 0 to 1, multiplied into every source.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = Mathf.Clamp01(value);
    }

    public static bool Pause { get; set; }

    internal static void ResetForHost()
    {
        volume = 1f;
        Pause = false;
    }
}
