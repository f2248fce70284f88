namespace Velmora.Engine;

/// <summary>
/// Where the frame's sounds are played. The program's output mixes them on its audio device; with no
/// device the silent output stands in, and since sources keep their own state the game cannot tell.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Called once per frame with every sound that plays (or is paused) now.</summary>
    void Present(IReadOnlyList<AudioVoice> voices);
}
