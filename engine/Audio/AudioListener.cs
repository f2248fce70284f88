namespace Velmora.Engine;

/// <summary>
/// The ears of the game. The volume and the pause switch are global to the run: a paused listener stops every
/// source's playback (sources keep their place) until it is unpaused, except sources that ignore it.
/// </summary>
public sealed class AudioListener : Component
{
    private static readonly HostLocal<float> volume = new(static () => 1f);
    private static readonly HostLocal<bool> pause = new();

    /// <summary>Master volume, 0 to 1, multiplied into every source.</summary>
    public static float Volume
    {
        get => volume.Value;
        set => volume.Value = Mathf.Clamp01(value);
    }

    public static bool Pause { get => pause.Value; set => pause.Value = value; }
}
