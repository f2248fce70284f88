namespace Velmora.Engine;

/// <summary>Takes the input snapshot that every component reads during one frame.</summary>
public interface IInputSource
{
    void BeginFrame();
}
