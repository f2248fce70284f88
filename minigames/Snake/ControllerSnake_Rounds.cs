/*
 * Takes the snakes from a collision to the next round. Both collision methods go through Kill,
 * which freezes the snakes and queues the dead; RemovalRoutine fades them one after another, and
 * ResumeRound then goes on, scores or replays by the number left. The startedRemoval flag keeps a
 * single routine working on the queue.
 */
using System.Collections;
using Velmora.Engine;

namespace Velmora.Quillmates.Snake;

public partial class ControllerSnake
{
    public void SnakeHitSnakeBody(Snake dead) => Kill(dead, null);

    public void SnakeHitSnakeHead(Snake snake1, Snake snake2) => Kill(snake1, snake2);

    /// <summary>Everything freezes; the named snakes still alive are queued once each to fade out.</summary>
    void Kill(Snake first, Snake? second)
    {
        // Must come before queueing: Queue takes the dead out of snakesAlive, and this loop would
        // then miss them.
        foreach (var snake in snakesAlive) snake.StopMoving();
        bool queued = Queue(first);
        if (second is not null) queued |= Queue(second);
        // Deaths queued while the routine waits are picked up by its own loop, so it needs no
        // second start.
        if (queued && !startedRemoval) StartRoutine(RemovalRoutine());
    }

    bool Queue(Snake snake)
    {
        // A repeated report, as when both heads announce the same crash, finds the snake already
        // gone and changes nothing.
        if (!snakesAlive.Contains(snake) || snakesRemoveQueue.Contains(snake)) return false;
        snakesAlive.Remove(snake);
        snakesRemoveQueue.Enqueue(snake);
        SetButtonActiveForSnake(snake, false);
        return true;
    }

    IEnumerator RemovalRoutine()
    {
        startedRemoval = true;
        while (snakesRemoveQueue.Count > 0)
        {
            var snake = snakesRemoveQueue.Dequeue();
            snake.RemoveSnake();
            yield return Wait.Seconds(snake.GetTimeToRemoveSnake());
        }
        startedRemoval = false;
        ResumeRound();
    }

    /// <summary>
    /// With three snakes, one death leaves two and play goes on; a head-on crash leaves one, which
    /// scores. If the last two crash head-on, nobody scores.
    /// </summary>
    public void ResumeRound()
    {
        if (snakesAlive.Count == 0) ResetRound();
        else if (snakesAlive.Count == 1) WonRound(snakesAlive[0]);
        else
            foreach (var snake in snakesAlive) snake.BeginMoving();
    }

    public void WonRound(Snake snake)
    {
        AumentaPunteggioGiocatore(snake.giocatore, 1, true, null, VictoryDelay, TipoCalcoloDifficolta.Elastico);
        if (!vinto) ResetRound();
    }

    public void ResetRound()
    {
        timerSuono = 0f;
        snakesAlive.Clear();
        foreach (var snake in snakesPlaying)
        {
            snakesAlive.Add(snake);
            snake.ResetSnake();
            snake.CompariPrimiPezzi();
            SetButtonActiveForSnake(snake, true);
        }
        Transform?[] starts = [serpentRedStart, serpentBlueStart, serpentGreenStart, serpentYellowStart, serpentRed2Start, serpentBlue2Start];
        Snake?[] snakes = [serpentRed, serpentBlue, serpentGreen, serpentYellow, serpentRed2, serpentBlue2];
        // Runs after ResetSnake, so the start markers have the last word on where the heads stand.
        for (int i = 0; i < snakes.Length; i++)
            if (snakes[i] && starts[i]) snakes[i]!.Transform.Position = starts[i]!.Position;
    }

    public void SetButtonActiveForSnake(Snake snake, bool active)
    {
        foreach (var (seat, owned) in playersSnakes)
        {
            if (owned != snake || !playersJoysticks.TryGetValue(seat, out var button)) continue;
            if (active) button.Attiva();
            else button.Disattiva();
            return;
        }
    }
}
