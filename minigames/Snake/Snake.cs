using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Snake;

/// <summary>
/// One seat's snake, on its head's object: it never stops moving and never stops turning. Its heading sweeps
/// between the axis directions a quarter at a time; the seat's button flips the sense on press and on release.
/// Everything that moves runs in the physics step.
/// </summary>
public partial class Snake : Component
{
    public Giocatore giocatore;
    /// <summary>Forward speed, units per second.</summary>
    public float modificatoreVelocita;
    /// <summary>How fast the heading follows the wanted direction, fraction per second.</summary>
    public float velocitaLerp;
    public PoolSystem? poolCorpo;
    public float sogliaSecondiNuovoPezzo = 1f;
    public float sogliaSecondiCambioDirezione = 0.01f;
    /// <summary>The body pieces from the head; the first belongs to the scene's snake and stays.</summary>
    public List<SceneObject> listaPezziAggiunti = new();
    public float movementComplete360Duration = 4f;
    public bool clockwiseDirection;
    public ControllerSnake? controller;
    public SnakeHead? snakeHead;
    public SnakeBody? snakeBody;
    public AudioClip? suonoHiss;
    public AudioClip? suonoHissLow;
    public AudioClip? suonoPuff;
    public SpriteRenderer? testa;
    public SpriteRenderer? primoPezzo;
    public ParticleSystem? particellaFumo;

    [NotAuthored] public Vector2 direzione;
    [NotAuthored] public Vector2 currentInputDirection;
    [NotAuthored] public Vector2 nextInputDirection;
    [NotAuthored] public float movementInputTimer;
    [NotAuthored] public float movementInputProgress;
    [NotAuthored] public Vector3 posizioneIniziale;
    [NotAuthored] public Quaternion rotazioneIniziale;
    [NotAuthored] public Vector2 wantedDirezione = Vector2.Zero;
    [NotAuthored] public float timerNuovoPezzo;
    [NotAuthored] public float timerCambioDirezione;
    [NotAuthored] public int livelloSprite;
    [NotAuthored] public bool canUpdateMovement;
    [NotAuthored] public bool initialClockwiseState;
    [NotAuthored] public float movementInputScale = 1f;

    const float DirectionTolerance = 0.00001f;
    const float FadeInSeconds = 0.5f;
    const int PuffChannel = 3;
    const int HeadOnChannel = 5;
    const int BodyHitChannel = 0;
    const float HitSize = 0.5f;
    const int HitOrder = 250;
    /// <summary>Where the first piece waits behind the head, at the start and at every new round.</summary>
    const float FirstPieceStartGap = 2f;
    const float FirstPieceResetGap = 2.5f;

    /// <summary>The computer steers this snake: the blue seat in a one-person match.</summary>
    public bool IsComputer => controller && controller!.CPU && giocatore == Giocatore.BLU;

    protected override void Start()
    {
        initialClockwiseState = clockwiseDirection;
        movementInputTimer = 0f;
        movementInputProgress = 0f;
        currentInputDirection = Vector2.UnitY;
        nextInputDirection = clockwiseDirection ? Vector2.UnitX : -Vector2.UnitX;
        SetHeading(Vector2.UnitY);
        direzione = Vector2.UnitY;
        ChangeMovementInputDirection();
        SetAlpha(testa, 0f);
        SetAlpha(primoPezzo, 0f);
        if (snakeHead)
        {
            snakeHead!.SnakeOwner = this;
            snakeHead.Giocatore = giocatore;
            snakeHead.OnCollidedWithSnakeHead += OnSnakeHeadCollision;
            snakeHead.OnCollidedWithSnakeBody += OnSnakeBodyCollision;
        }
        if (snakeBody) snakeBody!.Giocatore = giocatore;
    }

    public void SetInitialPosition(Vector3 position)
    {
        Transform.Position = position;
        if (snakeBody) snakeBody!.Transform.Position = position - Vector3.UnitY * FirstPieceStartGap;
        posizioneIniziale = Transform.Position;
        rotazioneIniziale = Transform.Rotation;
    }

    public void BeginMoving()
    {
        canUpdateMovement = true;
        particellaFumo?.Play();
        // One puff at a time: a puff still sounding on its channel holds the next one back.
        suonoPuff?.Play(1f, 0f, 1f, PuffChannel, true, false);
        SetFollowers(true);
    }

    public void StopMoving()
    {
        canUpdateMovement = false;
        SetFollowers(false);
    }

    public void CompariPrimiPezzi()
    {
        FadeIn(primoPezzo);
        FadeIn(testa);
    }

    static void FadeIn(SpriteRenderer? sprite)
    {
        if (!sprite) return;
        TovaskTween.Alpha(sprite, 1f, FadeInSeconds).SetFrom(0f).SetCancellaTweenSimili(true);
    }

    /// <summary>Starts the next quarter turn from the one just finished, in the current sense.</summary>
    public void ChangeMovementInputDirection()
    {
        currentInputDirection = nextInputDirection;
        nextInputDirection = QuarterTurn(currentInputDirection, clockwiseDirection);
    }

    /// <summary>The axis direction a quarter turn on; anything that is not an axis direction stays.</summary>
    public static Vector2 QuarterTurn(Vector2 direction, bool clockwise)
    {
        if (Near(direction, Vector2.UnitY)) return clockwise ? Vector2.UnitX : -Vector2.UnitX;
        if (Near(direction, Vector2.UnitX)) return clockwise ? -Vector2.UnitY : Vector2.UnitY;
        if (Near(direction, -Vector2.UnitY)) return clockwise ? -Vector2.UnitX : Vector2.UnitX;
        if (Near(direction, -Vector2.UnitX)) return clockwise ? Vector2.UnitY : -Vector2.UnitY;
        return direction;
    }

    static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < DirectionTolerance * DirectionTolerance;

    /// <summary>The seat's button, on press and on release; the computer's snake does not listen.</summary>
    public void ChangeDirectionOnButtonInteraction()
    {
        if (IsComputer) return;
        movementInputScale = 2f;
        clockwiseDirection = !clockwiseDirection;
        // The quarter's timer runs on, so the sweep carries on from the same progress between the new pair.
        ChangeMovementInputDirection();
    }

    public void PlaySnakeHitEffect(AudioClip? clip, int channel)
    {
        if (VFXManager.IsCreato)
            VFXManager.Instance!.Esplosione(TipoImpatto.Radiale, Transform.Position, -Vector3.UnitZ, Vector3.UnitY,
                new Color(0f, 0f, 0f, 1f), HitSize, HitOrder);
        clip?.Play(1f, 0f, 1f, channel, false, true);
    }

    public void OnSnakeHeadCollision(SnakeHead own, SnakeHead other)
    {
        controller?.SnakeHitSnakeHead(this, other.SnakeOwner!);
        PlaySnakeHitEffect(suonoHissLow, HeadOnChannel);
    }

    public void OnSnakeBodyCollision(SnakeHead own, SnakeBody body)
    {
        controller?.SnakeHitSnakeBody(this);
        PlaySnakeHitEffect(suonoHiss, BodyHitChannel);
    }

    void SetFollowers(bool on)
    {
        foreach (var piece in listaPezziAggiunti)
            if (piece && piece.GetComponent<SeguiCatenaFisso>() is { } follower) follower.attivo = on;
    }

    /// <summary>Points the snake's up axis along <paramref name="heading"/>, turning only about the screen's normal.</summary>
    void SetHeading(Vector2 heading)
    {
        if (heading.LengthSquared() < DirectionTolerance * DirectionTolerance) return;
        Transform.Rotation = Rotations.Euler(0f, 0f, MathF.Atan2(-heading.X, heading.Y) * 180f / MathF.PI);
    }

    static void SetAlpha(SpriteRenderer? sprite, float alpha)
    {
        if (sprite) sprite!.Color = sprite.Color with { a = alpha };
    }
}
