/*
 * Checks two helpers that set the start colour of a ParticleSystem: SetStartColor takes a colour,
 * while PlayWithPlayerColor takes a seat and also starts the system. Both accept an alpha that
 * replaces the one in the colour, with 0 meaning that none is given.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Effects;

public sealed class ParticleSystemExtensionTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static float[] Channels(Color c) => [c.r, c.g, c.b, c.a];

    /// <summary>
    /// With alpha 0 a colour of alpha 0.3 keeps its 0.3, while 0.01 is already applied as it is.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 0.5f, 0.5f)]
    [InlineData(1f, 0f, 0f, 1f, 0f, 1f)]
    [InlineData(0.2f, 0.4f, 0.6f, 0.3f, 0f, 0.3f)]
    [InlineData(0.2f, 0.4f, 0.6f, 0.3f, 1f, 1f)]
    [InlineData(0.2f, 0.4f, 0.6f, 1f, 0.01f, 0.01f)]
    public void The_start_colour_takes_the_given_alpha_unless_it_is_0(float r, float g, float b, float a, float alpha, float expectedAlpha)
    {
        var system = game.Create<ParticleSystem>("Sparks");

        system.SetStartColor(new Color(r, g, b, a), alpha);

        Assert.Equal([r, g, b, expectedAlpha], Channels(system.Main.StartColor.Color));
    }

    [Theory]
    [InlineData(Player.RED, Player.RED, 0.4f, 0.4f)]
    [InlineData(Player.BLUE2, Player.BLUE, 0f, 1f)]
    [InlineData(Player.RED2, Player.RED, 0f, 1f)]
    [InlineData(Player.YELLOW, Player.YELLOW, 0.75f, 0.75f)]
    public void Seat_particles_play_in_the_seat_colour_with_team_seats_in_their_partners(Player player, Player colourOf, float alpha, float expectedAlpha)
    {
        var holder = new SceneObject("Winner");
        holder.SetActive(false);
        var system = holder.AddComponent<ParticleSystem>();
        // Set while the object is off. Otherwise the system would start on its own, and IsPlaying
        // would say nothing about the helper.
        system.Main.PlayOnAwake = false;
        holder.SetActive(true);
        game.Frame();
        Assert.False(system.IsPlaying);

        system.PlayWithPlayerColor(player, alpha);

        Assert.True(system.IsPlaying);
        Assert.Equal(Channels(colourOf.GetColor().WithAlpha(expectedAlpha)), Channels(system.Main.StartColor.Color));
    }
}
