using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

public partial class Tocco
{
    /// <summary>Whether the finger is over a user-interface element.</summary>
    public bool isOverUI => IsOverUI();

    /// <summary>
    /// Asks the event system by finger id (mouse buttons -1 to -3, device fingers by their own id), so
    /// fingers lifted in any order by several players are each asked about themselves. Scripted touches
    /// are never over the interface.
    /// </summary>
    public bool IsOverUI()
    {
        var eventSystem = manager.eventSystem;
        if (eventSystem == null || tipoTocco == TipoTocco.Virtuale) return false;
        return eventSystem.IsPointerOverUI(fingerId);
    }

    /// <summary>Scripted: its own point; mouse: the mouse; device finger: its touch, or zero while the device does not list it.</summary>
    public Vector3 GetPixelPosition()
    {
        switch (tipoTocco)
        {
            case TipoTocco.Virtuale:
                return posizioneVirtuale;
            case TipoTocco.Mouse:
                return Input.MousePosition;
            default:
                var touches = Input.Touches;
                for (int i = 0; i < touches.Count; i++)
                    if (touches[i].FingerId == fingerId) return new Vector3(touches[i].Position, 0f);
                return Vector3.Zero;
        }
    }

    /// <summary>The viewport point of the pixel position, x and y clamped to 0..1.</summary>
    public Vector3 GetScreenPosition(bool usaPosizionePixelInCache)
    {
        var pixel = usaPosizionePixelInCache ? posizionePixel : GetPixelPosition();
        var camera = manager.telecamera;
        if (camera == null) return Vector3.Zero;
        var viewport = camera.ScreenToViewportPoint(pixel);
        return new Vector3(Math.Clamp(viewport.X, 0f, 1f), Math.Clamp(viewport.Y, 0f, 1f), viewport.Z);
    }

    /// <summary>
    /// The hit test: the camera's ray through the pixel position against the owner's own collider. On it,
    /// the hit point; off it, the world position as it was.
    /// </summary>
    public Vector3 GetWorldPosition(bool usaPosizionePixelInCache, bool controllaSeIsOnSceneObject)
    {
        var pixel = usaPosizionePixelInCache ? posizionePixel : GetPixelPosition();
        bool sopra = false;
        var posizione = posizioneWorld;
        var camera = manager.telecamera;
        if (camera != null)
        {
            var ray = camera.ScreenPointToRay(pixel);
            if (manager.is2dCollider) sopra = Colpisci2D(ray, ref posizione);
            else if (manager.canPassThroughUI || !IsOverUI()) sopra = Colpisci3D(ray, ref posizione);
        }
        if (controllaSeIsOnSceneObject) SetIsOnSceneObjectInCache(sopra);
        return posizione;
    }

    private bool Colpisci2D(Ray ray, ref Vector3 posizione)
    {
        hits2D[0] = Physics2D.GetRayIntersection(ray, manager.lunghezzaRaycast, QueryFilter2D.Layers(manager.layerMask));
        var hit = hits2D[0];
        if (!hit || hit.Transform != transformOggetto) return false;
        posizione = new Vector3(hit.Point, transformOggetto.Position.Z);
        return true;
    }

    private bool Colpisci3D(Ray ray, ref Vector3 posizione)
    {
        if (!Physics.Raycast(ray, out var hit, manager.lunghezzaRaycast, manager.layerMask) || hit.Transform != transformOggetto) return false;
        informazioniRaycast = hit;
        posizione = hit.Point;
        return true;
    }

    /// <summary>Moves a scripted touch; with <paramref name="usaPosizioneWorld"/> the point is a world point for the owner's camera.</summary>
    public void SetPosizioneVirtuale(Vector3 posizione, bool usaPosizioneWorld)
    {
        var camera = manager.telecamera;
        posizioneVirtuale = usaPosizioneWorld && camera != null ? camera.WorldToScreenPoint(posizione) : posizione;
    }
}
