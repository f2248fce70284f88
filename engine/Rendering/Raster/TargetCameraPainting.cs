namespace Velmora.Engine;

/// <summary>
/// Headless, the frame's drawing step: every enabled camera that has a target texture is drawn into it
/// on the CPU, lowest depth first, where the program would draw it on the GPU, so that what a camera
/// drew can be read back in tests. With a graphics device the program draws them instead.
/// </summary>
internal static class TargetCameraPainting
{
    private static readonly HostLocal<CameraRasterizer> rasterizer = new(static () => new CameraRasterizer());

    public static void PaintAll()
    {
        if (Graphics.Device is not null) return;
        var cameras = Camera.AllCameras;
        if (cameras.Count == 0) return;
        Camera.SortByDepth();
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.IsActiveAndEnabled || camera.TargetTexture is not { } target) continue;
            try
            {
                rasterizer.Value.Draw(camera, target);
            }
            catch (Exception e)
            {
                EngineLog.WriteException(e);
            }
        }
    }
}
