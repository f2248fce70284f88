/*
 * Checks how LookAt turns an object towards or away from a target. The constructor gives each test
 * a looker at the origin and a target at (0, 3, 4), 5 units away, so the unit direction is (0,
 * 0.6, 0.8). Most tests set options and call Look() directly; the last relies on frames to show
 * when the component turns on its own.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Behaviours.Small;

public sealed class LookAtTests : IDisposable
{
    readonly TestGame game = new();
    readonly LookAt look;
    readonly Transform bersaglio;

    public LookAtTests()
    {
        look = game.Create<LookAt>("Occhio");
        bersaglio = new SceneObject("Bersaglio").Transform;
        bersaglio.Position = new Vector3(0f, 3f, 4f);
        look.target = bersaglio;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With the height ignored, the line to the target shrinks from (0, 3, 4) to (0, 0, 4), whose
    /// unit vector is (0, 0, 1).
    /// </summary>
    public static TheoryData<Asse, bool, bool, Vector3> Puntamenti => new()
    {
        // The axis points away from the target unless reversed.
        { Asse.Z, false, false, new Vector3(0f, -0.6f, -0.8f) },
        { Asse.Z, true, false, new Vector3(0f, 0.6f, 0.8f) },
        { Asse.X, true, false, new Vector3(0f, 0.6f, 0.8f) },
        { Asse.Y, false, false, new Vector3(0f, -0.6f, -0.8f) },
        // Ignoring the target's height.
        { Asse.Z, true, true, new Vector3(0f, 0f, 1f) },
    };

    [Theory, MemberData(nameof(Puntamenti))]
    public void The_chosen_axis_points_along_the_line_to_the_target(Asse asse, bool inverti, bool ignoraY, Vector3 atteso)
    {
        (look.asseLocalUp, look.invertiAsse, look.y) = (asse, inverti, ignoraY);

        look.Look();

        var t = look.Transform;
        Vicino(atteso, asse switch { Asse.X => t.Right, Asse.Y => t.Up, _ => t.Forward });
    }

    [Fact]
    public void Aligning_copies_the_targets_facing()
    {
        // A quarter turn about Y gives the target a facing that differs from the line between the
        // two objects, so the result shows which one was used.
        bersaglio.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        look.allineaAsseTarget = true;

        look.Look();

        Vicino(bersaglio.Forward, look.Transform.Forward);
    }

    /// <summary>
    /// Both cases leave a zero vector between the objects, one by standing on the target and one by
    /// ignoring all three axes. Without a direction the rotation must stay exactly as it was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Standing_on_the_target_point_keeps_the_rotation(bool ignoraTutto)
    {
        var rotazione = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f);
        look.Transform.Rotation = rotazione;
        if (ignoraTutto) (look.x, look.y, look.z) = (true, true, true);
        else look.Transform.Position = bersaglio.Position;

        look.Look();

        Assert.Equal(rotazione, look.Transform.Rotation);
    }

    [Fact]
    public void It_turns_after_every_frame_unless_only_at_start()
    {
        game.Frame();
        bersaglio.Position = new Vector3(5f, 0f, 0f);
        game.Frame();
        Vicino(new Vector3(-1f, 0f, 0f), look.Transform.Forward);

        var unaVolta = game.Create<LookAt>("Una volta");
        (unaVolta.target, unaVolta.soloOnStart) = (bersaglio, true);
        game.Frame();
        bersaglio.Position = new Vector3(0f, 0f, -5f);
        game.Frames(2);
        // Had it gone on following, the target at (0, 0, -5) would have turned its forward axis to
        // (0, 0, 1).
        Vicino(new Vector3(-1f, 0f, 0f), unaVolta.Transform.Forward);
    }

    private static void Vicino(Vector3 atteso, Vector3 reale)
        => Assert.True(Vector3.Distance(atteso, reale) < 1e-4f, $"atteso {atteso}, reale {reale}");
}
