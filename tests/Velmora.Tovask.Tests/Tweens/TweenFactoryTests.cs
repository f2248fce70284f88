/*
 * Creates tweens through the TovaskTween factories, advances the TweenGame and compares the
 * targets with values worked out by hand. Factories return a tween that is then configured by
 * chained calls; start values, replacement of older tweens and the ignore rule take effect at its
 * first step, not at creation. Most durations are 0.5 s, so one frame is a quarter of the way and
 * four are the whole. Later tests cover compound effects, cancelling and the single engine object
 * that owns the tween list.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Tweens;

/// <summary>Factories, start forms and compound effects, on frames of 0.125 s.</summary>
public sealed class TweenFactoryTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    static void AssertVicino(Vector3 atteso, Vector3 effettivo, float tolleranza = 1e-4f)
        => Assert.True(Vector3.Distance(atteso, effettivo) <= tolleranza, $"expected {atteso}, got {effettivo}");

    /// <summary>
    /// Both start numbers give the same result. After one of four frames the scale is 1.5 × 0.25 =
    /// 0.375; a real start at 1 would give 1.125, and the current scale of 3 plays no part either.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_float_start_on_a_scale_grows_the_object_from_nothing(float inizio)
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.LocalScale = new Vector3(3f);
        TovaskTween.Scala(oggetto, 1.5f, 0.5f).SetFrom(inizio);

        game.Frame();
        AssertVicino(new Vector3(0.375f), oggetto.Transform.LocalScale);
        game.Frames(3);
        AssertVicino(new Vector3(1.5f), oggetto.Transform.LocalScale);
    }

    [Fact]
    public void Explicit_starts_of_moves_rotations_and_colours_start_where_they_say()
    {
        var mosso = TweenGame.Oggetto("Mosso");
        var asse = TweenGame.Oggetto("Asse");
        asse.Transform.Position = new Vector3(5, 6, 7);
        var ruotato = TweenGame.Oggetto("Ruotato");
        var sprite = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
        // One frame later this is a quarter of the way from (0, 4, 0) to (4, 0, 0), which is (1,
        // 3, 0).
        TovaskTween.Muovi(mosso, new Vector3(4, 0, 0), 0.5f).SetFrom(new Vector3(0, 4, 0));
        // 2 + 8 × 0.25 = 4 on y, while x and z keep the object's own 5 and 7.
        TovaskTween.MuoviY(asse, 10f, 0.5f).SetFrom(2f);
        // 30 + 60 × 0.25 = 45 degrees.
        TovaskTween.Ruota(ruotato, Rotations.Euler(0, 0, 90), 0.5f).SetFrom(Rotations.Euler(0, 0, 30));
        TovaskTween.Colore(sprite, Color.white, 0.5f).SetFrom(Color.black);

        game.Frame();

        AssertVicino(new Vector3(1, 3, 0), mosso.Transform.Position);
        AssertVicino(new Vector3(5, 4, 7), asse.Transform.Position);
        Assert.Equal(45f, ruotato.Transform.EulerAngles.Z, 1e-3f);
        Assert.Equal(0.25f, sprite.Color.r, 1e-5f);
        // Black and white both have alpha 1, so opacity must not dip on the way.
        Assert.Equal(1f, sprite.Color.a, 1e-5f);
    }

    [Fact]
    public void A_punch_scales_relative_to_the_scale_at_its_first_step()
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.LocalScale = new Vector3(2f);
        TovaskTween.Punch(oggetto, new Vector3(1.2f), 0.5f);

        game.Frames(2);
        // The factor multiplies the current scale, 2 × 1.2 = 2.4 at the middle of the pulse, and
        // the object then falls back to 2.
        AssertVicino(new Vector3(2.4f), oggetto.Transform.LocalScale);
        game.Frames(2);
        AssertVicino(new Vector3(2f), oggetto.Transform.LocalScale);
    }

    [Fact]
    public void A_punch_from_an_explicit_start_ends_there_and_a_second_punch_replaces_the_first()
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.LocalScale = new Vector3(3f);
        // The third argument is the starting scale. The pulse runs from 1 to 1.2 and back, without
        // regard to the object's scale of 3.
        var primo = TovaskTween.Punch(oggetto, 1.2f, 1f, 0.5f);

        game.Frames(2);
        AssertVicino(new Vector3(1.2f), oggetto.Transform.LocalScale);
        var secondo = TovaskTween.Punch(oggetto, 1.5f, 1f, 0.5f);
        // Creating the second punch does not remove the first; that happens when the second takes
        // its first step in the next frame.
        Assert.True(TovaskTween.IsTweening(primo));
        game.Frame();

        Assert.False(TovaskTween.IsTweening(primo));
        Assert.Equal([secondo], TovaskTween.TweenSuOggetto(oggetto));
        // With the frame above this makes five, enough for the 0.5 s punch, which ends at its
        // start of 1.
        game.Frames(4);
        AssertVicino(Vector3.One, oggetto.Transform.LocalScale);
    }

    [Fact]
    public void A_jump_goes_up_by_the_offset_and_lands_back()
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.Position = new Vector3(1, 1, 0);
        TovaskTween.Salta(oggetto, new Vector3(0, 2, 0), 0.5f);

        // The middle of the jump is its highest point, y = 1 + 2.
        game.Frames(2);
        AssertVicino(new Vector3(1, 3, 0), oggetto.Transform.Position);
        game.Frames(2);
        AssertVicino(new Vector3(1, 1, 0), oggetto.Transform.Position);
    }

    [Fact]
    public void A_rotation_about_one_axis_is_absolute_and_an_additive_move_is_relative()
    {
        var ruotato = TweenGame.Oggetto("Ruotato");
        ruotato.Transform.LocalRotation = Rotations.Euler(0, 0, 45);
        var mosso = TweenGame.Oggetto("Mosso");
        mosso.Transform.Position = new Vector3(3, 0, 0);
        TovaskTween.RuotaZ(ruotato, 90f, 0.5f);
        TovaskTween.Muovi(mosso, new Vector3(1, 1, 0), 0.5f).SetAdditivo(true);

        game.Frames(4);

        // The target is an angle to reach: starting at 45, an additive turn would have ended at
        // 135.
        Assert.Equal(90f, ruotato.Transform.LocalEulerAngles.Z, 1e-3f);
        // The additive move ends at (3, 0, 0) + (1, 1, 0).
        AssertVicino(new Vector3(4, 1, 0), mosso.Transform.Position);
    }

    [Fact]
    public void Value_tweens_pass_their_values_to_their_actions()
    {
        var oggetto = TweenGame.Oggetto();
        float numero = 0f;
        Vector2 piano = default;
        Vector3 spazio = default;
        Color colore = default;
        // The lambda parameter needs its explicit type, as that selects the SetOnUpdate overload
        // for the kind of value.
        TovaskTween.Valore(oggetto, 10f, 20f, 0.5f).SetOnUpdate((float v) => numero = v);
        TovaskTween.Valore(oggetto, Vector2.Zero, new Vector2(4, 8), 0.5f).SetOnUpdate((Vector2 v) => piano = v);
        TovaskTween.Valore(oggetto, Vector3.One, new Vector3(5), 0.5f).SetOnUpdate((Vector3 v) => spazio = v);
        TovaskTween.Colore(oggetto, Color.black, Color.white, 0.5f).SetOnUpdate((Color c) => colore = c);

        game.Frame();

        // A quarter of the way: 10 + 2.5 here, then (1, 2), 1 + 4 × 0.25 = 2 and a grey of 0.25.
        Assert.Equal(12.5f, numero);
        Assert.Equal(new Vector2(1, 2), piano);
        Assert.Equal(new Vector3(2), spazio);
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f, 1f), colore);
    }

    [Fact]
    public void Colour_and_opacity_of_an_object_go_to_its_own_graphic_or_else_to_the_whole_tree()
    {
        var sprite = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
        // The root has no graphic of its own, so its opacity tween goes down to the text, the
        // group and the sprite below it.
        var radice = new SceneObject("Radice");
        var testo = new SceneObject("Testo").AddComponent<TextMesh>();
        testo.Transform.SetParent(radice.Transform);
        var gruppo = new SceneObject("Gruppo").AddComponent<CanvasGroup>();
        gruppo.Transform.SetParent(radice.Transform);
        var figlioSprite = new SceneObject("Figlio").AddComponent<SpriteRenderer>();
        figlioSprite.Transform.SetParent(radice.Transform);
        // An inactive child must be faded too, or it would show at full opacity when switched on
        // later.
        figlioSprite.SceneObject.SetActive(false);

        TovaskTween.Colore(sprite.SceneObject, Color.blue, 0.5f);
        TovaskTween.Alpha(radice, 0f, 0.5f);
        game.Frames(5);

        Assert.Equal(Color.blue, sprite.Color);
        Assert.Equal(0f, testo.Color.a);
        Assert.Equal(0f, gruppo.Alpha);
        Assert.Equal(0f, figlioSprite.Color.a);
        // Only alpha changes in an opacity tween; the colour channels stay.
        Assert.Equal(1f, testo.Color.r);
    }

    [Fact]
    public void Renderer_opacity_works_on_its_own_material_copy_unless_shared()
    {
        var shader = new Shader("Test/Tint", ShaderProperty.ColorProperty("_Color", Color.white));
        var condiviso = new Material(shader);
        var proprio = new SceneObject("Proprio").AddComponent<MeshRenderer>();
        proprio.SharedMaterial = condiviso;
        var comune = new SceneObject("Comune").AddComponent<MeshRenderer>();
        comune.SharedMaterial = condiviso;

        TovaskTween.Alpha(proprio, 0.25f, 0.5f);
        game.Frames(5);
        // The tween wrote to a copy belonging to this renderer, so others using the shared
        // material keep their opacity.
        Assert.Equal(1f, condiviso.GetColor("_Color").a);
        // After the tween, SharedMaterial on this renderer returns that copy and no longer the
        // common material.
        Assert.Equal(0.25f, proprio.SharedMaterial!.GetColor("_Color").a);

        // With the flag no copy is made: the common material itself turns red, and with it
        // whatever else uses it.
        TovaskTween.Colore(comune, Color.red, 0.5f).SetSharedMaterial(true);
        game.Frames(5);
        Assert.Equal(Color.red, condiviso.GetColor("_Color"));
    }

    [Fact]
    public void A_volume_tween_reads_the_volume_at_its_first_step()
    {
        var sorgente = new SceneObject("Suono").AddComponent<AudioSource>();
        TovaskTween.Audio(sorgente, 1f, 0.5f).SetIgnoreTimeScale(true);
        // Set after the tween was created. Halfway from 0.2 to 1 is 0.6, so the start was read at
        // the first step and not in the factory.
        sorgente.Volume = 0.2f;

        game.Frames(2);

        Assert.Equal(0.6f, sorgente.Volume, 1e-5f);
    }

    /// <summary>
    /// A pulse lasts 0.05 s, so 0.5 s holds ten, delayed by 0, 0.05 and so on up to 0.45. The
    /// eleventh tween brings the object back to where it stood.
    /// </summary>
    [Fact]
    public void A_shake_of_half_a_second_makes_ten_pulses_and_a_return_move()
    {
        var oggetto = TweenGame.Oggetto();
        oggetto.Transform.LocalPosition = new Vector3(1, 2, 3);
        var vecchio = TovaskTween.Muovi(oggetto, Vector3.Zero, 5f);

        TovaskTween.Shake(oggetto, 0.5f, 0.1f);

        var tweens = TovaskTween.TweenSuOggetto(oggetto);
        // A shake first cancels the move already running on the object, which would otherwise pull
        // against the pulses and the return.
        Assert.DoesNotContain(vecchio, tweens);
        Assert.Equal(11, tweens.Count);
        // The return move comes first in the list although it runs last: ten pulses take 0.5 s,
        // and it waits one more pulse length.
        Assert.Equal(0.55f, tweens[0].delay, 1e-5f);
        Assert.Null(tweens[0].curvaAnimazione);
        Assert.All(tweens.Skip(1), t => Assert.Same(CurvaAnimazione.Pulse(), t.curvaAnimazione));
        Assert.All(tweens, t => Assert.Equal(0.05f, t.tempo));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i * 0.05f), tweens.Skip(1).Select(t => t.delay));

        // At 0.125 s a whole pulse would fit inside one frame; at 1/60 s it spans about three.
        game.Game.FrameTime = 1f / 60f;
        int frames = game.Game.RunUntil(() => !TovaskTween.IsTweening(oggetto));
        // The earliest end is 0.55 + 0.05 = 0.6 s; the margin allows for delays and ends being
        // noticed only on whole frames.
        Assert.InRange(frames * game.Game.FrameTime, 0.6f, 0.7f);
        AssertVicino(new Vector3(1, 2, 3), oggetto.Transform.LocalPosition);
    }

    [Fact]
    public void A_shake_shorter_than_one_pulse_only_moves_back()
    {
        var oggetto = TweenGame.Oggetto();

        TovaskTween.Shake(oggetto, 0.04f, 0.1f);

        var solo = Assert.Single(TovaskTween.TweenSuOggetto(oggetto));
        // No whole pulse fits into 0.04 s, so the delay is 0 × 0.05 + 0.05. It counts whole pulses
        // and is not the duration plus 0.05, which would be 0.09.
        Assert.Equal(0.05f, solo.delay);
    }

    [Fact]
    public void A_camera_hit_pulses_the_field_of_view_and_warns_without_a_camera()
    {
        // The scene has no camera to fall back on, so the call logs a warning, creates no tween
        // and does not throw.
        TovaskTween.CameraHitPOV(null, 0f, 0f, 2, 0.5f);
        Assert.Contains(game.Game.Logs, l => l.Text == "CAMERA SHAKE: Non trovo telecamere!" && l.Severity == LogSeverity.Warning);
        Assert.Empty(TovaskTween.Instance.listaTween);

        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 60f;
        TovaskTween.CameraHitPOV(camera, 0f, 0f, 2, 0.5f);
        game.Frames(2);

        // Two frames reach the middle of the 0.5 s pulse, 5 above the starting 60.
        Assert.Equal(65f, camera.FieldOfView, 1e-3f);
        game.Frames(5);
        // After seven frames, 0.875 s, the view is still 2.5 above its start, so the effect goes
        // on past the first 0.5 s.
        Assert.Equal(62.5f, camera.FieldOfView, 1e-3f);
    }

    /// <summary>
    /// Cancelling through a tween respects SetNonCancellabile, while cancelling through the object
    /// removes the tween regardless. The object forms also raise no cancel callback, so the list
    /// must stay empty to the end.
    /// </summary>
    [Fact]
    public void Object_cancels_are_hard_and_tween_cancels_are_soft()
    {
        var oggetto = TweenGame.Oggetto();
        var chiamate = new List<string>();
        TovaskTween.DelayedCall(oggetto, () => chiamate.Add("call"), 0.2f).SetOnComplete(() => chiamate.Add("complete"));
        var tenace = TovaskTween.Scala(oggetto, 2f, 1f).SetNonCancellabile(true).SetOnCancel(() => chiamate.Add("cancel"));
        var mossa = TovaskTween.MuoviX(oggetto, 2f, 1f).SetOnCancel(() => chiamate.Add("move cancel"));
        var tenuta = TovaskTween.MuoviY(oggetto, 2f, 1f);

        TovaskTween.Cancella(tenace);
        Assert.True(TovaskTween.IsTweening(tenace));

        // Removes the object's moves except the one passed in; tweens of other kinds are not
        // touched.
        TovaskTween.CancellaTranne(oggetto, tenuta, Tween.TipoTween.Muovi);
        Assert.False(TovaskTween.IsTweening(mossa));
        Assert.True(TovaskTween.IsTweening(tenuta));
        Assert.True(TovaskTween.IsTweening(oggetto, Tween.TipoTween.Muovi));
        // The excluded tween is the only move left, so the answer turns to false.
        Assert.False(TovaskTween.IsTweening(oggetto, Tween.TipoTween.Muovi, tenuta));

        TovaskTween.Cancella(oggetto, Tween.TipoTween.Scala);
        Assert.False(TovaskTween.IsTweening(tenace));

        TovaskTween.Cancella(oggetto);
        // Runs 0.5 s, past the 0.2 s of the delayed call, to show that it was really cancelled.
        game.Frames(4);

        Assert.Empty(chiamate);
        Assert.False(TovaskTween.IsTweening(oggetto));
        Assert.Equal(0, TovaskTween.Instance.tweenAttivi);
        // The casts choose the overload; both accept null and do nothing.
        TovaskTween.Cancella((SceneObject?)null);
        TovaskTween.Cancella((Tween?)null);
    }

    [Fact]
    public void Cancelling_all_calls_each_cancel_callback_newest_first_and_can_keep_to_one_kind()
    {
        var ordine = new List<int>();
        var oggetto = TweenGame.Oggetto();
        for (int i = 0; i < 3; i++)
        {
            // A copy per iteration is needed, because the lambdas would otherwise share the loop
            // variable and all record 3.
            int n = i;
            TovaskTween.Valore(oggetto, 0f, 1f, 1f).SetOnCancel(() => ordine.Add(n));
        }
        var scala = TovaskTween.Scala(oggetto, 2f, 1f).SetOnCancel(() => ordine.Add(9));

        // Limited to float values, so the scale tween survives. Unlike cancelling through an
        // object, this raises the cancel callbacks.
        TovaskTween.CancellaTutti(Tween.TipoTween.ValoreFloat);
        Assert.Equal([2, 1, 0], ordine);
        Assert.True(TovaskTween.IsTweening(scala));

        TovaskTween.CancellaTutti();
        // Only 9 is added, as tweens cancelled earlier are not called a second time.
        Assert.Equal([2, 1, 0, 9], ordine);
    }

    /// <summary>
    /// The check for a running scale tween happens during the newcomer's first step, not when it is
    /// configured, so one step still moves the object.
    /// </summary>
    [Fact]
    public void Ignoring_when_tweening_cancels_the_newcomer_after_its_first_step()
    {
        var oggetto = TweenGame.Oggetto();
        TovaskTween.Scala(oggetto, 2f, 1f);
        bool annullato = false;
        var nuovo = TovaskTween.MuoviX(oggetto, 4f, 0.5f)
            .SetIgnoraSeIsTweening(Tween.TipoTween.Scala, true)
            .SetOnCancel(() => annullato = true);

        game.Frame();

        Assert.False(TovaskTween.IsTweening(nuovo));
        // Being dropped this way does not count as a cancel for the callback.
        Assert.False(annullato);
        // The step taken before removal stays applied: 4 × 0.125 / 0.5 = 1.
        Assert.Equal(1f, oggetto.Transform.Position.X);
    }

    [Fact]
    public void The_engine_is_one_persistent_object_and_tweens_count_their_ids()
    {
        var primo = TovaskTween.Valore(TweenGame.Oggetto(), 0f, 1f, 1f);
        var secondo = TovaskTween.Valore(TweenGame.Oggetto(), 0f, 1f, 1f);
        var motore = TovaskTween.Instance;

        // Adding a second engine component must not take over the role of Instance; the frame
        // below gives it time to be removed.
        var doppione = new SceneObject("Doppione").AddComponent<TovaskTween>();
        game.Frame();

        Assert.Same(motore, TovaskTween.Instance);
        // An engine object converts to false once it has been destroyed.
        Assert.False(doppione);
        Assert.Equal(nameof(TovaskTween), motore.Name);
        // Ids start at 0 and follow the order of creation; the counter below holds the number made
        // so far.
        Assert.Equal((0, 1), (primo.id, secondo.id));
        Assert.Equal(2, motore.tweenGenerati);

        // Loading another scene must not destroy the engine, or running tweens and shared curves
        // would be lost with it.
        game.Game.LoadScene("Altra", _ => { });
        Assert.True(motore);
        Assert.Same(motore, TovaskTween.Instance);
    }
}
