using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// Stops drawing the home screen's canvas while a match's screen is shown. Canvases here are drawn over
/// the world, so the home screen, which stays switched on beneath a match, would hide the mini-game. The
/// switch happens behind the loading cover at either end of a match; the home screen's objects and
/// routines run on untouched.
/// </summary>
public sealed class HomeBehindMatch : Component
{
    public Canvas? home;

    protected override void LateUpdate()
    {
        if (home is null || !home) return;
        bool matchShown = GameView.instance is { container: { ActiveInHierarchy: true } };
        if (home.Enabled == matchShown) home.Enabled = !matchShown;
    }
}
