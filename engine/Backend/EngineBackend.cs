namespace Velmora.Engine;

/// <summary>
/// Everything the engine asks of the machine it runs on, handed to the <see cref="GameHost"/> when it is
/// made and kept for its whole run. A backend provides:
/// <list type="bullet">
/// <item><see cref="Clock"/>: the real clock, read once at the start of every frame and by real-time
/// waits and <see cref="Time.RealTimeSinceStartup"/>; it never runs backwards.</item>
/// <item><see cref="Input"/>: <see cref="IInputSource.BeginFrame"/> is called once per frame, before any
/// component runs, and takes the snapshot every component reads in that frame.</item>
/// <item><see cref="Drawer"/>: <see cref="IFrameDrawer.Draw"/> is called once per frame after LateUpdate;
/// it reads cameras, renderers and canvases and changes none of them.</item>
/// <item><see cref="AudioOutput"/>: <see cref="IAudioOutput.Present"/> is called once at the very end of
/// every frame with every sound that plays or is paused then.</item>
/// <item><see cref="GraphicsDevice"/>: copies and material passes into render textures go to it first;
/// what it declines (or everything, when there is none) runs on the CPU.</item>
/// <item><see cref="TextMeasurer"/>: widths and line metrics for every text layout, from the font the
/// drawer draws with, so that layout and drawing agree.</item>
/// </list>
/// Everything is called from the main thread. <see cref="Headless"/> gives the defaults a host without a
/// window runs on; a program starts from it and replaces what it has.
/// </summary>
public sealed record EngineBackend
{
    public EngineBackend(IClock clock) => Clock = clock;

    public IClock Clock { get; init => field = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>None headless: the snapshot stays as it is, with nothing held.</summary>
    public IInputSource? Input { get; init; }

    /// <summary>None headless: nothing is drawn, though every size, bound and hit test still works.</summary>
    public IFrameDrawer? Drawer { get; init; }

    public IAudioOutput AudioOutput { get; init => field = value ?? SilentAudioOutput.Instance; } = SilentAudioOutput.Instance;

    /// <summary>None headless: every copy and pass runs on the CPU.</summary>
    public IGraphicsDevice? GraphicsDevice { get; init; }

    public ITextMeasurer TextMeasurer { get; init => field = value ?? TextMeasure.Rough; } = TextMeasure.Rough;

    /// <summary>No input, no drawing, silent sound, passes on the CPU and the rough text measurer.</summary>
    public static EngineBackend Headless(IClock clock) => new(clock);
}
