using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Tells the scene when a renderer of its object comes into some camera's view and when no camera sees it any more.</summary>
public sealed class VisibileCallback : Component, IVisibilityHandler
{
    public EventList eventoOnVisible = new();
    public EventList eventoOnInvisible = new();

    public void OnBecameVisible()
    {
        if (eventoOnVisible.GetPersistentEventCount() > 0) eventoOnVisible.Invoke();
    }

    public void OnBecameInvisible()
    {
        if (eventoOnInvisible.GetPersistentEventCount() > 0) eventoOnInvisible.Invoke();
    }
}
