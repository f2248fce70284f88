namespace Velmora.Desktop;

/// <summary>Watches a run frame by frame and may end it: the smoke run and the benchmark.</summary>
internal interface IRunObserver
{
    /// <summary>The run has what it came for; the loop ends after this frame.</summary>
    bool Finished { get; }

    /// <summary>After the frame is on the window's back buffer, before it is shown.</summary>
    void FramePresented(FrameDrawer drawer);

    /// <summary>The process exit code once the run has ended cleanly.</summary>
    int Report();
}
