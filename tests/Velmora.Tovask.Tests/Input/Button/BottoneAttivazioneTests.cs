/*
 * Checks what happens when a Bottone is switched off and on, with Disattiva and Attiva or through
 * Enabled, including in the middle of a press. ButtonScene supplies the canvas, the pointer and a
 * log of the events raised, and Preparato adds a child element whose scale, position, rotation and
 * colour all change. The tests then run time or frames and compare the element, the overlay, the
 * event order and the sounds played. Switching off with Disattiva lets a press in progress finish,
 * while clearing Enabled drops it.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input.Button;

public sealed class BottoneAttivazioneTests : IDisposable
{
    readonly ButtonScene scene = new();
    readonly AudioClip suonoOff = AudioClip.Create("Off", 8000, 1, 8000);
    readonly AudioClip suonoOn = AudioClip.Create("On", 8000, 1, 8000);

    public void Dispose() => scene.Dispose();

    /// <summary>A child with all four parts on, resting at (10, 0, 0), unrotated, white.</summary>
    (Bottone Bottone, ButtonLog Log, Bottone.Elemento Elemento, SceneObject Overlay) Preparato()
    {
        var (bottone, log) = scene.Bottone();
        var figlio = new SceneObject("Icona");
        figlio.Transform.SetParent(bottone.Transform, false);
        figlio.AddComponent<RectTransform>();
        figlio.AddComponent<Image>();
        figlio.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        var elemento = new Bottone.Elemento(figlio) { SCALA = true, MOVIMENTO = true, ROTAZIONE = true, COLORE = true };
        // Only movement and rotation get their own switched-off values; scale and colour keep
        // their defaults, which the tests expect to be 0.8 and half grey.
        elemento.movimento.valoreDisattivato = new Vector3(0f, -5f, 0f);
        elemento.rotazione.valoreDisattivato = new Vector3(0f, 0f, 30f);
        // Leaves the child as the only animated element.
        bottone.elementi.Clear();
        bottone.AggiungiElementoRuntime(elemento);
        // Must follow the placing of the child: the saved values are where Attiva returns to, and
        // the base for the offset, (10, 0, 0) + (0, -5, 0) = (10, -5, 0).
        bottone.SalvaValoriIniziali();
        var overlay = new SceneObject("Spento");
        // Starts hidden, so that seeing it active later proves Disattiva showed it.
        overlay.SetActive(false);
        bottone.inactiveButtonState = overlay;
        bottone.SUONO = true;
        bottone.suono.onDeactivate.suono = suonoOff;
        bottone.suono.onActivate.suono = suonoOn;
        return (bottone, log, elemento, overlay);
    }

    static void AlloStato(SceneObject oggetto, Vector3 scala, Vector3 posizione, float angoloZ, Color colore)
    {
        var t = oggetto.Transform;
        ButtonScene.Vicino(scala, t.LocalScale);
        ButtonScene.Vicino(posizione, t.LocalPosition);
        Assert.Equal(angoloZ, t.LocalEulerAngles.Z, 3);
        var c = oggetto.GetComponent<Image>()!.Color;
        // Rounded to four decimals, because an animated colour may end a hair off its target while
        // Assert.Equal is exact.
        Assert.Equal(colore, new Color(MathF.Round(c.r, 4), MathF.Round(c.g, 4), MathF.Round(c.b, 4), MathF.Round(c.a, 4)));
    }

    [Fact]
    public void Disattiva_then_Attiva_animate_every_part_to_its_switched_off_target_and_back_with_events_sounds_and_overlay()
    {
        var (bottone, log, elemento, overlay) = Preparato();
        scene.Game.Create<AudioManager>("Audio");
        // One frame lets the sound service start before the first sound is asked for.
        scene.Game.Frame();
        var oggetto = elemento.sceneObject!;

        bottone.Disattiva();
        // Long enough for the switching animation to finish.
        scene.Game.RunFor(0.3);
        AlloStato(oggetto, new Vector3(0.8f), new Vector3(10f, -5f, 0f), 30f, new Color(0.5f, 0.5f, 0.5f, 1f));
        Assert.True(overlay.ActiveSelf);
        Assert.False(bottone.IsAttivo());
        Assert.False(bottone.IsInteractable());

        bottone.Attiva();
        scene.Game.RunFor(0.3);
        AlloStato(oggetto, Vector3.One, new Vector3(10f, 0f, 0f), 0f, new Color(1f, 1f, 1f, 1f));
        Assert.False(overlay.ActiveSelf);
        Assert.True(bottone.IsAttivo() && bottone.IsInteractable());

        Assert.Equal("onDisattiva onAttiva", log.Testo);
        Assert.Equal([suonoOff, suonoOn], scene.Game.Sounds.Played.Select(p => p.Clip));
    }

    [Fact]
    public void Switching_instantly_sets_the_values_at_once_and_a_repeat_replays_the_event()
    {
        var (bottone, log, elemento, _) = Preparato();

        bottone.Disattiva(true);
        // No frame has run since the call, so the values were set directly and not animated.
        AlloStato(elemento.sceneObject!, new Vector3(0.8f), new Vector3(10f, -5f, 0f), 30f, new Color(0.5f, 0.5f, 0.5f, 1f));
        // Already off, yet the event is raised again; callers must not take onDisattiva as a
        // change of state.
        bottone.Disattiva(true);

        Assert.Equal("onDisattiva onDisattiva", log.Testo);
        // No sound service: nothing plays and nothing complains.
        Assert.Empty(scene.Game.Sounds.Played);
        Assert.Empty(scene.Game.Problems);
    }

    [Fact]
    public void A_switched_off_button_ignores_presses_but_a_press_already_in_progress_goes_on()
    {
        var (bottone, log, _, _) = Preparato();

        scene.Press(ButtonScene.Dentro);
        bottone.Disattiva();
        // Counted after Disattiva, so the rise below comes from a button that is already off.
        int keeps = log.keeps;
        scene.Game.Frames(2);
        Assert.True(log.keeps > keeps);
        scene.Release();
        // A whole new tap adds nothing to the log; the onTap in it belongs to the release of the
        // earlier press.
        scene.Tap();

        Assert.Equal("onPress onDisattiva onTap onRelease", log.Testo);
    }

    [Fact]
    public void Disabling_an_idle_button_gives_the_exit_with_its_cancel_sound()
    {
        var (bottone, log) = scene.Bottone();
        scene.Game.Create<AudioManager>("Audio");
        var annulla = AudioClip.Create("Annulla", 8000, 1, 8000);
        bottone.SUONO = true;
        bottone.suono.onCancel.suono = annulla;
        scene.Game.Frame();

        bottone.Enabled = false;
        scene.Game.Frame();

        // The exit comes without any press before it, and plays the onCancel sound.
        Assert.Equal("onExit", log.Testo);
        Assert.Equal(annulla, Assert.Single(scene.Game.Sounds.Played).Clip);
    }

    [Fact]
    public void A_button_disabled_in_the_middle_of_a_press_keeps_nothing_once_it_is_back()
    {
        var (bottone, log) = scene.Bottone();
        scene.Press(ButtonScene.Dentro);

        // Ends the press with onExit, and enabling the button again does not resume it.
        bottone.Enabled = false;
        scene.Game.Frame();
        bottone.Enabled = true;
        int keeps = log.keeps;
        scene.Game.Frames(5);
        Assert.Equal(keeps, log.keeps);
        Assert.False(bottone.IsPremuto);

        // The finger that was down comes up on a button that has no press: nothing.
        scene.Release();
        Assert.Equal("onPress onExit", log.Testo);
        // A fresh tap works in full, so nothing of the dropped press blocks the button.
        scene.Tap();
        Assert.Equal("onPress onExit onPress onTap onRelease", log.Testo);
    }
}
