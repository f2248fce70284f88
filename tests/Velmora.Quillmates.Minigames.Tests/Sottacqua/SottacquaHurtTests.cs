using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Sottacqua;

namespace Velmora.Quillmates.Minigames.Tests.Sottacqua;

public class SottacquaHurtTests
{
    /// <summary>What each tag costs on touch, and the sound it makes: a bubble only rings.</summary>
    [Theory]
    [InlineData(PesceSottacqua.TagCorallo, 1, "sottacqua/coral-hit")]
    [InlineData(PesceSottacqua.TagPirana, 2, "sottacqua/bite")]
    [InlineData(PesceSottacqua.TagBolla, 0, "sottacqua/bubble-")]
    [InlineData("Untagged", 0, null)]
    public void Each_kind_of_obstacle_costs_its_damage_and_plays_its_sound(string tag, int damage, string? sound)
    {
        using var mare = new Mare();
        mare.StartPlaying(2);
        mare.ClearCourse();
        var fish = mare.Fish(Player.RED);
        mare.Place(fish, new Vector2(0f, -3f));
        int heard = mare.Game.Sounds.Played.Count;
        mare.Obstacle(tag, new Vector2(0.7f, -3f), new Vector2(1f, 1f));
        mare.Run(0.2f);

        Assert.Equal(SottacquaTemplate.VitaMassima - damage, mare.Score(Player.RED));
        Assert.Equal(damage > 0, fish.IsPrendendoDanno);
        var names = mare.Game.Sounds.Played.Skip(heard).Select(p => p.Clip.Name).ToList();
        if (sound is null) Assert.Empty(names);
        else Assert.Contains(names, name => name.StartsWith(sound, StringComparison.Ordinal));
        if (damage > 0) Assert.True(fish.rigidbodyPesce!.Position.X < 0f, "knocked back away from the obstacle");
    }

    /// <summary>Before the countdown ends contacts do no harm, however hard the fish swims into a coral.</summary>
    [Fact]
    public void Contacts_in_the_countdown_do_no_harm()
    {
        using var mare = new Mare();
        var level = mare.StartMatch(2);
        var fish = mare.Fish(Player.RED);
        mare.Obstacle(PesceSottacqua.TagCorallo, new Vector2(fish.Transform.Position.X + 0.6f, fish.Transform.Position.Y), new Vector2(1f, 2f));
        mare.Steer(Player.RED, Vector2.UnitX);
        mare.Run(1.5f);
        Assert.False(level.canTap);
        Assert.Equal(SottacquaTemplate.VitaMassima, mare.Score(Player.RED));
        Assert.False(fish.IsPrendendoDanno);
    }

    /// <summary>
    /// Held against a coral by the screen's left edge, a fish keeps taking hits, one per hurt time however many
    /// steps the touch lasts: at 0, 1, 2 and 3 s of a 3.5 s press.
    /// </summary>
    [Fact]
    public void A_fish_pinned_on_a_coral_by_the_left_edge_takes_one_hit_per_hurt_time()
    {
        using var mare = new Mare();
        mare.StartPlaying(2);
        mare.ClearCourse();
        var fish = mare.Fish(Player.RED);
        float x = mare.LeftEdge + PesceSottacqua.MargineBordoSinistro;
        mare.Place(fish, new Vector2(x, -3f));
        // Wide, down to the floor and clear of blue's lane, so red can slip neither through nor round it.
        mare.Obstacle(PesceSottacqua.TagCorallo, new Vector2(x + 0.45f + 20f, -3f), new Vector2(40f, 4.4f));

        var hits = new List<float>();
        int life = mare.Score(Player.RED);
        for (float t = 0f; t < 3.5f * SottacquaTemplate.DurataInvicibilitaDanno; t += Mare.FrameTime)
        {
            mare.Game.Frame();
            if (mare.Score(Player.RED) < life) hits.Add(t);
            life = mare.Score(Player.RED);
        }
        Assert.Equal(4, hits.Count);
        Assert.Equal(SottacquaTemplate.VitaMassima - hits.Count * SottacquaTemplate.DannoCorallo, life);
        Assert.True(hits[0] < 0.1f, "the first touch hurts at once");
        for (int i = 1; i < hits.Count; i++)
            Assert.True(hits[i] - hits[i - 1] >= SottacquaTemplate.DurataInvicibilitaDanno - Mare.FrameTime, $"hits at {hits[i - 1]} and {hits[i]}");
    }
}
