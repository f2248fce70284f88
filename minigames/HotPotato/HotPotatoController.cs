using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.HotPotato;

/// <summary>
/// Potato passing: the figures of one ring pass the potato in ring order. The holder turns clockwise, faster
/// the longer the round has lasted, and its seat throws; a potato that gets too far from its thrower is lost,
/// and every seat but the holder's scores. Lifecycle: set-up picks the ring for the player count, the start
/// step hands the potato to a first holder with input closed, the countdown opens input, rounds follow until a
/// seat reaches <see cref="ControllerLivello.punteggioPerVincere"/>.
/// </summary>
public partial class HotPotatoController : ControllerLivello
{
    static readonly HostLocal<HotPotatoController?> current = new(() => null);

    public static HotPotatoController? instance => current.Value ? current.Value : null;

    public Giocatore turn;
    public Transform? ball;
    public Ball? ballCode;
    public List<Character> characters = new();
    public List<Character> characters2Players = new();
    public List<Character> characters3Players = new();
    public List<Character> characters4Players = new();
    public SceneObject? parent2Player;
    public SceneObject? parent3Player;
    public SceneObject? parent4Player;
    public ParticleSystem? potatoFallEffect;
    public SpriteRenderer? ballSpriteRenderer;
    public Color ballOriginalColor = Color.white;
    /// <summary>Degrees a holder may turn before it throws by itself.</summary>
    public float maxAngle = 150f;
    /// <summary>World units per second.</summary>
    public float throwSpeed = 12f;
    public Vector2 lastThrowPosition;
    /// <summary>World units from <see cref="lastThrowPosition"/>.</summary>
    public float maxThrowDistance = 9f;
    public float extraThrowDistanceFor2vs2 = 1f;
    public Giocatore holder;
    public AudioClip? throwingClip;
    public AudioClip? catchClip;
    public AudioClip? potatoFallClip;
    /// <summary>Degrees.</summary>
    public float easyAngleSnap = 35f;
    public float mediumAngleSnap = 25f;
    public float hardAngleSnap = 15f;
    /// <summary>Degrees per second: x the slowest, y the fastest turning over which the computer's chance runs.</summary>
    public Vector2 speedEasyMinMax = new(60f, 160f);
    public Vector2 speedMediumMinMax = new(70f, 200f);
    public Vector2 speedHardMinMax = new(80f, 240f);
    /// <summary>Degrees per second over the seconds since the round's first throw.</summary>
    public AnimationCurve? easyCurve;
    public AnimationCurve? mediumCurve;
    public AnimationCurve? hardCurve;
    public Rigidbody2D? ballRigidbody2D;
    public float roundStartTime;

    /// <summary>Below this length a direction counts as none.</summary>
    internal const float MinimumDirectionLength = 0.00001f;
    /// <summary>Seconds between a lost potato and its points.</summary>
    const float LostPotatoPause = 1f;

    protected override void Awake()
    {
        current.Value = this;
        int count = GameView.instance ? GameView.instance!.playersCount : 2;
        parent2Player?.SetActive(false);
        parent3Player?.SetActive(false);
        parent4Player?.SetActive(false);
        if (count < 3)
        {
            parent2Player?.SetActive(true);
            characters = characters2Players;
        }
        else if (count == 3)
        {
            parent3Player?.SetActive(true);
            characters = characters3Players;
        }
        else
        {
            if (count == 22) TeamRing.Apply(characters4Players);
            parent4Player?.SetActive(true);
            characters = characters4Players;
            maxThrowDistance += extraThrowDistanceFor2vs2;
        }
    }

    protected override void OnDestroy()
    {
        if (current.Value == this) current.Value = null;
    }

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        ballRigidbody2D = ball!.SceneObject.GetComponent<Rigidbody2D>();
        BeginGame(false);
    }

    public void BeginGame(bool canTap)
    {
        var pool = CPU ? characters.Where(c => c.color == Giocatore.ROSSO).ToList() : characters;
        var first = pool[TovaskFramework.RandomIntero((0, pool.Count))];
        first.CatchBall(ball!, true);
        this.canTap = canTap;
    }

    public float GetRotationSpeed()
    {
        var curve = !CPU ? hardCurve : impostazioneDifficolta switch
        {
            Difficolta.Medium => mediumCurve,
            Difficolta.Easy => easyCurve,
            _ => hardCurve,
        };
        return curve?.Evaluate(Time.GameTime - roundStartTime) ?? 0f;
    }

    public float GetAngleSnap() => !CPU ? hardAngleSnap : impostazioneDifficolta switch
    {
        Difficolta.Medium => mediumAngleSnap,
        Difficolta.Easy => easyAngleSnap,
        _ => hardAngleSnap,
    };

    /// <summary>The computer's chance of a good aim: the interval's y at the range's slowest speed, its x at the fastest, not clamped.</summary>
    public float GetBotScoreChance(float rotationSpeed)
    {
        var (range, interval) = impostazioneDifficolta switch
        {
            Difficolta.Easy => (speedEasyMinMax, intervalloDifficoltaEasy),
            Difficolta.Medium => (speedMediumMinMax, intervalloDifficoltaMedium),
            _ => (speedHardMinMax, intervalloDifficoltaHard),
        };
        float t = (range.Y - rotationSpeed) / (range.Y - range.X);
        return interval.X * (1f - t) + interval.Y * t;
    }

    /// <returns>The figure after <paramref name="previous"/> in the ring, the first after the last; none when it is not in the ring.</returns>
    public Character? GetNextCharacter(Character previous)
    {
        int index = characters.IndexOf(previous);
        return index < 0 ? null : characters[(index + 1) % characters.Count];
    }

    /// <summary>Only the figure after <paramref name="current"/> may catch.</summary>
    public void UpdateColliders(Character current)
    {
        foreach (var character in characters)
            character.circleCollider!.Enabled = false;
        var next = GetNextCharacter(current);
        if (next) next!.circleCollider!.Enabled = true;
        foreach (var character in characters)
            character.UpdateArms();
    }

    public void UpdateButtons()
    {
        foreach (var character in characters)
        {
            if (!character.button) continue;
            if (character.color == turn) character.button!.Attiva();
            else character.button!.Disattiva();
        }
    }

    public Vector2 GetBallPosition() => new(ball!.Position.X, ball.Position.Y);

    public Rigidbody2D? GetBallRigidbody2D() => ballRigidbody2D;

    public float GetMaxAngle() => maxAngle;

    public float GetThrowSpeed() => throwSpeed;

    public void SetLastThrowPosition(Vector2 position) => lastThrowPosition = position;

    public void SetBallParent(Transform? parent) => ball!.SetParent(parent, true);

    public void ResetRoundTime() => roundStartTime = Time.GameTime;
}
