using System.Numerics;
using Velmora.Engine;

namespace Velmora.Shared.Views;

/// <summary>
/// Base of components on a rich-text label that react to clicks on its links: a click finds the link
/// under the mouse and hands its id to <see cref="OnLinkIDClick"/>; a click beside every link does nothing.
/// </summary>
public abstract class AbstractHyperlinkHandler : Component, IPointerClickHandler
{
    /// <summary>
    /// Looks up the link under the input's current mouse position (not the event's), seen through no camera
    /// when the label's canvas is a screen overlay (or there is no canvas) and through the main camera otherwise.
    /// </summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        var label = GetComponent<Text>();
        if (label is null)
            return;
        var canvas = Canvas.Of(SceneObject);
        Camera? camera = canvas is null || canvas.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? null : Camera.Main;
        var mouse = Input.MousePosition;
        int index = label.FindLinkAt(new Vector2(mouse.X, mouse.Y), camera);
        if (index == -1)
            return;
        var link = label.GetLink(index);
        if (link is not null)
            OnLinkIDClick(link.Id);
    }

    /// <summary>Handles a click on the link with this id.</summary>
    protected abstract void OnLinkIDClick(string linkID);
}
