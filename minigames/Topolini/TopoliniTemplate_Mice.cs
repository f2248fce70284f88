using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Topolini;

public static partial class TopoliniTemplate
{
    /// <summary>Degrees per second: a full turn in 1.5 s, quick enough to aim, slow enough to stop on time.</summary>
    const float VelocitaGirata = 240f;
    /// <summary>Units per second: the screen's width in about three seconds.</summary>
    const float VelocitaMovimento = 6.5f;
    /// <summary>Drag that brings a released mouse to rest in about half a second.</summary>
    const float AttritoTopo = 6f;
    const float RaggioTopo = 0.42f;
    /// <summary>Radius of the computer's danger checks: a little wider than the mouse.</summary>
    const float RaggioCollisione = 0.5f;
    /// <summary>Seconds between the computer's decisions: a dawdler at strength 0, a quick one at 1.</summary>
    static readonly Vector2 IntervalloFrequenzaCPU = new(0.55f, 0.1f);
    const float EffectSize = 1.6f;

    /// <summary>Each seat's mouse starts in its own quarter, facing the middle.</summary>
    static readonly Dictionary<Giocatore, Vector3> PartenzeTopi = new()
    {
        [Giocatore.ROSSO] = new(5.6f, -2.6f, 0f),
        [Giocatore.GREEN] = new(-5.6f, -2.6f, 0f),
        [Giocatore.BLU] = new(-5.6f, 2.6f, 0f),
        [Giocatore.YELLOW] = new(5.6f, 2.6f, 0f),
    };

    static Topolino Topo(SceneObject topi, ControllerTopolini controller, Comandi hud, Giocatore seat)
    {
        var partenza = PartenzeTopi[seat];
        var oggetto = Figlio(topi, "Topo " + seat, partenza);
        // Up is the running direction: turn it towards the middle.
        float angolo = MathF.Atan2(-partenza.Y, -partenza.X) * 180f / MathF.PI - 90f;
        oggetto.Transform.LocalEulerAngles = new Vector3(0f, 0f, angolo);

        var corpo = oggetto.AddComponent<Rigidbody2D>();
        corpo.GravityScale = 0f;
        corpo.Drag = AttritoTopo;
        corpo.FreezeRotation = true;
        oggetto.AddComponent<CircleCollider2D>().Radius = RaggioTopo;

        var corsa = oggetto.AddComponent<AudioSource>();
        corsa.Clip = TopoliniSounds.RunLoop();
        corsa.Loop = true;
        corsa.Volume = 0f;
        corsa.PlayOnAwake = true;

        var coda = Sprite(oggetto, "Coda", TopoliniArt.MouseTail(), new Vector3(0f, -0.62f, 0f), 8);
        var piedi = new Transform[4];
        for (int i = 0; i < piedi.Length; i++)
            piedi[i] = Sprite(oggetto, NomePiede(i), TopoliniArt.MouseFoot(), PosizionePiede(i), 8).Transform;
        var pelo = Sprite(oggetto, "Corpo", TopoliniArt.MouseBody(), new Vector3(0f, -0.05f, 0f), 10);
        Sprite(oggetto, "Faccia", TopoliniArt.MouseFace(), new Vector3(0f, -0.05f, 0f), 11);

        var colori = oggetto.AddComponent<PartiDaColorare>();
        colori.coloreRosso = Player.RED.GetColor();
        colori.coloreBlu = Player.BLUE.GetColor();
        colori.coloreGreen = Player.GREEN.GetColor();
        colori.coloreYellow = Player.YELLOW.GetColor();
        colori.soloQuattroPosti = true;
        colori.giocatore = seat;
        colori.onStart = true;
        colori.listaSprite = [pelo];

        var animator = oggetto.AddComponent<Animator>();
        animator.Controller = TopoliniAnimazioni.Topo(coda.SceneObject.Name, piedi.Select(p => p.SceneObject.Name).ToArray(), piedi.Select(p => p.LocalPosition).ToArray());

        var topo = oggetto.AddComponent<Topolino>();
        topo.giocatore = seat;
        topo.effectSize = EffectSize;
        topo.velocitaGirata = VelocitaGirata;
        topo.velocitaMovimento = VelocitaMovimento;
        topo.raggioCollisione = RaggioCollisione;
        topo.layerPericolo = 1 << LayerZampe;
        topo.intervalloFrequenzaCPU = IntervalloFrequenzaCPU;
        topo.controller = controller;
        topo.playerButton = hud.Pulsanti[seat];
        topo.riparoPulsante = RiparoPulsante(topi, seat);
        topo.suonoFormaggio = TopoliniSounds.CheeseTaken();
        topo.suonoPreso = TopoliniSounds.Hit();
        topo.suonoWindUp = corsa;
        topo.myRigid = corpo;
        topo.myTrans = oggetto.Transform;
        topo.animator = animator;
        topo.gocceSudore = Sudore(oggetto);
        topo.stelline = Stelline(oggetto);

        var bottone = hud.Pulsanti[seat];
        bottone.callback.onPress.AddPersistentListener(topo, t => t.OnPress());
        bottone.callback.onRelease.AddPersistentListener(topo, t => t.OnRelease());
        return topo;
    }

    static string NomePiede(int i) => "Piede" + i;

    static Vector3 PosizionePiede(int i) => new(i % 2 == 0 ? -0.3f : 0.3f, i < 2 ? 0.22f : -0.38f, 0f);

    static SpriteRenderer Sprite(SceneObject genitore, string nome, Sprite sprite, Vector3 posizione, int ordine)
    {
        var renderer = Figlio(genitore, nome, posizione).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = ordine;
        return renderer;
    }

    /// <summary>
    /// A solid disc on the floor under the seat's button: a mouse run into its corner would otherwise vanish
    /// beneath the button. Canvas points are hundredths of a unit from the screen's centre.
    /// </summary>
    static SceneObject RiparoPulsante(SceneObject topi, Giocatore seat)
    {
        var centro = Array.Find(Postazioni, p => p.Seat == seat).Pulsante;
        var riparo = Figlio(topi, "Riparo " + seat, new Vector3((centro.X - 960f) / 100f, (centro.Y - 540f) / 100f, 0f));
        riparo.AddComponent<CircleCollider2D>().Radius = DiametroPulsante / 200f;
        return riparo;
    }
}
