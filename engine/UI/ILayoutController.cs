namespace Velmora.Engine;

/// <summary>Sets rectangles: a layout group its children's, a size fitter its own. Called parents first.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
