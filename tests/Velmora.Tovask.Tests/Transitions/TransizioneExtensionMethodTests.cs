/*
 * Checks the Appari and Scompari extension calls made on an object or on its Transform. With no
 * Transizione present they switch the object and call back before returning. With one they start
 * its animation, and the callback has to wait for the frames that the shared TweenGame steps
 * through.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Transitions;

public sealed class TransizioneExtensionMethodTests : IDisposable
{
    readonly TweenGame game = new(frameTime: 0.125f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_object_without_a_transition_is_switched_and_calls_back_at_once_whatever_disattiva_says()
    {
        var oggetto = new SceneObject("Semplice");
        var chiamate = new List<string>();

        oggetto.Scompari(false, () => chiamate.Add($"scomparso, attivo {oggetto.ActiveSelf}"));
        oggetto.Transform.Appari(() => chiamate.Add($"apparso, attivo {oggetto.ActiveSelf}"));
        oggetto.Transform.Scompari(() => chiamate.Add($"scomparso, attivo {oggetto.ActiveSelf}"));

        Assert.Equal(["scomparso, attivo False", "apparso, attivo True", "scomparso, attivo False"], chiamate);
    }

    [Fact]
    public void An_object_with_a_transition_animates_and_calls_back_at_its_end()
    {
        var t = Pannello.Nuovo(t => Pannello.UscitaAZero(t, 0.25f));
        int chiamate = 0;

        t.SceneObject.Scompari(false, () => chiamate++);
        Assert.True(t.SceneObject.ActiveSelf);
        Assert.Equal(0, chiamate);
        // Two frames of 0.125 s cover the 0.25 s shrink, and the completion runs on the frame
        // after them.
        game.Frames(3);

        Assert.Equal(1, chiamate);
        Assert.Equal(Vector3.Zero, t.Transform.LocalScale);
        Assert.True(t.SceneObject.ActiveSelf);

        // Called without the flag, the exit ends by switching the object off.
        t.Transform.Scompari(() => chiamate++);
        game.Frames(3);
        Assert.False(t.SceneObject.ActiveSelf);
        Assert.Equal(2, chiamate);
    }
}
