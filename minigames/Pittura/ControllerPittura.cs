using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Pittura;

/// <summary>
/// The paint rollers' level: a match clock shown on its label, once a second the seats' scores set to the
/// share of the floor in their colour (read through the painting camera), and a power-up placed on the
/// floor after each random wait while at least 3 seconds remain. The clock's end measures a last time and
/// shows the victory at once.
/// </summary>
public sealed class ControllerPittura : ControllerLivello
{
    /// <summary>The computer's strength for this match, as the start step leaves it.</summary>
    public float difficulty = 1f;
    /// <summary>Seconds; truncated to whole seconds.</summary>
    public float matchDuration;
    /// <summary>Seconds (min, max) of the wait before a power-up is placed.</summary>
    public Vector2 powerUpTimeLimitThreshold;
    public Color blueColor;
    public Color redColor;
    public Color greenColor;
    public Color yellowColor;
    /// <summary>Per channel, when a floor pixel is matched to a paint colour.</summary>
    public float tolerance = 0.1f;
    [NotAuthored] public bool matchInProgress;
    [NotAuthored] public bool powerUpInGame;
    /// <summary>Where power-ups are placed; also the computer's wander area.</summary>
    public Box boxPowerUp = new();
    public PitturaPlayersHandler? playerHandler;
    public Transform? blueRoller;
    public Transform? greenRoller;
    public Transform? redRoller;
    public Transform? yellowRoller;
    public CameraDrawTexture? textureDrawScript;
    public Text? timerText;
    public PitturaPowerUp? powerUp;
    [NotAuthored] public float timerPowerUp;
    [NotAuthored] public float timerUpdate;
    [NotAuthored] public int timerMatch;
    [NotAuthored] public float sogliaTempoPowerUp;
    [NotAuthored] public int blueScore;
    [NotAuthored] public int greenScore;
    [NotAuthored] public int redScore;
    [NotAuthored] public int yellowScore;

    /// <summary>A new power-up keeps more than this many world units from the red and the blue roller.</summary>
    public const float DistanzaPowerUpDaiRulli = 3f;
    const int TentativiPowerUp = 100;
    /// <summary>No power-up is placed once fewer seconds than this are left.</summary>
    const int SecondiMinimiPerPowerUp = 3;
    /// <summary>Filled anew at each placement, so placing allocates no array.</summary>
    readonly Vector3[] rulliDaEvitare = new Vector3[2];

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        timerMatch = (int)matchDuration;
        MostraTempo(timerMatch);
        difficulty = difficoltaCalcolata;
    }

    public override void Inizializza()
    {
        base.Inizializza();
        playerHandler?.AddPlayersInGame();
        matchInProgress = true;
        sogliaTempoPowerUp = GeneraTempoPowerUp();
        boxPowerUp.Aggiorna();
    }

    protected override void Update()
    {
        if (!matchInProgress) return;
        timerUpdate += Time.DeltaTime;
        if (timerUpdate >= 1f)
        {
            ControllaColori();
            timerUpdate = 0f;
            timerMatch -= 1;
            MostraTempo(Math.Max(timerMatch, 0));
        }
        if (timerMatch <= 0)
        {
            ControllaColori();
            GameFinished(0f, false);
            canTap = false;
            matchInProgress = false;
            return;
        }
        if (timerMatch >= SecondiMinimiPerPowerUp && !powerUpInGame)
        {
            if (timerPowerUp < sogliaTempoPowerUp) timerPowerUp += Time.DeltaTime;
            else CompariPowerUp();
        }
    }

    void MostraTempo(int secondi)
    {
        if (timerText) timerText!.Content = secondi.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Each seat's share of the floor, in whole percent, set as its score whether or not the seat plays.</summary>
    public void ControllaColori()
    {
        if (!textureDrawScript || !textureDrawScript!.inizializzato) return;
        blueScore = Percentuale(blueColor);
        greenScore = Percentuale(greenColor);
        redScore = Percentuale(redColor);
        yellowScore = Percentuale(yellowColor);
        var host = controller!;
        host.Punto(Giocatore.BLU, blueScore);
        host.Punto(Giocatore.GREEN, greenScore);
        host.Punto(Giocatore.ROSSO, redScore);
        host.Punto(Giocatore.YELLOW, yellowScore);
    }

    int Percentuale(Color colore) => (int)(100f * textureDrawScript!.PercentualeColore(colore, tolerance, false));

    /// <summary>Places the power-up away from the red and the blue roller and draws the next wait.</summary>
    public void CompariPowerUp()
    {
        if (!powerUp) return;
        rulliDaEvitare[0] = blueRoller ? blueRoller!.Position : Vector3.Zero;
        rulliDaEvitare[1] = redRoller ? redRoller!.Position : Vector3.Zero;
        var posizione = TovaskFramework.RandomInsideBox(rulliDaEvitare, DistanzaPowerUpDaiRulli, boxPowerUp, TentativiPowerUp);
        posizione.Z = 0f;
        powerUp!.Transform.Position = posizione;
        timerPowerUp = 0f;
        sogliaTempoPowerUp = GeneraTempoPowerUp();
        powerUp.SceneObject.Appari();
        powerUp.attivo = true;
        float v = GameRandom.Value;
        var tipo = v < 0.33f ? PitturaPowerUp.TipoPowerUp.Velocita
            : v > 0.66f ? PitturaPowerUp.TipoPowerUp.Bomba
            : PitturaPowerUp.TipoPowerUp.Ingrandimento;
        powerUp.Crea(tipo);
        powerUpInGame = true;
    }

    public float GeneraTempoPowerUp() => TovaskFramework.Random(powerUpTimeLimitThreshold);

    /// <summary>The seat's paint colour; any seat but the four base ones paints pure red.</summary>
    public Color SetPlayerRollerColor(Giocatore giocatore) => giocatore switch
    {
        Giocatore.ROSSO => redColor,
        Giocatore.BLU => blueColor,
        Giocatore.GREEN => greenColor,
        Giocatore.YELLOW => yellowColor,
        _ => new Color(1f, 0f, 0f, 1f),
    };
}
