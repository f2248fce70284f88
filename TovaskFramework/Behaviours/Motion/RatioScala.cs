using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Places and sizes its object as a screen-filling quad just beyond a perspective camera's near plane.</summary>
public sealed class AspectRatioScala : Component
{
    /// <summary>Follow the camera's changes after each frame.</summary>
    public bool attivo = true;

    /// <summary>Uniform scale.</summary>
    public bool rapportoQuadrato;

    public float distanzaDaNearClipPlane = 0.001f;

    /// <summary>The object is placed in its parent's space, so it is this camera's child.</summary>
    public Camera? telecamera;

    private float aspectRatio;
    private float fov;
    private float nearPlane;
    private float altezza;
    private float oldAspectRatio;
    private float oldFov;
    private float oldDistanzaDaNearClipPlane;

    protected override void Start()
    {
        oldDistanzaDaNearClipPlane = distanzaDaNearClipPlane;
        // The aspect is still 0 here: the first check after the frame gives the quad its width.
        Scala();
    }

    protected override void LateUpdate() => Aggiorna();

    public void Scala()
    {
        nearPlane = telecamera!.NearClipPlane;
        Transform.LocalPosition = new Vector3(0f, 0f, nearPlane + distanzaDaNearClipPlane);
        altezza = (distanzaDaNearClipPlane + nearPlane) * MathF.Tan(fov * 0.5f * 0.017453292f);
        if (rapportoQuadrato)
        {
            float lato = aspectRatio >= 1f ? altezza * aspectRatio : altezza;
            Transform.LocalScale = new Vector3(lato, lato, lato);
        }
        else
        {
            Transform.LocalScale = new Vector3(altezza * aspectRatio, altezza, altezza);
        }
    }

    public void Aggiorna()
    {
        if (!attivo) return;
        fov = telecamera!.FieldOfView;
        aspectRatio = telecamera.Aspect;
        if (aspectRatio != oldAspectRatio || fov != oldFov || distanzaDaNearClipPlane != oldDistanzaDaNearClipPlane) Scala();
        oldAspectRatio = aspectRatio;
        oldFov = fov;
        oldDistanzaDaNearClipPlane = distanzaDaNearClipPlane;
    }
}
