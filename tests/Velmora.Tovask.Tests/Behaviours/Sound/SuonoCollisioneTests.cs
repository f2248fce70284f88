/*
 * Checks when SuonoCollisione plays a sound for a hit and how loud it is. Some tests call Impatto
 * directly with a speed and the other object, while two let a body fall so that the physics
 * reports the contact. Playing goes through an AudioManager, which has to be in the scene first,
 * and the results are read from game.Sounds.Played after the frames have run.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Behaviours.Sound;

public sealed class SuonoCollisioneTests : IDisposable
{
    readonly TestGame game = new(frameTime: 0.02f);
    readonly AudioClip botto = AudioClip.Create("Botto", 8000, 1, 8000);

    public void Dispose() => game.Dispose();

    private SuonoCollisione Suono(string nome = "Cassa")
    {
        var suono = game.Create<SuonoCollisione>(nome);
        suono.suoni = [botto];
        return suono;
    }

    /// <summary>
    /// Volume is the speed divided by 100: 50 gives 0.5. The threshold of 0.05 is itself loud
    /// enough to play, and null stands for no sound.
    /// </summary>
    [Theory]
    [InlineData(0.04f, null)]
    [InlineData(0.05f, 0.0005f)]
    [InlineData(50f, 0.5f)]
    // Asks for 1.5; the source holds at most 1.
    [InlineData(150f, 1f)]
    public void The_volume_follows_the_impact_speed_above_the_threshold(float velocita, float? volume)
    {
        game.Create<AudioManager>("Audio");
        var suono = Suono();

        suono.Impatto(velocita, new SceneObject("Altro"));
        game.Frame();

        // The cast to a nullable float makes an empty list give null instead of 0, and
        // SingleOrDefault throws if the hit played more than once.
        Assert.Equal(volume, game.Sounds.Played.Select(p => (float?)p.Volume).SingleOrDefault());
        if (volume is not null) Assert.InRange(game.Sounds.Played[0].Pitch, 0.9f, 1.1f);
    }

    [Theory]
    [InlineData("Palla", 0, true)]
    [InlineData("Muro", 0, false)]
    [InlineData("Palla", 5, false)]
    public void Tags_and_layers_filter_the_other_object(string tag, int layer, bool suona)
    {
        game.Create<AudioManager>("Audio");
        var suono = Suono();
        (suono.usaTag, suono.usaLayer, suono.layerConsentiti) = (true, true, 1 << 0);
        suono.tagConsentite.Aggiungi();
        suono.tagConsentite.tag.Add("Palla");
        var altro = new SceneObject("Altro") { Tag = tag, Layer = layer };

        suono.Impatto(10f, altro);
        game.Frame();

        Assert.Equal(suona, game.Sounds.Played.Count == 1);
    }

    [Fact]
    public void A_falling_body_sounds_once_when_it_lands()
    {
        game.Create<AudioManager>("Audio");
        var pavimento = new SceneObject("Pavimento");
        pavimento.AddComponent<BoxCollider2D>().Size = new Vector2(10f, 1f);
        var palla = Suono("Palla");
        // The floor's top is at 0.5 and the ball's underside at 2.5, which leaves the 2 m drop.
        palla.Transform.Position = new Vector3(0f, 3f, 0f);
        palla.SceneObject.AddComponent<Rigidbody2D>();
        palla.SceneObject.AddComponent<CircleCollider2D>().Radius = 0.5f;

        // At 0.02 s a frame this is 2 s, while the fall takes about 0.64 s. The ball then lies on
        // the floor for the rest, and that lasting contact must not sound again.
        game.Frames(100);

        // About 6.3 m/s after a 2 m drop: a little over 6 hundredths of the full volume.
        var colpo = Assert.Single(game.Sounds.Played);
        Assert.InRange(colpo.Volume, 0.055f, 0.07f);
    }

    [Fact]
    public void A_3D_body_landing_sounds_too()
    {
        game.Create<AudioManager>("Audio");
        new SceneObject("Pavimento").AddComponent<BoxCollider>().Size = new Vector3(10f, 1f, 10f);
        var palla = Suono("Palla");
        palla.Transform.Position = new Vector3(0f, 3f, 0f);
        palla.SceneObject.AddComponent<Rigidbody>();
        palla.SceneObject.AddComponent<SphereCollider>();

        game.Frames(100);

        // The drop is the same as in 2D, so the same range of volumes applies.
        Assert.InRange(Assert.Single(game.Sounds.Played).Volume, 0.055f, 0.07f);
    }

    [Fact]
    public void Without_the_sound_player_the_accessor_warns_and_nothing_plays()
    {
        // A speed of 50 is far above the threshold, so the silence comes from the absent
        // AudioManager and not from a weak hit.
        Suono().Impatto(50f, new SceneObject("Altro"));
        game.Frame();

        Assert.Empty(game.Sounds.Played);
        Assert.Contains(game.Logs, l => l.Text == "Singleton not found! I'm continuing anyway.");
    }
}
