/*
 * Checks that the tween engine keeps running when a callback throws, a target disappears, a
 * duration is zero or negative, or a cancel callback changes the list being cancelled. Each test
 * creates tweens through the static TovaskTween, moves time on with its own TweenGame, then reads
 * the exceptions kept in Reported and the state of the shared Instance. Tweens step inside frames,
 * so a test can destroy objects or change the time scale after creation and still act before the
 * first step.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Tweens;

/// <summary>A failing tween is reported once and leaves; the others go on.</summary>
public sealed class TweenFaultTests : IDisposable
{
    readonly TweenGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("complete")]
    [InlineData("cancel")]
    public void A_throwing_callback_is_reported_once_and_only_its_tween_leaves(string dove)
    {
        var guasto = TweenGame.Oggetto("Guasto");
        var sano = TweenGame.Oggetto("Sano");
        var chiamate = new List<string>();
        Action esplode = () => throw new InvalidOperationException(dove);
        var tween = TovaskTween.Valore(guasto, 0f, 1f, 0.25f)
            .SetOnStart(dove == "start" ? esplode : () => chiamate.Add("start"))
            .SetOnUpdate(dove == "update" ? esplode : () => chiamate.Add("update"))
            .SetOnComplete(dove == "complete" ? esplode : () => chiamate.Add("complete"))
            .SetOnCancel(dove == "cancel" ? esplode : () => chiamate.Add("cancel"));
        int passiSano = 0;
        TovaskTween.MuoviX(sano, 10f, 10f).SetOnUpdate(() => passiSano++);
        if (dove == "cancel") EngineObject.Destroy(guasto);

        // Three frames take the 0.25 s tween through two advancing steps and the completing one,
        // so whichever callback throws has done so by now. The healthy tween sits later in the
        // list and can lose a step when the other leaves, so its count is taken here and must then
        // grow by exactly one per frame.
        game.Frames(3);
        int dopoIlGuasto = passiSano;
        game.Frames(4);

        Assert.Equal(dove, Assert.IsType<InvalidOperationException>(Assert.Single(game.Reported)).Message);
        Assert.False(TovaskTween.IsTweening(tween));
        Assert.DoesNotContain("complete", chiamate);
        Assert.DoesNotContain("cancel", chiamate);
        Assert.Equal(dopoIlGuasto + 4, passiSano);
        Assert.Equal([sano], TovaskTween.Instance.listaTween.Select(t => t.oggetto));
    }

    [Fact]
    public void A_throwing_delayed_call_is_reported_and_still_completes()
    {
        bool completato = false;
        TovaskTween.DelayedCall(TweenGame.Oggetto(), () => throw new InvalidOperationException("call"), 0.125f)
            .SetOnComplete(() => completato = true);

        game.Frames(2);

        Assert.Single(game.Reported);
        Assert.True(completato);
    }

    [Fact]
    public void A_missing_audio_source_or_graphic_is_reported_and_its_tween_leaves()
    {
        var suono = new SceneObject("Suono").AddComponent<AudioSource>();
        var sprite = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
        var audio = TovaskTween.Audio(suono, 0f, 0.5f);
        var colore = TovaskTween.Colore(sprite, Color.red, 0.5f);
        // The components are destroyed, not the scene objects that hold them, so this is not the
        // destroyed-object case that ends in a cancel. Two reports over three frames mean one per
        // tween.
        EngineObject.Destroy(suono);
        EngineObject.Destroy(sprite);

        game.Frames(3);

        Assert.Equal(2, game.Reported.Count);
        Assert.False(TovaskTween.IsTweening(audio));
        Assert.False(TovaskTween.IsTweening(colore));
    }

    [Fact]
    public void A_zero_duration_at_time_scale_zero_lands_its_final_value_without_nan()
    {
        var oggetto = TweenGame.Oggetto();
        var valori = new List<float>();
        bool completato = false;
        Time.TimeScale = 0f;
        // The scaled frame time and this duration are both 0, so a plain elapsed / duration would
        // be 0 / 0, which is NaN.
        TovaskTween.Scala(oggetto, 2f, 0f).SetOnComplete(() => completato = true);
        TovaskTween.Valore(TweenGame.Oggetto("Valore"), 1f, 3f, -1f).SetOnUpdate((float v) => valori.Add(v));

        game.Frame();

        Assert.Equal(new Vector3(2f), oggetto.Transform.LocalScale);
        Assert.Equal([3f], valori);
        Assert.False(completato);

        game.Frame();

        Assert.True(completato);
        Assert.Equal(new Vector3(2f), oggetto.Transform.LocalScale);
        Assert.False(TovaskTween.IsTweening(oggetto));
    }

    [Fact]
    public void Cancelling_all_survives_a_cancel_callback_that_removes_earlier_tweens()
    {
        var primo = TweenGame.Oggetto("Primo");
        var ordine = new List<string>();
        TovaskTween.MuoviX(primo, 1f, 1f).SetOnCancel(() => ordine.Add("a"));
        TovaskTween.ScalaX(primo, 2f, 1f).SetOnCancel(() => ordine.Add("b"));
        TovaskTween.Valore(TweenGame.Oggetto("Secondo"), 0f, 1f, 1f).SetOnCancel(() => ordine.Add("c"));
        TovaskTween.Valore(TweenGame.Oggetto("Terzo"), 0f, 1f, 1f).SetOnCancel(() =>
        {
            ordine.Add("d");
            TovaskTween.Cancella(primo);
        });

        // Cancelling runs from the end of the list: d goes first, and its callback removes a and
        // b, which shifts c from index 2 to 0. c must still be cancelled exactly once; a and b
        // stay out of ordine because this Cancella call does not run their cancel callbacks.
        TovaskTween.CancellaTutti();

        Assert.Equal(["d", "c"], ordine);
        Assert.Empty(TovaskTween.Instance.listaTween);
        Assert.Equal(0, TovaskTween.Instance.tweenAttivi);
    }
}
