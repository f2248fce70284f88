using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Memory;

public partial class MemoryCard
{
    /// <summary>World units a flipping card drifts off its place at the top of the flip.</summary>
    const float LiftDrift = 0.2f;
    const int ShadowFlightOrder = 100;
    /// <summary>A won card draws over every card at rest; the range keeps two flying pairs apart.</summary>
    const int FlightOrderFrom = 101;
    const int FlightOrderTo = 10000;

    /// <summary>Face up in two halves: lifting and turning edge-on, then the face showing and settling back.</summary>
    public IEnumerator ShowRoutine(bool chosenByBot)
    {
        var table = MemoryController.instance!;
        if (!chosenByBot) table.AddCard(this);
        animating = true;
        SetGroup(true);
        table.PlayCardFlipAudio();
        var flip = new FlipHalves(this, table);
        yield return flip.Half(1f, table.cardFlipScale, originalPosition, flip.Lift, 0f, -90f);
        if (back) back!.SetActive(false);
        if (front) front!.SetActive(true);
        turnedBack = false;
        yield return flip.Half(table.cardFlipScale, 1f, flip.Lift, originalPosition, -90f, -180f);
    }

    /// <summary>Face down the same way, silently; the card may be chosen again once it lies still.</summary>
    public IEnumerator HideRoutine()
    {
        var table = MemoryController.instance!;
        var flip = new FlipHalves(this, table);
        yield return flip.Half(1f, table.cardFlipScale, originalPosition, flip.Lift, -180f, -90f);
        if (back) back!.SetActive(true);
        if (front) front!.SetActive(false);
        yield return flip.Half(table.cardFlipScale, 1f, flip.Lift, originalPosition, -90f, 0f);
        animating = false;
        turnedBack = true;
        SetGroup(false);
    }

    /// <summary>The deal: from the start point to the card's place, turning to its tilt as it comes.</summary>
    public IEnumerator JoinTableRoutine(AnimationCurve curve, float cardTripTime, float angle)
    {
        var start = Transform.Position;
        var place = new Vector3(originalPosition, 0f);
        float t = 0f;
        while (t < 1f)
        {
            float k = Math.Clamp(t, 0f, 1f);
            Transform.Position = Vector3.Lerp(start, place, curve.Evaluate(k));
            Transform.LocalRotation = Rotations.Euler(0f, 0f, k * angle);
            yield return null;
            t += cardTripTime > 0f ? Time.DeltaTime / cardTripTime : 1f;
        }
        Transform.Position = place;
        Transform.LocalRotation = Rotations.Euler(0f, 0f, angle);
        SetGroup(false);
    }

    /// <summary>A won card: to the middle of the table, enlarged and turned to face the winner, then off to the seat.</summary>
    public IEnumerator LeaveTableRoutine(bool left, Giocatore color, Vector2 scale, Vector2 position)
    {
        var table = MemoryController.instance!;
        if (shadow && shadow!.GetComponent<SpriteRenderer>() is { } shade) shade.SortingOrder = ShadowFlightOrder;
        int order = GameRandom.Range(FlightOrderFrom, FlightOrderTo);
        if (front && front!.GetComponentInChildren<SpriteRenderer>() is { } face) face.SortingOrder = order;
        // The picture lies on the face, so it keeps drawing just above it.
        if (picture) picture!.SortingOrder = order + 1;
        if (back && back!.GetComponentInChildren<SpriteRenderer>() is { } cover) cover.SortingOrder = order;
        SetGroup(false);

        var begin = Transform.Position;
        float beginAngle = Transform.LocalEulerAngles.Z;
        var middle = (left ? table.leftPoint : table.rightPoint)?.Position ?? Vector3.Zero;
        float endAngle = color is Giocatore.RED or Giocatore.YELLOW ? 0f : 180f;
        var endScale = new Vector3(scale, 0f);

        float t = 0f;
        while (t < 1f)
        {
            float k = table.curveToGoMiddle.Evaluate(Math.Clamp(t, 0f, 1f));
            Transform.LocalScale = Vector3.Lerp(Vector3.One, endScale, k);
            Transform.LocalRotation = Rotations.Euler(0f, 0f, Mathf.LerpAngle(beginAngle, endAngle, k));
            Transform.Position = Vector3.Lerp(begin, middle, k);
            yield return null;
            t += table.timeToGoMiddle > 0f ? Time.DeltaTime / table.timeToGoMiddle : 1f;
        }
        Transform.LocalScale = endScale;
        Transform.LocalRotation = Rotations.Euler(0f, 0f, endAngle);
        Transform.Position = middle;

        var from = Transform.Position;
        var to = new Vector3(position, 0f);
        t = 0f;
        while (t < 1f)
        {
            yield return null;
            t += table.timeToLeaveScreen > 0f ? Time.DeltaTime / table.timeToLeaveScreen : 1f;
            Transform.Position = Vector3.Lerp(from, to, table.curveToLeaveScreen.Evaluate(Math.Clamp(t, 0f, 1f)));
        }
    }

    void SetGroup(bool on)
    {
        if (sortingGroup) sortingGroup!.Enabled = on;
    }

    /// <summary>One flip's shared values: the shadow's starting size and a fresh random lift point.</summary>
    readonly struct FlipHalves
    {
        readonly MemoryCard card;
        readonly float halfTime;
        readonly float shadowScale;

        public FlipHalves(MemoryCard card, MemoryController table)
        {
            this.card = card;
            halfTime = table.cardFlipTime * 0.5f;
            shadowScale = card.shadow ? card.shadow!.LocalScale.X : 1f;
            ShadowGrowth = table.cardFlipScale;
            Lift = card.originalPosition + LiftDrift * RandomDirection();
        }

        public Vector2 Lift { get; }

        float ShadowGrowth { get; }

        /// <summary>One half of a flip, linear in time, ending on its exact end values.</summary>
        public IEnumerator Half(float scaleFrom, float scaleTo, Vector2 from, Vector2 to, float angleFrom, float angleTo)
        {
            float t = 0f;
            while (true)
            {
                t += halfTime > 0f ? Time.DeltaTime / halfTime : 1f;
                float k = Math.Clamp(t, 0f, 1f);
                Pose(Lerp(scaleFrom, scaleTo, k), Vector2.Lerp(from, to, k), Lerp(angleFrom, angleTo, k), k, scaleFrom < scaleTo);
                if (t >= 1f) yield break;
                yield return null;
            }
        }

        void Pose(float scale, Vector2 position, float angle, float k, bool rising)
        {
            var tf = card.Transform;
            tf.LocalScale = new Vector3(scale, scale, 1f);
            tf.Position = new Vector3(position, 0f);
            float grown = shadowScale * ShadowGrowth;
            float shadow = rising ? Lerp(shadowScale, grown, k) : Lerp(grown, shadowScale, k);
            var turn = Rotations.Euler(0f, angle, 0f);
            if (card.shadow)
            {
                card.shadow!.LocalScale = new Vector3(shadow, shadow, 1f);
                card.shadow.LocalRotation = turn;
            }
            if (card.front) card.front!.Transform.LocalRotation = turn;
            if (card.back) card.back!.Transform.LocalRotation = turn;
        }

        static float Lerp(float a, float b, float t) => a + (b - a) * t;
    }
}
