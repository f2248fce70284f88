/*
 * Checks how LimitaVelocita caps the speed of 3D and 2D bodies, and what it does without one. A
 * test gives the body a velocity, runs one frame and reads both the velocity left and
 * velocitaAttuale, the speed measured before capping. Excluded axes are left out of that measured
 * speed but still count in the scaling factor, which is why the expected values are worked out in
 * two stages.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Behaviours.Motion;

/// <summary>The speed cap, one physics step a frame, on bodies without gravity or drag.</summary>
public sealed class LimitaVelocitaTests : IDisposable
{
    readonly TweenGame game = new(0.02f);

    public void Dispose() => game.Dispose();

    public static TheoryData<string, Vector3, float, bool, bool, bool, float, Vector3> Casi => new()
    {
        // case, velocity, cap, exclude x/y/z, speed measured, velocity after the step
        { "over the cap", new Vector3(6f, 8f, 0f), 5f, false, false, false, 10f, new Vector3(3f, 4f, 0f) },
        { "within the cap", new Vector3(3f, 0f, 4f), 5f, false, false, false, 5f, new Vector3(3f, 0f, 4f) },
        { "y excluded: measured without it, scaled with it, then put back", new Vector3(6f, 8f, 0f), 5f, false, true, false, 6f, new Vector3(3f, 8f, 0f) },
        { "y excluded and within the cap", new Vector3(4f, 80f, 0f), 5f, false, true, false, 4f, new Vector3(4f, 80f, 0f) },
        { "x and z excluded", new Vector3(3f, 6f, 4f), 2f, true, false, true, 6f, new Vector3(3f, 6f * 2f / MathF.Sqrt(61f), 4f) },
        { "a cap of 0 stops the body", new Vector3(0f, 0f, 2f), 0f, false, false, false, 2f, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Casi))]
    public void The_cap_scales_the_velocity_and_leaves_excluded_axes(
        string caso, Vector3 velocita, float cap, bool x, bool y, bool z, float misurata, Vector3 attesa)
    {
        var oggetto = new SceneObject("Body");
        var corpo = oggetto.AddComponent<Rigidbody>();
        // Gravity would add to y during the step and spoil the exact values.
        corpo.UseGravity = false;
        var limite = oggetto.AddComponent<LimitaVelocita>();
        (limite.velocitaMassima, limite.escludiX, limite.escludiY, limite.escludiZ) = (cap, x, y, z);
        corpo.Velocity = velocita;
        game.Frame();

        Assert.Equal(x || y || z, limite.HasAssiEscluse());
        Assert.True(MathF.Abs(misurata - limite.velocitaAttuale) < 1e-4f, $"{caso}: measured {limite.velocitaAttuale}");
        Assert.True(Vector3.Distance(attesa, corpo.Velocity) < 1e-4f, $"{caso}: {corpo.Velocity}");
    }

    [Fact]
    public void A_2d_body_is_capped_in_its_plane()
    {
        var oggetto = new SceneObject("Body");
        var corpo = oggetto.AddComponent<Rigidbody2D>();
        corpo.GravityScale = 0f;
        var limite = oggetto.AddComponent<LimitaVelocita>();
        limite.velocitaMassima = 5f;
        corpo.Velocity = new Vector2(-6f, 8f);
        game.Frame();

        // The speed of 10 is halved to meet the cap of 5, and a 2D velocity reads back with z = 0.
        // Setting a velocity with a z part drops that part.
        Assert.Equal(new Vector3(-3f, 4f, 0f), limite.GetRigidbodyVelocity());
        limite.SetRigidbodyVelocity(new Vector3(1f, 2f, 3f));
        Assert.Equal(new Vector2(1f, 2f), corpo.Velocity);
    }

    [Fact]
    public void Without_a_body_it_warns_once_and_does_nothing()
    {
        var limite = new SceneObject("Nothing").AddComponent<LimitaVelocita>();
        // Several frames are run so that a warning repeated on each step would show up as more
        // than one log line.
        game.Frames(3);

        Assert.Single(game.Game.Logs, l => l.Severity == LogSeverity.Warning && l.Text == "LIMITE VELOCITA: non trovo rigidbody!");
        Assert.Equal(Vector3.Zero, limite.GetRigidbodyVelocity());
    }
}
