/*
 * Builds the popup's object tree in code and wires its events. BuildPopup makes the root and the
 * card, then calls one helper per section; the helpers store the objects they make in fields of
 * the popup view or of the GameDifficultySlider. That slider component has to exist before Tuning,
 * Ring, Emoji, Slider and Play, which all take it. Positions are offsets from the parent's centre
 * with y up, and siblings made later are drawn over earlier ones. Close and Play report to the
 * view, while the slider's changes, presses and releases go to GameDifficultySlider.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.PopupParts;

namespace Velmora.Quillmates;

/// <summary>
/// The difficulty popup as the "Main" scene places it: a card whose header takes the game's colour,
/// icon, title and description; below, a ring of the three labels over a face that changes with the
/// choice, the three-step slider and Play; a close button in the corner.
/// </summary>
public static class DifficultySetup
{
    public const string ObjectName = "GameDifficulty";

    /// <summary>The name the back key looks for.</summary>
    public const string CloseButtonName = "CloseButton";

    /// <summary>
    /// The card reaches 590 units to each side of its centre and 430 up and down, so a position
    /// below must be checked against those edges. Play, 120 high at -350, ends at -410, 20 above
    /// the bottom edge.
    /// </summary>
    const float CardWidth = 1180f;
    const float CardHeight = 860f;
    const float HeaderHeight = 250f;
    const float RingRadius = 210f;

    /// <summary>Degrees between neighbouring labels on the ring.</summary>
    const float RingStep = 60f;

    /// <summary>
    /// Ring, halo and face share this centre. The label at the top stands at -80 + 210 = 130, so
    /// moving the ring up or widening it brings that label closer to the header.
    /// </summary>
    const float RingCentreY = -80f;
    const float SliderY = -232f;
    const float SliderWidth = 780f;
    const float PlayY = -350f;

    /// <summary>The popup, switched off, over the whole of <paramref name="parent"/>.</summary>
    public static GameDifficultyPopupView BuildPopup(Component parent)
    {
        var popup = PopupRoot<GameDifficultyPopupView>(ObjectName, parent, out var wrapper);
        var card = Picture("Card", wrapper, PopupArt.Card(), 0f, -10f, CardWidth, CardHeight);
        Header(popup, card);

        var slider = card.SceneObject.AddComponent<GameDifficultySlider>();
        popup._difficultySlider = slider;
        Tuning(slider);
        Ring(slider, card);
        Emoji(slider, card);
        Slider(slider, card);
        Play(popup, slider, card);

        // Made last, so it lies over the card's other children. Its centre is 40 in and 30 down
        // from the top right corner, so the 120-unit square sticks out by 20 to the right and 30
        // above.
        var close = Pressable(CloseButtonName, card, PopupArt.Close(), CardWidth / 2f - 40f, CardHeight / 2f - 30f, 120f, 120f);
        // The target is handed to the listener as an argument, so the static lambda captures
        // nothing.
        close.OnClick.AddPersistentListener(popup, static p => p.ClosePressed());
        return popup;
    }

    static void Header(GameDifficultyPopupView popup, Image card)
    {
        // Puts the band's top edge CardTopInset below the card's: 430 less the inset, less half
        // the band's height (125).
        float headerY = CardHeight / 2f - PopupArt.CardTopInset - HeaderHeight / 2f;
        var mask = Picture("GameGraphicMask", card, PopupArt.Header(), 0f, headerY, CardWidth - 2f * PopupArt.CardInset, HeaderHeight, Artwork.Hex("#7b5cff"));
        popup._gameGraphicMask = mask;
        mask.SceneObject.AddComponent<RectMask>();
        // The game's icon again, large and faint in the band's corner, cut off by the band.
        var graphic = Picture("GameGraphicIcon", mask, null, CardWidth / 2f - 190f, -30f, 320f, 320f, new Color(1f, 1f, 1f, 0.28f));
        graphic.PreserveAspect = true;
        graphic.Transform.LocalEulerAngles = new Vector3(0f, 0f, -12f);
        popup._gameGraphicIcon = graphic;

        // The disc and the icon share a centre; at 210 against 170 units, the disc shows as a
        // 20-unit rim. It has to be made first to lie behind.
        Picture("IconRing", mask, DifficultyArt.KnobDot(), -CardWidth / 2f + 150f, 0f, 210f, 210f);
        var icon = Picture("GameIcon", mask, null, -CardWidth / 2f + 150f, 0f, 170f, 170f);
        icon.PreserveAspect = true;
        popup._gameIcon = icon;

        // The text box runs from -290 to 430, which leaves 45 units between it and the disc's
        // right edge at -335.
        popup._gameTitle = Label("GameTitle", mask, "", 70f, 44f, 720f, 80f, 62, Color.white, FontStyle.Bold, TextAnchor.MiddleLeft);
        var description = Label("GameDescription", mask, "", 70f, -44f, 720f, 96f, 30, new Color(1f, 1f, 1f, 0.92f), alignment: TextAnchor.UpperLeft);
        description.HorizontalOverflow = HorizontalWrapMode.Wrap;
        popup._gameDescription = description;
    }

    static void Tuning(GameDifficultySlider slider)
    {
        slider._colorEasy = DifficultyArt.Easy;
        slider._colorMedium = DifficultyArt.Medium;
        slider._colorHard = DifficultyArt.Hard;
        slider._sliderVelocityLerp = 12f;
        slider._changeColorsCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        // At any one step the three curves give the chosen label 1, a neighbour 0.35 and the far
        // label 0: at time 0 easy has 1, medium 0.35 and hard 0. Change one curve and the others
        // need to follow.
        slider._textEasyAlphaCurve = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.5f, 0.35f), new Keyframe(1f, 0f));
        slider._textMediumAlphaCurve = new AnimationCurve(new Keyframe(0f, 0.35f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0.35f));
        slider._textHardAlphaCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 0.35f), new Keyframe(1f, 1f));
        // The ring turns the chosen label to the top: easy sits one step anticlockwise of the top, hard one step clockwise.
        slider._textRotationOnEasy = new Vector3(0f, 0f, -RingStep);
        slider._textRotationOnHard = new Vector3(0f, 0f, RingStep);
    }

    static void Ring(GameDifficultySlider slider, Image card)
    {
        // A pivot without size, centred on the face, so turning it carries the labels around the
        // face.
        var ring = UiBoxes.Centred("TextRotationContainer", card, 0f, RingCentreY, 0f, 0f);
        slider._textRotationContainer = ring.Transform;
        slider._textEasy = RingLabel(ring, "TextEasy", "Easy", "Facile", RingStep, DifficultyArt.Easy);
        slider._textMedium = RingLabel(ring, "TextMedium", "Medium", "Medio", 0f, DifficultyArt.Medium);
        slider._textHard = RingLabel(ring, "TextHard", "Hard", "Difficile", -RingStep, DifficultyArt.Hard);
    }

    static Text RingLabel(RectTransform ring, string name, string english, string italian, float degrees, Color color)
    {
        // Zero degrees is the top and positive angles run anticlockwise: 60 gives about (-182,
        // 105), and -60 gives (182, 105).
        float radians = degrees * MathF.PI / 180f;
        var label = Translated(name, ring, english, italian, -RingRadius * MathF.Sin(radians), RingRadius * MathF.Cos(radians),
            300f, 70f, 50, color, FontStyle.Bold);
        // The label leans by its own angle, so it reads level once the ring has turned back by
        // that angle.
        label.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        label.SceneObject.AddComponent<Shadow>();
        return label;
    }

    static void Emoji(GameDifficultySlider slider, Image card)
    {
        // Made before the face so that it glows behind it.
        var halo = Picture("Halo", card, DifficultyArt.Halo(), 0f, RingCentreY, 260f, 260f);
        slider._imagesToColor.Add(halo);
        var face = Picture("Emoji", card, DifficultyArt.FocusedFace(), 0f, RingCentreY, 170f, 170f);
        var faces = new AnimationClip("EmojiFaces") { Length = 1f };
        // The keys sit at the slider's own thresholds, so clip time 0 to 1 stands for slider
        // position: relaxed from 0, focused from EASY_BELOW, fierce from HARD_ABOVE.
        faces.SetKeys("", AnimatedProperty.ImageSprite,
            new AnimationKey<Sprite?>(0f, DifficultyArt.RelaxedFace()),
            new AnimationKey<Sprite?>(GameDifficultySlider.EASY_BELOW, DifficultyArt.FocusedFace()),
            new AnimationKey<Sprite?>(GameDifficultySlider.HARD_ABOVE, DifficultyArt.FierceFace()));
        // A little lean towards the side the slider is on.
        faces.SetCurve("", AnimatedProperty.LocalRotationZ, AnimationCurve.Linear(0f, 10f, 1f, -10f));
        var animation = face.SceneObject.AddComponent<Animation>();
        animation.Clip = faces;
        animation.PlayAutomatically = true;
        slider._emojiAnimation = animation;
    }

    static void Slider(GameDifficultySlider slider, Image card)
    {
        var track = Picture("Slider", card, DifficultyArt.Bar(), 0f, SliderY, SliderWidth, 60f);
        // The Slider and the EventTrigger added below sit on this object, so its image has to
        // catch pointers.
        track.RaycastTarget = true;
        slider._imagesToColorBlack.Add(track);

        // Leaves 8 units of the track visible on each side of the fill.
        var fillArea = UiBoxes.Centred("Fill Area", track, 0f, 0f, SliderWidth - 16f, 44f);
        var fill = UiParts.Dress(UiBoxes.Stretched("Fill", fillArea), DifficultyArt.Bar());
        slider._imagesToColor.Add(fill);

        // No height of its own, so the handle keeps its square size where the slider anchors it.
        var handleArea = UiBoxes.Centred("Handle Slide Area", track, 0f, 0f, SliderWidth - 60f, 0f);
        // The area is 720 wide, so the knob's centre can travel 360 to each side; at the ends the
        // 120-wide knob passes the track's edge by 30.
        var handle = Picture("Handle", handleArea, DifficultyArt.Knob(), 0f, 0f, 120f, 120f);
        var dot = Picture("HandleDot", handle, DifficultyArt.KnobDot(), 0f, 3f, 54f, 54f);
        slider._imagesToColor.Add(dot);
        var pulse = handle.SceneObject.AddComponent<Scala>();
        pulse.scalaFinale = new Vector3(1.12f);
        pulse.velocita = 1.4f;
        slider._sliderHandleScale = pulse;

        var control = track.SceneObject.AddComponent<Slider>();
        control.FillRect = fill.RectTransform;
        control.HandleRect = handle.RectTransform;
        // Starts in the middle, matching the medium face set in Emoji, and raises no change event
        // while the popup is still being built.
        control.SetValueWithoutNotify(0.5f);
        control.OnValueChanged.AddPersistentListener(slider, static (s, value) => s.OnSliderChanged(value));
        slider._slider = control;

        // OnValueChanged carries just the value, so a separate trigger tells the slider component
        // when the pointer goes down and up.
        var presses = track.SceneObject.AddComponent<EventTrigger>();
        presses.For(EventTriggerType.PointerDown).AddPersistentListener(slider, static (s, _) => s.OnSliderPressed());
        presses.For(EventTriggerType.PointerUp).AddPersistentListener(slider, static (s, _) => s.OnSliderReleased());
    }

    static void Play(GameDifficultyPopupView popup, GameDifficultySlider slider, Image card)
    {
        // Made before the button and a little larger, so it shows 6 units at each side and 14
        // below, while its top stays hidden behind the button.
        var lip = Picture("PlayLip", card, PopupArt.PillLip(), 0f, PlayY - 10f, 432f, 128f);
        slider._imagesToColorBlack.Add(lip);
        var play = Pressable("Play", card, PopupArt.Pill(), 0f, PlayY, 420f, 120f);
        // The cast relies on Pressable using an Image as the button's target graphic; another type
        // would throw here.
        slider._imagesToColor.Add((Image)play.TargetGraphic!);
        play.OnClick.AddPersistentListener(popup, static p => p.OnPlayButtonClicked());
        Picture("PlaySign", play, DifficultyArt.PlaySign(), -110f, 2f, 64f, 64f);
        var label = Translated("Label", play, "Play", "Gioca", 30f, 2f, 240f, 90f, 54, Color.white, FontStyle.Bold);
        label.SceneObject.AddComponent<Shadow>();
    }
}
