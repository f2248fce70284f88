using Velmora.Engine;

namespace Velmora.Shared.Utilities;

public static class InputUtil
{
    /// <summary>The touches of the current frame.</summary>
    public static Touch[] touches => Input.Touches.ToArray();
}
