using System.Numerics;

namespace Velmora.Quillmates.MoleTap;

/// <summary>
/// Where the holes sit: thirteen in three staggered rows (4, 5, 4) across the middle of the 19.2 × 10.8
/// view, clear of the four corners where the scores are. A hole's position is the centre of its hit
/// sphere, on the mole's face; the opening is <see cref="OpeningBelow"/> lower. World units.
/// </summary>
public static class MoleTapBoard
{
    /// <summary>Reaches the top of the mole and the rim of its hole, and stays clear of the neighbours (3 apart).</summary>
    public const float HoleRadius = 0.95f;

    public const float OpeningBelow = 0.55f;

    /// <summary>How far below the opening's centre the mole's base sits: under the hole's near rim, which hides it.</summary>
    public const float MoleBaseBelowOpening = 0.37f;

    const float RowGap = 2.6f;
    const float ColumnGap = 3f;
    static readonly int[] RowCounts = [4, 5, 4];

    /// <summary>Sorting orders per row: each row's moles come in front of the row behind it.</summary>
    public const int OrdersPerRow = 10;

    /// <summary>Every hole, top row first and left to right: the order of the hit test.</summary>
    public static IEnumerable<(Vector3 Position, int Row)> Holes()
    {
        for (int row = 0; row < RowCounts.Length; row++)
        {
            float y = (1 - row) * RowGap;
            int count = RowCounts[row];
            for (int i = 0; i < count; i++)
                yield return (new Vector3((i - (count - 1) / 2f) * ColumnGap, y, 0f), row);
        }
    }
}
