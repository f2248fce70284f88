using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Astronavi;

/// <summary>
/// The space arena's level controller: it hands the blue ship to the computer, places and grows the stars
/// the ships race for (a second one with four players), scores their pickups up to the winning score,
/// starts the asteroid and brings the black hole and takes it away on its own clock.
/// </summary>
public partial class ControllerAstronavi : ControllerLivello
{
    /// <summary>Seconds the black hole stays away.</summary>
    public float sogliaBucoNero;
    /// <summary>Seconds the black hole stays.</summary>
    public float tempoRimaneBucoNero;
    /// <summary>Easing of a star's growth.</summary>
    public TipoCurvaAnimazione animationCurve = TipoCurvaAnimazione.BackOut;
    public Transform? limiteAltoDx;
    public Transform? limiteBassoSx;
    /// <summary>Least distance between a new star and the other one.</summary>
    public float distanceBetweenStars;
    /// <summary>Radius about each ship where no new star goes.</summary>
    public float circleDetectionSize;
    /// <summary>Least distance between a new star and every ship.</summary>
    public float distanceStarAndShip;
    public SceneObject? star1;
    public SceneObject? star2;
    /// <summary>Seconds a star or the black hole takes to grow in.</summary>
    public float velocitaEntrata;
    /// <summary>Seconds a star or the black hole takes to shrink away.</summary>
    public float velocitaUscita;
    /// <summary>Where the black hole stands.</summary>
    public Transform? limiteBox1;
    public Transform? topMaxSpawn;
    public Transform? botMaxSpawn;
    [NotAuthored] public List<SceneObject> playerList;
    [NotAuthored] public List<Vector3> playersPosition;
    public Transform? playerHolderObject;
    public Color bluePlayer;
    public Color redPlayer;
    public Color greenPlayer;
    public Color yellowPlayer;
    public Astronave? blueSpaceship;
    public Astronave? redSpaceship;
    public Astronave? greenSpaceship;
    public Astronave? yellowSpaceship;
    public Muovi? movimentoAsteroide;
    public SceneObject? blackHole;
    public AudioSource? suonoBucoNero;
    public AudioClip? suonoStella;
    public AudioClip? suonoStellaCreata;
    public Transform? effect1Transform;
    public Transform? effect2Transform;
    public ParticleSystem? collectStarEffect;
    public ParticleSystem? collectStarEffect2;
    public CircleCollider2D? star1Collider;
    public CircleCollider2D? star2Collider;
    public CircleCollider2D? blackHoleCollider;
    [NotAuthored] public bool spawnStar2;
    [NotAuthored] public float timerBucoNero;

    /// <summary>The first star comes this long after the countdown, and each next one after a pickup.</summary>
    public const float AttesaStellaMinima = 2f, AttesaStellaMassima = 5f;

    public ControllerAstronavi()
    {
        playerList = new List<SceneObject>();
        playersPosition = new List<Vector3>();
    }

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        if (playerHolderObject)
        {
            foreach (var child in playerHolderObject!.Children)
            {
                playerList.Add(child.SceneObject);
                playersPosition.Add(child.Position);
            }
        }
        if (blackHole && limiteBox1) blackHole!.Transform.Position = limiteBox1!.Position;
        foreach (var oggetto in new[] { blackHole, star1, star2 })
            if (oggetto) oggetto!.Transform.LocalScale = Vector3.Zero;
        if (blueSpaceship) blueSpaceship!.CPU = CPU;
    }

    public override void Inizializza()
    {
        base.Inizializza();
        // The yellow ship has removed itself unless four play.
        spawnStar2 = yellowSpaceship;
        if (movimentoAsteroide) movimentoAsteroide!.isPlaying = true;
        star1?.SetActive(false);
        if (spawnStar2) star2?.SetActive(false);
        // Scheduled here rather than in the start step, so no first star lands during the countdown.
        ProgrammaStella(CreaStella);
        ProgrammaStella(CreateStar2);
        if (CPU && blueSpaceship) blueSpaceship!.difficolta = difficoltaCalcolata;
    }

    void ProgrammaStella(Action crea)
        => TovaskTween.DelayedCall(SceneObject, crea, GameRandom.Range(AttesaStellaMinima, AttesaStellaMassima));

    protected override void Update()
    {
        if (!blackHole) return;
        timerBucoNero += Time.DeltaTime;
        if (blackHole!.ActiveSelf)
        {
            if (timerBucoNero <= tempoRimaneBucoNero) return;
            timerBucoNero = 0f;
            ScompariBucoNero();
        }
        else
        {
            if (timerBucoNero <= sogliaBucoNero) return;
            timerBucoNero = 0f;
            CreaBucoNero();
        }
    }

    /// <summary>The colour of a seat's pickup burst.</summary>
    public Color GetEffectColor(Giocatore player) => player switch
    {
        Giocatore.ROSSO => redPlayer,
        Giocatore.BLU => bluePlayer,
        Giocatore.GREEN => greenPlayer,
        Giocatore.YELLOW => yellowPlayer,
        _ => throw new ArgumentException("Invalid player: " + player),
    };

    public List<Vector3> ReturnPlayersPosition()
    {
        playersPosition.Clear();
        foreach (var ship in playerList)
            if (ship) playersPosition.Add(ship.Transform.Position);
        return playersPosition;
    }
}
