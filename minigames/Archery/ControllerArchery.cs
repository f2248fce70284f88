using System.Collections;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Archery;

/// <summary>
/// Target archery: every playing seat shoots from its bow at the current pattern's targets; each target an
/// arrow crosses scores one point for the arrow's seat. A pattern ends when its targets are all down or every
/// bow's arrows have flown, and a new random one follows.
/// </summary>
public partial class ControllerArchery : ControllerLivello
{
    /// <summary>Seconds of real time before the first pattern shows, so it appears during the countdown.</summary>
    const float AttesaPrimoSchema = 1f;

    public Transform? containerSchemi;
    [NotAuthored] public SchemaArchery[] schemi = [];
    public SceneObject? redPlayer, bluePlayer, greenPlayer, yellowPlayer, redPlayer2, bluePlayer2;
    public ArcoArchery? redBow, blueBow, greenBow, yellowBow, redBow2, blueBow2;
    public AudioClip[] suonoBersaglio = [];
    [NotAuthored] public int bersagliInCampo;
    [NotAuthored] public SchemaArchery? schemaAttivo;
    bool isCambiandoSchema;
    [NotAuthored] public List<ArcoArchery> bowsPlaying = new();

    public bool IsCambiandoSchema => isCambiandoSchema;

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        ConfigurePlayers();
        schemi = containerSchemi ? containerSchemi!.GetComponentsInChildren<SchemaArchery>(true) : [];
        StartRoutine(PrimoSchema());
    }

    IEnumerator PrimoSchema()
    {
        yield return Wait.RealSeconds(AttesaPrimoSchema);
        IniziaSchema();
    }

    /// <summary>Each seat's station on exactly when it plays; the playing bows listed in seat order.</summary>
    public void ConfigurePlayers()
    {
        bowsPlaying.Clear();
        var host = GameView.instance;
        (Player seat, SceneObject? station, ArcoArchery? bow)[] seats =
        [
            (Player.RED, redPlayer, redBow), (Player.BLUE, bluePlayer, blueBow), (Player.GREEN, greenPlayer, greenBow),
            (Player.YELLOW, yellowPlayer, yellowBow), (Player.RED2, redPlayer2, redBow2), (Player.BLUE2, bluePlayer2, blueBow2),
        ];
        foreach (var (seat, station, bow) in seats)
        {
            bool plays = host && host!.IsPlayerPlaying(seat);
            if (station) station!.SetActive(plays);
            if (plays && bow) bowsPlaying.Add(bow!);
        }
        if (CPU && blueBow) blueBow!.ImpostaCPU();
    }
}
