using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Topolini;

public static partial class TopoliniTemplate
{
    /// <summary>The seats' buttons, to bind to their mice.</summary>
    sealed record Comandi(Dictionary<Giocatore, Bottone> Pulsanti);

    const float DiametroPulsante = 210f;
    const float LarghezzaPunteggio = 200f;
    const float AltezzaPunteggio = 110f;

    /// <summary>
    /// Canvas points of each seat's button and score, at the corners where the victory panels sit: red
    /// bottom right, green bottom left, blue top left, yellow top right. The seats sit in from their corners
    /// (the top right one holds the close button), and the top seats' pieces are turned to face them across
    /// the table.
    /// </summary>
    static readonly (Giocatore Seat, Vector2 Pulsante, Vector2 Punteggio, bool Sopra)[] Postazioni =
    [
        (Giocatore.ROSSO, new(1620f, 130f), new(1400f, 110f), false),
        (Giocatore.GREEN, new(300f, 130f), new(520f, 110f), false),
        (Giocatore.BLU, new(300f, 950f), new(520f, 970f), true),
        (Giocatore.YELLOW, new(1620f, 950f), new(1400f, 970f), true),
    ];

    static Comandi Hud(SceneObject radice)
    {
        var canvas = Figlio(radice, "Canvas", Vector3.Zero).AddComponent<Canvas>();
        canvas.SceneObject.AddComponent<CanvasScaler>();
        // Over the home screen's canvas and under the match screen's, so its close button and countdown draw over the seats.
        canvas.SortingOrder = QuillmatesScenes.MatchSortingOrder - 50;

        var pulsanti = new Dictionary<Giocatore, Bottone>();
        foreach (var (seat, pulsante, punteggio, sopra) in Postazioni)
        {
            pulsanti[seat] = Pulsante(canvas.RectTransform, seat, pulsante, sopra);
            Punteggio(canvas.RectTransform, seat, punteggio, sopra);
        }
        return new Comandi(pulsanti);
    }

    static Bottone Pulsante(RectTransform canvas, Giocatore seat, Vector2 centro, bool sopra)
    {
        var vista = Rettangolo("Pulsante " + seat, canvas, centro, new Vector2(DiametroPulsante), sopra);
        vista.SceneObject.AddComponent<GameButtonView>().player = seat.ToPlayer();

        var tasto = Rettangolo("Bottone", vista, Vector2.Zero, new Vector2(DiametroPulsante), false);
        var immagine = tasto.SceneObject.AddComponent<Image>();
        immagine.Sprite = TopoliniArt.Button();
        immagine.Color = seat.ToPlayer().GetColor();
        immagine.RaycastTarget = true;

        var stordito = Rettangolo("Stordito", tasto, Vector2.Zero, new Vector2(DiametroPulsante), false);
        var velo = stordito.SceneObject.AddComponent<Image>();
        velo.Sprite = TopoliniArt.ButtonStunned();
        velo.RaycastTarget = false;
        stordito.SceneObject.SetActive(false);

        var bottone = tasto.SceneObject.AddComponent<Bottone>();
        bottone.AggiungiElementoRuntime(new Bottone.Elemento(tasto.SceneObject) { SCALA = true });
        // The stunned look follows the button's own switching off and on.
        bottone.callback.onDisattiva.AddPersistentListener(stordito.SceneObject, o => o.SetActive(true));
        bottone.callback.onAttiva.AddPersistentListener(stordito.SceneObject, o => o.SetActive(false));
        return bottone;
    }

    static void Punteggio(RectTransform canvas, Giocatore seat, Vector2 centro, bool sopra)
    {
        var vista = Rettangolo("Punteggio " + seat, canvas, centro, new Vector2(LarghezzaPunteggio, AltezzaPunteggio), sopra);
        var badge = vista.SceneObject.AddComponent<Image>();
        badge.Sprite = TopoliniArt.ScoreBadge();
        badge.Color = seat.ToPlayer().GetColor();
        badge.RaycastTarget = false;

        var etichetta = Rettangolo("Valore", vista, new Vector2(42f, 2f), new Vector2(110f, AltezzaPunteggio), false);
        var testo = etichetta.SceneObject.AddComponent<Text>();
        testo.FontSize = 70;
        testo.FontStyle = FontStyle.Bold;
        testo.Alignment = TextAnchor.MiddleCenter;
        testo.Color = Color.white;
        testo.Content = "0";
        testo.RaycastTarget = false;
        var ombra = etichetta.SceneObject.AddComponent<Shadow>();
        ombra.EffectColor = new Color(0f, 0f, 0f, 0.45f);

        var view = vista.SceneObject.AddComponent<GameScoreView>();
        view.player = seat.ToPlayer();
        view.valueText = testo;
    }

    /// <summary>A box of the given size centred at <paramref name="centro"/> (canvas points from the bottom left, or from the parent's centre).</summary>
    static RectTransform Rettangolo(string nome, RectTransform genitore, Vector2 centro, Vector2 dimensione, bool capovolto)
    {
        var oggetto = new SceneObject(nome);
        oggetto.Transform.SetParent(genitore.Transform, false);
        var rect = oggetto.AddComponent<RectTransform>();
        bool radice = genitore.SceneObject.GetComponent<Canvas>() is not null;
        rect.AnchorMin = rect.AnchorMax = radice ? Vector2.Zero : new Vector2(0.5f);
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = dimensione;
        rect.AnchoredPosition = centro;
        if (capovolto) rect.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        return rect;
    }
}
