/*
 * Holds one card's state and draws it: SetValues ties the object to its CardInfo and pile, picks
 * the sprites and shows one side. SetPile rebinds the grab and return delegates when the card
 * changes pile, so the drag code can call them without knowing the kind of pile. Reveal and Hide
 * keep isRevealed, the press area and the two sides in step. A card's parts fill a band of three
 * sorting orders, which is why the piles space their cards three apart.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// A card on the table: its face or back, its press area, and the press, drag, drop and move of it
/// (<see cref="Card"/>'s other file). Sorting orders: tableau 10 + 3 per index, waste from 100, a
/// foundation's top 100, in hand 1000, flying home at the end 2000.
/// </summary>
public partial class Card : Component
{
    /// <summary>
    /// Tableau index 29 gives 97 and its parts reach 99, the last index that stays wholly below the
    /// waste and foundation cards at 100.
    /// </summary>
    public const int GAMEPILE = 10;
    public const int BIGPILE = 100;
    public const int TARGETPILE = 100;
    public const int SELECTED = 1000;

    [NotAuthored] public CardInfo? info;
    [NotAuthored] public bool isRevealed;
    [NotAuthored] public Pile? currentPile;
    public SceneObject? back, front;
    [NotAuthored] public BoxCollider2D? boxCollider2D;
    public SpriteRenderer? backSprite, backDecalSprite, frontSprite, numberSprite, suitSmall, suitCenter, border;
    /// <summary>The face's tint while the card marks where a dragged card would land.</summary>
    public Color highlightColor = new(1f, 0.93f, 0.55f, 1f);
    /// <summary>
    /// Set by OnClick and compared at release by EndDrag to tell a tap from a drag.
    /// </summary>
    [NotAuthored] public float clickTime;
    [NotAuthored] public Vector2 clickPosition;
    /// <summary>
    /// Set by Drag and held until a pile has settled the card; OnClick ignores the card meanwhile.
    /// </summary>
    [NotAuthored] public bool locked;
    [NotAuthored] public Action<List<Card>>? OnReturn;
    [NotAuthored] public Func<CardInfo, List<Card>?>? OnGrab;

    static SolitaireController Controller => SolitaireController.instance!;

    public void SetValues(CardInfo info, bool isRevealed, Pile pile)
    {
        this.info = info;
        this.isRevealed = isRevealed;
        SetPile(pile);
        // Cached here, so Reveal and Hide leave the press area alone until SetValues has run.
        boxCollider2D = GetComponent<BoxCollider2D>();
        if (boxCollider2D) boxCollider2D!.Enabled = isRevealed;
        DrawFace();
        front?.SetActive(isRevealed);
        back?.SetActive(!isRevealed);
    }

    void DrawFace()
    {
        var controller = Controller;
        if (info is null || !controller) return;
        var tint = IsRed(info.suit) ? controller.redColor : controller.blackColor;
        if (numberSprite)
        {
            // The number is the index itself: the ace uses entry 1 and the king entry 13.
            numberSprite!.Sprite = At(controller.numberSprites, info.number);
            numberSprite.Color = tint;
        }
        var pip = At(controller.suitSprites, (int)info.suit);
        if (suitSmall) suitSmall!.Sprite = pip;
        if (suitCenter)
        {
            bool picture = info.number > 10;
            // Pictures share the suit list: 11, 12 and 13 read entries 4, 5 and 6. They take the
            // suit's tint, while a pip is drawn with white and keeps its own colours.
            suitCenter!.Sprite = picture ? At(controller.suitSprites, info.number - 7) : pip;
            suitCenter.Color = picture ? tint : Color.white;
        }
    }

    /// <summary>
    /// An index outside the list gives null, which leaves the part without a sprite instead of
    /// throwing.
    /// </summary>
    static Sprite? At(List<Sprite> sprites, int index) => index >= 0 && index < sprites.Count ? sprites[index] : null;

    public void SetPile(Pile pile)
    {
        currentPile = pile;
        OnGrab = pile.Grab;
        OnReturn = pile.Return;
    }

    /// <summary>
    /// The border gets n, the faces n + 1 and the marks n + 2: at 106 the marks are on 108, still
    /// under a card at 109.
    /// </summary>
    public void SetSortingLayer(int n)
    {
        if (border) border!.SortingOrder = n;
        if (backSprite) backSprite!.SortingOrder = n + 1;
        if (frontSprite) frontSprite!.SortingOrder = n + 1;
        if (backDecalSprite) backDecalSprite!.SortingOrder = n + 2;
        if (numberSprite) numberSprite!.SortingOrder = n + 2;
        if (suitSmall) suitSmall!.SortingOrder = n + 2;
        if (suitCenter) suitCenter!.SortingOrder = n + 2;
    }

    /// <summary>
    /// Shifts the present orders, so the gaps between the parts survive and repeated calls add up.
    /// </summary>
    public void OffsetSortingLayer(int offset)
    {
        foreach (var part in Parts())
            if (part) part!.SortingOrder += offset;
    }

    SpriteRenderer?[] Parts() => [border, backSprite, frontSprite, backDecalSprite, numberSprite, suitSmall, suitCenter];

    /// <summary>
    /// The border carries the card's base order, so this reads back n plus later offsets, or 0
    /// without a border.
    /// </summary>
    public int SortingOrder => border ? border!.SortingOrder : 0;

    public void Highlight(bool state)
    {
        if (frontSprite) frontSprite!.Color = state ? highlightColor : Color.white;
    }

    public void Reveal(bool playSound)
    {
        // A card already face up returns here, so revealing a pile's end again plays no second
        // sound.
        if (isRevealed) return;
        if (playSound) Controller.Play(Controller.flipCardSound);
        isRevealed = true;
        if (boxCollider2D) boxCollider2D!.Enabled = true;
        front?.SetActive(true);
        back?.SetActive(false);
    }

    /// <summary>Only the waste's recycle turns a card down again, and costs <see cref="SolitaireController.revealCard"/>.</summary>
    public void Hide(bool playSound)
    {
        // Returning early for a face-down card also keeps the score from being changed twice.
        if (!isRevealed) return;
        if (playSound) Controller.Play(Controller.flipCardSound);
        isRevealed = false;
        Controller.AddToScore(Controller.revealCard);
        if (boxCollider2D) boxCollider2D!.Enabled = false;
        back?.SetActive(true);
        front?.SetActive(false);
    }

    /// <summary>
    /// Identity is enough because piles and cards share the same CardInfo objects. A card held from
    /// a tableau pile is out of its list, so it isn't the end until it is put back.
    /// </summary>
    public bool IsOnPileEnd() => currentPile is { } pile && ReferenceEquals(pile.GetPileEnd(), info);

    public static bool IsRed(Suit suit) => suit is Suit.HEARTS or Suit.DIAMONDS;

    /// <summary>Exactly one of the two is a black suit.</summary>
    public static bool OppositeSuit(Suit a, Suit b) => IsRed(a) != IsRed(b);
}
