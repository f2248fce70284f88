using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>
/// The underwater game's level controller: it lays obstacle blocks ahead of the scrolling camera, speeds the
/// scroll up with the time played, and ends the match when at most one fish is left in the water.
/// </summary>
public partial class ControllerSottacqua : ControllerLivello
{
    /// <summary>Below this course difficulty the easy blocks are made, below <see cref="SogliaDifficili"/> the medium ones.</summary>
    public const float SogliaMedi = 0.33f;
    public const float SogliaDifficili = 0.66f;

    [NotAuthored] public float velocitaMovimentoCamera;
    public int vitaMassima;
    public float distanzaBlocchi;
    public int numeroBlocchiConsecutiviDaCreare = 3;
    public float secondiPerDifficoltaMassima;
    public Vector2 intervalloVelocitaCamera;
    public float frequenzaControlloCPUEasy;
    public float frequenzaControlloCPUMedium;
    public float frequenzaControlloCPUHard;
    public AnimationCurve? curvaVelocitaCamera;
    [NotAuthored] public float timerGioco;
    [NotAuthored] public float difficoltaPercorso;
    public Transform? containerBolle;
    public PesceSottacqua? redFish;
    public PesceSottacqua? blueFish;
    public PesceSottacqua? greenFish;
    public PesceSottacqua? yellowFish;
    public Transform? containerCamera;
    public Transform? posizioneBordoSinistro;
    public Shaker? shakerCamera;
    public Muovi[] listaMovimentoPirana = [];
    public Transform? containerBlocchi;
    public SceneObject[] modelliBlocchiFacili = [];
    public SceneObject[] modelliBlocchiMedi = [];
    public SceneObject[] modelliBlocchiDifficili = [];
    public Transform? playerParentObject;
    [NotAuthored] public Vector3 spawnerBlocchi;
    [NotAuthored] public List<PesceSottacqua> playersInGame = new();

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        RandomizzaPirana();
        spawnerBlocchi = new Vector3(distanzaBlocchi, 0f, 0f);
        velocitaMovimentoCamera = TovaskFramework.Lerpa(intervalloVelocitaCamera, difficoltaPercorso);
        foreach (var fish in PesciInOrdine())
            if (fish) fish!.Inizializza();
        if (!playerParentObject) return;
        foreach (var child in playerParentObject!.Children)
            if (child.SceneObject.GetComponent<PesceSottacqua>() is { } fish) playersInGame.Add(fish);
    }

    /// <summary>Blue, red, green, yellow: the order of the start step and of the final ranking.</summary>
    PesceSottacqua?[] PesciInOrdine() => [blueFish, redFish, greenFish, yellowFish];

    /// <summary>Puts the piranha templates out of step; the blocks made copy their phase.</summary>
    public void RandomizzaPirana()
    {
        foreach (var mover in listaMovimentoPirana)
            if (mover) mover.offsetAnimazione = GameRandom.Range(0f, 1f);
    }

    protected override void Update()
    {
        RemovePlayerFromList();
        if (containerCamera && containerCamera!.Position.X > spawnerBlocchi.X - 2f * distanzaBlocchi)
            for (int i = 0; i < numeroBlocchiConsecutiviDaCreare; i++) CreaBlocco();
        if (inizializzato) timerGioco += Time.DeltaTime;
        difficoltaPercorso = secondiPerDifficoltaMassima > 0f ? Math.Clamp(timerGioco / secondiPerDifficoltaMassima, 0f, 1f) : 1f;
        velocitaMovimentoCamera = TovaskFramework.Lerpa(intervalloVelocitaCamera, difficoltaPercorso, curvaVelocitaCamera);
    }

    protected override void LateUpdate()
    {
        if (!inizializzato || !canTap || !containerCamera) return;
        var p = containerCamera!.Position;
        p.X += velocitaMovimentoCamera * Time.DeltaTime;
        containerCamera.Position = p;
    }

    /// <summary>The block templates for a course difficulty.</summary>
    public SceneObject[] ModelliPerDifficolta(float difficolta)
        => difficolta < SogliaMedi ? modelliBlocchiFacili : difficolta < SogliaDifficili ? modelliBlocchiMedi : modelliBlocchiDifficili;

    public void CreaBlocco()
    {
        var modello = TovaskFramework.ElementoCasuale(ModelliPerDifficolta(difficoltaPercorso));
        if (modello is not null)
        {
            var blocco = Instantiate(modello, containerBlocchi, spawnerBlocchi, Quaternion.Identity);
            blocco.GetComponent<BloccoOstacoliSottacqua>()?.InizializzaBlocco(posizioneBordoSinistro, difficoltaPercorso, containerBolle);
            blocco.SetActive(true);
        }
        spawnerBlocchi.X += distanzaBlocchi;
    }
}
