using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Rane;

/// <summary>
/// The pond's level controller: it marks the computer's frog and puts insects on the pond's spots from the
/// first frame on, also during the countdown and after the match. Play begins with the base's start of play.
/// </summary>
public partial class ControllerRane : ControllerLivello
{
    /// <summary>Range of seconds between two insect attempts.</summary>
    public float sogliaSpawnMinima = 3f;
    public float sogliaSpawnMassima = 6f;
    /// <summary>A new insect comes while at most this many are out.</summary>
    public int moscheMassimeContemporaneamente = 5;
    /// <summary>Seconds between two decisions of the computer's frog, per difficulty.</summary>
    public ValoreDifficolta? valoreSogliaCPU;
    public Rana? ranaBlu;
    public Transform[] posizioniSpawnMosca = [];
    [NotAuthored] public PosizioneMosca[] posizioniMosca = [];
    public PoolSystem? poolMosche;
    public PoolSystem? poolLibellule;

    float timerSpawn;
    float sogliaSpawn;
    RandomizerNonRipete? randomizzatore;

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        if (ranaBlu) ranaBlu!.cpu = CPU;
        posizioniMosca = posizioniSpawnMosca.Select(posizione => new PosizioneMosca(posizione)).ToArray();
        ImpostaSogliaSpawn();
        randomizzatore = new RandomizerNonRipete(0, posizioniMosca.Length);
    }

    protected override void Update()
    {
        timerSpawn += Time.DeltaTime;
        if (timerSpawn < sogliaSpawn) return;
        timerSpawn %= sogliaSpawn;
        ImpostaSogliaSpawn();
        CompariMosca();
    }

    public void ImpostaSogliaSpawn() => sogliaSpawn = TovaskFramework.Random(new Vector2(sogliaSpawnMinima, sogliaSpawnMassima));
}
