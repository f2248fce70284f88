using Velmora.Engine;

namespace Velmora.Shared.Utilities;

public static class ScreenUtil
{
    /// <summary>The part of the screen free of notches and rounded corners, in pixels from the bottom left.</summary>
    public static Rect safeArea => Screen.SafeArea;
}
