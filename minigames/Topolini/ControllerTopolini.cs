using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Topolini;

/// <summary>
/// The level: places the cheese whenever it has been away long enough (from the first frame), and from the
/// countdown's end sends the paws in at intervals that shrink as the match goes on. The first seat to
/// <see cref="ControllerLivello.punteggioPerVincere"/> wins.
/// </summary>
public sealed partial class ControllerTopolini : ControllerLivello
{
    /// <summary>Seconds: range of the base interval between two paws.</summary>
    public Vector2 intervalloTimerZampe;
    /// <summary>Seconds of play after which the paws come at their fastest.</summary>
    public float tempoMatchPerDifficoltaMassima = 15f;
    /// <summary>Seconds the cheese stays away before it comes back.</summary>
    public float sogliaFormaggio;
    public AudioClip? suonoFormaggioSpawnato;
    public SceneObject? containerZampe;
    /// <summary>0 to 1: how far play is towards the fastest paws.</summary>
    public float progressoMatch;
    public Box areaFormaggio = new();
    public Topolino? topoRosso;
    public Topolino? topoBlu;
    public Topolino? topoGreen;
    public Topolino? topoYellow;
    public ZampaGatto?[] zampe = [];
    public FormaggioTopolini? formaggio;

    /// <summary>Units the cheese keeps from the red and the blue mouse when it comes back.</summary>
    const float DistanzaFormaggioDaiTopi = 4.5f;
    const int TentativiFormaggio = 100;
    /// <summary>Real seconds from the winning point to the victory screen.</summary>
    const float AttesaVittoria = 1f;

    float timerZampa;
    float timerDifficoltaMassima;
    float sogliaTimerZampa;
    float timerFormaggio;
    readonly Vector3[] topiDaEvitare = new Vector3[2];

    public float SogliaTimerZampa => sogliaTimerZampa;

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        if (containerZampe) containerZampe!.SetActive(true);
    }

    public override void Inizializza()
    {
        base.Inizializza();
        PrendiSogliaZampa();
        areaFormaggio.Aggiorna();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        bool inGioco = inizializzato && canTap;
        if (inGioco) timerDifficoltaMassima += dt;

        if (formaggio && !formaggio!.SceneObject.ActiveSelf)
        {
            timerFormaggio += dt;
            if (timerFormaggio > sogliaFormaggio) MostraFormaggio();
        }

        progressoMatch = timerDifficoltaMassima >= tempoMatchPerDifficoltaMassima ? 1f : timerDifficoltaMassima / tempoMatchPerDifficoltaMassima;

        // The timer only grows in play, and a paw only comes in play: none before the countdown's end or after the win.
        if (inGioco && timerZampa > sogliaTimerZampa)
        {
            EntraZampa();
            timerZampa = 0f;
            PrendiSogliaZampa();
        }
        else if (inGioco) timerZampa += dt;
    }

    void MostraFormaggio()
    {
        suonoFormaggioSpawnato?.Play(1f, 0f, 0.5f, 0, false, true);
        topiDaEvitare[0] = PosizioneDi(topoBlu);
        topiDaEvitare[1] = PosizioneDi(topoRosso);
        formaggio!.Transform.Position = TovaskFramework.RandomInsideBox(topiDaEvitare, DistanzaFormaggioDaiTopi, areaFormaggio, TentativiFormaggio);
        formaggio.transizione?.Appari();
        timerFormaggio = 0f;
    }

    /// <summary>A seat that does not play has no mouse; it keeps the cheese from nowhere but the far corner.</summary>
    static Vector3 PosizioneDi(Topolino? topo) => topo ? topo!.Transform.Position : new Vector3(float.MaxValue, float.MaxValue, 0f);

    public bool IsFormaggioAttivo() => formaggio && formaggio!.SceneObject.ActiveSelf;

    public void Punto(Giocatore giocatore)
    {
        if (!AumentaPunteggioGiocatore(giocatore, 1, true, null, AttesaVittoria, TipoCalcoloDifficolta.Elastico)) return;
        // Every mouse stops dead at the win, not only red and blue: the others would drift on their last velocity.
        foreach (var topo in new[] { topoRosso, topoBlu, topoGreen, topoYellow })
            if (topo) topo!.Blocca();
    }
}
