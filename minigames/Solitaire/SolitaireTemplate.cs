using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// Builds the patience's object tree: camera and felt, the stock with its three waste slots and the four
/// foundations along the top, the seven tableau piles below, the card template (switched off: the
/// controller copies it), the win sparkles and red's seat. Cards are 1.5 × 2.1 world units.
/// </summary>
public static class SolitaireTemplate
{
    /// <summary>Column pitch: a card and a finger's width of felt between.</summary>
    public const float ColumnSpacing = 2f;
    public const float TopRowY = 3.85f;
    public const float TableauY = 1.45f;
    /// <summary>The waste fans rightwards, top card last; slot 2 is the deepest.</summary>
    public const float WasteDeepestX = -4.1f;
    public const float WasteFan = 0.45f;
    /// <summary>A face-up card shows its number and pip above the next one.</summary>
    public const float VerticalDistance = 0.42f;
    /// <summary>Face-down cards need only show how many there are.</summary>
    public const float HiddenDistance = 0.2f;
    /// <summary>About half a card either way of a foundation still drops there.</summary>
    public const float TargetPileX = 1.1f, TargetPileY = 1.3f;
    /// <summary>A card held over a tableau column drops there from just under the top row down.</summary>
    public const float VerticalOffset = 1.2f;
    /// <summary>Half the column pitch: between two columns both are candidates and the nearer wins.</summary>
    public const float HorizontalDistance = 1f;
    /// <summary>Quick enough to keep play brisk, slow enough to follow where a tapped card went.</summary>
    public const float MoveDuration = 0.18f;
    public const float BigPileDuration = 0.15f;
    public const float BigPileReturnDuration = 0.12f;
    /// <summary>The sparkles and fanfare play alone this long before the cards fly home.</summary>
    public const float WinAnimationDelay = 0.8f;
    public const int ReachGamePile = 5;
    public const int ReachTargetPile = 10;
    /// <summary>Each waste card seen and turned back unplayed costs a little.</summary>
    public const int RevealCard = -5;
    /// <summary>
    /// A recycle's price by difficulty: drawing one sees every card each pass, so Easy's passes cost most;
    /// drawing three needs more passes to reach buried cards. All below 0, so recycling never pays.
    /// </summary>
    public static readonly int[] ResetBigPile = [-50, -30, -20];
    /// <summary>A major scale from the ace up: each card home rings a step higher.</summary>
    public static readonly float[] Pitches = [1f, 1.125f, 1.25f, 1.333f, 1.5f, 1.667f, 1.875f, 2f, 2.25f, 2.5f, 2.667f, 3f, 3.333f];
    /// <summary>Visible width at 1080 and at 2048 pixels; 1920 shows about 19.4 units, the table and a margin.</summary>
    public const float HorizontalUnits1080 = 16.4f, HorizontalUnits2048 = 19.8f;
    /// <summary>A short, wide view looks up to keep the top row in sight.</summary>
    public const float YOffsetFor3 = 2f, YOffsetFor4d9 = 0f;

    /// <summary>Red's finger roams the whole view but the strip of the close button at the right.</summary>
    public static readonly Rect FingerArea = Rect.MinMaxRect(-9.8f, -5.5f, 7.6f, 5.5f);

    public const int TableOrder = -20;
    public const int SlotOrder = 0;
    public const int WinOrder = 3000;

    static readonly Color slotColor = new(1f, 1f, 1f, 0.8f);
    static readonly Color slotHighlight = Artwork.Hex("#FFF176");

    public static float ColumnX(int column) => (column - 3) * ColumnSpacing;

    public static SceneObject Build()
    {
        var root = new SceneObject("Solitaire");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<SolitaireController>();
        controller.gameRotationSinglePlayer = 0f;
        controller.gameRotationMultiplayerPlayer = 0f;
        var camera = BuildCamera(root);
        controller.myCamera = camera;

        var table = Sprite(root, "Table", SolitaireArt.Table(), Vector3.Zero, TableOrder);
        table.Transform.LocalScale = new Vector3(4.2f, 4.2f, 1f);

        Tune(controller);
        controller.numberSprites = SolitaireArt.Numbers();
        controller.suitSprites = SolitaireArt.Suits();
        controller.cardTemplate = CardTemplate(root);

        controller.bigPile = Stock(root);
        for (int i = 0; i < 4; i++) controller.targetPiles.Add(Foundation(root, (Suit)i, new Vector3(ColumnX(3 + i), TopRowY, 0f)));
        for (int i = 0; i < 7; i++) controller.gamePiles.Add(Tableau(root, i));

        controller.winParticle = SolitaireParticles.Build(root.Transform, 8f, -5.6f, WinOrder);
        SolitaireSeat.Build(root.Transform, camera, FingerArea);
        // A covered card is stepped to in the strip it shows, above the card lying on it.
        StepPlaces.Build(root, camera).coveredLift = (SolitaireArt.CardWorldHeight - VerticalDistance) / 2f;
        root.SetActive(true);
        return root;
    }

    static void Tune(SolitaireController c)
    {
        c.verticalDistance = VerticalDistance;
        c.hiddenDistance = HiddenDistance;
        c.targetPileDistance = new Vector2(TargetPileX, TargetPileY);
        c.verticalOffset = VerticalOffset;
        c.horizontalDistance = HorizontalDistance;
        c.redColor = Artwork.Hex("#C62828");
        c.blackColor = Artwork.Hex("#1C2530");
        c.moveDuration = MoveDuration;
        c.bigPileDuration = BigPileDuration;
        c.bigPileReturnDuration = BigPileReturnDuration;
        // Fast off the mark, settling softly into place.
        c.accelerationCurve = new AnimationCurve(new Keyframe(0f, 0f, 2.2f, 2.2f), new Keyframe(1f, 1f, 0f, 0f));
        c.winAnimationDelay = WinAnimationDelay;
        c.reachGamePile = ReachGamePile;
        c.reachTargetPile = ReachTargetPile;
        c.revealCard = RevealCard;
        c.resetBigPile = [.. ResetBigPile];
        c.pitches = [.. Pitches];
        c.moveCardSound = SolitaireSounds.Move();
        c.flipCardSound = SolitaireSounds.Flip();
        c.moveToTargetSound = SolitaireSounds.Foundation();
        c.returnToBigPileSound = SolitaireSounds.Recycle();
        c.winGameSound = SolitaireSounds.Win();
    }

    /// <summary>The card: rim, back with its decal, face with number, small pip and centre pip or picture.</summary>
    public static SceneObject CardTemplate(SceneObject root)
    {
        var obj = Child(root, "Card");
        var card = obj.AddComponent<Card>();
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(SolitaireArt.CardWorldWidth, SolitaireArt.CardWorldHeight);
        card.border = Sprite(obj, "Border", SolitaireArt.Border(), Vector3.Zero, 0).GetComponent<SpriteRenderer>();

        var back = Child(obj, "Back");
        card.back = back;
        card.backSprite = Sprite(back, "Back Sprite", SolitaireArt.Back(), Vector3.Zero, 1).GetComponent<SpriteRenderer>();
        card.backDecalSprite = Sprite(back, "Decal", SolitaireArt.BackDecal(), Vector3.Zero, 2).GetComponent<SpriteRenderer>();

        var front = Child(obj, "Front");
        card.front = front;
        card.frontSprite = Sprite(front, "Front Sprite", SolitaireArt.Front(), Vector3.Zero, 1).GetComponent<SpriteRenderer>();
        card.numberSprite = Sprite(front, "Number", null, new Vector3(-0.44f, 0.76f, 0f), 2).GetComponent<SpriteRenderer>();
        var small = Sprite(front, "Suit Small", null, new Vector3(0.44f, 0.76f, 0f), 2);
        small.Transform.LocalScale = new Vector3(0.42f, 0.42f, 1f);
        card.suitSmall = small.GetComponent<SpriteRenderer>();
        card.suitCenter = Sprite(front, "Suit Center", null, new Vector3(0f, -0.22f, 0f), 2).GetComponent<SpriteRenderer>();
        obj.SetActive(false);
        return obj;
    }

    static BigPile Stock(SceneObject root)
    {
        var obj = Child(root, "Stock");
        obj.Transform.LocalPosition = new Vector3(ColumnX(0), TopRowY, 0f);
        // The stock's own renderer puts its collider above the red finger's area in the event system's hit order.
        var slot = obj.AddComponent<SpriteRenderer>();
        slot.Sprite = SolitaireArt.Slot();
        slot.Color = slotColor;
        slot.SortingOrder = SlotOrder;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(SolitaireArt.CardWorldWidth, SolitaireArt.CardWorldHeight);
        var pile = obj.AddComponent<BigPile>();
        pile.normalSprite = Sprite(obj, "Normal", SolitaireArt.StockFull(), Vector3.Zero, SlotOrder + 1);
        pile.restartSprite = Sprite(obj, "Restart", SolitaireArt.StockRestart(), Vector3.Zero, SlotOrder + 1);
        pile.restartSprite.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            var position = Child(root, "Waste Slot " + i);
            position.Transform.LocalPosition = new Vector3(WasteDeepestX + (2 - i) * WasteFan, TopRowY, 0f);
            pile.cardPositions.Add(position.Transform);
        }
        return pile;
    }

    static TargetPile Foundation(SceneObject root, Suit suit, Vector3 at)
    {
        var obj = Child(root, "Foundation " + suit);
        obj.Transform.LocalPosition = at;
        var pile = obj.AddComponent<TargetPile>();
        pile.suit = suit;
        pile.background = Slot(obj, pile.defaultColor = slotColor, pile.highlightColor = slotHighlight);
        // A faint pip says which suit builds here.
        var pip = Sprite(obj, "Suit", SolitaireArt.Pip(suit), Vector3.Zero, SlotOrder + 1);
        pip.GetComponent<SpriteRenderer>()!.Color = new Color(1f, 1f, 1f, 0.3f);
        return pile;
    }

    static GamePile Tableau(SceneObject root, int column)
    {
        var obj = Child(root, "Tableau " + (column + 1));
        obj.Transform.LocalPosition = new Vector3(ColumnX(column), TableauY, 0f);
        var pile = obj.AddComponent<GamePile>();
        pile.background = Slot(obj, pile.defaultColor = slotColor, pile.highlightColor = slotHighlight);
        return pile;
    }

    static SpriteRenderer Slot(SceneObject pile, Color normal, Color highlight)
    {
        var renderer = Sprite(pile, "Background", SolitaireArt.Slot(), Vector3.Zero, SlotOrder).GetComponent<SpriteRenderer>()!;
        renderer.Color = normal;
        return renderer;
    }

    static Camera BuildCamera(SceneObject root)
    {
        var obj = Child(root, "Camera");
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = Screen.Height / 200f;
        camera.BackgroundColor = SolitaireArt.Felt2;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        // Over the app's own cameras while the match is on.
        camera.Depth = 10f;
        var adjuster = obj.AddComponent<CameraAdjuster>();
        adjuster.myCamera = camera;
        adjuster.horizontalUnits1080 = HorizontalUnits1080;
        adjuster.horizontalUnits2048 = HorizontalUnits2048;
        adjuster.yOffsetFor3 = YOffsetFor3;
        adjuster.yOffsetFor4d9 = YOffsetFor4d9;
        return camera;
    }

    static SceneObject Sprite(SceneObject parent, string name, Sprite? sprite, Vector3 position, int order)
    {
        var obj = Child(parent, name);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return obj;
    }

    internal static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }
}
