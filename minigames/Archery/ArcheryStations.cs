using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;
using Velmora.Tovask;

namespace Velmora.Quillmates.Archery;

/// <summary>
/// The six bow stations: the red, yellow and second red bows at the bottom edge, the blue, green and second
/// blue ones at the top edge, turned half a turn to face the field. Each has its touch pad, bow, string,
/// quiver and arrow pools. Positions are built for a bottom station; a top one is the same, turned.
/// </summary>
public static class ArcheryStations
{
    public sealed record Parts(SceneObject Station, ArcoArchery Bow);

    /// <summary>The bows' distance from the middle of the screen, across and up.</summary>
    public const float XStazione = 4.5f;
    public const float YStazione = 4.3f;

    /// <summary>The touch pad round the bow: wide enough to steer well, clear of the targets' band.</summary>
    static readonly Vector2 AreaTocco = new(3.6f, 2.4f);
    /// <summary>Where the limbs' tips and the string rest, below the grip.</summary>
    const float YCorda = -0.06f;
    const float XPuntaArco = 1.17f;
    /// <summary>Full pull after one unit of finger travel, drawing the string half a unit back.</summary>
    const float Sensibilita = 1f;
    const float Tensione = 0.5f;
    /// <summary>About a second to cross the field, as a quick party round wants; twelve units clear it from either edge.</summary>
    const float DurataVolo = 1f;
    const float Distanza = 12f;
    const float RaggioPunta = 0.12f;
    const float DurataPopFaretra = 0.2f;
    /// <summary>Room for the biggest pattern's arrows with some in flight.</summary>
    const int FrecceInPool = 5;

    const int OrdinePad = 5, OrdineFrecceFaretra = 19, OrdineFaretra = 20, OrdineArco = 30, OrdineCorda = 31, OrdineFreccia = 32;

    public static Vector3 Posizione(Giocatore seat) => seat switch
    {
        Giocatore.RED => new Vector3(-XStazione, -YStazione, 0f),
        Giocatore.YELLOW or Giocatore.RED2 => new Vector3(XStazione, -YStazione, 0f),
        Giocatore.BLUE => new Vector3(XStazione, YStazione, 0f),
        _ => new Vector3(-XStazione, YStazione, 0f),
    };

    public static Dictionary<Giocatore, Parts> Build(Transform parent, ControllerArchery controller)
    {
        var all = new Dictionary<Giocatore, Parts>();
        foreach (var seat in new[] { Giocatore.RED, Giocatore.BLUE, Giocatore.GREEN, Giocatore.YELLOW, Giocatore.RED2, Giocatore.BLUE2 })
            all[seat] = Station(parent, controller, seat);
        return all;
    }

    static Parts Station(Transform parent, ControllerArchery controller, Giocatore seat)
    {
        var station = SceneParts.Child("Station " + seat, parent);
        station.Transform.LocalPosition = Posizione(seat);
        station.Transform.LocalRotation = ArcoArchery.RotazioneGiocatore(seat);
        var colour = seat.ToPlayer().GetColor();

        var bowObj = SceneParts.Child("Bow", station.Transform);
        var bow = bowObj.AddComponent<ArcoArchery>();
        bow.giocatore = seat;
        bow.controller = controller;
        bow.velocitaThrow = DurataVolo;
        bow.sensibilitaCaricamento = Sensibilita;
        bow.tensioneMassimaCorda = Tensione;
        bow.cordaReturnCurve = CurvaAnimazione.BackOut();
        bow.layerBersagli = 1 << ArcheryTemplate.LayerBersagli;
        bow.suonoFrecciaLanciata = [ArcherySounds.Shot()];
        bow.suonoCordaVuota = ArcherySounds.EmptyString();
        bow.centro = SceneParts.Point(bowObj.Transform, "Centre", Vector3.Zero);

        bow.triggerTouchable = Pad(bowObj.Transform, bow, seat);
        var arco = SceneParts.Child("Aim", bowObj.Transform).Transform;
        bow.arco = arco;
        bow.posizioneToccoIniziale = SceneParts.Point(arco, "Press", Vector3.Zero);
        bow.spriteSinistro = ArcheryTemplateParts.Sprite(arco, "Limb left", ArcheryArt.BowHalf(true), new Vector3(-0.62f, 0.25f, 0f), OrdineArco);
        bow.spriteDestro = ArcheryTemplateParts.Sprite(arco, "Limb right", ArcheryArt.BowHalf(false), new Vector3(0.62f, 0.25f, 0f), OrdineArco);
        bow.spriteSinistro.Color = bow.spriteDestro.Color = colour;
        ArcheryTemplateParts.Sprite(arco, "Grip", ArcheryArt.Grip(), new Vector3(0f, 0.38f, 0f), OrdineArco + 1);
        bow.ancoraCordaSinistra = SceneParts.Point(arco, "String left", new Vector3(-XPuntaArco, YCorda, 0f));
        bow.ancoraCordaDestra = SceneParts.Point(arco, "String right", new Vector3(XPuntaArco, YCorda, 0f));
        bow.ancoraCordaCentrale = SceneParts.Point(arco, "String centre", new Vector3(0f, YCorda, 0f));
        bow.corda = String(arco);

        Quiver(bowObj.Transform, bow, colour);
        bow.poolFrecce = ArrowPool(bowObj.Transform, bow, colour);
        return new Parts(station, bow);
    }

    /// <summary>The seat's touch pad, centred on the bow, under the seat's button view so the desktop's seat keys drive it.</summary>
    static Touchable Pad(Transform parent, ArcoArchery bow, Giocatore seat)
    {
        var renderer = ArcheryTemplateParts.Sprite(parent, "Touch", ArcheryArt.Pad(), Vector3.Zero, OrdinePad);
        renderer.Color = seat.ToPlayer().GetColor() with { a = 0.8f };
        var obj = renderer.SceneObject;
        obj.Transform.LocalScale = new Vector3(AreaTocco.X / 2.6f, AreaTocco.Y / 2.6f, 1f);
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(2.6f, 2.6f);
        var touch = obj.AddComponent<Touchable>();
        touch.layerMask = 1 << obj.Layer;
        // Every seat's finger and the mouse may be down at once, one of them on each pad.
        touch.tocchiMassimiConsentiti = 10;
        touch.tocchiMassimiConsentitiSuQuestoTouchable = 1;
        touch.eventiTocco.onPress.AddPersistentListener(bow, (b, tocco) => b.OnPress(tocco));
        touch.eventiTocco.onKeep.AddPersistentListener(bow, (b, tocco) => b.OnKeep(tocco));
        touch.eventiTocco.onRelease.AddPersistentListener(bow, (b, tocco) => b.OnRelease(tocco));
        obj.AddComponent<GameButtonView>().player = seat.ToPlayer();
        return touch;
    }

    static LineRenderer String(Transform arco)
    {
        var line = SceneParts.Child("String", arco).AddComponent<LineRenderer>();
        line.UseWorldSpace = true;
        line.PositionCount = 3;
        line.StartWidth = line.EndWidth = 0.045f;
        line.StartColor = line.EndColor = new Color(0.98f, 0.95f, 0.86f, 1f);
        line.SortingOrder = OrdineCorda;
        return line;
    }

    static void Quiver(Transform bowObj, ArcoArchery bow, Color colour)
    {
        var quiver = ArcheryTemplateParts.Sprite(bowObj, "Quiver", ArcheryArt.Quiver(), new Vector3(2.2f, -0.5f, 0f), OrdineFaretra);
        quiver.Color = colour;
        bow.faretra = quiver;
        bow.posizionePrimaFreccia = SceneParts.Point(bowObj, "Quiver first", new Vector3(1.98f, 0.05f, 0f));
        bow.posizionePrimaFreccia.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.18f);
        bow.posizioneUltimaFreccia = SceneParts.Point(bowObj, "Quiver last", new Vector3(2.42f, 0.05f, 0f));
        bow.posizioneUltimaFreccia.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.18f);
        bow.containerFrecceFaretra = SceneParts.Point(bowObj, "Quiver single", new Vector3(2.2f, 0.05f, 0f));

        var pool = SceneParts.Child("Quiver arrows", bowObj).AddComponent<PoolSystem>();
        var model = SceneParts.Child("Quiver arrow", pool.Transform);
        var art = ArcheryTemplateParts.Sprite(model.Transform, "Art", ArcheryArt.Arrow(), Vector3.Zero, OrdineFrecceFaretra);
        art.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        ArcheryTemplateParts.Pop(model, DurataPopFaretra);
        Pool(pool, model, FrecceInPool);
        bow.poolFrecceFaretra = pool;
    }

    static PoolSystem ArrowPool(Transform bowObj, ArcoArchery bow, Color colour)
    {
        var pool = SceneParts.Child("Arrows", bowObj).AddComponent<PoolSystem>();
        var model = SceneParts.Child("Arrow", pool.Transform);
        // The sprite's tail sits on the string when the arrow rests at its nock.
        ArcheryTemplateParts.Sprite(model.Transform, "Art", ArcheryArt.Arrow(), new Vector3(0f, 0.44f, 0f), OrdineFreccia);
        var fletching = ArcheryTemplateParts.Sprite(model.Transform, "Band", ArcheryArt.Grip(), new Vector3(0f, -0.02f, 0f), OrdineFreccia + 1);
        fletching.Color = colour;
        fletching.Transform.LocalScale = new Vector3(0.35f, 0.35f, 1f);
        var body = model.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var tip = model.AddComponent<CircleCollider2D>();
        tip.Radius = RaggioPunta;
        tip.Offset = new Vector2(0f, 1.0f);
        tip.IsTrigger = true;
        var arrow = model.AddComponent<FrecciaArchery>();
        arrow.owner = bow;
        arrow.distanza = Distanza;
        arrow.curvaSparo = CurvaAnimazione.Lineare();
        Pool(pool, model, FrecceInPool);
        return pool;
    }

    static void Pool(PoolSystem pool, SceneObject model, int count)
    {
        pool.modello = model;
        pool.numeroOggetti = count;
        pool.container = pool.Transform;
        // The bow prepares its pools at its first frame, after writing its seat into the arrow.
        pool.onStart = false;
        model.SetActive(false);
    }
}
