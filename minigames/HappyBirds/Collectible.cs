/*
 * Turns a living bird's touch into points for the birds near the item. The touch marks the item as
 * taken, informs the bot if it was the collector, shows the burst, scores the birds in range and
 * last hands the item to the controller.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>An item in play: touching it gives a point to every bird close enough, then it reappears elsewhere.</summary>
public class Collectible : Component, ITriggerHandler2D
{
    /// <summary>Seconds the one-shot bursts live.</summary>
    const float BurstLifetime = 3f;

    public float distance;
    public SceneObject? collectParticle;
    public SceneObject? spawnParticle;
    [NotAuthored] public bool wasCollected;

    protected override void Start()
    {
        if (!spawnParticle) return;
        var burst = Instantiate(spawnParticle!, Transform.Position, Transform.Rotation);
        burst.SetActive(true);
        Destroy(burst, BurstLifetime);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (wasCollected) return;
        var collector = other.SceneObject.GetComponent<Bird>();
        if (collector is null || !collector || collector.isDead) return;
        // Set before anything else, so a second bird touching the item cannot score it again.
        wasCollected = true;
        var controller = collector.GetController();
        if (collector.isBot) controller.bot?.CollectItem();
        ShowBurst(collector.color);
        var here = HappyBirdsController.Flat(Transform.Position);
        // Loops over a copy, so the birds list may change during FinishRound or the award without
        // breaking the loop.
        foreach (var bird in controller.birds.ToList())
        {
            // The collector is measured like the others, and a bird exactly at the distance gets
            // nothing.
            if (System.Numerics.Vector2.Distance(bird.GetPosition(), here) >= distance) continue;
            bird.score++;
            // Scores rise by one here, so equality ends the round as a bird reaches the target and
            // not again at later points.
            if (bird.score == controller.punteggioPerVincere) controller.FinishRound();
            controller.AumentaPunteggioGiocatore(bird.GetGiocatore(), 1, true, null, 0f, TipoCalcoloDifficolta.Elastico);
        }
        controller.CollectItem(this);
    }

    void ShowBurst(Player player)
    {
        if (!collectParticle) return;
        var burst = Instantiate(collectParticle!, Transform.Position, Transform.Rotation);
        burst.SetActive(true);
        burst.GetComponent<ParticlePlayerWinner>()?.PlayWithPlayerColor(player);
        Destroy(burst, BurstLifetime);
    }
}
