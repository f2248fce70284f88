namespace Velmora.Engine;

/// <summary>
/// A component told when a renderer on its object comes into any camera's view and when no camera
/// sees it any more (see <see cref="Renderer.IsVisible"/>). Called each frame after LateUpdate, before
/// drawing, on enabled components of active objects.
/// </summary>
public interface IVisibilityHandler
{
    void OnBecameVisible();

    void OnBecameInvisible();
}
