using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>An interface graphic that draws nothing but still takes pointer hits: an invisible touch area.</summary>
public sealed class NonDrawingImage : Graphic
{
    protected override void PopulateMesh(UIMesh mesh)
    {
    }
}
