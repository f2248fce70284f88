/*
 * Handles a bird's spike hit and its return to play. A trigger contact starts ReturnToOrigin,
 * which freezes the bird, glides it home, waits for the moment to rejoin and then keeps it
 * protected until after its first wall turn. BlinkRoutine runs beside it and picks the look from
 * isReadyToFly, isDead and isInvulnerable, so the order in which those flags change matters.
 */
using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.HappyBirds;

public partial class Bird : ITriggerHandler2D
{
    /// <summary>Seconds of protection after a rejoin, and after a protected bounce off a spike.</summary>
    const float ProtectionTime = 0.2f;
    /// <summary>How close the shared column must come to a waiting bird to take it back.</summary>
    const float RejoinReach = 0.01f;
    const float HitBurstLifetime = 3f;

    Routine? blink;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (isDead) return;
        var obj = other.SceneObject;
        // Other birds and items are passed through; any other trigger counts as a spike.
        if (obj.GetComponent<Bird>() is not null || obj.GetComponentInChildren<Collectible>() is not null) return;
        if (isInvulnerable)
        {
            // A protected bird bounces off with a jump, and its protection then ends after
            // ProtectionTime even if the wall turn has not come yet.
            StartRoutine(DisableVulnerability(ProtectionTime));
            jumping = true;
            return;
        }
        ShowSpikeHit(other.Transform.Position);
        StartRoutine(ReturnToOrigin());
    }

    void ShowSpikeHit(Vector3 spike)
    {
        var template = happyBirdsController!.spikeHitParticle;
        if (!template) return;
        var towards = spike - Transform.Position;
        // Normalizing a zero vector gives NaN, so a spike at the bird's own position leaves the
        // burst unturned.
        var up = towards.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(towards);
        var burst = Instantiate(template!, Transform.Position, Quaternion.Identity);
        if (up != Vector3.Zero) burst.Transform.Up = up;
        burst.SetActive(true);
        Destroy(burst, HitBurstLifetime);
    }

    IEnumerator ReturnToOrigin()
    {
        var controller = happyBirdsController!;
        isDead = true;
        controller.dieSound?.Play();
        group?.SetAlfa(1f);
        isInvulnerable = true;
        // Must be false before the blink starts, or the blink would skip its steady dead look.
        isReadyToFly = false;
        button?.Disattiva();
        ShowLook(deadBird);
        if (blink is { IsRunning: true }) StopRoutine(blink);
        blink = StartRoutine(BlinkRoutine());
        // Kinematic keeps gravity from pulling the bird while the routine moves it by hand.
        rigidbody2d!.BodyType = RigidbodyType2D.Kinematic;
        rigidbody2d.Velocity = Vector2.Zero;
        rigidbody2d.AngularVelocity = 0f;

        yield return Wait.Seconds(controller.deathDelayDuration);

        Transform.LocalScale = beginScale;
        var from = Transform.Position;
        var to = beginPosition with { Z = 0f };
        // The step grows by frame time over duration: 0.1 over 0.5 adds 0.2 a frame. The loop ends
        // without drawing the last point, so the exact start pose is set after it.
        for (float t = 0f; t < 1f; t += Time.DeltaTime / controller.returnToOriginDuration)
        {
            float k = Math.Clamp(controller.returnToOriginCurve?.Evaluate(t) ?? t, 0f, 1f);
            Transform.Position = Vector3.Lerp(from, to, k) with { Z = 0f };
            yield return null;
        }
        Transform.Position = beginPosition;
        Transform.LocalRotation = Rotations.Euler(beginEuler);
        // Restarts the bird's own flight from home; Update reads selfX when the birds do not share
        // a column.
        selfX = Transform.Position.X;
        selfVelocity = controller.GetBeginVelocity(color);
        yield return null;

        if (controller.keepAlignment)
        {
            // Waits for an approach that is still short of the bird, so the blinking announces the
            // column's arrival. Rejoining elsewhere would make the bird jump sideways, as Update
            // places a living bird at the column's x.
            yield return Wait.Until(() => controller.currSpeed > 0f && controller.currX < SideX);
            isReadyToFly = true;
            yield return WaitForColumn();
        }
        else
        {
            yield return Wait.Seconds(controller.timeBlack);
            isReadyToFly = true;
            yield return Wait.Seconds(controller.timeBlackColor);
        }
        yield return Wait.FixedUpdate;

        button?.Attiva();
        isDead = false;
        rigidbody2d.BodyType = RigidbodyType2D.Dynamic;
        // The next physics step turns this into the first jump.
        jumping = true;

        bool wasRight = Transform.LocalScale.X > 0.1f;
        // Flip negates the x scale at a wall, and only for a living bird. From a scale of 1 this
        // waits for less than -0.1, which is the first turn after rejoining.
        yield return Wait.Until(() => wasRight ? Transform.LocalScale.X < -0.1f : Transform.LocalScale.X > 0.1f);
        yield return DisableVulnerability(ProtectionTime);
        if (blink is { IsRunning: true }) StopRoutine(blink);
        group?.SetAlfa(1f);
        ShowLook(normalBird);
    }

    /// <summary>
    /// The bird's x seen from its side of the shared column: the column's <c>currX</c> meets the bird where it
    /// equals this, and runs towards it while <c>currSpeed</c> is positive.
    /// </summary>
    float SideX => PositiveSide ? Transform.Position.X : -Transform.Position.X;

    /// <summary>
    /// Waits for the first frame in which the column, coming towards the bird, is within reach of it or has
    /// passed it since the frame before: a fast column steps further than the reach in one frame.
    /// </summary>
    IEnumerator WaitForColumn()
    {
        var controller = happyBirdsController!;
        float previous = controller.currX;
        while (true)
        {
            float now = controller.currX;
            // With the bird at 2, a step from 1.9 to 2.05 misses the reach of 0.01 but is caught
            // as a crossing.
            if (controller.currSpeed > 0f && (MathF.Abs(now - SideX) < RejoinReach || (previous < SideX && now >= SideX)))
                yield break;
            previous = now;
            yield return null;
        }
    }

    IEnumerator DisableVulnerability(float seconds)
    {
        yield return Wait.Seconds(seconds);
        isInvulnerable = false;
    }

    /// <summary>
    /// Shows the dead look until the bird is ready, then swaps dead and normal looks while it
    /// waits. Once it is alive the opacity alternates instead, and the first tick without
    /// protection restores full opacity and ends the routine.
    /// </summary>
    IEnumerator BlinkRoutine()
    {
        ShowLook(deadBird);
        yield return Wait.Until(() => isReadyToFly);
        bool low = false;
        while (true)
        {
            yield return Wait.Seconds(happyBirdsController!.delay);
            if (isDead)
                ShowLook(deadBird!.ActiveSelf ? normalBird : deadBird);
            else if (isInvulnerable)
            {
                low = !low;
                group?.SetAlfa(low ? happyBirdsController.alpha : 1f);
            }
            else
            {
                group?.SetAlfa(1f);
                yield break;
            }
        }
    }
}
