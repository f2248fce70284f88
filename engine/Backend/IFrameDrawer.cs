namespace Velmora.Engine;

/// <summary>Draws the frame; headless hosts have none.</summary>
public interface IFrameDrawer
{
    void Draw();
}
