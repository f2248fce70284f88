using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// Fits the table to the screen's width: a view <see cref="horizontalUnits1080"/> units across on a
/// screen 1080 pixels wide, <see cref="horizontalUnits2048"/> from 2048 on, and shifts the camera so a
/// tall view keeps the table near the top.
/// </summary>
public class CameraAdjuster : Component
{
    public Camera? myCamera;
    public float horizontalUnits1080;
    public float horizontalUnits2048;
    public float yOffsetFor4d9;
    public float yOffsetFor3;

    protected override void Start() => UpdateCamConfig();

    public void UpdateCamConfig()
    {
        if (!myCamera) return;
        float width = Screen.Width, height = Screen.Height;
        float t = Math.Clamp((width - 1080f) / 968f, 0f, 1f);
        float units = horizontalUnits1080 + (horizontalUnits2048 - horizontalUnits1080) * t;
        float size = units * height / width * 0.5f;
        myCamera!.OrthographicSize = size;
        float s = Math.Clamp((size - 3f) / 1.9f, 0f, 1f);
        var transform = myCamera.Transform;
        var local = transform.LocalPosition;
        local.Y = yOffsetFor3 + (yOffsetFor4d9 - yOffsetFor3) * s;
        transform.LocalPosition = local;
    }
}
