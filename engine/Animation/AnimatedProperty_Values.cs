/*
 * Pairs a component's getter and setter with an optional blend, so clip keys can drive whole
 * values. SetKeys compares properties by reference, so reusing one of these shared instances on
 * the same path replaces the earlier keys. Reads report not found and writes do nothing when the
 * component is absent.
 */
using System.Numerics;

namespace Velmora.Engine;

/// <summary>The ready-made properties of values other than floats, for <see cref="AnimationClip.SetKeys{T}"/>.</summary>
public sealed partial class AnimatedProperty
{
    /// <summary>
    /// Without a blend the sprite steps from key to key; null is a real value here, so a null key
    /// clears the sprite.
    /// </summary>
    public static readonly AnimatedProperty<Sprite?> SpriteRendererSprite = AnimatedProperty<Sprite?>.Of<SpriteRenderer>("spriteRenderer.sprite", s => s.Sprite, (s, v) => s.Sprite = v);
    public static readonly AnimatedProperty<Sprite?> ImageSprite = AnimatedProperty<Sprite?>.Of<Image>("image.sprite", i => i.Sprite, (i, v) => i.Sprite = v);

    /// <summary>
    /// SampleAnimation handles tracks after float curves, so these keys also overwrite the alpha a
    /// SpriteAlpha curve set.
    /// </summary>
    public static readonly AnimatedProperty<Color> SpriteRendererColor = AnimatedProperty<Color>.Of<SpriteRenderer>("spriteRenderer.color", s => s.Color, (s, v) => s.Color = v, Color.LerpUnclamped);
    public static readonly AnimatedProperty<Color> GraphicColor = AnimatedProperty<Color>.Of<Graphic>("graphic.color", g => g.Color, (g, v) => g.Color = v, Color.LerpUnclamped);

    /// <summary>
    /// Blends all three axes together: halfway from (0, 0, 0) to (10, 4, 0) gives (5, 2, 0).
    /// </summary>
    public static readonly AnimatedProperty<Vector3> LocalPosition = AnimatedProperty<Vector3>.Of<Transform>("localPosition", t => t.LocalPosition, (t, v) => t.LocalPosition = v, Vector3.Lerp);
    public static readonly AnimatedProperty<Vector3> LocalScale = AnimatedProperty<Vector3>.Of<Transform>("localScale", t => t.LocalScale, (t, v) => t.LocalScale = v, Vector3.Lerp);
    public static readonly AnimatedProperty<Vector2> AnchoredPosition = AnimatedProperty<Vector2>.Of<RectTransform>("anchoredPosition", r => r.AnchoredPosition, (r, v) => r.AnchoredPosition = v, Vector2.Lerp);

    /// <summary>The object's own active switch.</summary>
    public static readonly AnimatedProperty<bool> ActiveSelf = new("activeSelf", o => (true, o.ActiveSelf), (o, v) => o.SetActive(v), null);

    /// <summary>The enabled switch of the first component of type <typeparamref name="T"/> on the object.</summary>
    public static AnimatedProperty<bool> EnabledOf<T>() where T : Component
        => AnimatedProperty<bool>.Of<T>(typeof(T).Name + ".enabled", c => c.Enabled, (c, v) => c.Enabled = v);
}
