using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The match screen's countdown overlay and starting-player draw, as the "Main" scene places them under its
/// match canvas (a 1920 × 1080 interface parent). Both start idle with nothing in sight.
/// </summary>
public static class MatchOverlaySetup
{
    /// <summary>Seconds between 3, 2, 1 and the start signal.</summary>
    public const float TickDuration = 0.7f;
    public const float CircleNormalScale = 1f;
    public const float CircleFullScale = 1.3f;
    /// <summary>Canvas units from the screen's centre to each circle's.</summary>
    public const float CircleRingRadius = 300f;

    public static Countdown BuildCountdown(Transform parent)
    {
        var root = UiBoxes.Stretched("Countdown", parent);
        var countdown = root.SceneObject.AddComponent<Countdown>();
        countdown._tickDuration = TickDuration;

        var background = UiParts.Dress(UiBoxes.Stretched("Background", root.Transform), MatchOverlayArt.Background());
        OverlayParts.Fade(background.SceneObject, 0.4f, fadeIn: false);
        background.SceneObject.SetActive(false);
        countdown._background = background;

        countdown._numberThree = Word(root, "3", TickDuration);
        countdown._numberTwo = Word(root, "2", TickDuration);
        countdown._numberOne = Word(root, "1", TickDuration);
        countdown._playText = Word(root, "GO!", TickDuration * 1.5f);
        countdown._tickAudio = OverlayParts.Sound("TickAudio", root.Transform, MatchOverlaySounds.CountdownTick());
        countdown._playAudio = OverlayParts.Sound("PlayAudio", root.Transform, MatchOverlaySounds.CountdownPlay());
        return countdown;
    }

    public static PlayerStartSelection BuildPlayerStartSelection(Transform parent)
    {
        var root = UiBoxes.Stretched("PlayerStartSelection", parent);
        var selection = root.SceneObject.AddComponent<PlayerStartSelection>();

        var background = UiParts.Dress(UiBoxes.Stretched("Background", root.Transform), MatchOverlayArt.Background(),
            new Color(1f, 1f, 1f, 0.85f));
        selection._backgroundAnimation = OverlayParts.Fade(background.SceneObject, 0.3f);
        background.SceneObject.SetActive(false);

        var centre = UiBoxes.Centred("Centre", root.Transform, 0f, 0f, 1f, 1f).Transform;
        // Around the ring in highlight order; a team match's second seats take the places of yellow and green.
        selection._redPlayerStart = Circle(root, centre, Player.RED, 180f);
        selection._yellowPlayerStart = Circle(root, centre, Player.YELLOW, 90f);
        selection._red2PlayerStart = Circle(root, centre, Player.RED2, 90f);
        selection._bluePlayerStart = Circle(root, centre, Player.BLUE, 0f);
        selection._greenPlayerStart = Circle(root, centre, Player.GREEN, 270f);
        selection._blue2PlayerStart = Circle(root, centre, Player.BLUE2, 270f);

        selection._selectionTickAudio = OverlayParts.Sound("SelectionTickAudio", root.Transform, MatchOverlaySounds.SelectionTick());
        selection._selectionConfirmedAudio = OverlayParts.Sound("SelectionConfirmedAudio", root.Transform, MatchOverlaySounds.SelectionConfirmed());
        return selection;
    }

    /// <summary>What a circle's text says.</summary>
    public static string Announcement(Player seat) => seat switch
    {
        Player.RED2 => "RED 2 STARTS",
        Player.BLUE2 => "BLUE 2 STARTS",
        _ => seat.ToString().ToUpperInvariant() + " STARTS",
    };

    // Pops in, and leaves by its own exit before the next step comes.
    static SceneObject Word(RectTransform root, string word, float visible)
    {
        var image = UiParts.Dress(UiBoxes.Centred("Number " + word, root.Transform, 0f, 0f, 480f, 300f), MatchOverlayArt.Word(word));
        var transizione = OverlayParts.PopIn(image.SceneObject, 0.25f);
        OverlayParts.SwellOut(transizione, delay: visible - 0.55f, seconds: 0.3f);
        OverlayParts.LeaveWhenShown(transizione);
        image.SceneObject.SetActive(false);
        return image.SceneObject;
    }

    static PlayerStartElement Circle(RectTransform root, Transform centre, Player seat, float angleDegrees)
    {
        float angle = angleDegrees * MathF.PI / 180f;
        var box = UiBoxes.Centred(seat + "PlayerStart", root.Transform,
            CircleRingRadius * MathF.Cos(angle), CircleRingRadius * MathF.Sin(angle), 220f, 220f);
        box.Transform.LocalScale = new Vector3(CircleNormalScale);
        // The whole circle's animation goes first, so it takes the resting size before the circle empties it.
        var scale = OverlayParts.PopIn(box.SceneObject, 0.3f);
        OverlayParts.ShrinkOut(scale, 0.25f);

        var movement = UiBoxes.Centred("Movement", box.Transform, 0f, 0f, 220f, 220f);
        var glide = movement.SceneObject.AddComponent<Transizione>();
        glide.animazioneUscita.MOVIMENTO = true;
        glide.animazioneUscita.movimento.tipoMovimento = Transizione.AnimazioneMovimento.TipoMovimento.Posizione;
        glide.animazioneUscita.movimento.posizioneMovimento = centre;
        glide.animazioneUscita.movimento.parametri = new ParametriAnimazione(0f, 0.45f, CurvaAnimazione.Smooth());
        UiParts.Dress(UiBoxes.Stretched("Circle", movement.Transform), MatchOverlayArt.Circle(seat));

        var text = UiBoxes.Centred("Text", movement.Transform, 0f, -190f, 960f, 160f);
        UiParts.Dress(text, MatchOverlayArt.Announcement(seat, Announcement(seat)));
        // The circle is at full size by then; the text keeps its own size on screen.
        text.Transform.LocalScale = new Vector3(1f / CircleFullScale);
        var textShow = OverlayParts.PopIn(text.SceneObject, 0.3f);
        text.SceneObject.SetActive(false);

        var element = box.SceneObject.AddComponent<PlayerStartElement>();
        element._player = seat;
        element._normalScale = CircleNormalScale;
        element._fullScale = CircleFullScale;
        element._scaleAnimation = scale;
        element._circleMovementAnimation = glide;
        element._textShowAnimation = textShow;
        box.SceneObject.SetActive(false);
        return element;
    }
}
