/*
 * Connects the puzzle to the game list, using one id both as its identity and as the key its
 * template builder is registered under.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.SlidingPuzzle;

/// <summary>Sliding tiles in the game list.</summary>
public sealed class SlidingPuzzleGame : IMiniGame
{
    public const string GameId = "Games/SlidingPuzzle";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, SlidingPuzzleTemplate.Build);

    public Sprite? PaintIcon() => SlidingPuzzleArt.Icon();
}
