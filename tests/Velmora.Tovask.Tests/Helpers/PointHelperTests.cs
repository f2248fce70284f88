/*
 * Pins the geometry helpers: grid snapping, angles, centroids, choices by coordinate, distances,
 * approximate equality and the search for the nearest object. The expected values are literals
 * worked out by hand, and many rows sit on a tie, a negative input or an enum value outside the
 * named ones. The class keeps no shared state. Tests that read the log or create scene objects
 * open their own TestGame with using, so it is disposed even when an assertion fails.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public class PointHelperTests
{
    /// <summary>
    /// Halves go up, not to even and not away from zero: 2.5 gives 3 and -2.5 gives -2, as floor(x
    /// + 0.5) would. Floor and Ceil keep their direction below zero, so -2.4 gives -3 and -2. A
    /// negative grid works like its size: 0.7 on -0.5 gives 0.5. The undefined type 9 takes 7.5 on
    /// a grid of 5 to 10, which rules out a fall back to Floor.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1f, TipoSnap.Snap, 3f)]
    [InlineData(2.4f, 1f, TipoSnap.Snap, 2f)]
    [InlineData(-2.5f, 1f, TipoSnap.Snap, -2f)]
    [InlineData(-2.6f, 1f, TipoSnap.Snap, -3f)]
    [InlineData(2.5f, 1f, TipoSnap.Floor, 2f)]
    [InlineData(-2.4f, 1f, TipoSnap.Floor, -3f)]
    [InlineData(3f, 1f, TipoSnap.Ceil, 3f)]
    [InlineData(-2.4f, 1f, TipoSnap.Ceil, -2f)]
    [InlineData(0.7f, -0.5f, TipoSnap.Snap, 0.5f)]
    [InlineData(7.5f, 5f, (TipoSnap)9, 10f)]
    [InlineData(0f, 5f, TipoSnap.Ceil, 0f)]
    public void Snap_puts_a_coordinate_on_the_grid(float coordinata, float griglia, TipoSnap tipo, float expected)
    {
        Assert.Equal(expected, TovaskFramework.Snap(coordinata, griglia, tipo), 5);
    }

    [Fact]
    public void Snap_with_a_zero_grid_logs_an_error_and_keeps_the_coordinate()
    {
        using var game = new TestGame();

        // A zero grid has no multiples to snap to, so the coordinate must come back unchanged,
        // hence the exact comparison without a tolerance.
        Assert.Equal(2.3f, TovaskFramework.Snap(2.3f, 0f));

        var line = Assert.Single(game.Logs);
        Assert.Equal((LogSeverity.Error, "SNAP: hai assegnato ZERO come dimensione griglia!"), (line.Severity, line.Text));
    }

    [Fact]
    public void Snap_of_a_point_uses_each_axis_grid()
    {
        Assert.Equal(new Vector3(2f, 3f, 0f), TovaskFramework.Snap(new Vector3(2.4f, 2.8f, 0.9f), 1f, 0.5f, 3f));
        Assert.Equal(new Vector2(2f, 2f), TovaskFramework.Snap(new Vector2(2.9f, 2.1f), 1f, 1f, TipoSnap.Floor));
    }

    /// <summary>
    /// The columns are from, to, axis, antiorario and the expected degrees. From x to y about +z is
    /// 90 anticlockwise; reversing either the axis or the turn gives 360 - 90 = 270, and reversing
    /// both gives 90 again. Equal directions give 0 one way but 360 the other. Vector lengths do
    /// not matter, and a zero vector gives 0.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, bool, float> Angles => new()
    {
        { new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), true, 90f },
        { new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), false, 270f },
        { new(1, 0, 0), new(0, 1, 0), new(0, 0, -1), true, 270f },
        { new(1, 0, 0), new(0, 1, 0), new(0, 0, -1), false, 90f },
        { new(1, 0, 0), new(0, -1, 0), new(0, 0, 1), true, 270f },
        { new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), true, 180f },
        { new(1, 0, 0), new(1, 0, 0), new(0, 0, 1), true, 0f },
        { new(1, 0, 0), new(1, 0, 0), new(0, 0, 1), false, 360f },
        { new(3, 0, 0), new(0, 0.5f, 0), new(0, 0, 7), true, 90f },
        { new(0, 0, 0), new(0, 1, 0), new(0, 0, 1), true, 0f },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void Angle360_measures_about_the_axis_in_either_turn(Vector3 from, Vector3 to, Vector3 axis, bool antiorario, float expected)
    {
        Assert.Equal(expected, TovaskFramework.Angle360(from, to, axis, antiorario: antiorario), 3);
    }

    /// <summary>
    /// Every row goes through both conversions. Only angles above 180 are shifted for the signed
    /// form (270 - 360 = -90, while 180 stays), and only negative ones for the full turn (-45 + 360
    /// = 315).
    /// </summary>
    [Theory]
    [InlineData(270f, -90f, 270f)]
    [InlineData(180f, 180f, 180f)]
    [InlineData(-45f, -45f, 315f)]
    public void Angles_convert_between_signed_and_full_turn(float angolo, float signed, float fullTurn)
    {
        Assert.Equal(signed, TovaskFramework.Angolo360ToSigned(angolo));
        Assert.Equal(fullTurn, TovaskFramework.AngoloSignedTo360(angolo));
    }

    [Fact]
    public void Centroide_of_one_two_and_many_points_and_of_none()
    {
        using var game = new TestGame();
        Assert.Equal(new Vector3(1, 2, 3), TovaskFramework.Centroide([new(1, 2, 3)]));
        Assert.Equal(new Vector3(1, 1, 0), TovaskFramework.Centroide([new(0, 0, 0), new(2, 2, 0)]));
        Assert.Equal(new Vector3(1, 1, 1), TovaskFramework.Centroide([new(0, 0, 0), new(3, 0, 0), new(0, 3, 3)]));
        // Checked before the empty call, so that the message asserted below can only come from
        // that call.
        Assert.Empty(game.Logs);

        Assert.Equal(Vector3.Zero, TovaskFramework.Centroide([]));
        Assert.Equal("Centroide richiede un array di Vector3!", Assert.Single(game.Problems).Text);
    }

    [Fact]
    public void Coordinate_choices_give_the_second_point_on_a_tie_and_z_for_unknown_axes()
    {
        // X is tied at 1, so both the greater and the lesser choice fall to due. On Y, 5 beats 2
        // and gives uno. The undefined axis 5 is read as Z, where the values are 0 and 9.
        var uno = new Vector3(1, 5, 0);
        var due = new Vector3(1, 2, 9);
        Assert.Equal(due, TovaskFramework.PrendiPosizioneConCoordinataMaggioreX(uno, due));
        Assert.Equal(due, TovaskFramework.PrendiPosizioneConCoordinataMinoreX(uno, due));
        Assert.Equal(uno, TovaskFramework.PrendiPosizioneConCoordinataMaggiore(uno, due, Asse.Y));
        Assert.Equal(due, TovaskFramework.PrendiPosizioneConCoordinataMaggiore(uno, due, (Asse)5));
        Assert.Equal(9f, TovaskFramework.PrendiCoordinataMaggiore(uno, due, (Asse)5));
        Assert.Equal(0f, TovaskFramework.PrendiCoordinataMinore(uno, due, (Asse)5));
    }

    [Fact]
    public void Distanza2D_leaves_out_the_axis_or_measures_in_full_for_no_axis()
    {
        var a = new Vector3(0, 0, 0);
        var b = new Vector3(3, 4, 12);
        // With the axis omitted Z is left out, giving the 3-4-5 triangle; the undefined axis 3
        // leaves nothing out, and the root of 9 + 16 + 144 is 13.
        Assert.Equal(5f, TovaskFramework.Distanza2D(a, b));
        Assert.Equal(13f, TovaskFramework.Distanza2D(a, b, (Asse)3));
    }

    [Fact]
    public void Approximate_vector_equality_by_component_or_by_distance()
    {
        Assert.True(TovaskFramework.IsUgualeApprossivamente(new Vector3(1.1f, 0, 0), new Vector3(1, 0, 0.05f)));
        Assert.False(TovaskFramework.IsUgualeApprossivamente(new Vector3(0, 0.2f, 0), Vector3.Zero));
        // The y tolerance of -0.3 still accepts a difference of 0.2, so the sign of a tolerance is
        // ignored.
        Assert.True(TovaskFramework.IsUgualeApprossivamente(new Vector3(0, 0.2f, 0), Vector3.Zero, 0.1f, -0.3f, 0.1f));
        // A single number compares the distance instead of the components, and the limit itself
        // counts as equal: the distance here is exactly 5.
        Assert.True(TovaskFramework.IsUgualeApprossivamente(new Vector3(3, 4, 0), Vector3.Zero, 5f));
        Assert.False(TovaskFramework.IsUgualeApprossivamente(new Vector3(3, 4, 0), Vector3.Zero, 4.9f));
    }

    [Fact]
    public void TrovaPiuVicino_prefers_the_earlier_of_equally_near_objects_and_warns_on_an_empty_list()
    {
        using var game = new TestGame();
        var left = new SceneObject("left");
        left.Transform.Position = new Vector3(-2, 0, 0);
        var right = new SceneObject("right");
        right.Transform.Position = new Vector3(2, 0, 0);
        var far = new SceneObject("far");
        far.Transform.Position = new Vector3(0, 9, 0);

        // left and right are both 2 away from the origin, so list order decides: right comes first
        // here and left in the next call. From (1, 0, 0) there is no tie, and right wins at 1
        // against 3 although it is last.
        Assert.Same(right, TovaskFramework.TrovaPiuVicino(Vector3.Zero, new[] { far, right, left }));
        Assert.Same(left.Transform, TovaskFramework.TrovaPiuVicino(Vector3.Zero, new List<Transform> { left.Transform, right.Transform }));
        Assert.Same(right, TovaskFramework.TrovaPiuVicino(new Vector3(1, 0, 0), new List<SceneObject> { left, far, right }));
        Assert.Empty(game.Logs);

        Assert.Null(TovaskFramework.TrovaPiuVicino(Vector3.Zero, Array.Empty<SceneObject>()));
        var line = Assert.Single(game.Logs);
        Assert.Equal((LogSeverity.Warning, "TROVA PIU VICINO: hai passato un array vuoto"), (line.Severity, line.Text));
    }
}
