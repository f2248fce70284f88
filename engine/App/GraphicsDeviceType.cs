namespace Velmora.Engine;

/// <summary>The graphics APIs a device may draw with; explicit values so authored lists keep their meaning.</summary>
public enum GraphicsDeviceType
{
    Null = 4,
    OpenGLES2 = 8,
    OpenGLES3 = 11,
    Metal = 16,
    OpenGLCore = 17,
    Direct3D11 = 2,
    Direct3D12 = 18,
    Vulkan = 21,
}
