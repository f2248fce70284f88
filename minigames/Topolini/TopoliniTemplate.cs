using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Topolini;

/// <summary>
/// The game's object tree, seen from above on a kitchen floor one screen in size (19.2 × 10.8 units, as the
/// main scene's camera frames it): the level controller at the root, walls along the screen's edges, the
/// cheese and its burst, a mouse per colour seat, the paws on their lanes and the seats' buttons and scores
/// at their corners.
/// </summary>
public static partial class TopoliniTemplate
{
    /// <summary>The layer of everything a paw is made of: what the computer's mouse steers clear of.</summary>
    public const int LayerZampe = 8;
    public const string NomeLayerZampe = "Zampe";

    const float MezzaLarghezza = 9.6f;
    const float MezzaAltezza = 5.4f;
    const float SpessoreMuro = 1f;

    /// <summary>Seconds the cheese stays away: long enough to see it go, short enough to keep everyone running.</summary>
    const float SogliaFormaggio = 1.6f;
    /// <summary>Points to win: a match of about half a minute.</summary>
    const int PunteggioPerVincere = 5;
    /// <summary>Seconds of play until the paws come at their fastest: most of a match.</summary>
    const float TempoMatchPerDifficoltaMassima = 25f;
    /// <summary>Seconds between paws before the match's factor (1.5 at the start, 0.2 at the end).</summary>
    static readonly Vector2 IntervalloTimerZampe = new(1.1f, 2f);
    /// <summary>Where the cheese may show: inside the walls, clear of the corners' buttons.</summary>
    static readonly Vector3 AngoloFormaggioUno = new(-7.2f, -3.3f, 0f);
    static readonly Vector3 AngoloFormaggioDue = new(7.2f, 3.3f, 0f);

    public static SceneObject Build()
    {
        Layers.Define(LayerZampe, NomeLayerZampe);
        var radice = new SceneObject("Topolini");
        var controller = radice.AddComponent<ControllerTopolini>();
        controller.punteggioPerVincere = PunteggioPerVincere;
        controller.sogliaFormaggio = SogliaFormaggio;
        controller.tempoMatchPerDifficoltaMassima = TempoMatchPerDifficoltaMassima;
        controller.intervalloTimerZampe = IntervalloTimerZampe;
        controller.suonoFormaggioSpawnato = TopoliniSounds.CheeseIn();

        Pavimento(radice);
        Muri(radice);
        controller.areaFormaggio = new Box(
            Figlio(radice, "Area formaggio A", AngoloFormaggioUno).Transform,
            Figlio(radice, "Area formaggio B", AngoloFormaggioDue).Transform);
        // Authored with its limits read, so a cheese that shows during the countdown lands anywhere in it too.
        controller.areaFormaggio.Aggiorna();
        controller.formaggio = Formaggio(radice);

        var hud = Hud(radice);
        var topi = Figlio(radice, "Topi", Vector3.Zero);
        controller.topoRosso = Topo(topi, controller, hud, Giocatore.ROSSO);
        controller.topoBlu = Topo(topi, controller, hud, Giocatore.BLU);
        controller.topoGreen = Topo(topi, controller, hud, Giocatore.GREEN);
        controller.topoYellow = Topo(topi, controller, hud, Giocatore.YELLOW);
        controller.controlliGiocatoreCPU = hud.Pulsanti[Giocatore.BLU].SceneObject;

        var zampe = Figlio(radice, "Zampe", Vector3.Zero);
        controller.containerZampe = zampe;
        controller.zampe = Zampe(zampe);
        // Switched on by the start step.
        zampe.SetActive(false);
        return radice;
    }

    static void Pavimento(SceneObject radice)
    {
        var pavimento = Figlio(radice, "Pavimento", Vector3.Zero).AddComponent<SpriteRenderer>();
        pavimento.Sprite = TopoliniArt.Floor();
        pavimento.SortingOrder = -100;
    }

    /// <summary>Solid walls just outside the screen's edges keep the mice on it.</summary>
    static void Muri(SceneObject radice)
    {
        var muri = Figlio(radice, "Muri", Vector3.Zero);
        float w = MezzaLarghezza + SpessoreMuro / 2f, h = MezzaAltezza + SpessoreMuro / 2f;
        foreach (var (nome, posizione, dimensione) in new[]
        {
            ("Sinistra", new Vector3(-w, 0f, 0f), new Vector2(SpessoreMuro, 2f * h + 2f)),
            ("Destra", new Vector3(w, 0f, 0f), new Vector2(SpessoreMuro, 2f * h + 2f)),
            ("Sotto", new Vector3(0f, -h, 0f), new Vector2(2f * w + 2f, SpessoreMuro)),
            ("Sopra", new Vector3(0f, h, 0f), new Vector2(2f * w + 2f, SpessoreMuro)),
        })
            Figlio(muri, nome, posizione).AddComponent<BoxCollider2D>().Size = dimensione;
    }

    static FormaggioTopolini Formaggio(SceneObject radice)
    {
        var oggetto = Figlio(radice, "Formaggio", Vector3.Zero);
        var ombra = Figlio(oggetto, "Ombra", new Vector3(0.08f, -0.12f, 0f)).AddComponent<SpriteRenderer>();
        ombra.Sprite = TopoliniArt.GroundShadow();
        ombra.SortingOrder = 4;
        var mesh = Figlio(oggetto, "Mesh", Vector3.Zero).AddComponent<SpriteRenderer>();
        mesh.Sprite = TopoliniArt.Cheese();
        mesh.SortingOrder = 5;

        var collider = oggetto.AddComponent<CircleCollider2D>();
        collider.IsTrigger = true;
        collider.Radius = 0.6f;

        var transizione = oggetto.AddComponent<Transizione>();
        transizione.animazioneEntrata.SCALA = true;
        transizione.animazioneEntrata.scala.scala = Vector3.Zero;
        transizione.animazioneEntrata.scala.parametri = new ParametriAnimazione(0f, 0.35f, CurvaAnimazione.BackOut());
        transizione.animazioneUscita.SCALA = true;
        transizione.animazioneUscita.scala.scala = Vector3.Zero;
        transizione.animazioneUscita.scala.parametri = new ParametriAnimazione(0f, 0.18f, CurvaAnimazione.BackIn());
        // Taking the cheese switches its trigger off; its coming back switches it on again.
        transizione.animazioneEntrata.eventoAnimazioneIniziata = new EventoWrapped();
        transizione.animazioneEntrata.eventoAnimazioneIniziata.AddPersistentListener<Collider2D>(collider, c => c.Enabled = true);

        var formaggio = oggetto.AddComponent<FormaggioTopolini>();
        formaggio.transizione = transizione;
        formaggio.myCollider = collider;
        formaggio.mesh = mesh.Transform;
        formaggio.ombra = ombra.Transform;
        formaggio.redColor = Player.RED.GetColor();
        formaggio.blueColor = Player.BLUE.GetColor();
        formaggio.greenColor = Player.GREEN.GetColor();
        formaggio.yellowColor = Player.YELLOW.GetColor();
        formaggio.cheeseCollectEffect = Briciole(radice);
        // Away at first: the level shows it once its timer has run.
        oggetto.SetActive(false);
        return formaggio;
    }

    static SceneObject Figlio(SceneObject genitore, string nome, Vector3 posizioneLocale)
    {
        var figlio = new SceneObject(nome);
        figlio.Transform.SetParent(genitore.Transform, false);
        figlio.Transform.LocalPosition = posizioneLocale;
        return figlio;
    }
}
