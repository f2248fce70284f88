/*
 * Converts the object's position to viewport space, replaces the pinned coordinates and converts
 * back, once in Awake and again each frame while onUpdate is set.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Pins its object to edges of a camera's view; left wins over right, down over up.</summary>
public sealed class AncoraAiBordi : Component
{
    public Camera? telecamera;
    public bool onStart = true;
    public EventoTransform callbackPosizionato = new();
    public bool onUpdate;
    public bool up;
    public bool down;
    public bool right;
    public bool left;

    /// <summary>World offset added after placing.</summary>
    public Vector3 offset;

    protected override void Awake()
    {
        if (!telecamera) telecamera = Camera.Main;
        if (!onStart) return;
        Posiziona();
        // Raised for the Awake placement only, and only when the scene wired a listener.
        if (callbackPosizionato.GetPersistentEventCount() > 0) callbackPosizionato.Invoke(Transform);
    }

    protected override void Update()
    {
        if (onUpdate) Posiziona();
    }

    public void Posiziona()
    {
        if (!telecamera) return;
        var p = telecamera!.WorldToViewportPoint(Transform.Position);
        // Viewport x and y run from 0 (left, bottom) to 1 (right, top): left with up gives (0, 1).
        // An unpinned axis keeps its coordinate.
        float x = left ? 0f : right ? 1f : p.X;
        float y = down ? 0f : up ? 1f : p.Y;
        Transform.Position = telecamera.ViewportToWorldPoint(new Vector3(x, y, p.Z)) + offset;
    }
}
