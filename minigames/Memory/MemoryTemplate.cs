using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Memory;

/// <summary>
/// Builds the game's object tree: the table's camera (its background shows the seat in turn), the felt and
/// the mat, twenty cards at the Hard places with their shadows, backs and faces, the middle and leave
/// points, one touch area per seat for the desktop's seat keys, and the seats' panels (<see cref="MemorySeats"/>).
/// </summary>
public static class MemoryTemplate
{
    public const float CardTripTime = 0.45f;
    /// <summary>Quick enough to feel snappy, slow enough to see the card turn.</summary>
    public const float CardFlipTime = 0.3f;
    /// <summary>Above 1, so the card visibly lifts off the table as it turns.</summary>
    public const float CardFlipScale = 1.2f;
    /// <summary>Twenty cards land in about a second, while the draw for the first seat runs.</summary>
    public const float TimeBetweenCards = 0.06f;
    /// <summary>Long enough to remember both pictures; at least a whole flip, so both lie still first.</summary>
    public const float TimeLookingFlippedCards = 1.1f;
    public const float TimeToAllowTapAfterYourTurn = 0.3f;
    /// <summary>At least a whole flip, so the pair is face up before it flies.</summary>
    public const float TimeBetweenFlipAndFly = 0.5f;
    public const float DelayForBotToFlipCards = 0.8f;
    /// <summary>Degrees: enough to look hand-dealt, never enough to touch a neighbour.</summary>
    public const float MaxCardAngle = 6f;
    public const float BackgroundChangeColorTime = 0.5f;
    public const float ScaleAfterMatch = 1.6f;
    public const float TimeToGoMiddle = 0.45f;
    public const float TimeToLeaveScreen = 0.5f;

    /// <summary>Recall windows; with the base's windows Easy would recall most, so they rise with the level here.</summary>
    public static readonly Vector2 RecallEasy = new(0f, 0.3f);
    public static readonly Vector2 RecallMedium = new(0f, 0.6f);
    public static readonly Vector2 RecallHard = new(0f, 0.9f);

    static readonly Vector2 shadowOffset = new(0.06f, -0.08f);
    static readonly Vector2 shadowOffsetAtFlipLimit = new(0.22f, -0.28f);
    static readonly Vector2 cardSize = new(MemoryArt.CardWidth / Artwork.DefaultPixelsPerUnit, MemoryArt.CardHeight / Artwork.DefaultPixelsPerUnit);

    public const int ShadowOrder = 0;
    public const int CoverOrder = 2;
    public const int PictureOrder = 3;

    public static SceneObject Build()
    {
        var root = new SceneObject("Memory");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var table = root.AddComponent<MemoryController>();
        Tune(table);
        table.cam = BuildCamera(root);
        table.pictures = MemoryPictures.All();
        table.easyPositions = MemoryTable.Easy();
        table.mediumPositions = MemoryTable.Medium();

        Sprite(root, "Felt", MemoryArt.Felt(), Vector3.Zero, -30).Transform.LocalScale = new Vector3(5.02f, 5.02f, 1f);
        Sprite(root, "Mat", MemoryArt.Mat(1000, 960), Vector3.Zero, -20);
        var places = MemoryTable.Hard();
        for (int id = 0; id < places.Count; id++)
            table.cards.Add(BuildCard(root, id, places[id], table.pictures[id % table.pictures.Count]));

        table.leftPoint = Point(root, "Left Point", MemoryTable.LeftPoint);
        table.rightPoint = Point(root, "Right Point", MemoryTable.RightPoint);
        table.redLeavePoint = Point(root, "Red Leave Point", MemoryTable.RedLeave);
        table.blueLeavePoint = Point(root, "Blue Leave Point", MemoryTable.BlueLeave);
        table.yellowLeavePoint = Point(root, "Yellow Leave Point", MemoryTable.YellowLeave);
        table.greenLeavePoint = Point(root, "Green Leave Point", MemoryTable.GreenLeave);
        table.redLeavePointMiddle = Point(root, "Red Team Leave Point", MemoryTable.RedTeamLeave);
        table.blueLeavePointMiddle = Point(root, "Blue Team Leave Point", MemoryTable.BlueTeamLeave);

        table.seatAreas = SeatTouchAreas.Build(root, table.cam, new Vector2(10f, 9.6f));
        MemorySeats.Build(root.Transform);
        root.SetActive(true);
        return root;
    }

    static void Tune(MemoryController table)
    {
        // Backgrounds a shade deeper than the seat colours, so the white-rimmed cards stand out on them.
        table.RGBY = [Deep(Player.RED), Deep(Player.GREEN), Deep(Player.BLUE), Deep(Player.YELLOW)];
        table.numCardsEasy = MemoryTable.CardsEasy;
        table.numCardsMedium = MemoryTable.CardsMedium;
        table.numCardsHard = MemoryTable.CardsHard;
        table.cardTripTime = CardTripTime;
        table.cardFlipTime = CardFlipTime;
        table.cardFlipScale = CardFlipScale;
        table.timeBetweenCards = TimeBetweenCards;
        table.cardEnterCurve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2.2f), new Keyframe(1f, 1f, 0f, 0f));
        table.timeLookingFlippedCards = TimeLookingFlippedCards;
        table.timeToAllowTapAfterYourTurn = TimeToAllowTapAfterYourTurn;
        table.timeBetweenFlipAndFly = TimeBetweenFlipAndFly;
        table.delayForBotToFlipCards = DelayForBotToFlipCards;
        table.maxCardAngle = MaxCardAngle;
        table.backgroundChangeColorTime = BackgroundChangeColorTime;
        table.shadowOffset = shadowOffset;
        table.shadowOffsetAtFlipLimit = shadowOffsetAtFlipLimit;
        table.cardsStartInMiddle = false;
        table.scaleAfterMatch = ScaleAfterMatch;
        table.timeToGoMiddle = TimeToGoMiddle;
        table.curveToGoMiddle = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        table.timeToLeaveScreen = TimeToLeaveScreen;
        // Slow off the middle, then away fast.
        table.curveToLeaveScreen = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 2f, 0f));
        table.cardFlyAudio = MemorySounds.Deal();
        table.cardFlyAfterScoreAudio = MemorySounds.Flight();
        table.cardFlipAudio = MemorySounds.Flip();
        table.scoreAudio = MemorySounds.Point();
        table.intervalloDifficoltaEasy = RecallEasy;
        table.intervalloDifficoltaMedium = RecallMedium;
        table.intervalloDifficoltaHard = RecallHard;
        // The draw reads upright for everyone; no countdown is shown in this game.
        table.gameRotationSinglePlayer = 0f;
        table.gameRotationMultiplayerPlayer = 0f;
    }

    static Color Deep(Player seat) => Color.Lerp(seat.GetColor(), Artwork.Hex("#1A1446"), 0.3f);

    static Camera BuildCamera(SceneObject root) => MatchCamera(root, "Table Camera", new Vector3(0f, 0f, -10f), Screen.Height / 200f, Artwork.Hex("#3F3D8F"));

    /// <summary>A card face down at its Hard place: shadow, back, and the face (mirrored, so it reads right once turned half round).</summary>
    static MemoryCard BuildCard(SceneObject root, int id, Vector2 place, Sprite picture)
    {
        var obj = Child(root, "Card " + id);
        obj.Transform.LocalPosition = new Vector3(place, 0f);
        obj.AddComponent<BoxCollider2D>().Size = cardSize;
        var group = obj.AddComponent<SortingGroup>();
        group.Enabled = false;
        // The card is a place the seat keys' finger steps to; it reads no touches itself.
        var target = obj.AddComponent<Touchable>();
        target.layerMask = 0;
        target.permettiSoloTocchiVirtuali = true;

        var card = obj.AddComponent<MemoryCard>();
        card.ID = id;
        card.sortingGroup = group;
        card.shadow = Sprite(obj, "Shadow", MemoryArt.Shadow(), Vector3.Zero, ShadowOrder).Transform;
        card.back = Sprite(obj, "Back", MemoryArt.Back(), Vector3.Zero, CoverOrder);
        var front = Sprite(obj, "Front", MemoryArt.Face(), Vector3.Zero, CoverOrder);
        front.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        card.picture = Sprite(front, "Picture", picture, Vector3.Zero, PictureOrder).GetComponent<SpriteRenderer>();
        front.SetActive(false);
        card.front = front;
        return card;
    }

    static Transform Point(SceneObject root, string name, Vector2 at)
    {
        var obj = Child(root, name);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        return obj.Transform;
    }
}
