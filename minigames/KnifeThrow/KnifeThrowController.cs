using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>
/// Knife throwing: the seats take turns throwing knives at a turning trunk with apples round its rim. A
/// knife through an apple scores one when it lands; a knife that hits a stuck knife bounces off and costs
/// one. The match ends when the last apple's knife has landed, or when the trunk is full. Times in seconds,
/// distances in world units, angles in degrees.
/// </summary>
public partial class KnifeThrowController : ControllerLivello
{
    /// <summary>Seconds from the end of the match to the ranked victory screen.</summary>
    public const float VictoryDelay = 0.3f;

    static readonly HostLocal<KnifeThrowController?> current = new();

    public static KnifeThrowController? instance => current.Value ? current.Value : null;

    public SceneObject? knifeTemplate;
    public KnifeSettings? bottomLeft;
    public KnifeSettings? bottomRight;
    public KnifeSettings? topLeft;
    public KnifeSettings? topRight;
    [NotAuthored] public List<KnifeSettings> players = new();
    public int maxKnivesInTrunk;
    public int currentKnivesInTrunk;
    public float spawnTime;
    public float flyTime;
    public float trunkDistance;
    public KnifeThrowBot? bot;
    public Vector2 knifeBounceMinMaxVelocity;
    public Vector2 knifeBounceMinMaxRotation;
    public float delayBetweenTurns;
    public float fruitEasyScale = 1f;
    public float fruitMediumScale = 1f;
    public float fruitHardScale = 1f;
    public Rotator easyRotation = new();
    public Rotator mediumRotation = new();
    public Rotator hardRotation = new();
    [NotAuthored] public Rotator? currentRotator;
    [NotAuthored] public List<KnifeThrowApple> apples = new();
    public SceneObject? appleTemplate;
    public Transform? trunkParent;
    public int appleCountEasy;
    public int appleCountMedium;
    public int appleCountHard;
    public float distanceFromCenter;
    public int appleCount;
    public Transform? radius;
    public ParticleSystem? hitTrunkEffect;
    public ParticleSystem? missEffect;
    public ParticleSystem? destroyFruitEffect;
    public ParticleSystem? trunkFullEffect;
    public AudioClip? throwSound;
    public AudioClip? scoreSound;
    public AudioClip? missSound;
    public AudioClip? hitFruitSound;

    protected override void Awake() => current.Value = this;

    protected override void OnDestroy()
    {
        Knife.ClearKnifeList();
        if (ReferenceEquals(current.Value, this)) current.Value = null;
    }

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        var host = GameView.instance!;
        float? appleScale = null;
        if (host.playingAgainstBot)
        {
            players = Stations(bottomRight, topLeft);
            (currentRotator, appleCount, appleScale) = host.difficulty switch
            {
                Difficulty.Easy => (easyRotation, appleCountEasy, fruitEasyScale),
                Difficulty.Medium => (mediumRotation, appleCountMedium, fruitMediumScale),
                _ => (hardRotation, appleCountHard, fruitHardScale),
            };
        }
        else
        {
            currentRotator = mediumRotation;
            appleCount = appleCountHard;
            players = host.playersCount switch
            {
                < 3 => Stations(bottomRight, topLeft),
                3 => Stations(bottomRight, topRight, topLeft),
                _ => Stations(bottomRight, topRight, bottomLeft, topLeft),
            };
        }
        PlaceApples(appleScale);
        host.ShowPlayerStartSelection(OnPlayerStartSelected);
    }

    static List<KnifeSettings> Stations(params KnifeSettings?[] stations) => [.. stations.Where(s => s).Select(s => s!)];

    /// <summary>Evenly round the circle, the first straight above the centre, counter-clockwise; each apple scaled by itself.</summary>
    void PlaceApples(float? scale)
    {
        apples = new List<KnifeThrowApple>();
        if (!appleTemplate || appleCount <= 0) return;
        for (int i = 0; i < appleCount; i++)
        {
            float a = 360f / appleCount * i * MathF.PI / 180f;
            var position = new Vector3(-distanceFromCenter * MathF.Sin(a), distanceFromCenter * MathF.Cos(a), 0f);
            var apple = Instantiate(appleTemplate!, trunkParent ?? Transform);
            apple.Transform.Position = position;
            if (scale is { } s) apple.Transform.LocalScale = new Vector3(s);
            SetUp(apple.Transform, Direction(new Vector2(position.X, position.Y)));
            var component = apple.GetComponent<KnifeThrowApple>();
            if (component) apples.Add(component!);
        }
    }

    public void OnPlayerStartSelected(Player playerToStart)
    {
        Inizializza();
        Trunk.instance?.Setup();
        StartRoutine(GameRoutine(GetPlayerIndexOnList(playerToStart)));
    }

    /// <summary>The index of the first station in play whose seat is <paramref name="playerToFind"/>; 0 when none.</summary>
    public int GetPlayerIndexOnList(Player playerToFind)
    {
        for (int i = 0; i < players.Count; i++)
            if (players[i].player.ToPlayer() == playerToFind) return i;
        return 0;
    }

    public int GetNextPlayerInTurnCycle(Player currentPlayer) =>
        GetPlayerIndexOnList(GameView.instance!.GetNextPlayerInTurnCycle(currentPlayer));

    public void ShowYourTurnMessage(Player player) => GameTurnManager.Instance?.ChangeTurn(player);

    /// <summary>A 2D vector turned counter-clockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        float sin = MathF.Sin(r), cos = MathF.Cos(r);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The unit vector, or zero for a vector within 0.00001 of zero.</summary>
    public static Vector2 Direction(Vector2 vector) => vector.Length() < 1e-5f ? Vector2.Zero : Vector2.Normalize(vector);

    /// <summary>Turns the transform in the screen's plane so its up axis points along <paramref name="up"/>; zero leaves no turn.</summary>
    public static void SetUp(Transform t, Vector2 up)
    {
        float angle = up == Vector2.Zero ? 0f : MathF.Atan2(-up.X, up.Y);
        t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }
}
