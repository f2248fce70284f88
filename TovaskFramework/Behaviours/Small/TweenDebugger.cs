using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>A hook kept for scenes that wire it; it checks nothing.</summary>
public sealed class TweenDebugger : Component
{
    public static void ControllaTweenAttivi()
    {
    }
}
