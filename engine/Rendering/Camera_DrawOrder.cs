namespace Velmora.Engine;

public sealed partial class Camera
{
    private RenderQueue? drawOrder;

    /// <summary>
    /// The renderers this camera draws (enabled, on active objects, on its culling mask, outside
    /// canvases), first drawn first. The list is the camera's own and is refilled by the next call.
    /// </summary>
    public IReadOnlyList<Renderer> GetDrawOrder() => (drawOrder ??= new RenderQueue()).Collect(this);
}
