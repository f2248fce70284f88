namespace Velmora.Engine;

/// <summary>An object whose rectangle the layout group above it leaves alone.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
