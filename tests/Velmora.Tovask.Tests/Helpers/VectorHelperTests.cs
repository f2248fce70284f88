/*
 * Checks the vector helpers of TovaskFramework that work on one axis chosen by an Asse value:
 * editing, dropping, inserting, inverting and clamping a component. Tables of cases feed the
 * theories, and all start from the same two vectors, (1, 2, 3) and (1, 2). The main rule under
 * test is what happens for an axis the vector lacks: edits return the vector unchanged, while
 * conversions between 2D and 3D return zero.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public class VectorHelperTests
{
    static readonly Vector3 V3 = new(1f, 2f, 3f);
    static readonly Vector2 V2 = new(1f, 2f);
    /// <summary>
    /// Casts let an enum hold values that name no axis; these two try one above and one below.
    /// </summary>
    const Asse Oltre = (Asse)3;
    const Asse Negativo = (Asse)(-1);

    /// <summary>
    /// Expected values follow from V3 and the fixed arguments in Edit3D: Aggiungi on Y gives 2 + 9
    /// = 11, and Limita on Z brings 3 down to the upper limit 2.5.
    /// </summary>
    public static TheoryData<string, Asse, Vector3> AxisEdits3D => new()
    {
        { "Modifica", Asse.X, new(9f, 2f, 3f) },
        { "Modifica", Asse.Z, new(1f, 2f, 9f) },
        { "Modifica", Oltre, V3 },
        { "Modifica", Negativo, V3 },
        { "Aggiungi", Asse.Y, new(1f, 11f, 3f) },
        { "Aggiungi", Oltre, V3 },
        { "AzzeraAsse", Asse.X, new(0f, 2f, 3f) },
        { "AzzeraAsse", Negativo, V3 },
        { "InvertiComponente", Asse.Y, new(1f, -2f, 3f) },
        { "InvertiComponente", Oltre, V3 },
        { "Limita", Asse.Z, new(1f, 2f, 2.5f) },
        { "Limita", Negativo, V3 },
    };

    /// <summary>
    /// Turns the operation name of a table row into the call, so a new name in AxisEdits3D needs an
    /// arm here or the test throws.
    /// </summary>
    static Vector3 Edit3D(string operation, Asse asse) => operation switch
    {
        "Modifica" => TovaskFramework.Modifica(V3, asse, 9f),
        "Aggiungi" => TovaskFramework.Aggiungi(V3, asse, 9f),
        "AzzeraAsse" => TovaskFramework.AzzeraAsse(V3, asse),
        "InvertiComponente" => TovaskFramework.InvertiComponente(V3, asse),
        "Limita" => TovaskFramework.Limita(V3, asse, 1.5f, 2.5f),
        _ => throw new ArgumentOutOfRangeException(nameof(operation)),
    };

    [Theory]
    [MemberData(nameof(AxisEdits3D))]
    public void Axis_edits_of_a_3D_vector_touch_only_a_valid_axis(string operation, Asse asse, Vector3 expected)
    {
        Assert.Equal(expected, Edit3D(operation, asse));
    }

    /// <summary>
    /// For a Vector2 the Z axis counts as missing, just like the two cast values.
    /// </summary>
    public static TheoryData<string, Asse, Vector2> AxisEdits2D => new()
    {
        { "Modifica", Asse.Y, new(1f, 9f) },
        { "Modifica", Asse.Z, V2 },
        { "Modifica", Oltre, V2 },
        { "Aggiungi", Asse.X, new(10f, 2f) },
        { "Aggiungi", Asse.Z, V2 },
        { "Aggiungi", Negativo, V2 },
    };

    [Theory]
    [MemberData(nameof(AxisEdits2D))]
    public void Axis_edits_of_a_2D_vector_ignore_z_and_unknown_axes(string operation, Asse asse, Vector2 expected)
    {
        // Every name except "Modifica" runs Aggiungi, so a third operation would need its own
        // branch.
        var result = operation == "Modifica" ? TovaskFramework.Modifica(V2, asse, 9f) : TovaskFramework.Aggiungi(V2, asse, 9f);
        Assert.Equal(expected, result);
    }

    /// <summary>
    /// The two components left keep their order: dropping Y from (1, 2, 3) gives (1, 3).
    /// </summary>
    [Theory]
    [InlineData(Asse.X, 2f, 3f)]
    [InlineData(Asse.Y, 1f, 3f)]
    [InlineData(Asse.Z, 1f, 2f)]
    [InlineData(Oltre, 0f, 0f)]
    [InlineData(Negativo, 0f, 0f)]
    public void ToVector2_drops_the_axis_and_gives_zero_for_no_axis(Asse asse, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), TovaskFramework.ToVector2(V3, asse));
    }

    /// <summary>
    /// The reverse of ToVector2: with Y, (1, 2) opens up to (1, 0, 2).
    /// </summary>
    [Theory]
    [InlineData(Asse.X, 0f, 1f, 2f)]
    [InlineData(Asse.Y, 1f, 0f, 2f)]
    [InlineData(Asse.Z, 1f, 2f, 0f)]
    [InlineData(Oltre, 0f, 0f, 0f)]
    public void ToVector3_puts_a_zero_at_the_axis_and_gives_zero_for_no_axis(Asse asse, float x, float y, float z)
    {
        Assert.Equal(new Vector3(x, y, z), TovaskFramework.ToVector3(V2, asse));
    }

    [Fact]
    public void Default_axis_is_z()
    {
        Assert.Equal(new Vector2(1f, 2f), TovaskFramework.ToVector2(V3));
        Assert.Equal(new Vector3(1f, 2f, 0f), TovaskFramework.AzzeraAsse(V3));
    }

    [Theory]
    [InlineData(Asse.X, -1f, 2f, false)]
    [InlineData(Asse.Y, 1f, -2f, false)]
    [InlineData(Asse.Z, 1f, 2f, true)]
    [InlineData(Oltre, 1f, 2f, true)]
    public void Inverting_a_2D_component_warns_for_z_and_unknown_axes(Asse asse, float x, float y, bool warns)
    {
        // Needed for its log, which collects the warning checked below.
        using var game = new TestGame();

        Assert.Equal(new Vector2(x, y), TovaskFramework.InvertiComponente(V2, asse));

        var warnings = game.Logs.Where(l => l.Severity == LogSeverity.Warning).Select(l => l.Text);
        // A refused inversion is reported with the same text for Z and for an unknown axis, and
        // exactly once.
        Assert.Equal(warns ? ["Non posso invertire la Z in un Vector2!"] : Array.Empty<string>(), warnings);
    }

    [Fact]
    public void Component_clamps_use_the_unit_range_by_default()
    {
        // Without limits the range is 0 to 1, so 3 becomes 1 and -2 becomes 0; ClampaX below
        // leaves that -2 in Y alone.
        Assert.Equal(new Vector3(1f, 0f, 0.5f), TovaskFramework.ClampaComponenti(new Vector3(3f, -2f, 0.5f)));
        Assert.Equal(new Vector3(1f, -2f, 0.5f), TovaskFramework.ClampaX(new Vector3(3f, -2f, 0.5f)));
        Assert.Equal(new Vector2(-1f, 2f), TovaskFramework.ClampaX(new Vector2(-3f, 2f), -1f, 1f));
    }
}
