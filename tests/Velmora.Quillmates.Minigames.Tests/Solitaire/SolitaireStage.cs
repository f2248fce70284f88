using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Solitaire;
using Velmora.Quillmates.Minigames.Tests.Common;

namespace Velmora.Quillmates.Minigames.Tests.Solitaire;

/// <summary>
/// The patience on the headless match screen. The mouse is the pointer; frames are 0.02 s.
/// </summary>
internal sealed class SolitaireStage : MatchStage<SolitaireController>
{
    public SolitaireStage(int seed = 7) : base(new SolitaireGame(), seed) { }

    public BigPile Stock => Level.bigPile!;

    public GamePile Pile(int column) => Level.gamePiles[column];

    public TargetPile Foundation(Suit suit) => Level.targetPiles.First(f => f.suit == suit);

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    public int Played(string clip) => SoundsPlayed.Count(name => name == clip);

    public int RedScore => Score(Player.RED);

    /// <summary>Starts a match; <paramref name="order"/>, when given, is the deck as the deal reads it (piles 1 to 7, then the stock).</summary>
    public SolitaireController StartMatch(Difficulty difficulty = Difficulty.Easy, IReadOnlyList<(int Number, Suit Suit)>? order = null)
    {
        StartMatch(Info(SolitaireGame.GameId, two: false, three: false, four: false, teams: false), 1, difficulty);
        if (order is not null) Level.shuffleKey = KeysFor(order);
        return Level;
    }

    /// <summary>Starts a match and runs through the countdown and the deal.</summary>
    public SolitaireController Ready(Difficulty difficulty = Difficulty.Easy, IReadOnlyList<(int Number, Suit Suit)>? order = null)
    {
        var level = StartMatch(difficulty, order);
        Game.RunUntil(() => level.canTap && level.gamePiles[6].Count == 7 && level.GetCard(level.gamePiles[6].GetPileEnd()!) is { isRevealed: true }, maxFrames: 600);
        Settle();
        return level;
    }

    /// <summary>
    /// Keys that sort the new deck (suit by suit, ace to king) into <paramref name="order"/>; cards left
    /// out follow in deck order.
    /// </summary>
    public static Func<float> KeysFor(IReadOnlyList<(int Number, Suit Suit)> order)
    {
        var keys = new float[52];
        for (int i = 0; i < 52; i++) keys[i] = 1f + i / 52f;
        for (int i = 0; i < order.Count; i++) keys[(int)order[i].Suit * 13 + order[i].Number - 1] = i / 52f;
        int next = 0;
        return () => keys[next++ % 52];
    }

    /// <summary>
    /// A deck order whose tableau piles end in <paramref name="ends"/> (pile 1 first) and whose stock starts
    /// with <paramref name="stock"/>; every other card fills the other places in deck order.
    /// </summary>
    public static (int, Suit)[] Deal((int, Suit)[] ends, (int, Suit)[]? stock = null)
    {
        var order = new (int, Suit)?[52];
        for (int k = 0; k < ends.Length; k++) order[(k + 1) * (k + 2) / 2 - 1] = ends[k];
        for (int i = 0; i < (stock?.Length ?? 0); i++) order[28 + i] = stock![i];
        var rest = new Queue<(int, Suit)>(Enumerable.Range(0, 52).Select(i => (i % 13 + 1, (Suit)(i / 13))).Where(c => !order.Contains(c)));
        return order.Select(c => c ?? rest.Dequeue()).ToArray();
    }

    /// <summary>Runs until nothing on the table is locked or moving.</summary>
    public void Settle() => Game.RunUntil(() => !Busy(), maxFrames: 600);

    bool Busy()
    {
        var level = Level;
        if (level.bigPile!.locked) return true;
        foreach (var pile in level.gamePiles) if (pile.locked) return true;
        foreach (var pile in level.targetPiles) if (pile.locked) return true;
        foreach (var card in level.cardObjects.Values) if (card && card.locked) return true;
        return false;
    }

    public Card CardOf(int number, Suit suit) =>
        Level.cardObjects.First(entry => entry.Key.number == number && entry.Key.suit == suit).Value;

    public Card End(int column) => Level.GetCard(Pile(column).GetPileEnd()!)!;

    public Card WasteTop => Level.GetCard(Stock.cards![Stock.window.Y])!;

    /// <summary>The canvas point of a world point.</summary>
    public Vector2 OnScreen(Vector3 world)
    {
        var p = Level.myCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A card's top strip, which shows even under the cards fanned over it.</summary>
    public Vector2 OnScreen(Card card) => OnScreen(card.Transform.Position + new Vector3(0f, 0.85f, 0f));

    public void PressStock()
    {
        Game.Input.PressMouse(OnScreen(Stock.Transform.Position));
        Game.Frame();
        Game.Input.ReleaseMouse();
        Game.Frame();
        Settle();
    }

    /// <summary>Presses and lets go a frame later on the same point.</summary>
    public void Tap(Card card)
    {
        Game.Input.PressMouse(OnScreen(card));
        Game.Frame();
        Game.Input.ReleaseMouse();
        Game.Frame();
        Settle();
    }

    /// <summary>Presses on the card, glides to <paramref name="to"/> (a world point for the card's centre) over <paramref name="frames"/> frames and lets go.</summary>
    public void Drag(Card card, Vector3 to, int frames = 15)
    {
        var from = OnScreen(card);
        var grip = card.Transform.Position + new Vector3(0f, 0.85f, 0f) - card.Transform.Position;
        var target = OnScreen(to + grip);
        Game.Input.PressMouse(from);
        Game.Frame();
        for (int i = 1; i <= frames; i++)
        {
            Game.Input.MoveMouse(Vector2.Lerp(from, target, i / (float)frames));
            Game.Frame();
        }
        Game.Input.ReleaseMouse();
        Game.Frame();
        Settle();
    }

}
