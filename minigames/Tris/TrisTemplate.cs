using System.Numerics;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;
using static Velmora.Quillmates.Common.SceneParts;

namespace Velmora.Quillmates.Tris;

/// <summary>
/// Builds the game's object tree: a camera whose background shows the seat to play, the board in the
/// middle with its nine touch cells (numbered row by row from the top left, so the line table gives the
/// rows, columns and diagonals), the container the signs go in, the two sign templates, the eight strike
/// lines in line order, each seat's touch area over the board, and the seats' panels (<see cref="TrisSeats"/>). World units are 100 canvas units;
/// the view is 19.2 x 10.8.
/// </summary>
public static class TrisTemplate
{
    /// <summary>World units from one cell's centre to the next.</summary>
    public const float PassoCella = TrisArt.CellPixels / Artwork.DefaultPixelsPerUnit;
    /// <summary>One second lets the seat that just played see its sign land before the next side may tap.</summary>
    public const float TempoAttesa = 1f;
    /// <summary>A seat key held a little longer than a quick tap still places its sign.</summary>
    const float SogliaTempoTap = 0.8f;
    /// <summary>Seconds the strike line takes to draw itself across.</summary>
    const float DurataRiga = 0.35f;
    /// <summary>A sign pops in this fast.</summary>
    const float DurataSegno = 0.25f;

    static readonly Vector3 posizioneTelecamera = new(0f, 0f, -10f);

    public static SceneObject Build()
    {
        var root = new SceneObject("Tris");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerTris>();
        controller.tempoAttesa = TempoAttesa;
        // The countdown reads upright for the red seat; the seats sit round the board, none is favoured.
        controller.gameRotationSinglePlayer = 0f;
        controller.gameRotationMultiplayerPlayer = 0f;
        controller.suonoSegno = TrisSounds.Sign();
        controller.suonoRigaBianca = TrisSounds.Line();
        var camera = BuildCamera(root);
        controller.telecamera = camera;

        Sprite(root, "Backdrop", TrisArt.Backdrop(), Vector3.Zero, -20);
        var board = Sprite(root, "Board", TrisArt.Board(), Vector3.Zero, 0);
        controller.trisTransform = board.Transform;
        controller.posizioniGriglia = new Transform[9];
        for (int cella = 0; cella < 9; cella++)
            controller.posizioniGriglia[cella] = BuildCell(board, controller, camera, cella);
        controller.containerSegni = Child(board, "Signs").Transform;
        controller.pool_X = Pool(root, "Crosses", Sign(root, "Cross", TrisArt.Cross()));
        controller.pool_O = Pool(root, "Noughts", Sign(root, "Nought", TrisArt.Nought()));
        controller.righeBianche = new SceneObject[ControllerTris.Linee.Length];
        for (int linea = 0; linea < ControllerTris.Linee.Length; linea++)
            controller.righeBianche[linea] = BuildStrike(board, linea);

        controller.seatAreas = BuildSeatAreas(root, camera);
        TrisSeats.Build(root.Transform);
        root.SetActive(true);
        return root;
    }

    /// <summary>The centre of a cell on the board, in world units: cell 0 top left, cell 8 bottom right.</summary>
    public static Vector3 CentroCella(int cella) => new((cella % 3 - 1) * PassoCella, (1 - cella / 3) * PassoCella, 0f);

    static Camera BuildCamera(SceneObject root) => MatchCamera(root, "Camera", posizioneTelecamera, Screen.Height / 200f, Artwork.Hex("#6C63A8"));

    static Transform BuildCell(SceneObject board, ControllerTris controller, Camera camera, int cella)
    {
        var obj = Child(board, "Cell " + cella);
        obj.Transform.LocalPosition = CentroCella(cella);
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(PassoCella * 0.96f);
        var touchable = obj.AddComponent<Touchable>();
        touchable.telecamera = camera;
        touchable.layerMask = 1;
        touchable.sogliaTempoTap = SogliaTempoTap;
        // Several fingers on a touch screen and the mouse may be down at once.
        touchable.tocchiMassimiConsentiti = 10;
        touchable.tocchiMassimiConsentitiSuQuestoTouchable = 10;
        var trigger = obj.AddComponent<TrisTrigger>();
        trigger.controllerLivello = controller;
        trigger.numeroCella = cella;
        touchable.eventiTocco.onTap.AddPersistentListener(trigger, (t, _) => t.OnTap());
        return obj.Transform;
    }

    /// <summary>Each seat's area over the whole board: a tap of the seat's finger there taps the cell under it.</summary>
    static SeatTouchAreas BuildSeatAreas(SceneObject root, Camera camera)
    {
        var areas = SeatTouchAreas.Build(root, camera, new Vector2(3f * PassoCella));
        foreach (var entry in areas.areas)
        {
            var area = entry.area!;
            area.sogliaTempoTap = SogliaTempoTap;
            var tap = area.SceneObject.AddComponent<TrisSeatTap>();
            area.eventiTocco.onTap.AddPersistentListener(tap, (t, tocco) => t.OnTap(tocco));
        }
        return areas;
    }

    /// <summary>A sign template, switched off; each placed sign is a new copy of it that pops in.</summary>
    static SceneObject Sign(SceneObject root, string name, Sprite sprite)
    {
        var sign = Sprite(root, name, sprite, Vector3.Zero, 20);
        var pop = sign.AddComponent<Transizione>();
        pop.onEnable = true;
        pop.animazioneEntrata.SCALA = true;
        pop.animazioneEntrata.scala.scala = Vector3.Zero;
        pop.animazioneEntrata.scala.parametri = new ParametriAnimazione(0f, DurataSegno, CurvaAnimazione.BackOut());
        sign.SetActive(false);
        return sign;
    }

    static PoolSystem Pool(SceneObject root, string name, SceneObject modello)
    {
        var pool = Child(root, name).AddComponent<PoolSystem>();
        pool.modello = modello;
        // Only the template is used: the game makes its own copies.
        pool.onStart = false;
        pool.numeroOggetti = 0;
        return pool;
    }

    /// <summary>The white line over line <paramref name="linea"/>, switched off; switched on, it draws itself across from the middle.</summary>
    static SceneObject BuildStrike(SceneObject board, int linea)
    {
        var celle = ControllerTris.Linee[linea];
        var primo = CentroCella(celle[0]);
        var ultimo = CentroCella(celle[2]);
        var strike = Sprite(board, "Strike " + linea, TrisArt.Strike(), (primo + ultimo) / 2f, 40);
        var verso = ultimo - primo;
        float angolo = MathF.Atan2(verso.Y, verso.X) * 180f / MathF.PI;
        strike.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, angolo));
        // Diagonals are longer than rows and columns by the square root of two.
        float lunghezza = verso.Length() / (2f * PassoCella);
        strike.Transform.LocalScale = new Vector3(lunghezza, 1f, 1f);
        var draw = strike.AddComponent<Transizione>();
        draw.onEnable = true;
        draw.animazioneEntrata.SCALA = true;
        draw.animazioneEntrata.scala.scala = new Vector3(0f, 1f, 1f);
        draw.animazioneEntrata.scala.parametri = new ParametriAnimazione(0f, DurataRiga, CurvaAnimazione.BackOut());
        draw.animazioneUscita.OPACITA = true;
        draw.animazioneUscita.opacita.opacita = 0f;
        draw.animazioneUscita.opacita.parametri = new ParametriAnimazione(0f, DurataRiga, null);
        strike.SetActive(false);
        return strike;
    }
}
