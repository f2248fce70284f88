/*
 * Checks two components that drive the volume and pitch of an AudioSource from how far a target
 * moves in each frame. Crea wires a follower to a looping source and a target; the tests then move
 * the target, run a frame and read the voice heard in it through Voce. Both followers approach
 * their level gradually, so the expected values build up frame by frame. Each test makes its own
 * game with a chosen frame time, on which those steps depend.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Behaviours.Sound;

public sealed class SuoniVelocitaTests
{
    /// <summary>
    /// Shared by all the tests, which only play it.
    /// </summary>
    static readonly AudioClip motore = AudioClip.Create("Motore", 8000, 1, 8000);

    // Builds the follower switched off so its settings are in place when it wakes, with a looping source.
    private static (T suono, AudioSource sorgente, Transform bersaglio) Crea<T>(Action<T, AudioSource, Transform> imposta) where T : Component, new()
    {
        var oggetto = new SceneObject("Motore");
        oggetto.SetActive(false);
        var sorgente = oggetto.AddComponent<AudioSource>();
        (sorgente.Clip, sorgente.Loop, sorgente.PlayOnAwake) = (motore, true, true);
        var suono = oggetto.AddComponent<T>();
        var bersaglio = new SceneObject("Bersaglio").Transform;
        imposta(suono, sorgente, bersaglio);
        oggetto.SetActive(true);
        return (suono, sorgente, bersaglio);
    }

    /// <summary>
    /// Single throws if the source has no voice or more than one in the last frame, so it also
    /// checks that the source is playing. Looping keeps that voice there in the longer runs.
    /// </summary>
    private static AudioVoice Voce(TestGame game, AudioSource sorgente) => game.Sounds.LastFrame.Single(v => v.Source == sorgente);

    [Fact]
    public void Moving_a_unit_per_frame_closes_a_sixth_of_the_gap_each_frame()
    {
        using var game = new TestGame(frameTime: 1f / 60f);
        var (_, sorgente, bersaglio) = Crea<SuonoVariaConVelocita>((s, a, t) => (s.audioSource, s.target, s.pitch) = (a, t, true));
        game.Frame();
        Assert.Equal((0f, 0.8f), (Voce(game, sorgente).Gain, Voce(game, sorgente).Pitch));

        // The first moving frame still counts as rest; from the next the level heads for half.
        float volume = 0f, pitch = 0.8f;
        for (int i = 1; i <= 40; i++)
        {
            bersaglio.Position = new Vector3(i, 0f, 0f);
            game.Frame();
            if (i >= 2)
            {
                // The rate of 10 per second times 1/60 s is one sixth. From 0 towards 0.5 the
                // volume goes to 0.0833 and then 0.1528, while the pitch starts at 0.8 and first
                // reaches 0.8333.
                volume += (0.5f - volume) / 6f;
                pitch += (1.0f - pitch) / 6f;
            }
            Assert.Equal(volume, Voce(game, sorgente).Gain, 4);
            Assert.Equal(pitch, Voce(game, sorgente).Pitch, 4);
        }
        // Checks the hand-made model itself: after 39 steps it has all but reached 0.5, so the run
        // was long enough to cover the whole approach.
        Assert.Equal(0.5f, volume, 2);
    }

    [Fact]
    public void Switched_off_or_at_rest_the_level_falls_to_its_minimum()
    {
        using var game = new TestGame(frameTime: 1f / 60f);
        var (suono, sorgente, bersaglio) = Crea<SuonoVariaConVelocita>((s, a, t) => (s.audioSource, s.target, s.volumeMinimo) = (a, t, 0.2f));
        for (int i = 1; i <= 30; i++)
        {
            // Three units a frame is enough to send the level towards full volume, where one unit
            // only gave half.
            bersaglio.Position = new Vector3(3f * i, 0f, 0f);
            game.Frame();
        }
        Assert.True(Voce(game, sorgente).Gain > 0.9f);

        suono.attivo = false;
        for (int i = 31; i <= 90; i++)
        {
            // The target keeps its speed, so the fall can only come from the switch. Sixty steps
            // of 5/6 shrink the gap to about 0.00002 of its size.
            bersaglio.Position = new Vector3(3f * i, 0f, 0f);
            game.Frame();
        }
        Assert.Equal(0.2f, Voce(game, sorgente).Gain, 3);
    }

    [Fact]
    public void The_silent_follower_rises_with_movement_and_falls_silent_at_rest()
    {
        using var game = new TestGame(frameTime: 1f / 60f);
        var (_, sorgente, bersaglio) = Crea<SuonoInBaseAVelocita>((s, a, t) => (s.myAudioSource, s.target, s.pitch) = (a, t, true));
        game.Frame();
        Assert.Equal((0f, 0.1f), (Voce(game, sorgente).Gain, Voce(game, sorgente).Pitch));

        for (int i = 1; i <= 60; i++)
        {
            bersaglio.Position = new Vector3(i, 0f, 0f);
            game.Frame();
        }
        Assert.Equal(0.5f, Voce(game, sorgente).Gain, 3);
        Assert.Equal(0.5f, Voce(game, sorgente).Pitch, 3);

        game.Frames(60);
        // At rest the volume goes on down to 0, but the pitch does not: after one step it is held
        // at about 0.423.
        Assert.Equal(0f, Voce(game, sorgente).Gain, 3);
        // The first still frame measures a move of 0 and pulls the pitch down once; at rest it then stays.
        Assert.Equal(0.5f * MathF.Exp(-10f / 60f), Voce(game, sorgente).Pitch, 3);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void The_silent_followers_pitch_moves_alike_at_any_frame_rate(int fps)
    {
        using var game = new TestGame(frameTime: 1f / fps);
        var (_, sorgente, bersaglio) = Crea<SuonoInBaseAVelocita>((s, a, t) => (s.myAudioSource, s.target, s.pitch, s.modificatorePitch) = (a, t, true, 2f));
        game.Frame();
        // This first moving frame still counts as rest, as in the other follower, so it is not one
        // of the steps counted below.
        bersaglio.Position = new Vector3(1f, 0f, 0f);
        game.Frame();

        // The same level (1 unit per frame, r = 0.5, so pitch target 1) held for 0.1 s.
        int passi = (int)Math.Round(0.1 * fps);
        for (int i = 2; i <= passi + 1; i++)
        {
            bersaglio.Position = new Vector3(i, 0f, 0f);
            game.Frame();
        }

        // 1 - 0.9 e^(-1): what 0.1 s of approach at rate 10 gives from 0.1 towards 1.
        Assert.Equal(1f - 0.9f * MathF.Exp(-1f), Voce(game, sorgente).Pitch, 3);
    }

    [Fact]
    public void Without_a_target_the_followers_leave_their_source_alone()
    {
        using var game = new TestGame();
        var (_, sorgente, _) = Crea<SuonoVariaConVelocita>((s, a, _) => (s.audioSource, s.volumeMinimo) = (a, 0.3f));
        // Set after the follower has woken and different from its minimum of 0.3, so any write by
        // the follower would show.
        sorgente.Volume = 0.7f;

        game.Frames(5);

        Assert.Equal(0.7f, Voce(game, sorgente).Gain);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_variation_distance_of_zero_keeps_volume_and_pitch_numbers(bool silentFollower)
    {
        using var game = new TestGame(frameTime: 1f / 60f);
        var sorgente = silentFollower
            ? Crea<SuonoInBaseAVelocita>((s, a, t) => (s.myAudioSource, s.target, s.pitch, s.deltaPosizioneMassimo) = (a, t, true, 0f)).sorgente
            : Crea<SuonoVariaConVelocita>((s, a, t) => (s.audioSource, s.target, s.pitch, s.deltaPosizionePerVariazioneMassima) = (a, t, true, 0f)).sorgente;
        // Only the source is kept from the two differently typed results, so the target is found
        // again by the name Crea gives it.
        var bersaglio = SceneObject.Find("Bersaglio")!.Transform;
        for (int i = 1; i <= 20; i++)
        {
            // Moves, then holds still: the frame it stops measured 0 over 0 before.
            if (i <= 10) bersaglio.Position = new Vector3(i, 0f, 0f);
            game.Frame();
            var voce = Voce(game, sorgente);
            Assert.True(float.IsFinite(voce.Gain) && float.IsFinite(voce.Pitch), $"frame {i}: gain {voce.Gain}, pitch {voce.Pitch}");
        }
    }
}
