using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A float on an object that a clip's curve can drive: how to read it and how to write it. Objects
/// without the component the property lives on are skipped. The common ones are ready-made; any other
/// is made with <see cref="Of{T}"/>.
/// </summary>
public sealed partial class AnimatedProperty
{
    private readonly Func<SceneObject, float?> read;
    private readonly Action<SceneObject, float> write;

    private AnimatedProperty(string name, Func<SceneObject, float?> read, Action<SceneObject, float> write)
    {
        Name = name;
        this.read = read;
        this.write = write;
    }

    public string Name { get; }

    /// <summary>A property of the first component of type <typeparamref name="T"/> on the object.</summary>
    public static AnimatedProperty Of<T>(string name, Func<T, float> get, Action<T, float> set) where T : class
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        return new AnimatedProperty(name,
            o => o.GetComponent<T>() is { } c ? get(c) : null,
            (o, v) => { if (o.GetComponent<T>() is { } c) set(c, v); });
    }

    /// <summary>The current value, or none when the object lacks the component.</summary>
    public float? Read(SceneObject target) => read(target);

    public void Write(SceneObject target, float value) => write(target, value);

    public override string ToString() => Name;

    public static readonly AnimatedProperty LocalPositionX = Of<Transform>("localPosition.x", t => t.LocalPosition.X, (t, v) => t.LocalPosition = t.LocalPosition with { X = v });
    public static readonly AnimatedProperty LocalPositionY = Of<Transform>("localPosition.y", t => t.LocalPosition.Y, (t, v) => t.LocalPosition = t.LocalPosition with { Y = v });
    public static readonly AnimatedProperty LocalPositionZ = Of<Transform>("localPosition.z", t => t.LocalPosition.Z, (t, v) => t.LocalPosition = t.LocalPosition with { Z = v });
    public static readonly AnimatedProperty LocalScaleX = Of<Transform>("localScale.x", t => t.LocalScale.X, (t, v) => t.LocalScale = t.LocalScale with { X = v });
    public static readonly AnimatedProperty LocalScaleY = Of<Transform>("localScale.y", t => t.LocalScale.Y, (t, v) => t.LocalScale = t.LocalScale with { Y = v });
    public static readonly AnimatedProperty LocalScaleZ = Of<Transform>("localScale.z", t => t.LocalScale.Z, (t, v) => t.LocalScale = t.LocalScale with { Z = v });

    /// <summary>The same value on x and y, for clips that grow and shrink things.</summary>
    public static readonly AnimatedProperty LocalScaleXY = Of<Transform>("localScale.xy", t => t.LocalScale.X, (t, v) => t.LocalScale = new Vector3(v, v, t.LocalScale.Z));

    /// <summary>The angle about z in degrees, for things that turn in the screen's plane.</summary>
    public static readonly AnimatedProperty LocalRotationZ = Of<Transform>("localEulerAngles.z", t => t.LocalEulerAngles.Z, (t, v) => t.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, v)));

    public static readonly AnimatedProperty AnchoredPositionX = Of<RectTransform>("anchoredPosition.x", r => r.AnchoredPosition.X, (r, v) => r.AnchoredPosition = r.AnchoredPosition with { X = v });
    public static readonly AnimatedProperty AnchoredPositionY = Of<RectTransform>("anchoredPosition.y", r => r.AnchoredPosition.Y, (r, v) => r.AnchoredPosition = r.AnchoredPosition with { Y = v });
    public static readonly AnimatedProperty SizeDeltaX = Of<RectTransform>("sizeDelta.x", r => r.SizeDelta.X, (r, v) => r.SizeDelta = r.SizeDelta with { X = v });
    public static readonly AnimatedProperty SizeDeltaY = Of<RectTransform>("sizeDelta.y", r => r.SizeDelta.Y, (r, v) => r.SizeDelta = r.SizeDelta with { Y = v });

    public static readonly AnimatedProperty CanvasGroupAlpha = Of<CanvasGroup>("canvasGroup.alpha", g => g.Alpha, (g, v) => g.Alpha = v);
    public static readonly AnimatedProperty GraphicAlpha = Of<Graphic>("graphic.color.a", g => g.Color.a, (g, v) => g.Color = g.Color.WithAlpha(v));
    public static readonly AnimatedProperty ImageFillAmount = Of<Image>("image.fillAmount", i => i.FillAmount, (i, v) => i.FillAmount = v);
    public static readonly AnimatedProperty SpriteAlpha = Of<SpriteRenderer>("spriteRenderer.color.a", s => s.Color.a, (s, v) => s.Color = s.Color.WithAlpha(v));

    /// <summary>The object's own active switch: on from 0.5 up.</summary>
    public static readonly AnimatedProperty Active = new("active", o => o.ActiveSelf ? 1f : 0f, (o, v) => o.SetActive(v >= 0.5f));
}
