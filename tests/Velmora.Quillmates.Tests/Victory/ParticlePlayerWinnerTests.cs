/*
 * Checks that winner effects are started in the winning seat's colour, first one effect at a time
 * and then through ParticlesManager, which finds the effects itself and passes over inactive ones.
 * Effect builds each holder in code, with or without a particle system, so no scene asset is
 * needed.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Victory;

public sealed class ParticlePlayerWinnerTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static ParticlePlayerWinner Effect(string name, bool withSystem = true, bool active = true)
    {
        var holder = new SceneObject(name);
        if (withSystem)
        {
            var system = holder.AddComponent<ParticleSystem>();
            // If the system started by itself, the IsPlaying checks would prove nothing about the
            // call under test.
            system.Main.PlayOnAwake = false;
            system.Main.StartColor = new Color(0.1f, 0.2f, 0.3f, 0.4f);
        }
        var effect = holder.AddComponent<ParticlePlayerWinner>();
        // Switched off only after both parts are added; the manager test still reads the particle
        // system of its hidden effect.
        holder.SetActive(active);
        return effect;
    }

    [Fact]
    public void An_effect_plays_in_the_seat_colour_with_that_colours_own_alpha()
    {
        var effect = Effect("Gem burst");

        effect.PlayWithPlayerColor(Player.BLUE2);

        Assert.True(effect.particleSystem!.IsPlaying);
        // BLUE2 plays in BLUE's colour, and the whole colour is compared, so the 0.4 alpha set by
        // Effect must be replaced as well.
        Assert.Equal(Player.BLUE.GetColor(), effect.particleSystem.Main.StartColor.Color);
    }

    [Fact]
    public void An_effect_without_a_particle_system_does_nothing()
    {
        var effect = Effect("Bare", withSystem: false);

        effect.PlayWithPlayerColor(Player.RED);

        Assert.Null(effect.particleSystem);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_manager_plays_every_active_effect_of_the_loaded_scenes_for_the_winner()
    {
        var manager = game.Create<ParticlesManager>("Particles Manager");
        var effects = new[] { Effect("A"), Effect("B") };
        var hidden = Effect("Hidden", active: false);

        manager.PlayParticlesForWinner(Player.GREEN);

        Assert.Same(manager, ParticlesManager.Instance);
        Assert.All(effects, e => Assert.Equal(Player.GREEN.GetColor(), e.particleSystem!.Main.StartColor.Color));
        Assert.All(effects, e => Assert.True(e.particleSystem!.IsPlaying));
        Assert.False(hidden.particleSystem!.IsPlaying);
    }

    [Fact]
    public void The_manager_is_forgotten_when_it_is_destroyed()
    {
        var manager = game.Create<ParticlesManager>("Particles Manager");

        EngineObject.Destroy(manager.SceneObject);
        // The frame lets the destruction take effect before Instance is read.
        game.Frame();

        Assert.Null(ParticlesManager.Instance);
    }
}
