using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Duell;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Duell;

/// <summary>
/// The duel on the shared match stage. Seats press with a finger on their button's screen rectangle, as the
/// desktop's seat keys do. Frames are a 60th of a second.
/// </summary>
internal sealed class DuellField : MatchStage<DuellController>
{
    public DuellField(int seed = 7)
        : base(new DuellGame(), seed, 1f / 60f)
    {
    }

    public ItemsController Items => Level._itemsController!;

    public SceneObject? Item => Items._currentItem;

    public bool FruitOut => Item && Item!.GetComponent<FruitController>() is not null;

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name).Where(name => name.StartsWith("duell/"));

    /// <summary>Loads the game and plays its countdown to the first item.</summary>
    public DuellController StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(Info(DuellGame.GameId), playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 600);
        return level;
    }

    /// <summary>Each seat's finger goes down on its button in the same frame, and lifts in the next.</summary>
    public void Press(params Player[] seats)
    {
        foreach (var seat in seats) Game.Input.Touch(Finger(seat), Button(seat).RettangoloSchermo().center);
        Game.Frame();
        foreach (var seat in seats) Game.Input.Lift(Finger(seat));
        Game.Frame();
    }

    public Bottone Button(Player seat) => Host.game!.GetComponentsInChildren<GameButtonView>(true)
        .Single(view => view.player == seat).GetComponent<Bottone>()!;

    /// <summary>Runs frames until the next item is on the table (another object than now).</summary>
    public void UntilNextItem(int maxFrames = 600)
    {
        var now = Item;
        Game.RunUntil(() => Item && Item != now, maxFrames);
    }

    /// <summary>Replaces the items until one of the wanted kind lies on the table.</summary>
    public void UntilItem(bool fruit, int maxItems = 50)
    {
        for (int i = 0; i < maxItems && FruitOut != fruit; i++) UntilNextItem();
        Assert.Equal(fruit, FruitOut);
    }

    /// <summary>From the next item on, only the named templates come.</summary>
    public void OnlyItems(params string[] names)
    {
        Items._itemsList = Items._itemsList.Where(template => names.Contains(template.Name)).ToList();
        Items._itemsListIndexes = Enumerable.Range(0, Items._itemsList.Count).ToList();
        Items._lastIndexSorted = -1;
    }

    static int Finger(Player seat) => 20 + (int)seat;
}
