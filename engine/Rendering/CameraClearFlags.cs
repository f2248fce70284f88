namespace Velmora.Engine;

public enum CameraClearFlags
{
    /// <summary>Fill the viewport with the background colour first.</summary>
    SolidColor,
    /// <summary>Clear depth only: draw over what earlier cameras drew.</summary>
    Depth,
    /// <summary>Keep what is there.</summary>
    Nothing,
}
