using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Archery;

/// <summary>
/// Builds the game's object tree: the range, the patterns of targets in the middle, the six bow stations
/// at the top and bottom edges and the seats' scores. The main scene's camera films it (19.2 x 10.8 units).
/// </summary>
public static class ArcheryTemplate
{
    /// <summary>Ten targets: a few patterns of play, a couple of minutes at most.</summary>
    public const int PuntiPerVincere = 10;
    /// <summary>The layer of the targets, the only one the computer's ray sees.</summary>
    public const int LayerBersagli = 9;

    const int OrdineCampo = -100;

    public static SceneObject Build()
    {
        var root = new SceneObject("Archery");
        // Switched on once whole, so every part wakes with its fields set.
        root.SetActive(false);
        var controller = root.AddComponent<ControllerArchery>();
        controller.punteggioPerVincere = PuntiPerVincere;
        controller.suonoBersaglio = [ArcherySounds.Hit()];
        ArcheryTemplateParts.Sprite(root.Transform, "Field", ArcheryArt.Field(), Vector3.Zero, OrdineCampo);

        controller.containerSchemi = ArcheryPatterns.Build(root.Transform, controller);
        var stations = ArcheryStations.Build(root.Transform, controller);
        controller.redPlayer = stations[Giocatore.RED].Station;
        controller.bluePlayer = stations[Giocatore.BLUE].Station;
        controller.greenPlayer = stations[Giocatore.GREEN].Station;
        controller.yellowPlayer = stations[Giocatore.YELLOW].Station;
        controller.redPlayer2 = stations[Giocatore.RED2].Station;
        controller.bluePlayer2 = stations[Giocatore.BLUE2].Station;
        controller.redBow = stations[Giocatore.RED].Bow;
        controller.blueBow = stations[Giocatore.BLUE].Bow;
        controller.greenBow = stations[Giocatore.GREEN].Bow;
        controller.yellowBow = stations[Giocatore.YELLOW].Bow;
        controller.redBow2 = stations[Giocatore.RED2].Bow;
        controller.blueBow2 = stations[Giocatore.BLUE2].Bow;
        ArcheryScores.Build(root.Transform);

        root.SetActive(true);
        return root;
    }
}

/// <summary>Small building blocks the template's parts share.</summary>
public static class ArcheryTemplateParts
{
    public static SceneObject Child(string name, Transform parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        return obj;
    }

    public static Transform Point(Transform parent, string name, Vector3 position)
    {
        var obj = Child(name, parent);
        obj.Transform.LocalPosition = position;
        return obj.Transform;
    }

    public static SpriteRenderer Sprite(Transform parent, string name, Sprite sprite, Vector3 position, int order)
    {
        var obj = Child(name, parent);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A pop in and a shrink out.</summary>
    public static Transizione Pop(SceneObject obj, float seconds)
    {
        var pop = obj.AddComponent<Transizione>();
        pop.animazioneEntrata.SCALA = true;
        pop.animazioneEntrata.scala.scala = Vector3.Zero;
        pop.animazioneEntrata.scala.parametri = new ParametriAnimazione(0f, seconds, CurvaAnimazione.BackOut());
        pop.animazioneUscita.SCALA = true;
        pop.animazioneUscita.scala.scala = Vector3.Zero;
        pop.animazioneUscita.scala.parametri = new ParametriAnimazione(0f, seconds, null);
        return pop;
    }
}
