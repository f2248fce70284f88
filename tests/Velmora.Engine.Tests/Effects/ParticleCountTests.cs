/*
 * Checks how many particles a ParticleSystem holds, and what its playing, emitting, paused and
 * stopped flags report, as game time passes. Each test builds its own game with 0.05 s frames,
 * gets a configured system from NewSystem, advances time with RunFor or Frame, then reads the
 * counters. No Play call is needed for the first start. Counts driven by a rate over time allow a
 * margin of one, because a birth or death may fall on either side of a frame, while bursts, the
 * cap and distance emission are compared exactly.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Effects;

public class ParticleCountTests
{
    /// <summary>
    /// The settings are applied after creation but before any frame runs, so the first simulated
    /// frame already uses them. The defaults give a looping system, which keeps emitting for as
    /// long as a test runs it.
    /// </summary>
    private static ParticleSystem NewSystem(TestGame game, float rate, float lifetime, float duration = 5f, bool looping = true)
    {
        var ps = game.Create<ParticleSystem>("Sparks");
        ps.Main.StartLifetime = lifetime;
        ps.Main.Duration = duration;
        ps.Main.Looping = looping;
        ps.Emission.RateOverTime = rate;
        return ps;
    }

    /// <summary>
    /// While nothing has died the count is rate x time: 10 x 2.5 = 25. Once lifetimes run out it
    /// levels off at rate x lifetime: 20 x 0.5 = 10. A non-looping system emits only during its
    /// duration, so with 10 per second, lifetime 2 and duration 1, the particles born before 0.5 s
    /// are gone at 2.5 s, leaving 5, and the last is gone by about 3 s.
    /// </summary>
    [Theory]
    // rate per second, lifetime, duration, looping, seconds run, particles alive then
    [InlineData(10f, 5f, 5f, true, 1.0, 10)]
    [InlineData(10f, 5f, 5f, true, 2.5, 25)]
    [InlineData(10f, 1f, 5f, true, 3.0, 10)]
    [InlineData(20f, 0.5f, 5f, true, 2.0, 10)]
    [InlineData(10f, 2f, 1f, false, 1.0, 10)]
    [InlineData(10f, 2f, 1f, false, 2.5, 5)]
    [InlineData(10f, 2f, 1f, false, 3.5, 0)]
    [InlineData(0f, 2f, 1f, true, 1.0, 0)]
    public void Live_particles_follow_rate_lifetime_and_duration(float rate, float lifetime, float duration, bool looping, double seconds, int expected)
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = NewSystem(game, rate, lifetime, duration, looping);

        game.RunFor(seconds);

        Assert.InRange(ps.ParticleCount, expected - 1, expected + 1);
    }

    [Fact]
    public void A_non_looping_system_stops_playing_once_its_last_particle_dies()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = NewSystem(game, 10f, 1f, duration: 1f, looping: false);

        // Emission ends at 1 s and the last particle dies at about 2 s. At 1.5 s the system
        // therefore still plays without emitting, and at 2.5 s it has stopped by itself.
        game.RunFor(1.5);
        Assert.True(ps.IsPlaying);
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsAlive());

        game.RunFor(1.0);
        Assert.False(ps.IsPlaying);
        Assert.True(ps.IsStopped);
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void Bursts_fire_at_their_times_for_their_cycles_in_every_loop()
    {
        using var game = new TestGame(frameTime: 0.05f);
        // A rate of zero leaves bursts as the only source, and a lifetime of 10 s outlasts the
        // run, so the count is the running total of what the bursts made.
        var ps = NewSystem(game, 0f, 10f, duration: 1f);
        ps.Emission.SetBursts(new ParticleBurst(0f, 5), new ParticleBurst(0.5f, 2, Cycles: 3, Interval: 0.1f));

        game.Frame();
        Assert.Equal(5, ps.ParticleCount);
        // At about 0.9 s the second burst has fired at 0.5, 0.6 and 0.7 s, adding 3 x 2 to the
        // first 5, which makes 11. One more second passes through the next loop in full and
        // doubles that to 22.
        game.RunFor(0.85);
        Assert.Equal(11, ps.ParticleCount);
        game.RunFor(1.0);
        Assert.Equal(22, ps.ParticleCount);
    }

    [Fact]
    public void A_burst_with_no_chance_never_fires()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = NewSystem(game, 0f, 10f, duration: 1f);
        ps.Emission.SetBursts(new ParticleBurst(0f, 5, Probability: 0f));
        // Three loops of one second give the burst repeated chances to fire, so a zero probability
        // has to hold in later loops too.
        game.RunFor(3.0);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void The_start_delay_holds_back_the_first_particles()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = NewSystem(game, 10f, 10f);
        ps.Main.StartDelay = 1f;
        // The system is already set to start by itself, so it is stopped, cleared and played again
        // to make the new delay count from a fresh start.
        ps.Stop(behavior: ParticleSystemStopBehavior.StopEmittingAndClear);
        ps.Play();

        game.RunFor(0.9);
        Assert.Equal(0, ps.ParticleCount);
        // At 2 s in total, one second was delay and one second emitted at 10 per second, hence
        // about 10.
        game.RunFor(1.1);
        Assert.InRange(ps.ParticleCount, 9, 11);
    }

    [Fact]
    public void Maximum_particles_caps_the_count()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = NewSystem(game, 100f, 10f);
        ps.Main.MaxParticles = 30;
        // Without the cap, 100 per second for 2 s would give about 200, and the 10 s lifetime
        // means no death frees a place.
        game.RunFor(2.0);
        Assert.Equal(30, ps.ParticleCount);
    }

    [Fact]
    public void Stop_lets_live_particles_finish_and_stop_with_clear_removes_them()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = NewSystem(game, 10f, 1f);
        game.RunFor(1.0);

        ps.Stop();
        int atStop = ps.ParticleCount;
        // About 10 particles with ages spread from 0 to 1 s are alive at the stop. Half a second
        // later the older ones have died but some must remain; after 1.1 s even the youngest has
        // passed its 1 s lifetime.
        game.RunFor(0.5);
        Assert.InRange(ps.ParticleCount, 1, atStop - 1);
        Assert.True(ps.IsAlive());
        game.RunFor(0.6);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive());

        ps.Play();
        game.RunFor(1.0);
        // The count is read with no frame in between, so clearing has to take effect inside the
        // call itself.
        ps.Stop(behavior: ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsStopped);
    }

    [Fact]
    public void Pause_freezes_particles_where_they_are_and_play_resumes()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = NewSystem(game, 10f, 5f);
        game.RunFor(1.0);
        ps.Pause();
        int count = ps.ParticleCount;
        var first = ps.Particles[0].Position;

        // The game keeps running while the system is paused, so an unchanged count and position
        // show that the system's own clock stands still.
        game.RunFor(1.0);
        Assert.True(ps.IsPaused);
        Assert.Equal(count, ps.ParticleCount);
        Assert.Equal(first, ps.Particles[0].Position);

        ps.Play();
        game.RunFor(1.0);
        Assert.False(ps.IsPaused);
        // Only 2 s of unpaused time pass against a lifetime of 5 s, so nothing dies and the
        // resumed second adds about 10.
        Assert.InRange(ps.ParticleCount, count + 9, count + 11);
    }

    [Fact]
    public void Controls_reach_child_systems_unless_told_otherwise()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var parent = NewSystem(game, 10f, 5f);
        // The child keeps its default settings and becomes part of the parent's group only through
        // the transform hierarchy.
        var child = new SceneObject("Ring").AddComponent<ParticleSystem>();
        child.Transform.SetParent(parent.Transform);
        game.RunFor(0.5);

        parent.Stop(withChildren: false, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.True(child.IsPlaying);
        // The parent is now empty, so its two answers differ only because the child is still
        // running.
        Assert.True(parent.IsAlive(withChildren: true));
        Assert.False(parent.IsAlive(withChildren: false));

        parent.Stop(withChildren: true, ParticleSystemStopBehavior.StopEmittingAndClear);
        Assert.True(child.IsStopped);
        // With play on awake switched off, the child can only have been started by the parent's
        // Play call reaching it.
        child.Main.PlayOnAwake = false;
        parent.Play();
        Assert.True(child.IsPlaying);
        parent.Clear();
        Assert.Equal(0, child.ParticleCount);
    }

    [Fact]
    public void Emission_over_distance_counts_world_units_moved()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = NewSystem(game, 0f, 10f);
        ps.Emission.RateOverDistance = 2f;
        // One frame runs before the first move, so the ten moves are made on a system that is
        // already running.
        game.Frame();

        // Ten steps of 0.5 units make 5 units, and 2 particles per unit make 10. The time rate is
        // zero, so movement is the only source.
        for (int i = 0; i < 10; i++)
        {
            ps.Transform.Position += new Vector3(0.5f, 0f, 0f);
            game.Frame();
        }

        Assert.Equal(10, ps.ParticleCount);
    }

    [Fact]
    public void Switching_emission_off_keeps_the_live_particles_but_makes_no_new_ones()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = NewSystem(game, 10f, 10f);
        game.RunFor(1.0);
        int before = ps.ParticleCount;
        ps.Emission.Enabled = false;
        // The 10 s lifetime rules out deaths during this second, so a changed count could only
        // come from new particles.
        game.RunFor(1.0);
        Assert.Equal(before, ps.ParticleCount);
        Assert.True(ps.IsPlaying);
    }

    [Fact]
    public void A_system_deactivated_and_reactivated_starts_again_from_nothing()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = NewSystem(game, 10f, 10f);
        game.RunFor(1.0);
        // Deactivating empties the system at once, before another frame. Reactivating starts it
        // again without a Play call, with its clock at zero.
        ps.SceneObject.SetActive(false);
        Assert.Equal(0, ps.ParticleCount);
        ps.SceneObject.SetActive(true);
        Assert.True(ps.IsPlaying);
        Assert.Equal(0f, ps.Time);
    }

    [Fact]
    public void Effects_draw_no_numbers_from_the_global_generator()
    {
        using var game = new TestGame(frameTime: 0.05f);
        // The state is taken before the system exists, so draws made while creating it would show
        // up as well. The start speed range gives the particles something random to draw.
        var before = GameRandom.State;
        var ps = NewSystem(game, 50f, 1f);
        ps.Main.StartSpeed = new MinMaxCurve(1f, 5f);
        game.RunFor(1.0);
        Assert.Equal(before, GameRandom.State);
    }
}
