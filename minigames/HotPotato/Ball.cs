using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.HotPotato;

/// <summary>The potato's shadow: it sits a little further out than the potato, as if lit from above the middle.</summary>
public class Ball : Component
{
    public Transform? shadow;
    public float distanceMultiplier = 1.04f;
    public Transform? myTransform;

    protected override void Start() => myTransform = Transform;

    protected override void Update()
    {
        if (!myTransform || !shadow) return;
        shadow!.Position = myTransform!.Position * distanceMultiplier;
    }

    public void SetShadowScale(float s)
    {
        if (shadow) shadow!.LocalScale = new Vector3(s, s, s);
    }
}
