namespace Velmora.Engine;

/// <summary>Pixel format of a render texture; the engine keeps 8 bits per channel either way.</summary>
public enum RenderTextureFormat
{
    Default,
    ARGB32,
}
