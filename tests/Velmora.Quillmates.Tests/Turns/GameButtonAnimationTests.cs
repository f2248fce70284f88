/*
 * Presses a seat button made of three parts and checks how GameButtonAnimation scales them.
 * Pointer down drives the parts from rest size 1 to 1.1 and pointer up drives them back, over 0.1
 * s in each direction. SeatButton wires the button, and AllNear compares the parts' scales on all
 * three axes.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Turns;

public sealed class GameButtonAnimationTests : IDisposable
{
    readonly SharedGame shared = new();

    TestGame Game => shared.Game;

    public void Dispose() => shared.Dispose();

    static Transform Part(string name, Transform parent)
    {
        var part = new SceneObject(name).Transform;
        part.SetParent(parent, false);
        return part;
    }

    (Bottone Button, Transform[] Parts) SeatButton()
    {
        var obj = new SceneObject("Seat button");
        // The button goes on before the animation, which has to find one: the last test shows that
        // a Bottone added later is not listened to.
        var bottone = obj.AddComponent<Bottone>();
        var parts = new[] { Part("Border", obj.Transform), Part("Highlight", obj.Transform), Part("Colour", obj.Transform) };
        var animation = obj.AddComponent<GameButtonAnimation>();
        animation._borderAnimation.Target = parts[0].SceneObject;
        animation._highlightAnimation.Target = parts[1].SceneObject;
        animation._colorAnimation.Target = parts[2].SceneObject;
        return (bottone, parts);
    }

    static void AllNear(float expected, Transform[] parts, float tolerance = 1e-3f)
        => Assert.All(parts, p => Assert.True(Vector3.Distance(new Vector3(expected), p.LocalScale) < tolerance, $"{p.Name}: {p.LocalScale}"));

    [Fact]
    public void A_press_swells_every_part_to_its_pressed_size_in_real_time_and_the_release_brings_it_back()
    {
        var (button, parts) = SeatButton();
        // With scaled time stopped, the parts can only grow if the animation runs on real time.
        Time.TimeScale = 0f;

        button.OnPointerDown();
        Game.RunFor(0.1 + 2 * Game.FrameTime);
        AllNear(1.1f, parts);

        button.OnPointerUp();
        Game.RunFor(0.1 + 2 * Game.FrameTime);
        AllNear(1f, parts);
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void A_release_mid_swell_turns_back_from_the_size_reached()
    {
        var (button, parts) = SeatButton();

        button.OnPointerDown();
        // Half of the 0.1 s duration. The curve gives 0.5 there, so the scale is near 1.05, and
        // the range leaves room for frame steps.
        Game.RunFor(0.05);
        float reached = parts[0].LocalScale.X;
        Assert.InRange(reached, 1.01f, 1.09f);

        button.OnPointerUp();
        Game.Frame();
        // One frame after the release the part may not be larger than it was, yet must still be
        // clearly above rest size. A return that began from 1.1 or from 1 would fail one of the
        // two checks.
        Assert.InRange(parts[0].LocalScale.X, 1f, reached + 1e-4f);
        Assert.True(parts[0].LocalScale.X > 1.005f, "The return starts from where the swell was, not from the rest size.");
        Game.RunFor(0.1 + 2 * Game.FrameTime);
        AllNear(1f, parts);
    }

    [Fact]
    public void The_curve_eases_in_and_out_over_the_duration()
    {
        var data = new GameButtonAnimationData();
        Assert.Equal(0.1f, data.Duration);
        Assert.Equal(Vector3.One, data.InitialScale);
        Assert.Equal(new Vector3(1.1f), data.PressedScale);
        // The expected curve is 3t² − 2t³: 0.15625 at 0.25, 0.5 at the middle and 0.896 at 0.8,
        // compared to three decimals.
        foreach (float t in new[] { 0f, 0.25f, 0.5f, 0.8f, 1f })
            Assert.Equal(3 * t * t - 2 * t * t * t, data.Curve.Evaluate(t), 3);
    }

    [Fact]
    public void Without_a_button_it_logs_an_error_and_does_nothing_more()
    {
        var obj = new SceneObject("Plain");
        var target = Part("Border", obj.Transform);
        var animation = obj.AddComponent<GameButtonAnimation>();
        animation._borderAnimation.Target = target.SceneObject;
        Game.Frame();

        var error = Assert.Single(Game.Problems);
        Assert.Equal("Bottone is missing and animations won't work", error.Text);
        Assert.Equal(LogSeverity.Error, error.Severity);

        // A button added later is not listened to.
        var late = obj.AddComponent<Bottone>();
        late.OnPointerDown();
        // Twice the press duration, so a part that did react would have reached 1.1 by now.
        Game.RunFor(0.2);
        Assert.Equal(Vector3.One, target.LocalScale);
    }
}
