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
