using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Memory;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Memory;

/// <summary>
/// Card pairs on the shared match stage. A press is a finger put down on a card's screen point and lifted a
/// frame later, as the mouse and the desktop's seat fingers do. Frames are 0.05 s of game and real time.
/// </summary>
internal sealed class CardTable : MatchStage<MemoryController>
{
    public new const float FrameTime = 0.05f;
    const int Finger = 7;

    public CardTable(int seed = 5)
        : base(new MemoryGame(), seed, FrameTime)
    {
    }

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    public MemoryController StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium) => StartMatch(Info(MemoryGame.GameId), playersCount, difficulty);

    /// <summary>Starts a match, lets the deal end, and in place of the draw starts play with <paramref name="seat"/>.</summary>
    public MemoryController StartWith(int playersCount, Player seat, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Host.playerStartSelection!.Stop();
        Game.RunUntil(() => level.inizializzato, maxFrames: 200);
        level.StartGame(seat);
        return level;
    }

    /// <summary>Runs until a person may press (at most a few seconds).</summary>
    public void WaitForTaps() => Game.RunUntil(() => Level.canTap || Level.vinto, maxFrames: 400);

    /// <summary>A finger goes down on the card and lifts in the next frame.</summary>
    public void Press(MemoryCard card)
    {
        Game.Input.Touch(Finger, OnScreen(card));
        Game.Frame();
        Game.Input.Lift(Finger);
        Game.Frame();
    }

    /// <summary>Fingers go down on every card in the same frame and lift together in the next.</summary>
    public void PressAtOnce(params MemoryCard[] cards)
    {
        for (int i = 0; i < cards.Length; i++) Game.Input.Touch(Finger + 1 + i, OnScreen(cards[i]));
        Game.Frame();
        for (int i = 0; i < cards.Length; i++) Game.Input.Lift(Finger + 1 + i);
        Game.Frame();
    }

    public Vector2 OnScreen(MemoryCard card)
    {
        var p = Level.cam!.WorldToScreenPoint(card.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The other card on the table with the same picture.</summary>
    public MemoryCard PartnerOf(MemoryCard card) => Level.cards.First(c => c != card && c.GetIconName() == card.GetIconName());

    /// <summary>Two cards on the table with different pictures.</summary>
    public (MemoryCard, MemoryCard) Miss()
    {
        var first = Level.cards[0];
        return (first, Level.cards.First(c => c.GetIconName() != first.GetIconName()));
    }

    /// <summary>Waits for the turn, then presses a pair.</summary>
    public void PlayPair()
    {
        WaitForTaps();
        var first = Level.cards[0];
        var second = PartnerOf(first);
        Press(first);
        Press(second);
    }

    /// <summary>Waits for the turn, then presses two different pictures.</summary>
    public void PlayMiss()
    {
        WaitForTaps();
        var (first, second) = Miss();
        Press(first);
        Press(second);
    }
}
