using Velmora.Engine;

namespace Velmora.Shared.Utils;

public static class InputUtil
{
    /// <summary>The touches of the current frame.</summary>
    public static Touch[] touches => Input.Touches.ToArray();
}
