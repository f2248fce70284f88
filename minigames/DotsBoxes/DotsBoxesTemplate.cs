using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>
/// The game's object tree: the level controller with its colours, sounds, input, autoplay and computer at
/// the root, the board camera, the board, each seat's touch area over the board, and the seats' scores
/// and turn halos.
/// </summary>
public static class DotsBoxesTemplate
{
    public const int Rows = 5;
    public const int Columns = 5;

    /// <summary>Half the canvas height in world units at the art's 100 pixels a unit.</summary>
    const float ViewHalfHeight = 5.4f;

    /// <summary>Over the scene's own camera, so its background is the one seen.</summary>
    const float CameraDepth = 1f;

    /// <summary>The background before the draw has chosen a seat: a deep ink blue.</summary>
    static readonly Color StartBackground = new(0.16f, 0.18f, 0.27f);

    public static SceneObject Build() => Build(Rows, Columns);

    /// <summary>A board of any size; the match ends when all its boxes are closed.</summary>
    public static SceneObject Build(int rows, int columns)
    {
        var root = new SceneObject("Dots and Boxes");
        var level = root.AddComponent<DotsBoxesController>();
        level._numberOfBoxesToEndgame = rows * columns;
        // Not an end here: a seat holding every box has this many points.
        level.punteggioPerVincere = rows * columns;
        level._gameColors = DotsBoxesTuning.Colors(root);
        level._gameAudio = DotsBoxesTuning.Audio(root);
        level._gameAutoplay = root.AddComponent<DotsBoxesAutoplay>();
        level._gameCPU = DotsBoxesTuning.Computer(root);

        var camera = BuildCamera(root.Transform);
        level._boardCamera = camera;
        var input = root.AddComponent<DotsBoxesInput>();
        input._camera = camera;
        input._touchLayers = 1 << Layers.Default;
        level._gameInput = input;

        var board = BoardBuilder.Build(root.Transform, rows, columns, camera);
        level._linesRowContainer = board.RowLines;
        level._linesColumnContainer = board.ColumnLines;
        level._boxesContainer = board.Boxes;
        level._seatAreas = SeatTouchAreas.Build(root, camera, board.Size + new Vector2(BoardBuilder.BoxSize));
        DotsBoxesSeats.Build(root);
        return root;
    }

    static Camera BuildCamera(Transform parent)
    {
        var obj = SceneParts.Child("Board Camera", parent);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = ViewHalfHeight;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = StartBackground;
        camera.Depth = CameraDepth;
        return camera;
    }
}
