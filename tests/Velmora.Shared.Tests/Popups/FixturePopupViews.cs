using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

// Popups named for their objects: an object named N carries N + "PopupView".

internal sealed class APopupView : RecordingPopupView
{
}

internal sealed class BPopupView : RecordingPopupView
{
}

internal sealed class CPopupView : RecordingPopupView
{
}

internal sealed class HomePopupView : RecordingPopupView
{
}

internal sealed class RateAppPopupView : RecordingPopupView
{
}

/// <summary>A popup whose creation step fails.</summary>
internal sealed class BrokenPopupView : RecordingPopupView
{
    protected override void Prepare()
    {
        base.Prepare();
        throw new InvalidOperationException("cannot prepare");
    }
}

/// <summary>A popup whose Close forgets to hand itself to the manager.</summary>
internal sealed class StubbornPopupView : RecordingPopupView
{
    public override void Close() => Write("close ignored");
}

/// <summary>A popup without a canvas group whose open animation throws.</summary>
internal sealed class FaultyPopupView : RecordingPopupView
{
    public override IEnumerator AnimateOpenCo()
    {
        Write("animate open");
        yield return null;
        throw new InvalidOperationException("animation broke");
    }
}
