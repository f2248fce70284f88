using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.BallHippos;

/// <summary>
/// The arena's level controller. From the first frame on (countdown included) it throws balls in and keeps
/// them moving; once the countdown ends the computer may play blue. Hippo arrays are indexed by hippo number,
/// 0 to 5 in seat order (red, blue, green, yellow, second red, second blue). The game keeps its own tallies
/// per colour for the end test, beside the match scores.
/// </summary>
public partial class ControllerBallHippos : ControllerLivello
{
    public const string TagRightBall = "Blu";
    public const string TagWrongBall = "Rosso";
    public const string RightBallName = "ScoreBall";
    public const int HippoCount = 6;
    /// <summary>The hippo the computer drives.</summary>
    public const int ComputerHippo = 1;

    public float _reachingAnimationLength = 0.5f;
    [NotAuthored] public Vector3 _hipposMovementAmount = Vector3.Zero;
    public AnimationCurve? _handAttackForwardMoveCurve;
    /// <summary>A new ball every 1.2 s keeps the pool busy without flooding it.</summary>
    public float _spawnABallEverySeconds = 1.2f;
    public float _ballsBounciness = 0.9f;
    /// <summary>Forces act for one 0.02 s physics step on a 1 kg ball: a push of 70 adds 1.4 units/s.</summary>
    public float _randomSpeedAddToBalls = 70f;
    public float _randomSpeedAddTempo = 1.5f;
    public float _speedLimit = 4.5f;
    /// <summary>A throw starts a ball at 5 to 9 units/s, across the pool in about a second.</summary>
    public Vector2 _initializeSpeed = new(250f, 450f);
    public int minimumBallCountNeededForRandomSpeedsToStart = 1;
    /// <summary>Ten balls fill the pool without jamming it.</summary>
    public int maxBallCount = 10;
    public int scoreForEatingRightBall = 1;
    public int punishmentForEatingWrongBall = -1;
    public Vector2 cpuErrorPercentageEasy;
    public Vector2 cpuErrorPercentageMedium;
    public Vector2 cpuErrorPercentageHard;
    /// <summary>A lunge takes 0.5 s; the hard computer looks again soon after one, the easy one waits a second.</summary>
    public float cpuMinimumDelayBetweenEachAttemptEasy = 1f;
    public float cpuMinimumDelayBetweenEachAttemptMedium = 0.6f;
    public float cpuMinimumDelayBetweenEachAttemptHard = 0.3f;
    public int maxScore = 10;
    /// <summary>Never more than two extra balls of one kind, so neither kind runs out.</summary>
    public int maxBallDifference = 2;
    public Color textColorForGainingScoreForRed = Color.white;
    public Color textColorForGainingScoreForBlue = Color.white;
    public Color textColorForLosingScore = Color.red;
    public bool onlyShowSignsOnScoreEffect;
    public AnimationCurve? scoreScaleCurve;
    public float scoreAnimationLength = 0.6f;
    public bool hasFadeScoreAnimationEffect = true;
    public AnimationCurve? scoreAnimationFadeCurve;
    public bool hasYMoveScoreAnimationEffect = true;
    public AnimationCurve? scoreAnimationYMoveCurve;
    public float YMoveScoreAnimationEffectValue = 1.2f;
    public Vector2 overlapPostion;
    public float overlapRadius = 2f;
    public int ballsLayermask = Physics2D.AllLayers;
    public Transform[] _hipppoIdealPoses = [];
    public Transform[] _hippos = [];
    public Transform[] _ballsSpawnLocations = [];
    public SceneObject[] _ballTemplate = [];
    public Camera? _gameCamera;
    public Collider2D[] _defaultColliders = [];
    public SceneObject[] _headCloseMouth = [];
    public SceneObject[] _headOpenMouth = [];
    public SceneObject[] _waterPoses = [];
    public SceneObject? _waterEffect;
    public SceneObject? _scoreEffect;
    public SceneObject? _descoreEffect;
    public SceneObject? _pointEffect;
    public AudioClip? _splashSoundEffect;
    public AudioClip? _scoringPointsSoundEffect;
    public AudioClip? _losingPointsSoundEffect;
    [NotAuthored] public bool _isGameRunning;
    public SceneObject? _arenaColliders;
    [NotAuthored] public List<SceneObject> _balls = new();
    [NotAuthored] public float lastTimeForceAddedToBalls;
    [NotAuthored] public float lastTimeBallDropped;
    [NotAuthored] public bool[] _canReach = [true, true, true, true, true, true];
    [NotAuthored] public int[] eachBallColorCount = [0, 0];
    [NotAuthored] public float lastTimeHippoAteCpu;
    [NotAuthored] public int punteggioBlu;
    [NotAuthored] public int punteggioRosso;
    [NotAuthored] public int punteggioGreen;
    [NotAuthored] public int punteggioYellow;
    [NotAuthored] public Vector3[] calculatedHippoTargetPoses = new Vector3[HippoCount];

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        GiveBounce();
        lastTimeBallDropped = Time.GameTime;
        eachBallColorCount = [0, 0];
        _isGameRunning = false;
        for (int j = 0; j < HippoCount; j++)
            calculatedHippoTargetPoses[j] = _hippos[j].InverseTransformPoint(_hipppoIdealPoses[j].LocalPosition + _hipposMovementAmount);
    }

    public override void Inizializza()
    {
        base.Inizializza();
        _isGameRunning = true;
    }

    /// <summary>Nothing in the game calls it; kept for an end from outside.</summary>
    public void EndGame()
    {
        GameFinished(0f, false);
        _isGameRunning = false;
    }

    protected override void Update()
    {
        float now = Time.GameTime;
        if (now > lastTimeBallDropped + _spawnABallEverySeconds) SpawnBall();
        Agitate(now);
        if (CPU && _isGameRunning) ComputerLook(now);
    }

    /// <summary>Balls, walls and rest colliders bounce alike and slide without friction.</summary>
    void GiveBounce()
    {
        foreach (var template in _ballTemplate)
        {
            var body = template.GetComponent<Rigidbody2D>();
            if (body) body!.SharedMaterial = NewMaterial();
        }
        if (_arenaColliders)
            foreach (var wall in _arenaColliders!.GetComponentsInChildren<Collider2D>(true))
                wall.SharedMaterial = NewMaterial();
        foreach (var rest in _defaultColliders)
            if (rest) rest.SharedMaterial = NewMaterial();
    }

    PhysicsMaterial2D NewMaterial() => new(0f, _ballsBounciness, "Ball hippos bounce");

    /// <summary>One small push at a time, to a random ball that has slowed down, so the arena never settles.</summary>
    void Agitate(float now)
    {
        int count = _balls.Count;
        if (count < minimumBallCountNeededForRandomSpeedsToStart || count == 0) return;
        if (now <= lastTimeForceAddedToBalls + _randomSpeedAddTempo / count) return;
        var ball = _balls[GameRandom.Range(0, count)];
        var body = ball.GetComponent<Rigidbody2D>();
        if (body && body!.Velocity.Length() < _speedLimit)
        {
            float r = _randomSpeedAddToBalls;
            var push = body.Velocity.Length() > 0.1f
                ? Vector2.Normalize(body.Velocity) * r
                : new Vector2(GameRandom.Range(-r, r), GameRandom.Range(-r, r));
            body.AddForce(push);
        }
        lastTimeForceAddedToBalls = now;
    }
}
