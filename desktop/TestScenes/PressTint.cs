using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Shows a control's state on its target graphic: a little larger under the pointer, smaller and darker while pressed.</summary>
internal sealed class PressTint : Component
{
    [Authored] private float hoverScale = 1.04f;
    [Authored] private float pressScale = 0.96f;
    [Authored] private Color pressColor = new(0.86f, 0.86f, 0.9f);

    private Selectable? control;
    private Vector3 rest;
    private Color restColor = Color.white;

    public float HoverScale { get => hoverScale; set => hoverScale = value; }

    public float PressScale { get => pressScale; set => pressScale = value; }

    public Color PressColor { get => pressColor; set => pressColor = value; }

    protected override void Start()
    {
        control = GetComponent<Selectable>();
        rest = Transform.LocalScale;
        if (control?.TargetGraphic is { } g) restColor = g.Color;
    }

    protected override void Update()
    {
        if (control is null) return;
        bool pressed = control.IsPressed && control.IsPointerInside;
        float goal = pressed ? pressScale : control.IsPointerInside ? hoverScale : 1f;
        // Eased over about a tenth of a second, in real time so it answers while the game is paused.
        float k = 1f - MathF.Exp(-Time.UnscaledDeltaTime * 20f);
        var current = Transform.LocalScale;
        Transform.LocalScale = Vector3.Lerp(current, rest * goal, k);
        if (control.TargetGraphic is { } g) g.Color = pressed ? pressColor : restColor;
    }
}
