using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>A target for text events wired while testing a scene.</summary>
public sealed class DebugCallback : Component
{
    public void ZZZ_DebugTest(string stringa)
    {
    }
}
