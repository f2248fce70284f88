using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.HotPotato;

public partial class Character
{
    /// <summary>The computer's aim: within this many degrees of the aimed pose when the chance comes up, else further off.</summary>
    const float BotGoodAim = 10f;
    const float BotBadAim = 30f;
    /// <summary>The spread of the throw's pitch, so passes do not all sound alike.</summary>
    static readonly Vector2 throwPitch = new(0.8f, 1.2f);

    public void CatchBall(Transform ball, bool first)
    {
        var level = Level;
        isFirst = first;
        hasBall = true;
        rotationSpeed = level.GetRotationSpeed();
        level.UpdateColliders(this);

        level.StopBall();
        var body = level.GetBallRigidbody2D() ?? ball.SceneObject.GetComponent<Rigidbody2D>();
        if (body) body!.IsKinematic = true;
        ball.SetParent(ballPivot, false);
        ball.LocalPosition = Vector3.Zero;

        totalRotated = 0f;
        maxRotation = level.GetMaxAngle();
        level.holder = level.turn = color;
        level.UpdateButtons();
        level.SetLastThrowPosition(Flat(myTransform!.Position));

        if (first) myTransform.LocalEulerAngles = aimingEulerAngle;
        else level.catchClip?.Play();

        if (level.CPU && color == Giocatore.BLU) ChooseBotThrowAngle(level.GetBotScoreChance(rotationSpeed));
    }

    void ChooseBotThrowAngle(float chance)
    {
        float r;
        if (GameRandom.Range(0f, 1f) < chance) r = GameRandom.Range(-BotGoodAim, BotGoodAim);
        else if (GameRandom.Range(0f, 1f) < 0.5f) r = GameRandom.Range(-BotBadAim, -BotGoodAim);
        else r = GameRandom.Range(BotGoodAim, BotBadAim);
        botThrowAngle = aimingEulerAngle + new Vector3(0f, 0f, r);
    }

    /// <summary>The seat's throw, the forced throw and the computer's throw alike.</summary>
    public void ThrowBall()
    {
        var level = HotPotatoController.instance;
        if (!level || !hasBall || !level!.canTap || !SceneObject.ActiveInHierarchy) return;
        level.throwingClip?.Play(TovaskFramework.Random(throwPitch), 0f, 1f);

        if (isFirst) level.ResetRoundTime();
        level.SetBallParent(level.Transform);
        var body = level.GetBallRigidbody2D();
        if (body)
        {
            body!.IsKinematic = false;
            body.Velocity = ThrowDirection(level) * level.GetThrowSpeed();
        }
        level.SetLastThrowPosition(Flat(myTransform!.Position));
        hasBall = false;
        isFirst = false;
    }

    /// <summary>Only red, and blue when a person plays it, get the aim help onto the next figure.</summary>
    Vector2 ThrowDirection(HotPotatoController level)
    {
        var front = Front;
        bool helped = color == Giocatore.ROSSO || (color == Giocatore.BLU && !level.CPU);
        var next = level.GetNextCharacter(this);
        if (!helped || !next) return front;
        var toNext = Flat(next!.myTransform!.Position) - level.GetBallPosition();
        var d = toNext.Length() <= HotPotatoController.MinimumDirectionLength ? Vector2.Zero : Vector2.Normalize(toNext);
        float angle = d == Vector2.Zero || front == Vector2.Zero ? 0f : AngleBetween(front, d);
        return angle <= level.GetAngleSnap() ? d : front;
    }

    static float AngleBetween(Vector2 a, Vector2 b)
    {
        float cos = Vector2.Dot(a, b) / (a.Length() * b.Length());
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * 180f / MathF.PI;
    }

    /// <summary>Drops the turn so far and throws.</summary>
    public void LoseBall()
    {
        totalRotated = 0f;
        ThrowBall();
    }
}
