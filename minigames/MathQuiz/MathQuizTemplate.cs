/*
 * Assembles the quiz as one inactive object tree and switches it on only when it is complete.
 * Build puts the controller and its helpers on the root, copies the numbers from MathQuizValues
 * into them, then makes the canvas pieces and one handler, button and score for each entry of
 * MathQuizSeats.Order. The parts reach each other through fields set here, so a new part has to be
 * wired before the final activation. Canvas positions go through Cornered and world positions
 * through Handler; both take their corner from MathQuizSeats, which keeps a button and its world
 * handler at one spot.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using static Velmora.Quillmates.Common.UiRects;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>
/// Builds the quiz's object tree: the level controller and its three helpers at the root, the chalkboard,
/// the statement slates across the middle (the lower one read from the bottom edge, the upper one turned for
/// the top edge) with the countdown dial between them, each seat's answer button and score in its corner,
/// and in the world each seat's answer handler with its check mark, and the two effects. The main scene's
/// camera films it (19.2 × 10.8 units, 100 canvas units a world unit).
/// </summary>
public static class MathQuizTemplate
{
    /// <summary>
    /// Used both as the scaler's reference and in Handler's conversion to world positions. Changing
    /// it, or the ratio below, on its own would part the check marks from their buttons: 1920 / 100
    /// gives the 19.2 units the camera shows.
    /// </summary>
    static readonly Vector2 canvasSize = new(1920f, 1080f);
    const float CanvasPerUnit = 100f;
    /// <summary>
    /// Sorting rises from the board at -100 through the canvas at 5 to the check marks at 10, so a
    /// check mark is drawn over the canvas.
    /// </summary>
    const int CanvasOrder = 5;
    const int BoardOrder = -100;
    const int CheckOrder = 10;

    /// <summary>
    /// Insets run from the screen's corner to the middle of the piece. The 250 wide button spans
    /// 125 to 375 from the side edge and the 150 wide score spans 445 to 595, which leaves 70
    /// between them.
    /// </summary>
    static readonly Vector2 buttonInset = new(250f, 190f);
    const float ButtonSize = 250f;
    static readonly Vector2 scoreInset = new(520f, 110f);
    static readonly Vector2 scoreSize = new(150f, 120f);
    /// <summary>The check mark stands over the seat's button, towards the middle of the screen.</summary>
    const float CheckAboveButton = 1.75f;
    const float CheckSize = 0.9f;

    /// <summary>Canvas units from the centre to each slate's middle.</summary>
    const float SlateOffset = 215f;
    /// <summary>
    /// The text's area; Slate draws 60 by 30 more round it. A slate therefore reaches 550 either
    /// side of the centre, 35 short of a button's inner edge at 960 - 375 = 585.
    /// </summary>
    static readonly Vector2 slateSize = new(1040f, 190f);
    /// <summary>Texts leave across to one side and come in from the other, past the slates' ends.</summary>
    const float SlideDistance = 1400f;
    const int StatementFontSize = 104;
    /// <summary>
    /// Half the dial is 95, and the slates' inner edges lie at 215 - 110 = 105, so 10 units stay
    /// free above and below it.
    /// </summary>
    const float DialSize = 190f;
    const int TimerFontSize = 96;
    static readonly Color ink = new(0.12f, 0.16f, 0.23f, 1f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Math Quiz");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var level = root.AddComponent<MathQuizController>();
        var math = root.AddComponent<MathHandler>();
        var buttons = root.AddComponent<MathButtonHandler>();
        var animation = root.AddComponent<AnimationHandler>();
        level.punteggioPerVincere = MathQuizValues.PointsToWin;
        level.mathHandler = math;
        level.buttonHandler = buttons;
        level.animationHandler = animation;
        level.chanceOfCorrectAnswerEasy = MathQuizValues.ChanceEasy;
        level.chanceOfCorrectAnswerMedium = MathQuizValues.ChanceMedium;
        level.chanceOfCorrectAnswerHard = MathQuizValues.ChanceHard;
        // The countdown reads across the table between people, upright for the one person against the computer.
        level.gameRotationSinglePlayer = 0f;
        level.gameRotationMultiplayerPlayer = 90f;

        Authored(math);
        math.mathGameController = level;
        math.animationHandler = animation;
        math.mathButtonHandler = buttons;
        buttons.mathGameController = level;
        Authored(animation);
        animation.mathQuizController = level;
        animation.mathHandler = math;
        animation.mathButtonHandler = buttons;
        animation.correctAnswerSound = MathQuizSounds.Right();
        animation.wrongAnswerSound = MathQuizSounds.Wrong();

        var board = Child("Board", root.Transform).AddComponent<SpriteRenderer>();
        board.Sprite = MathQuizArt.Board();
        board.SortingOrder = BoardOrder;

        var canvas = Child("Quiz canvas", root.Transform);
        canvas.AddComponent<Canvas>().SortingOrder = CanvasOrder;
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = canvasSize;
        var area = canvas.AddComponent<RectTransform>();
        Stretch(area);
        BuildStatements(area, math, animation);

        // Anchors are relative to the parent, so this one is stretched like the canvas area;
        // otherwise the buttons' corners would not match those of the scores, which hang from the
        // area directly.
        var buttonParent = Child("Buttons", area.Transform).AddComponent<RectTransform>();
        Stretch(buttonParent);
        buttons.buttonParent = buttonParent.Transform;
        var holder = Child("Players", root.Transform).Transform;
        level.playerHolder = holder;
        buttons.playersObject = holder;
        var handlers = new List<PlayerAnswerHandler>();
        // Handler and button are made in the same pass, so both parents' children and the handler
        // array follow Order. GREEN and RED2 share a corner, as do YELLOW and BLUE2;
        // PlayerAnswerHandler.Start removes the handlers of seats that are not playing.
        foreach (var seat in MathQuizSeats.Order)
        {
            var handler = Handler(holder, seat, level, math, buttons, animation);
            handlers.Add(handler);
            var button = Button(buttonParent, seat, handler);
            if (seat == Player.BLUE)
            {
                level.controlliGiocatoreCPU = button.SceneObject;
                // Relies on Handler adding the check mark as the first child of the seat's object.
                buttons.botCheckmark = handler.Transform.GetChild(0).SceneObject;
            }
            Score(area, seat);
        }
        animation.playerAnswerHandler = [.. handlers];
        animation.correctAnswerEffect = MathQuizParticles.Correct(root.Transform);
        animation.wrongAnswerEffect = MathQuizParticles.Wrong(root.Transform);

        // Reads the copied fields, not the constants, so it has to follow both Authored calls. If
        // it throws, the root stays inactive and is not returned.
        MathQuizValues.Check(math, animation);
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// Sets numbers only; Build makes the links to the other parts. A new tunable on MathHandler
    /// needs a line here, or it keeps its field's default.
    /// </summary>
    static void Authored(MathHandler math)
    {
        math.correctAnswerPoints = MathQuizValues.CorrectAnswerPoints;
        math.pointsToSubtract = MathQuizValues.PointsToSubtract;
        math.pointsToAddAdversary = MathQuizValues.PointsToAddAdversary;
        math.easyTaskRange = MathQuizValues.EasyTaskRange;
        math.mediumTaskRange = MathQuizValues.MediumTaskRange;
        math.hardTaskRange = MathQuizValues.HardTaskRange;
        math.easyDivisionRange = MathQuizValues.EasyDivisionRange;
        math.mediumDivisionRange = MathQuizValues.MediumDivisionRange;
        math.hardDivisionRange = MathQuizValues.HardDivisionRange;
        math.answerRangePercentage = MathQuizValues.AnswerRangePercentage;
        math.divisionChance = MathQuizValues.DivisionChance;
        math.correctAnswerChance = MathQuizValues.CorrectAnswerChance;
        math.mathTypeChance = MathQuizValues.MathTypeChance;
    }

    static void Authored(AnimationHandler animation)
    {
        animation.timerMaxValue = MathQuizValues.TimerMaxValue;
        animation.timerDelay = MathQuizValues.TimerDelay;
        animation.timerFadeDuration = MathQuizValues.TimerFadeDuration;
        animation.delay = MathQuizValues.Delay;
        animation.fadeOutAlphaValue = MathQuizValues.FadeOutAlphaValue;
        animation.fadeOutDuration = MathQuizValues.FadeOutDuration;
        animation.fadeInDuration = MathQuizValues.FadeInDuration;
        // The curve is chosen here and has no entry in MathQuizValues.
        animation.animationCurve = TipoCurvaAnimazione.Smooth;
    }

    /// <summary>Both slates, the texts waiting at their arrival points (clear), their six places, and the dial.</summary>
    static void BuildStatements(RectTransform area, MathHandler math, AnimationHandler animation)
    {
        Slate(area, "Slate down", -SlateOffset, false);
        Slate(area, "Slate up", SlateOffset, true);
        // The lower text leaves to the left and arrives from the right; the turned one mirrors it.
        animation.taskDownOriginalPosition = Place(area, "Down reading", 0f, -SlateOffset);
        animation.taskDownFadeOutDestination = Place(area, "Down leaving", -SlideDistance, -SlateOffset);
        animation.taskDownFadeInDestination = Place(area, "Down arriving", SlideDistance, -SlateOffset);
        animation.taskUpOriginalPosition = Place(area, "Up reading", 0f, SlateOffset);
        animation.taskUpFadeOutDestination = Place(area, "Up leaving", SlideDistance, SlateOffset);
        animation.taskUpFadeInDestination = Place(area, "Up arriving", -SlideDistance, SlateOffset);
        // The math handler and the animation handler share one Text per side. Its starting place
        // equals the arriving marker's, so the first statement can slide in from there.
        math.mathQuestionText_Down = animation.taskDownText = Label(area, "Statement down", SlideDistance, -SlateOffset, slateSize, StatementFontSize, false);
        math.mathQuestionText_Up = animation.taskUpText = Label(area, "Statement up", -SlideDistance, SlateOffset, slateSize, StatementFontSize, true);

        var dial = Centred(area, "Dial", Vector2.Zero, new Vector2(DialSize), false);
        var face = dial.SceneObject.AddComponent<Image>();
        face.Sprite = MathQuizArt.Dial();
        face.RaycastTarget = false;
        animation.timerText = Label(area, "Countdown", 0f, 0f, new Vector2(DialSize), TimerFontSize, false);
        // The "0" format rounds to a whole number, so 5.4 gives "5" as the first text.
        animation.timerText.Content = MathQuizValues.TimerMaxValue.ToString("0");
    }

    static void Slate(RectTransform area, string name, float y, bool turned)
    {
        var image = Centred(area, name, new Vector2(0f, y), slateSize + new Vector2(60f, 30f), turned).SceneObject.AddComponent<Image>();
        image.Sprite = MathQuizArt.Slate();
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
    }

    /// <summary>
    /// A marker of no size: the animation handler gets just its transform, as a place to move a
    /// text to or from.
    /// </summary>
    static Transform Place(RectTransform area, string name, float x, float y) => Centred(area, name, new Vector2(x, y), Vector2.Zero, false).Transform;

    /// <summary>A clear text: the statements fade in at their first arrival, the countdown at its first opening.</summary>
    static Text Label(RectTransform area, string name, float x, float y, Vector2 size, int fontSize, bool turned)
    {
        var text = Centred(area, name, new Vector2(x, y), size, turned).SceneObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.FontStyle = FontStyle.Bold;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        // Only the alpha is zero. The ink's red, green and blue are already set, so a fade has to
        // change nothing but the alpha.
        text.Color = ink with { a = 0f };
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A seat's handler in the world at its button, with its check mark (hidden until answering opens) as first child.</summary>
    static PlayerAnswerHandler Handler(Transform holder, Player seat, MathQuizController level, MathHandler math, MathButtonHandler buttons, AnimationHandler animation)
    {
        var obj = Child("Player " + seat, holder);
        var (_, turned) = MathQuizSeats.Place(seat);
        // Converts the button's middle to world units. Blue's is (1670, 890) from the bottom left,
        // (710, 350) from the centre, and so (7.1, 3.5).
        obj.Transform.LocalPosition = new Vector3(MathQuizSeats.FromCentre(seat, buttonInset, canvasSize) / CanvasPerUnit, 0f);
        // Half a turn points the object's local up at the middle of the table, so one positive
        // check offset serves both edges: blue's check lands at 3.5 - 1.75 = 1.75, red's at -1.75.
        if (turned) obj.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        var handler = obj.AddComponent<PlayerAnswerHandler>();
        handler.player = seat.ToGiocatore();
        handler.mathQuizController = level;
        handler.mathHandler = math;
        handler.buttonHandler = buttons;
        handler.animationHandler = animation;

        var check = Child("Check " + seat, obj.Transform).AddComponent<SpriteRenderer>();
        check.Sprite = MathQuizArt.CheckMark();
        check.SortingOrder = CheckOrder;
        check.Transform.LocalPosition = new Vector3(0f, CheckAboveButton, 0f);
        check.Transform.LocalScale = new Vector3(CheckSize, CheckSize, 1f);
        check.SceneObject.SetActive(false);
        return handler;
    }

    static Bottone Button(RectTransform parent, Player seat, PlayerAnswerHandler handler)
    {
        var (corner, turned) = MathQuizSeats.Place(seat);
        // Must use the same inset as Handler, because the handler's object and its check mark are
        // placed by that point.
        var rect = Cornered(parent, "Button " + seat, corner, turned, buttonInset, new Vector2(ButtonSize));
        var obj = rect.SceneObject;
        obj.AddComponent<Image>().Sprite = MathQuizArt.Button(seat);
        var button = obj.AddComponent<Bottone>();
        var element = new Bottone.Elemento(obj) { SCALA = true };
        // A pressed button shrinks to 0.88 of its size, from 250 to 220 units.
        element.scala.valorePremuto = new Vector3(0.88f);
        button.AggiungiElementoRuntime(element);
        // The handler is passed as an argument and the lambda is static, so it captures nothing.
        button.callback.onPress.AddPersistentListener(handler, static h => h.SelectAnswer());
        obj.AddComponent<GiocatoreIdentifier>().giocatore = seat.ToGiocatore();
        obj.AddComponent<GameButtonView>().player = seat;
        return button;
    }

    static void Score(RectTransform area, Player seat)
    {
        var (corner, turned) = MathQuizSeats.Place(seat);
        var rect = Cornered(area, "Score " + seat, corner, turned, scoreInset, scoreSize);
        var badge = rect.SceneObject.AddComponent<Image>();
        badge.Sprite = MathQuizArt.ScoreBadge();
        badge.Type = ImageType.Sliced;
        badge.Color = seat.GetColor();
        badge.RaycastTarget = false;

        // As a child of the badge, the number takes over the half turn of a top seat and needs no
        // rotation of its own.
        var valueRect = Child("Value", rect.Transform).AddComponent<RectTransform>();
        Stretch(valueRect);
        var value = valueRect.SceneObject.AddComponent<Text>();
        value.Content = "0";
        value.FontSize = 80;
        value.FontStyle = FontStyle.Bold;
        value.Alignment = TextAnchor.MiddleCenter;
        value.HorizontalOverflow = HorizontalWrapMode.Overflow;
        value.Color = Color.white;
        value.RaycastTarget = false;
        var shadow = valueRect.SceneObject.AddComponent<Shadow>();
        shadow.EffectColor = new Color(0f, 0f, 0f, 0.35f);
        shadow.EffectDistance = new Vector2(3f, -4f);

        var view = rect.SceneObject.AddComponent<GameScoreView>();
        view.player = seat;
        view.valueText = value;
    }

    /// <summary>
    /// Here the position is a signed offset. Without fromCentre, the anchor of 0.5 would count as a
    /// far edge and flip the signs, putting the lower slate's -215 at +215.
    /// </summary>
    static RectTransform Centred(RectTransform area, string name, Vector2 position, Vector2 size, bool turned) =>
        Cornered(area, name, new Vector2(0.5f), turned, position, size, fromCentre: true);

    /// <summary>A piece anchored at a corner, <paramref name="inset"/> in from both edges (or offset from the centre), turned with its seat.</summary>
    static RectTransform Cornered(RectTransform area, string name, Vector2 anchor, bool turned, Vector2 inset, Vector2 size, bool fromCentre = false)
    {
        var rect = Child(name, area.Transform).AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        // With the pivot in the middle, the inset measures to the piece's centre and a half turn
        // leaves it in place.
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        // Insets are positive and point inwards, so the sign flips on each axis anchored at 1:
        // (250, 190) becomes (-250, -190) for blue and (-250, 190) for green.
        rect.AnchoredPosition = fromCentre ? inset : new Vector2(anchor.X > 0f ? -inset.X : inset.X, anchor.Y > 0f ? -inset.Y : inset.Y);
        if (turned) rect.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        return rect;
    }
}
