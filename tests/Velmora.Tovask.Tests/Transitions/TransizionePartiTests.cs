/*
 * Drives the scale, opacity, rotation, movement and sound parts of a Transizione through real
 * frames and compares the object with hand-computed values. Pannello builds the object inactive,
 * applies the setup and then activates it, so the values set there become the rest values. A test
 * then calls Scompari or Appari and steps the TweenGame by 0.125 s frames, reading the object
 * between steps. Changes made after Pannello returns are deliberate: they separate the captured
 * rest from the current state.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Transitions;

/// <summary>What each part does to the object, and the rest values the entry returns to.</summary>
public sealed class TransizionePartiTests : IDisposable
{
    readonly TweenGame game = new(frameTime: 0.125f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_entry_with_only_opacity_resets_the_exit_scale_at_once_and_fades_from_its_start_to_the_rest_opacity()
    {
        var t = Pannello.Nuovo(t =>
        {
            t.animazioneEntrata.OPACITA = true;
            Pannello.Parte(t.animazioneEntrata.opacita, 0.5f);
            Pannello.UscitaAZero(t, 0.25f);
        }, scala: new Vector3(2f), alfa: 0.8f);
        Assert.Equal(0.8f, t.opacitaIniziale);
        t.Scompari(false);
        // Four frames outlast the 0.25 s exit, so the entry below starts from a finished exit and
        // interrupts nothing.
        game.Frames(4);
        Assert.Equal(Vector3.Zero, t.Transform.LocalScale);

        t.Appari();

        // The entry has no scale part to animate the size back, so the rest scale must return
        // inside the call. Otherwise the object would fade in at size zero.
        Assert.Equal(new Vector3(2f), t.Transform.LocalScale);
        Assert.Equal(0f, Pannello.Alfa(t));
        game.Frames(2);
        // Halfway through the 0.5 s fade from 0 to the rest opacity of 0.8.
        Assert.Equal(0.4f, Pannello.Alfa(t), 1e-5f);
        game.Frames(2);
        Assert.Equal(0.8f, Pannello.Alfa(t), 1e-5f);
    }

    [Fact]
    public void An_exit_fades_from_the_current_opacity_to_its_target()
    {
        var t = Pannello.Nuovo(t =>
        {
            t.animazioneUscita.OPACITA = true;
            t.animazioneUscita.opacita.opacita = 0.2f;
            Pannello.Parte(t.animazioneUscita.opacita, 0.5f);
        });
        // Changed after the rest opacity of 1 was captured. The midpoint tells the two apart: from
        // 0.6 to 0.2 it is 0.4, while from 1 it would be 0.6.
        t.GetComponent<SpriteRenderer>()!.Color = new Color(1f, 1f, 1f, 0.6f);

        t.Scompari(false);
        game.Frames(2);

        Assert.Equal(0.4f, Pannello.Alfa(t), 1e-5f);
        game.Frames(2);
        Assert.Equal(0.2f, Pannello.Alfa(t), 1e-5f);
    }

    [Fact]
    public void The_entry_puts_the_rest_rotation_back_in_local_angles_under_a_turned_parent()
    {
        var genitore = new SceneObject("Genitore");
        genitore.Transform.EulerAngles = new Vector3(0f, 0f, 45f);
        var t = Pannello.Nuovo(t =>
        {
            // Parented before the local angles are set, so those angles hold whatever parenting
            // does to the pose.
            t.Transform.SetParent(genitore.Transform);
            t.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
            t.animazioneUscita.ROTAZIONE = true;
            t.animazioneUscita.rotazione.rotazione = new Vector3(0f, 0f, 90f);
            Pannello.Parte(t.animazioneUscita.rotazione, 0.25f);
            // The entry animates only opacity, so the turn back to 30 degrees has to come from the
            // reset and not from a rotation part.
            t.animazioneEntrata.OPACITA = true;
        });
        Assert.Equal(30f, t.rotazioneIniziale.Z, 1e-3f);
        t.Scompari(false);
        game.Frames(3);
        Assert.Equal(90f, t.Transform.LocalEulerAngles.Z, 1e-3f);

        t.Appari();

        Assert.Equal(30f, t.Transform.LocalEulerAngles.Z, 1e-3f);
        // 45 from the parent plus 30 local. Had the rest been written as a world angle, the local
        // one would be -15.
        Assert.Equal(75f, t.Transform.EulerAngles.Z, 1e-3f);
    }

    [Fact]
    public void An_entry_rotation_starts_at_its_angles_and_turns_back_to_the_rest_angles()
    {
        var t = Pannello.Nuovo(t =>
        {
            t.Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
            t.animazioneEntrata.ROTAZIONE = true;
            t.animazioneEntrata.rotazione.rotazione = new Vector3(0f, 0f, 90f);
            Pannello.Parte(t.animazioneEntrata.rotazione, 0.25f);
        });

        t.Appari();

        // There is no parent here, so world and local angles agree.
        Assert.Equal(90f, t.Transform.EulerAngles.Z, 1e-3f);
        game.Frame();
        // Halfway from 90 to the rest angle of 10.
        Assert.Equal(50f, t.Transform.LocalEulerAngles.Z, 1e-3f);
        game.Frame();
        Assert.Equal(10f, t.Transform.LocalEulerAngles.Z, 1e-3f);
    }

    /// <summary>
    /// Runs once with world coordinates and once with local ones. The object or its parent is
    /// displaced after the capture, so only a rest kept in the matching coordinates gives the
    /// expected positions.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_vector_entry_puts_the_object_back_at_rest_then_starts_offset_from_there_and_returns(bool locale)
    {
        var genitore = new SceneObject("Genitore");
        genitore.Transform.Position = new Vector3(10f, 20f, 0f);
        var t = Pannello.Nuovo(t =>
        {
            t.Transform.SetParent(genitore.Transform);
            t.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
            t.animazioneEntrata.MOVIMENTO = true;
            t.animazioneEntrata.movimento.coordinateLocali = locale;
            t.animazioneEntrata.movimento.vettoreMovimento = new Vector3(0f, 8f, 0f);
            Pannello.Parte(t.animazioneEntrata.movimento, 0.25f);
        });
        // Moved after the capture: each kind of rest is kept in its own coordinates.
        if (locale) t.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
        else genitore.Transform.Position = Vector3.Zero;
        Vector3 Posizione() => locale ? t.Transform.LocalPosition : t.Transform.Position;
        // The world rest is parent plus local at capture, (10 + 1, 20 + 2) = (11, 22), and holds
        // although the parent has since moved to zero. The local rest stays (1, 2) although the
        // object now stands at (5, 5).
        var riposo = locale ? new Vector3(1f, 2f, 0f) : new Vector3(11f, 22f, 0f);

        t.Appari();
        Assert.Equal(riposo + new Vector3(0f, 8f, 0f), Posizione());
        game.Frame();
        Assert.Equal(riposo + new Vector3(0f, 4f, 0f), Posizione());
        game.Frame();

        Assert.Equal(riposo, Posizione());
    }

    [Fact]
    public void An_exit_towards_a_target_object_ends_at_its_world_position()
    {
        var meta = new SceneObject("Meta");
        meta.Transform.Position = new Vector3(-4f, 3f, 0f);
        var t = Pannello.Nuovo(t =>
        {
            t.animazioneUscita.MOVIMENTO = true;
            // With this kind the destination is read from the target's Transform instead of from
            // an offset vector.
            t.animazioneUscita.movimento.tipoMovimento = Transizione.AnimazioneMovimento.TipoMovimento.Posizione;
            t.animazioneUscita.movimento.posizioneMovimento = meta.Transform;
            Pannello.Parte(t.animazioneUscita.movimento, 0.25f);
        });

        t.Scompari(false);
        game.Frame();
        // Half of (-4, 3), since the object starts at the origin and one of two frames has passed.
        Assert.Equal(new Vector3(-2f, 1.5f, 0f), t.Transform.Position);
        game.Frame();

        Assert.Equal(meta.Transform.Position, t.Transform.Position);
    }

    [Fact]
    public void Without_a_fixed_rest_an_entry_that_interrupts_nothing_returns_to_where_game_code_moved_the_object()
    {
        var t = Pannello.Nuovo(t =>
        {
            // Turns off the fixed rest: the position is taken again when an entry starts, so the
            // later move to (0, 9) becomes the new rest.
            t.statico = false;
            t.animazioneEntrata.MOVIMENTO = true;
            t.animazioneEntrata.movimento.vettoreMovimento = new Vector3(5f, 0f, 0f);
            Pannello.Parte(t.animazioneEntrata.movimento, 0.25f);
        });
        game.Frame();
        t.Transform.Position = new Vector3(0f, 9f, 0f);

        t.Appari();
        Assert.Equal(new Vector3(5f, 9f, 0f), t.Transform.Position);
        game.Frames(2);

        Assert.Equal(new Vector3(0f, 9f, 0f), t.Transform.Position);
        // The stored rest has been overwritten too, not just used for this one animation.
        Assert.Equal(new Vector3(0f, 9f, 0f), t.posizioneIniziale);
    }

    [Fact]
    public void The_sound_plays_one_clip_of_the_part_when_the_sound_service_exists_and_is_skipped_otherwise()
    {
        var clip = AudioClip.Create("Whoosh", 8000, 1, 8000);
        var conSuono = Pannello.Nuovo(t =>
        {
            t.animazioneEntrata.SUONO = true;
            t.animazioneEntrata.suono.suono = [clip];
            t.animazioneEntrata.suono.volume = 0.5f;
        });
        conSuono.Appari();
        game.Frame();
        // No AudioManager exists yet, so the sound part is passed over without a warning and the
        // entry still runs.
        Assert.Empty(game.Game.Sounds.Played);
        Assert.DoesNotContain(game.Game.Logs, l => l.Severity == LogSeverity.Warning);

        new SceneObject("Audio").AddComponent<AudioManager>();
        // An exit is started first so that the entry after it is a change of direction and not a
        // repeat.
        conSuono.Scompari(false);
        conSuono.Appari();
        // Has sound enabled but is given no clip. The single played sound below therefore also
        // shows that this entry adds none.
        var senzaClip = Pannello.Nuovo(t => t.animazioneEntrata.SUONO = true);
        senzaClip.Appari();
        game.Frame();

        var suonato = Assert.Single(game.Game.Sounds.Played);
        Assert.Same(clip, suonato.Clip);
        Assert.Equal(0.5f, suonato.Volume);
        Assert.Equal(1f, suonato.Pitch);
    }
}
