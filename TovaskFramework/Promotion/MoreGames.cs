using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// The scrolling list of the maker's other games: one card per game, laid out under each other from a template,
/// whose preview plays only while the card lies between two heights. Escape closes it once it has appeared.
/// </summary>
public sealed class MoreGames : Component
{
    public const string PERCORSO_RISORSA = "MoreGames";

    /// <summary>Vertical gap between cards, in interface units.</summary>
    public float gapTraSchede = 100f;

    /// <summary>Copied once per game, then switched off.</summary>
    public SceneObject? modelloScheda;

    public Transform? containerSchede;

    /// <summary>The scrolled content, made as tall as the cards need.</summary>
    public RectTransform? contenutoScrollRect;

    public Transform? limiteVideoAlto;

    public Transform? limiteVideoBasso;

    public Transizione? transizione;

    public List<GiocoMoreGames> listaGiochi = [];

    private SchedaMoreGames[] listaSchede = [];
    private RectTransform? coordinateModello;
    private bool isDistruggendo;
    private bool isComparendo = true;

    internal IReadOnlyList<SchedaMoreGames> Schede => listaSchede;

    /// <summary>Makes the panel from its template at the origin; none when the template is missing.</summary>
    public static SceneObject? Istanzia() => PannelloRisorsa.Istanzia(PERCORSO_RISORSA, "MORE GAMES");

    public static bool IsAttivo() => FindAnyObjectByType<MoreGames>() is not null;

    /// <summary>Wired to the show transition's end: closing is refused until then.</summary>
    public void Comparso() => isComparendo = false;

    public void ChiudiMoreGames()
    {
        if (isDistruggendo || isComparendo) return;
        isDistruggendo = true;
        if (transizione) transizione!.Scompari(true, Distruggi);
        else Distruggi();
    }

    protected override void Start()
    {
        coordinateModello = modelloScheda ? modelloScheda!.GetComponent<RectTransform>() : null;
        if (coordinateModello is null || containerSchede is null)
            return;
        var posizione = coordinateModello.AnchoredPosition;
        float altezza = coordinateModello.Size.Y;
        if (contenutoScrollRect)
            contenutoScrollRect!.SizeDelta = new Vector2(contenutoScrollRect.SizeDelta.X,
                MathF.Abs(posizione.Y) + (altezza + gapTraSchede) * listaGiochi.Count);

        var schede = new List<SchedaMoreGames>(listaGiochi.Count);
        for (int i = 0; i < listaGiochi.Count; i++)
        {
            var copia = Instantiate(modelloScheda!, containerSchede);
            copia.GetComponent<RectTransform>()!.AnchoredPosition =
                new Vector2(posizione.X, posizione.Y - (gapTraSchede + altezza) * i);
            var scheda = copia.GetComponent<SchedaMoreGames>();
            if (scheda is null) continue;
            scheda.Inizializza(listaGiochi[i]);
            schede.Add(scheda);
        }
        listaSchede = schede.ToArray();
        modelloScheda!.SetActive(false);
    }

    protected override void Update()
    {
        foreach (var scheda in listaSchede)
            AggiornaVideo(scheda);
        if (Input.GetKeyDown(KeyCode.Escape))
            ChiudiMoreGames();
    }

    private void AggiornaVideo(SchedaMoreGames scheda)
    {
        if (!scheda || !limiteVideoAlto || !limiteVideoBasso) return;
        bool iniziato = scheda.videoStreaming && scheda.videoStreaming!.inizializzato;
        float y = scheda.Transform.Position.Y;
        float basso = MathF.Min(limiteVideoAlto!.Position.Y, limiteVideoBasso!.Position.Y);
        float alto = MathF.Max(limiteVideoAlto.Position.Y, limiteVideoBasso.Position.Y);
        if (y >= basso && y <= alto)
        {
            if (iniziato) scheda.Riprendi();
            else scheda.InizializzaVideo();
        }
        else if (iniziato)
            scheda.Pausa();
    }

    private void Distruggi()
    {
        TovaskFramework.Destroy(SceneObject);
        PannelloRisorsa.LiberaMemoria();
    }
}
