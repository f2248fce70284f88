using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>
/// The computer's thrower. Each turn it picks an apple and throws once that apple has turned close enough
/// to its station, or when its aim has lasted <see cref="maxTimeToThrow"/>. The stronger it plays, the
/// nearer the apple must come first.
/// </summary>
public class KnifeThrowBot : Component
{
    public KnifeSettings? settings;
    [NotAuthored] public KnifeThrowApple? target;
    public float startingDelay;
    public float maxTimeToThrow;
    /// <summary>x: the largest extra aiming distance at full strength; y: at zero strength.</summary>
    public Vector2 minMaxRange;

    [NotAuthored] Routine? aim;

    public void Configure()
    {
        target = PickTarget();
        if (aim is not null) StopRoutine(aim);
        aim = StartRoutine(ThrowRoutine());
    }

    static KnifeThrowApple? PickTarget()
    {
        var apples = KnifeThrowController.instance?.apples;
        if (apples is null || apples.Count == 0) return null;
        return apples[GameRandom.Range(0, apples.Count)];
    }

    public IEnumerator ThrowRoutine()
    {
        var controller = KnifeThrowController.instance;
        if (!settings || !controller || !settings!.cornerPosition) yield break;
        var point = settings.cornerPosition!.Position;
        var corner = new Vector2(point.X, point.Y);
        float d = controller!.difficoltaCalcolata;
        float extra = GameRandom.Range(0f, minMaxRange.Y + (minMaxRange.X - minMaxRange.Y) * d);
        float minDistance = corner.Length() - controller.distanceFromCenter + extra;

        while (!settings.isPrepared) yield return null;
        yield return Wait.Seconds(startingDelay);
        float until = Time.GameTime + maxTimeToThrow;
        while (!TargetNear(corner, minDistance) && Time.GameTime <= until)
            yield return null;
        settings.Throw();
        target = null;
        aim = null;
    }

    /// <summary>An apple taken by an earlier knife is never read: another still on the trunk replaces it.</summary>
    bool TargetNear(Vector2 corner, float minDistance)
    {
        if (!target) target = PickTarget();
        if (!target) return false;
        var p = target!.Transform.Position;
        return Vector2.Distance(corner, new Vector2(p.X, p.Y)) < minDistance;
    }
}
