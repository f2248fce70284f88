using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Common;

/// <summary>How a game's seat buttons answer a press, and how they dim while switched off.</summary>
public sealed record SeatButtonLook(float PressedScale)
{
    /// <summary>The colour a switched-off button dims to; none leaves its colour alone.</summary>
    public Color? Dimmed { get; init; }

    /// <summary>The size a dimmed button shrinks to; only with <see cref="Dimmed"/>.</summary>
    public float DimmedScale { get; init; } = 0.85f;

    /// <summary>The image's own tint, e.g. a little see-through over a busy play area.</summary>
    public Color? Tint { get; init; }
}

/// <summary>A seat's round button: its image, the press animation, and the seat view the desktop drives.</summary>
public static class SeatButton
{
    /// <summary>Dresses a placed rect as a button; without a seat the caller sets the view's seat later.</summary>
    public static Bottone Build(RectTransform rect, Player? seat, Sprite sprite, SeatButtonLook look)
    {
        var obj = rect.SceneObject;
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        if (look.Tint is { } tint) image.Color = tint;
        var button = obj.AddComponent<Bottone>();
        var element = new Bottone.Elemento(obj) { SCALA = true, COLORE = look.Dimmed is not null };
        element.scala.valorePremuto = new Vector3(look.PressedScale);
        if (look.Dimmed is { } dimmed)
        {
            element.scala.valoreDisattivato = new Vector3(look.DimmedScale);
            element.colore.valorePremuto = Color.white;
            element.colore.valoreDisattivato = dimmed;
        }
        button.AggiungiElementoRuntime(element);
        var view = obj.AddComponent<GameButtonView>();
        if (seat is { } player) view.player = player;
        return button;
    }
}
