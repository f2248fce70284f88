/*
 * Checks how JoystickMobile turns a finger, or keys and a stick, into a direction and into press,
 * begin and release events. In a frame the raw direction is read from the knob first and the knob
 * then moves towards the finger, so the direction lags a frame behind; tests of settled values run
 * many frames. Dead zone and curve shape the raw value into direzione, and begin is logged once
 * that leaves the dead zone. JoystickScene supplies the joystick, the input, the event log and the
 * count of keeps.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input.Joystick;

public sealed class JoystickMobileTests
{
    static void Vicino(Vector2 atteso, Vector2 reale, float tolleranza = 1e-3f)
        => Assert.True(Vector2.Distance(atteso, reale) < tolleranza, $"{atteso} != {reale}");

    /// <summary>
    /// Expected lengths come from the default curve itself, so the rows test the value fed into it
    /// and not the curve's shape.
    /// </summary>
    static float Curva(float x) => JoystickMobile.CurvaPredefinita().Evaluate(x);

    /// <summary>
    /// Travel past the dead zone is stretched back to the range 0 to 1: a share of 0.5 with a dead
    /// zone of 0.05 gives 0.45 / 0.95, about 0.474, as the curve's input.
    /// </summary>
    public static TheoryData<float, float, float, bool> Deflessioni => new()
    {
        // Share of the radius, dead zone -> output length, inside the dead zone.
        { 0.03f, 0.05f, 0f, true },
        { 0.5f, 0.05f, Curva(0.45f / 0.95f), false },
        { 1f, 0.05f, 1f, false },
        // Far outside the circle: the knob stops at the rim.
        { 3f, 0.05f, 1f, false },
        { 0.5f, 0f, Curva(0.5f), false },
        { 3f, 1.5f, 0f, true },
    };

    /// <summary>
    /// The stretching (1 - d) / (1 - d) would be 0 / 0 for a dead zone of 1, and 1, a full
    /// direction, for 2. Both must give zero instead.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_dead_zone_of_the_whole_travel_gives_no_direction_at_full_deflection(float deadzone)
    {
        using var s = new JoystickScene();
        s.Joystick.deadzone = deadzone;
        s.Joystick.SetDirezioneRaw(new Vector2(0f, -1f));
        s.Joystick.ApplicaCurvaSensibilita();
        s.Joystick.ApplicaDeadzone();
        Assert.Equal(Vector2.Zero, s.Joystick.direzione);
        Assert.True(s.Joystick.isInDeadzone);
        Assert.Empty(s.Log);
    }

    /// <summary>
    /// Switching off does not end a press in progress: the finger's lift still arrives and raises
    /// the one release.
    /// </summary>
    [Fact]
    public void A_finger_that_pressed_before_the_joystick_was_switched_off_still_releases_it()
    {
        using var s = new JoystickScene();
        s.Input.PressMouse(JoystickScene.Centro + new Vector2(30f, 0f));
        s.Game.Frames(5);
        s.Joystick.SetJoystickActive(false);
        s.Game.Frame();
        Assert.True(s.Joystick.isPremuto);
        s.Input.ReleaseMouse();
        s.Game.Frame();
        Assert.False(s.Joystick.isPremuto);
        Assert.Equal(["press", "begin", "release"], s.Log);
    }

    [Theory]
    [MemberData(nameof(Deflessioni))]
    public void The_dead_zone_and_the_curve_shape_the_direction(float quota, float deadzone, float lunghezza, bool inDeadzone)
    {
        using var s = new JoystickScene();
        s.Joystick.deadzone = deadzone;
        // Down and to the left, so the sign and the unit direction both show.
        var verso = Vector2.Normalize(new Vector2(-3f, -4f));
        s.Input.PressMouse(JoystickScene.Centro + verso * quota * JoystickScene.Raggio);
        // The knob closes 35/60 of the gap each frame, so after 90 frames the rest is negligible
        // and the raw length equals the share, cut to 1 at the rim.
        s.Game.Frames(90);

        Assert.Equal(Math.Min(quota, 1f), s.Joystick.direzioneRaw.Length(), 3);
        Vicino(verso * lunghezza, s.Joystick.direzione);
        Assert.Equal(inDeadzone, s.Joystick.isInDeadzone);
        Assert.Equal(inDeadzone ? ["press"] : ["press", "begin"], s.Log);
        // One keep per frame, the frame of the press included and the dead zone making no
        // difference.
        Assert.Equal(90, s.Keeps);
    }

    [Fact]
    public void The_knob_trails_the_finger_at_the_follow_rate_and_returns_at_the_return_rate()
    {
        using var s = new JoystickScene();
        s.Input.PressMouse(JoystickScene.Centro);
        s.Game.Frame();
        s.Input.MoveMouse(JoystickScene.Centro + new Vector2(40f, 0f));
        s.Game.Frame();
        // Read before the knob moved this run.
        Assert.Equal(Vector2.Zero, s.Joystick.direzioneRaw);
        // One frame covers 35/60 of the 40 units, about 23.3. The raw direction shows that
        // distance a frame later.
        Assert.Equal(40f * 35f / 60f, s.Manopola.X, 2);
        s.Game.Frame();
        Assert.Equal(40f * 35f / 60f / JoystickScene.Raggio, s.Joystick.direzioneRaw.X, 3);

        s.Game.Frames(60);
        s.Input.ReleaseMouse();
        s.Game.Frame();
        // The frame of the release already takes the first step back, 10/60 of 40, which leaves
        // about 33.3.
        Assert.Equal(40f * (1f - 10f / 60f), s.Manopola.X, 1);
    }

    [Fact]
    public void A_release_is_announced_while_the_direction_still_holds_and_keeps_the_raw_value()
    {
        using var s = new JoystickScene();
        Vector2 allaRelease = default;
        // Stores the direction as seen by a release listener, which must still get the last aim;
        // it is zeroed only after the listeners ran.
        s.Joystick.eventoOnRelease.AddListener(() => allaRelease = s.Joystick.direzione);
        s.Input.PressMouse(JoystickScene.Centro + new Vector2(0f, 100f));
        s.Game.Frames(60);
        s.Input.ReleaseMouse();
        s.Game.Frame();

        Vicino(new Vector2(0f, 1f), allaRelease);
        Assert.Equal(Vector2.Zero, s.Joystick.direzione);
        Vicino(new Vector2(0f, 1f), s.Joystick.direzioneRaw);
        Assert.False(s.Joystick.isPremuto);
        Assert.Equal(["press", "begin", "release"], s.Log);
    }

    /// <summary>
    /// Hidden until pressed, the graphic moves to the finger, so the press itself gives no
    /// deflection. The next move is measured from that point: 30 up puts the knob at 30 x 35/60 =
    /// 17.5 after a frame.
    /// </summary>
    [Fact]
    public void A_dynamic_joystick_appears_where_the_finger_presses_with_the_knob_at_its_centre()
    {
        using var s = new JoystickScene(JoystickMobile.TipoJoystick.Dinamico);
        Assert.False(s.Joystick.graficaJoystick!.ActiveSelf);
        var angolo = new Vector2(60f, 40f);
        s.Input.PressMouse(angolo);
        s.Game.Frame();

        Assert.True(s.Joystick.graficaJoystick.ActiveSelf);
        Assert.Equal(angolo.X, s.Grafica.X, 2);
        Assert.Equal(angolo.Y, s.Grafica.Y, 2);
        Assert.Equal(Vector2.Zero, s.Manopola);

        s.Input.MoveMouse(angolo + new Vector2(0f, 30f));
        s.Game.Frame();
        Assert.Equal(30f * 35f / 60f, s.Manopola.Y, 2);

        s.Input.ReleaseMouse();
        s.Game.Frame();
        Assert.False(s.Joystick.graficaJoystick.ActiveSelf);
    }

    /// <summary>
    /// The first frame still reads a centred knob, so begin comes after the second press and is
    /// raised once for both fingers.
    /// </summary>
    [Fact]
    public void A_second_finger_takes_over_and_each_lift_raises_a_release()
    {
        using var s = new JoystickScene();
        s.Input.Touch(0, JoystickScene.Centro + new Vector2(20f, 0f));
        s.Game.Frame();
        s.Input.Touch(1, JoystickScene.Centro + new Vector2(-20f, 0f));
        s.Game.Frames(30);
        Assert.True(s.Joystick.direzioneRaw.X < -0.3f);

        // Finger 1 is the one steering, yet lifting finger 0 also clears the press and the
        // direction, and the later lift of finger 1 raises a release again.
        s.Input.Lift(0);
        s.Game.Frame();
        Assert.False(s.Joystick.isPremuto);
        Assert.Equal(Vector2.Zero, s.Joystick.direzione);
        s.Input.Lift(1);
        s.Game.Frame();
        Assert.Equal(["press", "press", "begin", "release", "release"], s.Log);
    }

    /// <summary>
    /// Everything is checked right after the call, without a frame. The later lift logs nothing, so
    /// code that waits for a release to stop an action gets none on this path.
    /// </summary>
    [Fact]
    public void Switching_off_the_interaction_mid_press_zeroes_at_once_without_a_release()
    {
        using var s = new JoystickScene();
        s.Input.PressMouse(JoystickScene.Centro + new Vector2(50f, 0f));
        s.Game.Frames(10);
        s.Joystick.DisattivaInterazione();

        Assert.Equal(Vector2.Zero, s.Joystick.direzione);
        Assert.False(s.Joystick.triggerJoystick!.ActiveSelf);
        Assert.False(s.Joystick.IsInteractable());
        s.Input.ReleaseMouse();
        s.Game.Frame();
        Assert.Equal(["press", "begin"], s.Log);
    }

    /// <summary>
    /// Keys report a vector and whether they are held. The first held call presses at once, and
    /// repeating it each frame raises no further press. Letting go raises the release inside the
    /// call, with the direction still set for listeners.
    /// </summary>
    [Theory]
    [InlineData(JoystickMobile.TipoJoystick.Statico)]
    [InlineData(JoystickMobile.TipoJoystick.Dinamico)]
    public void Keys_or_a_stick_hold_the_joystick_as_a_finger_would(JoystickMobile.TipoJoystick tipo)
    {
        using var s = new JoystickScene(tipo);
        Vector2 allaRelease = default;
        s.Joystick.eventoOnRelease.AddListener(() => allaRelease = s.Joystick.direzione);

        // A diagonal from two keys is scaled down to full deflection.
        s.Joystick.SetDaComandi(new Vector2(1f, 1f), true);
        Assert.True(s.Joystick.isPremuto);
        Assert.True(s.Joystick.graficaJoystick!.ActiveSelf);
        s.Game.Frame();
        Assert.Equal(Vector2.Zero, s.Joystick.direzioneRaw);
        Assert.Equal(JoystickScene.Raggio * 35f / 60f, s.Manopola.Length(), 2);

        for (int i = 0; i < 60; i++)
        {
            s.Joystick.SetDaComandi(new Vector2(1f, 1f), true);
            s.Game.Frame();
        }
        var diagonale = Vector2.Normalize(Vector2.One);
        Vicino(diagonale, s.Joystick.direzione);
        // One frame before the loop and 60 in it.
        Assert.Equal(61, s.Keeps);

        s.Joystick.SetDaComandi(Vector2.Zero, false);
        Vicino(diagonale, allaRelease);
        Assert.Equal(Vector2.Zero, s.Joystick.direzione);
        // The dynamic graphic hides again on release, the static one stays.
        Assert.Equal(tipo == JoystickMobile.TipoJoystick.Statico, s.Joystick.graficaJoystick.ActiveSelf);
        Assert.Equal(["press", "begin", "release"], s.Log);
    }

    [Fact]
    public void A_switched_off_joystick_takes_no_press_from_keys_and_a_finger_takes_over_from_them()
    {
        using var s = new JoystickScene();
        s.Joystick.SetJoystickActive(false);
        s.Joystick.SetDaComandi(Vector2.UnitX, true);
        s.Game.Frame();
        Assert.False(s.Joystick.isPremuto);
        Assert.True(s.Joystick.inactiveJoystick!.ActiveSelf);
        Assert.Empty(s.Log);

        s.Joystick.SetJoystickActive(true);
        // Reports the keys as let go first, so that the next call counts as a new press.
        s.Joystick.SetDaComandi(Vector2.UnitX, false);
        s.Joystick.SetDaComandi(Vector2.UnitX, true);
        // The finger lies on the opposite side from the keys' direction, so the sign of the result
        // shows which of the two steers.
        s.Input.PressMouse(JoystickScene.Centro - new Vector2(100f, 0f));
        s.Game.Frames(60);
        Vicino(-Vector2.UnitX, s.Joystick.direzione);
        // The keys let go while the finger holds it: the finger's press goes on.
        s.Joystick.SetDaComandi(Vector2.Zero, false);
        Assert.True(s.Joystick.isPremuto);
        Assert.Equal(["press", "press", "begin"], s.Log);
    }
}
