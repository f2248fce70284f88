using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.MoleTap;

/// <summary>
/// Mole tapping: every seat taps at once on one board of holes; a mole that is fully out scores for the
/// seat whose bandana it wears, whoever tapped it. The pace (0 to 1) follows the tally of blue moles and
/// shortens both the gaps between pops and how long each mole stays out. The spawn clock runs while
/// <see cref="ControllerLivello.canTap"/> holds. Times in seconds, distances in world units.
/// </summary>
public partial class ControllerMoleTap : ControllerLivello
{
    /// <summary>Radius of each hole's hit sphere; also scales the computer's aim error.</summary>
    public float holeRadius;
    /// <summary>(min, max) gap between pops at pace 0.</summary>
    public Vector2 easySpawnTimeGap;
    /// <summary>(min, max) gap between pops at pace 1.</summary>
    public Vector2 hardSpawnTimeGap;
    /// <summary>Blue-mole tally at which the pace reaches 1.</summary>
    public int maximumDifficulty = 100;
    public float difficulty;
    /// <summary>The current (min, max) gap between pops; the stored value gives the first gap.</summary>
    public Vector2 spawnSpeed;
    /// <summary>Added to the tally for each blue mole.</summary>
    public int diffcultyIncreaseRatio;
    public ToccoVirtuale? toccoCPU;
    public float timer;
    public float timeThreshold;
    /// <summary>Every hole, in the order of the hit test.</summary>
    public MolePit[] pits = [];
    public AudioClip? hitSound;
    public AudioClip[] missSound = [];
    public AudioClip? groundSound;
    /// <summary>Bandana colours: red, blue, yellow, green.</summary>
    public Color[] playerColors = [];
    [NotAuthored] public List<MolePit> hiddenMoles = new();
    public Giocatore nextColor;
    public int blueMolesCountHeldForDifficultyRatio;
    public int nextColorIndex;
    [NotAuthored] public Giocatore[] colors = [];

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        hiddenMoles = new List<MolePit>();
        timeThreshold = GameRandom.Range(spawnSpeed.X, spawnSpeed.Y);
        spawnSpeed = easySpawnTimeGap;
        colors = ColorsFor(GameView.instance!.playersCount);
        nextColor = RandomizeColorSelect();
    }

    /// <summary>The bandana colours in play: red and blue for one, two and the team match.</summary>
    public static Giocatore[] ColorsFor(int playersCount) => playersCount switch
    {
        3 => [Giocatore.ROSSO, Giocatore.BLU, Giocatore.GREEN],
        4 => [Giocatore.ROSSO, Giocatore.BLU, Giocatore.GREEN, Giocatore.YELLOW],
        _ => [Giocatore.ROSSO, Giocatore.BLU],
    };

    protected override void Update()
    {
        if (!canTap) return;
        timer += Time.DeltaTime;
        if (timer < timeThreshold) return;
        EsciTalpa();
        timer = 0f;
        timeThreshold = GameRandom.Range(spawnSpeed.X, spawnSpeed.Y);
    }

    /// <summary>One spawn: one pop, and a second one half of the time.</summary>
    public void EsciTalpa()
    {
        ComeOut();
        if (GameRandom.Value < 0.5f) ComeOut();
    }

    /// <summary>One pop in a free hole; with every hole busy nothing changes.</summary>
    public void ComeOut()
    {
        if (hiddenMoles.Count == 0) return;
        if (nextColor == Giocatore.BLU) blueMolesCountHeldForDifficultyRatio += diffcultyIncreaseRatio;
        difficulty = Math.Clamp((float)blueMolesCountHeldForDifficultyRatio / maximumDifficulty, 0f, 1f);
        spawnSpeed = easySpawnTimeGap + (hardSpawnTimeGap - easySpawnTimeGap) * difficulty;

        var pit = hiddenMoles[GameRandom.Range(0, hiddenMoles.Count)];
        var popped = nextColor;
        pit.PopMole(popped);
        nextColor = GetNextColor();
        if (groundSound) groundSound!.Play(1f, 0f, 1f, 5, false, true);
        if (CPU && popped == Giocatore.BLU) AimAt(pit);
    }

    public Giocatore RandomizeColorSelect() => colors[GameRandom.Range(0, colors.Length)];

    public Giocatore GetNextColor()
    {
        nextColorIndex = (nextColorIndex + 1) % colors.Length;
        return colors[nextColorIndex];
    }

    /// <summary>Adds one point exactly as a hit does.</summary>
    public void Punto(Giocatore giocatore) =>
        AumentaPunteggioGiocatore(giocatore, 1, true, null, 1f, TipoCalcoloDifficolta.Elastico);
}
