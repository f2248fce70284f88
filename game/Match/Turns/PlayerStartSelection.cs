using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The starting-player draw of the turn-based games.</summary>
public class PlayerStartSelection : Component
{
    // Placeholder until the draw lands; the match host stops a running draw when a match ends.
    public void Stop() { }
}
