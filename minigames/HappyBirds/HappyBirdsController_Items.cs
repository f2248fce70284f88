using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.HappyBirds;

public partial class HappyBirdsController
{
    /// <summary>Seconds after the start step before the first two items appear.</summary>
    const float FirstItemsDelay = 1f;
    const int ItemsInPlay = 2;

    IEnumerator DelayFirstCollectibles()
    {
        yield return Wait.Seconds(FirstItemsDelay);
        for (int i = 0; i < ItemsInPlay; i++) items.Add(SpawnItem());
    }

    Collectible SpawnItem()
    {
        var point = GenerateNextPosition();
        var obj = Instantiate(collectibleTemplate!, Transform, new Vector3(point, 0f), Quaternion.Identity);
        obj.SetActive(true);
        return obj.GetComponent<Collectible>()!;
    }

    /// <summary>
    /// Draws points in the item area until one keeps its distances from every bird and item. The template
    /// builder makes sure the area leaves room for such a point (<see cref="HappyBirdsTemplate.CheckItemArea"/>).
    /// </summary>
    public Vector2 GenerateNextPosition()
    {
        while (true)
        {
            float x = rightBound!.Position.X * GameRandom.Range(-1f, 1f);
            float y = topBound!.Position.Y * GameRandom.Range(-1f, 1f);
            var point = new Vector2(x, y);
            if (birds.Any(b => Vector2.Distance(point, b.GetPosition()) < minDistanceItemBird)) continue;
            if (items.Any(i => Vector2.Distance(point, Flat(i.Transform.Position)) < minDistanceItemItem)) continue;
            return point;
        }
    }

    public void CollectItem(Collectible collectible)
    {
        collectSound?.Play();
        items.Remove(collectible);
        items.Add(SpawnItem());
        Destroy(collectible.SceneObject);
    }

    /// <summary>Decides the match once: the birds freeze, no press counts and the strips stop where they are.</summary>
    public void FinishRound()
    {
        if (roundOver) return;
        roundOver = true;
        foreach (var bird in birds)
            if (bird.rigidbody2d) bird.rigidbody2d!.Constraints = RigidbodyConstraints2D.FreezeAll;
        canTap = false;
        SpikeController.instance?.Stop();
    }

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
