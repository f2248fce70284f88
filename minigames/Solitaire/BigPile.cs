using System.Numerics;
using Velmora.Engine;
using Velmora.Shared.Utilities;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// The stock and its waste. <see cref="Pile.cards"/> keeps every card not yet played from them, in draw
/// order; <see cref="window"/> says which of them the waste shows. A press draws one, two or three by
/// difficulty, or, with everything drawn, turns the waste back over. Only the top waste card can be played.
/// </summary>
public partial class BigPile : Pile, IPointerDownHandler
{
    [NotAuthored] public StockWindow window = StockWindow.Empty;
    /// <summary>Waste slots: 0 the top card, 2 the deepest shown one.</summary>
    public List<Transform> cardPositions = new();
    public SceneObject? normalSprite;
    public SceneObject? restartSprite;
    [NotAuthored] public Dictionary<CardInfo, CardMove> runningRoutines = new();

    public override void Setup(List<CardInfo>? initialCards) => cards = initialCards;

    public override bool IsBigPile() => true;

    /// <summary>How many cards a press turns over, less one: the difficulty's index.</summary>
    static int Difficulty => (int)Controller.impostazioneDifficolta;

    /// <summary>The waste's cards lie under the stock in the tree: a press on one bubbles up here and is not the stock's.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.PointerCurrentRaycast.SceneObject == SceneObject) Press(eventData.Position);
    }

    public void Press(Vector2 pointer)
    {
        if (EventSystemUtil.IsOverUI("UI", pointer)) return;
        if (cards is null || cards.Count == 0 || locked) return;
        int size = cards.Count;
        if (!window.AllDrawn(size))
        {
            window = window.Draw(size, Difficulty);
            Controller.Play(Controller.flipCardSound);
            SpawnCards(false);
        }
        else
        {
            locked = true;
            DestroyCards();
        }
        ShowStockImage(window.AllDrawn(size));
    }

    void ShowStockImage(bool restart)
    {
        restartSprite?.SetActive(restart);
        normalSprite?.SetActive(!restart);
    }

    public override List<Card>? Grab(CardInfo info)
    {
        locked = true;
        var card = Controller.GetCard(info);
        if (!card)
        {
            locked = false;
            return new List<Card>();
        }
        card!.SetSortingLayer(Card.SELECTED);
        if (cards is not null && window.Y >= 0 && window.Y < cards.Count) cards.RemoveAt(window.Y);
        window = window.Grabbed();
        return [card];
    }

    public void UpdateAfterRemoval()
    {
        window = window.AfterRemoval();
        SpawnCards(true);
    }

    public override void Return(List<Card> cards) => StartRoutine(ReturnRoutine(cards));

    /// <summary>Stops the stock's layout and starts the recycle.</summary>
    public void DestroyCards()
    {
        StopAllRoutines();
        StartRoutine(DestroyCardsRoutine());
    }
}
