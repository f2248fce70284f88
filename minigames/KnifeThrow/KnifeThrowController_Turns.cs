using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.KnifeThrow;

public partial class KnifeThrowController
{
    /// <summary>The turns, from the drawn station on, until no apple is left or the trunk is full.</summary>
    public IEnumerator GameRoutine(int playerToStart)
    {
        int index = playerToStart;
        while (appleCount > 0 && players.Count > 0)
        {
            var station = players[Math.Clamp(index, 0, players.Count - 1)];
            if (station.isBot && bot) bot!.Configure();
            station.Prepare();
            ShowYourTurnMessage(station.GetPlayer());
            while (station.hasTurn) yield return null;
            yield return Wait.Seconds(delayBetweenTurns);
            station.SetButtonState(false);
            if (currentKnivesInTrunk >= maxKnivesInTrunk)
            {
                TrunkFull();
                yield break;
            }
            index = GetNextPlayerInTurnCycle(station.GetPlayer());
        }
    }

    /// <summary>No room for another knife: the match ends on the scores as they stand.</summary>
    void TrunkFull()
    {
        if (trunkFullEffect) trunkFullEffect!.Play();
        GameFinished(VictoryDelay, false);
    }

    /// <summary>A knife has reached the rim: its effect, its point if it took an apple, the sound, the trunk; the last apple's knife ends the match.</summary>
    public void KnifeLanded(Knife knife, Color color)
    {
        PlaySuccessEffect(knife.Transform.Position, color);
        if (knife.alreadyHitFruit)
            AumentaPunteggioGiocatore(knife.player, 1, false, null, 0f, TipoCalcoloDifficolta.Elastico);
        if (scoreSound) AudioManager.Instance?.Play(scoreSound!);
        Trunk.instance?.Parent(knife.Transform);
        if (knife.alreadyHitFruit && appleCount == 0) GameFinished(VictoryDelay, false);
    }

    /// <summary>
    /// Takes the apple off the count. The last one stops all throwing at once, but the match ends only when
    /// its knife lands, so that knife's point counts.
    /// </summary>
    public void RemoveApple(KnifeThrowApple apple)
    {
        apples.Remove(apple);
        appleCount = Math.Max(appleCount - 1, 0);
        if (appleCount == 0) canTap = false;
    }

    public void PlaySuccessEffect(Vector3 position, Color color)
    {
        if (!hitTrunkEffect) return;
        PlaceOnRim(hitTrunkEffect!.Transform, position);
        var tinted = hitTrunkEffect.Transform.ChildCount > 0 ? hitTrunkEffect.Transform.GetChild(0).GetComponent<ParticleSystem>() : null;
        if (tinted) tinted!.Main.StartColor = color;
        hitTrunkEffect.Play();
    }

    public void PlayFailEffect(Vector3 position)
    {
        if (!missEffect) return;
        PlaceOnRim(missEffect!.Transform, position);
        missEffect.Play();
    }

    public void PlayDestroyFruitEffect(Vector3 position)
    {
        if (!destroyFruitEffect) return;
        var t = destroyFruitEffect!.Transform;
        t.Position = new Vector3(position.X, position.Y, 0f);
        SetUp(t, -Direction(new Vector2(position.X, position.Y)));
        destroyFruitEffect.Play();
    }

    /// <summary>On the rim in the direction of the point, facing the centre.</summary>
    void PlaceOnRim(Transform effect, Vector3 position)
    {
        float rim = radius ? new Vector2(radius!.Position.X, radius.Position.Y).Length() : trunkDistance;
        var direction = Direction(new Vector2(position.X, position.Y));
        effect.Position = new Vector3(direction * rim, 0f);
        SetUp(effect, -direction);
    }
}
