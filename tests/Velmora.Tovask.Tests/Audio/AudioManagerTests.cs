/*
 * Pins down how AudioManager picks a channel, a pitch and a clip, and when it refuses to play.
 * Manager() builds the component inside a scene load, Occupa() makes chosen channels busy, and
 * after a frame Sentiti() filters the recorded sounds down to one clip. Expected random values are
 * not written down: a test saves GameRandom.State, lets the manager draw, then rewinds and repeats
 * the draw itself. This ties the tests to the number and order of draws inside Play, so an extra
 * draw there breaks them.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    const int Dropped = -1;
    /// <summary>
    /// The indices 0 to 15, one for each channel of a manager left at its default count.
    /// </summary>
    static readonly int[] Tutti = Enumerable.Range(0, 16).ToArray();

    readonly TestGame game = new(seed: 77);
    readonly AudioClip lungo = Clip("Lungo", seconds: 10f);
    readonly AudioClip nuovo = Clip("Nuovo", seconds: 10f);

    public void Dispose() => game.Dispose();

    static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, (int)(seconds * 8000), 1, 8000);

    /// <summary>
    /// The count has to be set inside the scene callback, because the manager reads it once, when
    /// it is created. Setting it on the returned manager would be too late to change the number of
    /// channels.
    /// </summary>
    AudioManager Manager(int? numeroCanali = null)
    {
        AudioManager manager = null!;
        game.LoadScene("Audio", _ =>
        {
            manager = new SceneObject("Audio").AddComponent<AudioManager>();
            if (numeroCanali is { } n) manager.numeroCanali = n;
        });
        return manager;
    }

    /// <summary>
    /// Starts the sources directly rather than through manager.Play, so no channel rule applies and
    /// no random number is drawn. The clip lasts 10 seconds, which keeps these channels busy
    /// through the few frames a test runs.
    /// </summary>
    void Occupa(AudioManager manager, params int[] canali)
    {
        foreach (int i in canali)
        {
            manager.canali[i].Clip = lungo;
            manager.canali[i].Play();
        }
    }

    IEnumerable<PlayedSound> Sentiti(AudioClip clip) => game.Sounds.Played.Where(p => p.Clip == clip);

    public static TheoryData<string, int[], bool, int, int, bool, bool, int> ChannelRules => new()
    {
        // name, playing channels, cap on, cap, requested channel, waitForComplete, playOnEmptyChannel, channel heard
        { "lowest idle channel", [0, 1, 2], true, 16, 0, false, true, 3 },
        { "beyond the last means the last, cut off", [15], true, 16, 40, false, false, 15 },
        { "requested channel kept when asked", [], true, 16, 9, false, false, 9 },
        { "negative channel means channel 0", [], true, 16, -3, false, false, 0 },
        { "wait on a playing channel drops it though others are idle", [5], true, 16, 5, true, true, Dropped },
        { "wait tests the requested channel only", [0], true, 16, 7, true, true, 1 },
        { "all 16 playing under the default cap", Tutti, true, 16, 0, false, true, Dropped },
        { "cap off and all playing: requested channel cut off", Tutti, false, 16, 2, false, true, 2 },
        { "cap raised above the channel count", Tutti, true, 20, 4, false, true, 4 },
        { "a lower cap reached", [0, 1, 2, 3], true, 4, 0, false, true, Dropped },
        { "a lower cap not yet reached", [0, 1, 2], true, 4, 0, false, true, 3 },
        { "the cap counts playing channels wherever they are", [3, 9, 14], true, 3, 0, false, true, Dropped },
    };

    [Theory]
    [MemberData(nameof(ChannelRules))]
    public void Channel_rules(string caso, int[] occupati, bool cap, int max, int canale, bool wait, bool suVuoto, int atteso)
    {
        var manager = Manager();
        manager.limitaSuoniContemporanei = cap;
        manager.maxSuoniContemporanei = max;
        Occupa(manager, occupati);
        var prima = GameRandom.State;

        manager.Play(nuovo, 1f, 0.1f, 0.5f, canale, wait, suVuoto);
        // Read before the frame runs, so that the difference from prima comes from Play alone.
        var dopo = GameRandom.State;
        game.Frame();

        var sentiti = Sentiti(nuovo).ToList();
        if (atteso == Dropped)
        {
            Assert.True(sentiti.Count == 0, caso);
            // A dropped sound must use up no random number, and the busy channels must keep their
            // clip.
            Assert.Equal(prima, dopo);
            Assert.All(occupati, i => Assert.Same(lungo, manager.canali[i].Clip));
            return;
        }
        // Rewinds to the state before Play and repeats the one draw expected of it, a pitch offset
        // within 0.1 either way. Ending on the same state as dopo proves that Play drew exactly
        // once.
        GameRandom.State = prima;
        float pitchAtteso = 1f + GameRandom.Range(-0.1f, 0.1f);
        Assert.Equal(dopo, GameRandom.State);

        var suono = Assert.Single(sentiti);
        Assert.Same(manager.canali[atteso], suono.Source);
        Assert.Equal(pitchAtteso, suono.Pitch);
        Assert.Equal(0.5f, suono.Volume);
        Assert.All(occupati.Where(i => i != atteso), i => Assert.True(manager.canali[i].IsPlaying && manager.canali[i].Clip == lungo, caso));
    }

    [Fact]
    public void Creation_makes_the_channels_on_its_own_object_neither_playing_at_creation_nor_looping()
    {
        var manager = Manager();

        Assert.Equal(16, manager.canali.Length);
        Assert.Equal(manager.canali, manager.SceneObject.GetComponents<AudioSource>());
        Assert.All(manager.canali, c => Assert.False(c.PlayOnAwake || c.Loop || c.IsPlaying));
        Assert.Same(manager, AudioManager.Instance);
    }

    /// <summary>
    /// Columns are the count set in the scene, the channels made, the channel requested and the
    /// channel heard. With 4 channels a request for 40 is clamped to 3; counts of 0 and -2 both
    /// become 1, which leaves only channel 0.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 40, 3)]
    [InlineData(0, 1, 3, 0)]
    [InlineData(-2, 1, 0, 0)]
    public void Channel_count_set_in_the_scene_is_read_at_creation_and_never_below_one(int numeroCanali, int fatti, int richiesto, int sentito)
    {
        var manager = Manager(numeroCanali);

        manager.Play(nuovo, 1f, 0f, 1f, richiesto, false, false);
        game.Frame();

        Assert.Equal(fatti, manager.canali.Length);
        Assert.Equal(fatti, manager.numeroCanali);
        Assert.Same(manager.canali[sentito], Assert.Single(Sentiti(nuovo)).Source);
    }

    [Fact]
    public void Random_pitch_stays_within_both_ends_and_none_gives_the_pitch_exactly()
    {
        var manager = Manager();
        var pitches = new List<float>();
        for (int i = 0; i < 300; i++)
        {
            // Frees channel 0 so that each round can use it again and its Pitch is the one just
            // drawn.
            manager.canali[0].Stop();
            manager.PlayWithRandomPitch(nuovo);
            pitches.Add(manager.canali[0].Pitch);
        }
        manager.Play(lungo, 1.3f, 0f, 1f, 0, false, false);

        Assert.All(pitches, p => Assert.InRange(p, 0.9f, 1.1f));
        // Each outer band is a tenth of the range from 0.9 to 1.1, so 300 draws are ample to land
        // in both. The fixed seed makes the outcome repeatable.
        Assert.True(pitches.Min() < 0.92f && pitches.Max() > 1.08f);
        Assert.Equal(1.3f, manager.canali[0].Pitch);
    }

    [Fact]
    public void Plain_play_uses_full_volume_normal_pitch_and_the_lowest_idle_channel()
    {
        var manager = Manager();
        Occupa(manager, 0);
        var prima = GameRandom.State;

        manager.Play(nuovo);
        game.Frame();

        var suono = Assert.Single(Sentiti(nuovo));
        Assert.Same(manager.canali[1], suono.Source);
        Assert.Equal((1f, 1f), (suono.Volume, suono.Pitch));
        // Plain play draws a random number even though its pitch comes out as exactly 1, so it
        // still moves the shared random sequence on.
        Assert.NotEqual(prima, GameRandom.State);
    }

    [Fact]
    public void A_clip_array_gives_one_clip_drawn_uniformly_and_an_empty_one_plays_and_draws_nothing()
    {
        var manager = Manager();
        AudioClip[] clips = [Clip("A", 1f), Clip("B", 1f), Clip("C", 1f)];

        var prima = GameRandom.State;
        manager.Play([], 1f, 0f, 1f, 0, false, true);
        Assert.Equal(prima, GameRandom.State);

        var scelti = new List<AudioClip>();
        var attesi = new List<AudioClip>();
        for (int i = 0; i < 30; i++)
        {
            // The clip index must be the first draw after this state, because the check below
            // repeats only that one. The state left by Play is then put back, so the sequence runs
            // on as if nothing had been repeated.
            var stato = GameRandom.State;
            manager.Play(clips, 1f, 0f, 1f, 0, false, false);
            scelti.Add(manager.canali[0].Clip!);
            var dopo = GameRandom.State;
            GameRandom.State = stato;
            attesi.Add(clips[GameRandom.Range(0, 3)]);
            GameRandom.State = dopo;
        }
        game.Frame();

        Assert.Equal(attesi, scelti);
        Assert.Equal(3, scelti.Distinct().Count());
    }

    [Fact]
    public void A_missing_clip_leaves_the_channel_playing_what_it_played()
    {
        var manager = Manager();
        Occupa(manager, 0);

        manager.Play((AudioClip?)null, 1f, 0f, 1f, 0, false, false);

        Assert.Same(lungo, manager.canali[0].Clip);
        Assert.True(manager.canali[0].IsPlaying);
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, false, false)]
    [InlineData(16, false, true)]
    [InlineData(99, false, true)]
    [InlineData(-1, false, true)]
    public void Channel_playing_test_warns_for_a_channel_that_does_not_exist(int canale, bool suona, bool avviso)
    {
        var manager = Manager();
        Occupa(manager, 3);
        game.ClearLogs();

        Assert.Equal(suona, manager.IsChannelPlaying(canale));

        var righe = game.Logs.Where(l => l.Severity == LogSeverity.Warning).Select(l => l.Text);
        // Channels 3 and 4 exist and log no warning whether playing or not; 16, 99 and -1 are
        // outside 0 to 15 and give one warning with the number as it was asked for.
        Assert.Equal(avviso ? ["AUDIO MANAGER: Non esiste il canale numero " + canale] : [], righe);
    }

    [Fact]
    public void A_second_manager_in_a_later_scene_takes_its_object_and_channels_down()
    {
        var primo = Manager();
        SceneObject copia = null!;
        game.LoadScene("Dopo", _ =>
        {
            copia = new SceneObject("Audio bis");
            copia.AddComponent<AudioManager>();
        });
        game.Frame();

        // An engine object converts to false once destroyed, so this checks that the whole scene
        // object went, not just its component. The 16 sources counted below are then the first
        // manager's own, which also shows that it outlived the scene change.
        Assert.False(copia);
        Assert.Same(primo, AudioManager.Instance);
        Assert.Single(EngineObject.FindObjectsByType<AudioManager>(includeInactive: true));
        Assert.Equal(16, EngineObject.FindObjectsByType<AudioSource>(includeInactive: true).Count);
    }
}
