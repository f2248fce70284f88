using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// One ball on the table. Its shadow and highlight are children that keep their offset on the screen
/// whatever way the ball is turned, so the light always falls from the same side.
/// </summary>
public class Billiard : Component
{
    /// <summary>Seconds the shadow and highlight take to shrink away when the ball drops.</summary>
    const float DurataSpegnimento = 0.35f;

    public BilliardType type = BilliardType.NONE;
    public SceneObject? shadow;
    public SceneObject? highlight;
    [NotAuthored] public Vector3 shadowScale;
    [NotAuthored] public Vector3 highlightScale;
    /// <summary>Offsets of shadow and highlight from the ball's centre in the ball's unturned frame.</summary>
    Vector3 shadowOffset;
    Vector3 highlightOffset;
    bool recorded;
    Rigidbody2D? body;
    Collider2D? ownCollider;

    public bool isScored { get; set; }

    public Vector3 position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Vector3 scale
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public Rigidbody2D rigidbody => body ??= GetComponent<Rigidbody2D>()!;

    public Collider2D collider => ownCollider ??= GetComponent<Collider2D>()!;

    protected override void Awake() => Record();

    /// <summary>Takes the effects' scales and offsets once, before anything has shrunk or turned them.</summary>
    void Record()
    {
        if (recorded) return;
        recorded = true;
        if (shadow)
        {
            shadowScale = shadow!.Transform.LocalScale;
            shadowOffset = shadow.Transform.LocalPosition;
        }
        if (highlight)
        {
            highlightScale = highlight!.Transform.LocalScale;
            highlightOffset = highlight.Transform.LocalPosition;
        }
    }

    protected override void LateUpdate()
    {
        float s = Transform.LocalScale.X;
        Place(shadow, shadowOffset * s);
        Place(highlight, highlightOffset * s);
    }

    void Place(SceneObject? effect, Vector3 offset)
    {
        if (!effect) return;
        effect!.Transform.Position = Transform.Position + offset;
        effect.Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>Shadow and highlight back at their own scales and on; the argument changes nothing.</summary>
    public void EnableEffects(bool instant)
    {
        if (shadow)
        {
            TovaskTween.Cancella(shadow);
            shadow!.Transform.LocalScale = shadowScale;
            shadow.SetActive(true);
        }
        if (highlight)
        {
            TovaskTween.Cancella(highlight);
            highlight!.Transform.LocalScale = highlightScale;
            highlight.SetActive(true);
        }
    }

    public void DisableEffects()
    {
        if (shadow) TovaskTween.Scala(shadow, 0f, DurataSpegnimento);
        if (highlight) TovaskTween.Scala(highlight, 0f, DurataSpegnimento);
    }
}
