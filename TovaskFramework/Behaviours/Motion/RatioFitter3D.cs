using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Sizes an orthographic camera so that a sprite lies wholly inside its view.</summary>
public sealed class AspectRatioFitter3D : Component
{
    public bool onStart = true;
    public bool onUpdate;
    public SpriteRenderer? quadratoDaTenereNellaVista;
    public Camera? telecamera;

    protected override void Start()
    {
        if (onStart) Regola();
    }

    protected override void Update()
    {
        if (onUpdate) Regola();
    }

    public bool IsSpriteRendererAssegnato() => quadratoDaTenereNellaVista;

    public bool IsTelecameraAssegnata() => telecamera;

    public void Regola()
    {
        if (!IsSpriteRendererAssegnato() || !IsTelecameraAssegnata()) return;
        var dimensioni = quadratoDaTenereNellaVista!.Bounds.size;
        // A sprite with no height has no aspect: the camera keeps its last size.
        if (dimensioni.Y <= 0f) return;

        float aspectSchermo = (float)Screen.Width / Screen.Height;
        float aspectSprite = dimensioni.X / dimensioni.Y;
        telecamera!.OrthographicSize = aspectSchermo >= aspectSprite
            ? dimensioni.Y * 0.5f
            : aspectSprite / aspectSchermo * dimensioni.Y * 0.5f;
    }
}
