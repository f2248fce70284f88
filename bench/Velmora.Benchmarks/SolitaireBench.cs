using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.Solitaire;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>The patience's benchmarks' start: a headless match screen with the game dealt and taking presses.</summary>
internal static class SolitaireBench
{
    /// <param name="shuffleKey">The deal's keys; none keeps the seeded shuffle.</param>
    public static SolitaireController Deal(ServicesGame services, Func<float>? shuffleKey = null)
    {
        EngineLog.ConsoleEnabled = false;
        var game = services.Game;
        var host = MatchBench.Host(services, new SolitaireGame());
        // The deal's keys go in before the level's start step shuffles.
        host.StartRoutine(host.StartGameCo(new GameInfo { id = SolitaireGame.GameId, supports1 = true }, 1));
        game.RunUntil(() => host.game != null, maxFrames: 10);
        var level = host.game!.GetComponent<SolitaireController>()!;
        if (shuffleKey is not null) level.shuffleKey = shuffleKey;
        game.RunUntil(() => level.canTap && level.gamePiles[6].Count == 7 && level.GetCard(level.gamePiles[6].GetPileEnd()!) is not null, maxFrames: 2000);
        game.Frames(5);
        return level;
    }
}
