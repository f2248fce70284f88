using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Each frame copies a render texture down into a small one on the CPU, from the pixels the program
/// read back from the GPU: what a game does to judge how much of a painting is covered.
/// </summary>
internal sealed class CopyDown : Component
{
    [Authored] private RenderTexture? source;
    [Authored] private RenderTexture? destination;

    public RenderTexture? Source { get => source; set => source = value; }

    public RenderTexture? Destination { get => destination; set => destination = value; }

    protected override void Update()
    {
        if (source is { IsDestroyed: false } from && destination is { IsDestroyed: false } to) Graphics.Blit(from, to);
    }
}
