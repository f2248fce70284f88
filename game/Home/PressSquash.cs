using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>A menu button's feel: it sinks a little while held and springs back when let go, in real time.</summary>
public sealed class PressSquash : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>The scale while held, as a fraction of the rest scale.</summary>
    public float pressedScale = 0.93f;

    /// <summary>How fast the scale follows, per real second.</summary>
    public float speed = 18f;

    Vector3 rest;
    bool held;

    protected override void Awake() => rest = Transform.LocalScale;

    protected override void OnDisable()
    {
        held = false;
        Transform.LocalScale = rest;
    }

    public void OnPointerDown(PointerEventData eventData) => held = true;

    public void OnPointerUp(PointerEventData eventData) => held = false;

    public void OnPointerExit(PointerEventData eventData) => held = false;

    protected override void Update()
    {
        var target = held ? rest * pressedScale : rest;
        float step = Math.Clamp(Time.UnscaledDeltaTime * speed, 0f, 1f);
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, target, step);
    }
}
