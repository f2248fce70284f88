using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.PullTheRope;

/// <summary>
/// Tug of war between red (side 1, pulling down) and blue (side 2, pulling up). Every tap moves the rope's
/// target; the rope glides after it and the flag on it decides the round at either side's mark. The
/// computer pulls for blue in a one-person match. States: counting down, playing (<see cref="isGameRunning"/>),
/// round won (waiting <see cref="delayAfterRoundWin"/>), then the next countdown or the end of the match.
/// </summary>
public partial class ControllerPullTheRope : ControllerLivello
{
    public float yMovePerTap;
    /// <summary>Fraction of the way to the target covered each 60th of a second, clamped to 0..1.</summary>
    public float lerpDelay;
    public float maxDistanceBetweenHeadAndLegs;
    public float legMovementValue;
    public float legMovementAnimationLength;
    public float delayAfterRoundWin;
    public int maxScore;
    public AudioClip? winningSoundEffect;
    /// <summary>Index 0 red's tap, 1 blue's.</summary>
    public AudioClip[] playerTapSoundEffect = [];
    public AnimationCurve? yMovementIncreaseRatio;
    public int increaseYForHowManyTaps = 1;
    public Transform? BlueWinThreshhold;
    public Transform? RedWinThreshhold;
    public Transform[] BlueLegs = [];
    public Transform[] RedLegs = [];
    /// <summary>0 red, 1 blue, 2 red's partner, 3 blue's partner.</summary>
    public ParticleSystem[] SweatEffect = [];
    /// <summary>0 red's round win, 1 blue's.</summary>
    public ParticleSystem[] WinEffect = [];
    public SceneObject? Flash;
    /// <summary>The pullers' heads: 0 red, 1 blue.</summary>
    public Transform[] Players = [];
    public SceneObject[] TwoVTwoLegsAndUpperBody = [];
    public SceneObject[] EndOfRopes = [];
    public Transform? MovingParts;
    public Transform? RopeFlag;

    public Vector2 movingPartStartingPos;
    public Vector2[] blueLegsStartingPos = new Vector2[2];
    public Vector2[] redLegsStartingPos = new Vector2[2];
    public float lastTimeBotTapped;
    public float delayUntilNextTap;
    public int[] tapCounter = new int[2];
    public Vector3 ropeTargetPos;
    public bool isGameRunning;
    /// <summary>Red's (0) or blue's (1) legs are stepping.</summary>
    public bool[] isPlayerMovingLeg = new bool[2];

    /// <summary>The smoothing is tuned for frames of a 60th of a second.</summary>
    const float ReferenceFramesPerSecond = 60f;
    const float TapRandomPitch = 0.08f;
    const int SoundChannel = 1;

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        movingPartStartingPos = Flat(MovingParts!.Position);
        for (int i = 0; i < 2; i++)
        {
            blueLegsStartingPos[i] = Flat(BlueLegs[i].Position);
            redLegsStartingPos[i] = Flat(RedLegs[i].Position);
        }
        bool team = GameView.instance is { } host && host.IsPlayerPlaying(Player.BLUE2);
        foreach (var partner in TwoVTwoLegsAndUpperBody) partner.SetActive(team);
        foreach (var end in EndOfRopes) end.SetActive(!team);
    }

    public override void Inizializza()
    {
        base.Inizializza();
        isGameRunning = true;
        lastTimeBotTapped = Time.GameTime;
        ropeTargetPos = MovingParts!.Position;
        tapCounter[0] = tapCounter[1] = 0;
    }

    protected override void Update()
    {
        if (!isGameRunning) return;
        var rope = MovingParts!;
        rope.Position = Vector3.Lerp(rope.Position, ropeTargetPos, FractionForFrame(lerpDelay, Time.DeltaTime));

        if (RopeFlag!.Position.Y > BlueWinThreshhold!.Position.Y) RoundWon(Giocatore.BLU);
        if (RopeFlag.Position.Y < RedWinThreshhold!.Position.Y) RoundWon(Giocatore.ROSSO);

        if (CPU && Time.GameTime > lastTimeBotTapped + delayUntilNextTap)
        {
            PullRope(2);
            delayUntilNextTap = 1f - TovaskFramework.Random(PrendiIntervalloDifficolta());
            lastTimeBotTapped = Time.GameTime;
        }

        StepIfDrifted(RedLegs, Players[0], 0);
        StepIfDrifted(BlueLegs, Players[1], 1);
    }

    /// <summary>
    /// The share of the remaining way the rope covers in a frame of <paramref name="deltaTime"/> seconds: the
    /// authored per-frame fraction compounded over the frame's 60ths of a second, so the glide is the same at
    /// any frame rate.
    /// </summary>
    public static float FractionForFrame(float lerpDelay, float deltaTime)
    {
        float perFrame = Math.Clamp(lerpDelay, 0f, 1f);
        return 1f - MathF.Pow(1f - perFrame, deltaTime * ReferenceFramesPerSecond);
    }

    /// <summary>One tap of side 1 (red) or 2 (blue); nothing, not even a sound, outside a running round.</summary>
    public void PullRope(int player)
    {
        if (player is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(player), player, "Sides are 1 (red) and 2 (blue)");
        if (!isGameRunning) return;
        int side = player - 1;
        if (side < playerTapSoundEffect.Length) playerTapSoundEffect[side].Play(1f, TapRandomPitch, 1f, SoundChannel, false, true);
        ropeTargetPos += Vector3.UnitY * (yMovePerTap * (player == 2 ? 1f : -1f) * TapStrength(tapCounter[side]));
        Restart(SweatEffect[side]);
        Restart(SweatEffect[player + 1]);
        tapCounter[side]++;
    }

    /// <summary>The factor of a side's tap after <paramref name="earlierTaps"/> taps this round: the curve over the first taps, then full.</summary>
    public float TapStrength(int earlierTaps)
    {
        int n = Math.Max(1, increaseYForHowManyTaps);
        if (earlierTaps > n || yMovementIncreaseRatio is null) return 1f;
        return yMovementIncreaseRatio.Evaluate((float)earlierTaps / n);
    }

    public void EndGame()
    {
        GameFinished(0f, false);
        isGameRunning = false;
    }

    static void Restart(ParticleSystem? system)
    {
        if (!system) return;
        system!.Stop();
        system.Play();
    }

    static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
