using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Common;

namespace Velmora.Quillmates.Pool;

/// <summary>
/// The three racks. The cue ball waits on the head spot, a quarter of the way along the field; the
/// coloured balls and the black one stand packed in a triangle (a diamond for three colours) pointing
/// at it from the foot spot. Fixed spots: the black ball near the pack's middle, and one ball of each
/// colour on the back corners so no colour is buried; the rest are drawn at random.
/// </summary>
public static class PoolRacks
{
    /// <summary>Balls per colour, and the score that gives a seat the black ball: all its balls.</summary>
    public const int BilieDueColori = 7, BilieTreColori = 5, BilieQuattroColori = 5;
    public const int CompletamentoDue = BilieDueColori, CompletamentoTre = BilieTreColori, CompletamentoQuattro = BilieQuattroColori;

    /// <summary>The head spot and the pack's apex, as shares of the field's half-width.</summary>
    static readonly Vector2 piazzoTesta = new(-PoolTable.Larghezza / 4f, 0f);
    static readonly Vector2 apice = new(PoolTable.Larghezza / 4f - 2f, 0f);
    /// <summary>A hair more than a ball's width apart: the pack starts untouched yet passes the break on as one.</summary>
    const float Passo = 2f * PoolTable.RaggioBilia + 0.01f;

    /// <summary>Rows of the two-colour triangle of fifteen, apex first: black in the middle, a red and a blue at the back corners.</summary>
    static readonly BilliardType[][] dueColori =
    [
        [N], [N, N], [N, BilliardType.BLACK, N], [N, N, N, N], [BilliardType.RED, N, N, N, BilliardType.BLUE],
    ];

    /// <summary>Sixteen in a diamond for three colours, the black just past its middle.</summary>
    static readonly BilliardType[][] treColori =
    [
        [N], [N, N], [BilliardType.GREEN, N, N], [N, BilliardType.BLACK, N, N], [BilliardType.RED, N, BilliardType.BLUE], [N, N], [N],
    ];

    /// <summary>Twenty-one in a triangle of six rows for four colours, the colours on the back corners and the apex.</summary>
    static readonly BilliardType[][] quattroColori =
    [
        [BilliardType.GREEN], [N, N], [N, N, N], [N, N, N, N], [N, N, BilliardType.BLACK, N, N],
        [BilliardType.RED, N, N, N, N, BilliardType.BLUE], 
    ];

    const BilliardType N = BilliardType.NONE;

    public static BilliardLayout Build(Transform table, string name, int players, PoolBalls balls, Transform container)
    {
        var obj = SceneParts.Child(table.SceneObject, name);
        var layout = obj.AddComponent<BilliardLayout>();
        layout._billiardWhite = balls.White;
        layout._billiardBlack = balls.Black;
        layout._billiardsContainer = container;
        layout._billiardRed = balls.Red;
        layout._billiardBlue = balls.Blue;
        layout._billiardGreen = balls.Green;
        layout._billiardYellow = balls.Yellow;
        var rows = players switch { 2 => dueColori, 3 => treColori, _ => quattroColori };
        int perColour = players switch { 2 => BilieDueColori, 3 => BilieTreColori, _ => BilieQuattroColori };
        layout._numberOfRedBilliards = layout._numberOfBlueBilliards = perColour;
        layout._numberOfGreenBilliards = players >= 3 ? perColour : 0;
        layout._numberOfYellowBilliards = players >= 4 ? perColour : 0;
        if (players == 4) rows = WithYellowApex(rows);

        Spot(obj, layout, piazzoTesta, BilliardType.WHITE);
        float rowStep = Passo * MathF.Sqrt(3f) / 2f;
        for (int row = 0; row < rows.Length; row++)
        {
            int count = rows[row].Length;
            for (int i = 0; i < count; i++)
            {
                float y = (i - (count - 1) / 2f) * Passo;
                Spot(obj, layout, apice + new Vector2(row * rowStep, y), rows[row][i]);
            }
        }
        return layout;
    }

    /// <summary>Four colours: yellow takes the apex beside green's first row, so each colour has one fixed ball.</summary>
    static BilliardType[][] WithYellowApex(BilliardType[][] rows)
    {
        var copy = rows.Select(r => r.ToArray()).ToArray();
        copy[1][0] = BilliardType.YELLOW;
        return copy;
    }

    static void Spot(SceneObject parent, BilliardLayout layout, Vector2 at, BilliardType kind)
    {
        var spot = SceneParts.Child(parent, "Spot " + kind).AddComponent<BilliardLayoutPosition>();
        spot.Transform.LocalPosition = new Vector3(at, 0f);
        spot.fixedBilliard = kind;
        layout._layoutPositions.Add(spot);
    }
}
