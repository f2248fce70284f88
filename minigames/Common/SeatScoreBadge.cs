using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Common;

/// <summary>How a game's seat score badges look: the number's size and band, its shadow, the panel's kind.</summary>
public sealed record ScoreBadgeLook(int FontSize)
{
    /// <summary>Tints a white panel in the seat's colour; off for panels painted in it.</summary>
    public bool SeatTint { get; init; }

    public bool Sliced { get; init; }

    /// <summary>The share of the panel's width the number centres in, e.g. right of an icon painted on it.</summary>
    public float ValueLeft { get; init; }

    public float ValueRight { get; init; } = 1f;

    /// <summary>Lets a wide number run past its band rather than wrap.</summary>
    public bool Overflow { get; init; } = true;

    /// <summary>The shadow's opacity under the number; 0 for none.</summary>
    public float ShadowAlpha { get; init; } = 0.35f;

    public Vector2 ShadowDistance { get; init; } = new(3f, -4f);
}

/// <summary>One seat's score: a panel with the number the match host's score view writes.</summary>
public static class SeatScoreBadge
{
    /// <summary>Dresses a placed rect as <paramref name="seat"/>'s badge on <paramref name="panelSprite"/>.</summary>
    public static GameScoreView Build(RectTransform rect, Player seat, Sprite panelSprite, ScoreBadgeLook look)
    {
        var panel = rect.SceneObject.AddComponent<Image>();
        panel.Sprite = panelSprite;
        if (look.Sliced) panel.Type = ImageType.Sliced;
        if (look.SeatTint) panel.Color = seat.GetColor();
        panel.RaycastTarget = false;

        var valueRect = UiRects.Rect("Value", rect.Transform);
        valueRect.AnchorMin = new Vector2(look.ValueLeft, 0f);
        valueRect.AnchorMax = new Vector2(look.ValueRight, 1f);
        valueRect.SizeDelta = Vector2.Zero;
        var value = valueRect.SceneObject.AddComponent<Text>();
        value.Content = "0";
        value.FontSize = look.FontSize;
        value.FontStyle = FontStyle.Bold;
        value.Color = Color.white;
        value.Alignment = TextAnchor.MiddleCenter;
        if (look.Overflow)
        {
            value.HorizontalOverflow = HorizontalWrapMode.Overflow;
            value.VerticalOverflow = VerticalWrapMode.Overflow;
        }
        value.RaycastTarget = false;
        if (look.ShadowAlpha > 0f)
        {
            var shadow = valueRect.SceneObject.AddComponent<Shadow>();
            shadow.EffectColor = new Color(0f, 0f, 0f, look.ShadowAlpha);
            shadow.EffectDistance = look.ShadowDistance;
        }

        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
        return view;
    }
}
