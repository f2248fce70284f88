/*
 * Moves the snake once per fixed step while canUpdateMovement is set. Either the timed turn or the
 * computer's choice first writes direzione, the wanted direction; UpdateMovement then eases the
 * heading towards it, steps forward and wraps at the field's edges. The same step also drives the
 * timer that grows the body.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Snake;

public partial class Snake
{
    /// <summary>Share of the gap to the computer's wish that its heading closes each step.</summary>
    const float ComputerFollow = 0.1f;
    /// <summary>
    /// Vectors shorter than this normalise to zero, as dividing by a length near zero would give
    /// unusable numbers.
    /// </summary>
    const float ShortestNormal = 0.00001f;

    protected override void FixedUpdate()
    {
        if (!canUpdateMovement) return;
        if (IsComputer) UpdateMovementForCPU();
        else UpdateMovementInput();
        UpdateMovement();
    }

    /// <summary>
    /// Blends from the current direction to the next over a quarter of movementComplete360Duration:
    /// a duration of 2 s gives 0.5 s per leg at scale 1. A finished leg restarts the timer and asks
    /// for the next direction.
    /// </summary>
    public void UpdateMovementInput()
    {
        float dt = Time.FixedDeltaTime;
        movementInputTimer += dt * movementInputScale;
        // A raised scale hurries the turn, then falls by 1 per second, so a boost of 2 is back to
        // normal after one second.
        movementInputScale = Math.Clamp(movementInputScale - dt, 1f, 2f);
        float progress = Math.Clamp(movementInputTimer / (movementComplete360Duration * 0.25f), 0f, 1f);
        direzione = Vector2.Lerp(currentInputDirection, nextInputDirection, progress);
        movementInputProgress = progress;
        if (progress < 1f) return;
        movementInputTimer = 0f;
        movementInputProgress = 0f;
        ChangeMovementInputDirection();
    }

    /// <summary>
    /// Picks a new wish when the threshold has passed and drifts towards it in every step between.
    /// It reads the red snake's position and heading, so the controller and serpentRed must be set.
    /// </summary>
    public void UpdateMovementForCPU()
    {
        timerCambioDirezione += Time.FixedDeltaTime;
        if (timerCambioDirezione > sogliaSecondiCambioDirezione)
        {
            timerCambioDirezione = 0f;
            // Dropping Z from a point on the unit sphere leaves a length between 0 and 1, so the
            // random pull varies in strength as well as direction.
            var random = GameRandom.OnUnitSphere;
            var r = new Vector2(random.X, random.Y);
            var red = controller!.serpentRed!;
            switch (controller.impostazioneDifficolta)
            {
                case Difficolta.Easy:
                    var away = Normalised(Flat(Transform.Position - red.Transform.Position));
                    wantedDirezione = Normalised(r + away);
                    sogliaSecondiCambioDirezione = TovaskFramework.Random(controller.sogliaAzioneEasy);
                    break;
                case Difficolta.Medium:
                    wantedDirezione = Normalised(r - Flat(red.Transform.Up));
                    sogliaSecondiCambioDirezione = TovaskFramework.Random(controller.sogliaAzioneMedium);
                    break;
                case Difficolta.Hard:
                    // No random part here: the wish is exactly opposite to red's heading.
                    wantedDirezione = Normalised(-Flat(red.Transform.Up));
                    sogliaSecondiCambioDirezione = TovaskFramework.Random(controller.sogliaAzioneHard);
                    break;
                default:
                    // A zero threshold makes the next step choose again, with the old wish kept
                    // until then.
                    sogliaSecondiCambioDirezione = 0f;
                    break;
            }
        }
        // A tenth of the remaining gap per step leaves about 35% of it after ten steps.
        direzione += (wantedDirezione - direzione) * ComputerFollow;
    }

    public void UpdateMovement()
    {
        float dt = Time.FixedDeltaTime;
        timerNuovoPezzo += dt;
        if (timerNuovoPezzo >= sogliaSecondiNuovoPezzo)
        {
            timerNuovoPezzo = 0f;
            AggiungiPezzo();
        }

        float follow = Math.Clamp(dt * velocitaLerp, 0f, 1f);
        SetHeading(Vector2.Lerp(Flat(Transform.Up), direzione, follow));
        var position = Transform.Position + Transform.Up * (dt * modificatoreVelocita);
        Transform.Position = Wrap(position);
    }

    /// <summary>Past an edge by more than the margin, the snake comes back the same margin beyond the opposite one.</summary>
    Vector3 Wrap(Vector3 position)
    {
        var c = controller!;
        float margin = c.larghezzaTeletrasporto;
        float left = c.limiteSinistro!.Position.X, right = c.limiteDestro!.Position.X;
        float top = c.limiteAlto!.Position.Y, bottom = c.limiteBasso!.Position.Y;
        // With edges at -14 and 14 and a margin of 1, an x of 15.1 becomes -15. The strict
        // comparison keeps that landing spot from wrapping straight back.
        if (position.X < left - margin) position.X = right + margin;
        else if (position.X > right + margin) position.X = left - margin;
        // Tested apart from X, so a snake leaving through a corner wraps on both axes in one step.
        if (position.Y > top + margin) position.Y = bottom - margin;
        else if (position.Y < bottom - margin) position.Y = top + margin;
        return position;
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    static Vector2 Normalised(Vector2 v) => v.Length() < ShortestNormal ? Vector2.Zero : Vector2.Normalize(v);
}
