/*
 * Checks when the scroll bar slides in and out beside a scroll view, by reading its x position.
 * The constructor builds a small view with taller content, and the bar is in place at x 180 and
 * hidden at 210. ScrollFor keeps the content moving for a given time, and plain frames after it
 * stand for a user who has stopped. Frames last 0.05 s, so the times checked are kept a little to
 * either side of each limit.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Home;

public sealed class ScrollViewAutoHideTests : IDisposable
{
    readonly TestGame game = new(frameTime: 0.05f);
    readonly ScrollRect scroll;
    readonly RectTransform bar;

    public ScrollViewAutoHideTests()
    {
        var view = new SceneObject("Scroll View").AddComponent<RectTransform>();
        view.SizeDelta = new Vector2(400f, 200f);
        var content = new SceneObject("Content").AddComponent<RectTransform>();
        content.Transform.SetParent(view.Transform, false);
        content.SizeDelta = new Vector2(400f, 2000f);
        scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = view;
        scroll.Horizontal = false;
        // Without inertia the content stops with the last move, so the rest time is counted from a
        // known frame.
        scroll.Inertia = false;
        bar = new SceneObject("Scrollbar").AddComponent<RectTransform>();
        bar.Transform.SetParent(view.Transform, false);
        bar.AnchoredPosition = new Vector2(180f, 0f);
        var hide = view.SceneObject.AddComponent<ScrollViewAutoHide>();
        hide.scrollRect = scroll;
        hide.scrollBar = bar;
        // Gives the component a frame to start and move the bar out, which the first test relies
        // on.
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    float X => bar.AnchoredPosition.X;

    void ScrollFor(double seconds)
    {
        // The tiny allowance keeps rounding in the summed clock from adding a frame: 0.35 s should
        // be seven frames, not eight.
        double end = game.Clock.Now + seconds - 1e-9;
        while (game.Clock.Now < end)
        {
            // Jumps between 0.2 and 0.8, so every frame moves the content well beyond rounding
            // noise.
            scroll.VerticalNormalizedPosition = scroll.VerticalNormalizedPosition > 0.5f ? 0.2f : 0.8f;
            game.Frame();
        }
    }

    [Fact]
    public void The_bar_starts_hidden_to_the_right()
    {
        Assert.Equal(210f, X, 0.01f);
        Assert.Equal(0f, bar.AnchoredPosition.Y);
    }

    [Fact]
    public void Scrolling_slides_the_bar_in_within_its_slide_in_time()
    {
        ScrollFor(0.35);

        Assert.Equal(180f, X, 0.01f);
    }

    [Fact]
    public void The_bar_rests_a_second_after_scrolling_stops_then_slides_out_over_half_a_second()
    {
        ScrollFor(0.4);

        // Still inside the one-second rest. The next run reaches 1.25 s, halfway through the slide
        // out, and the last reaches 1.65 s, past its end at 1.5 s.
        game.RunFor(0.95);
        Assert.Equal(180f, X, 0.01f);
        game.RunFor(0.3);
        Assert.InRange(X, 180.5f, 209.5f);
        game.RunFor(0.4);
        Assert.Equal(210f, X, 0.01f);
    }

    [Fact]
    public void Scrolling_during_the_slide_out_brings_the_bar_back()
    {
        ScrollFor(0.4);
        game.RunFor(1.25);
        Assert.True(X > 180.5f);

        ScrollFor(0.4);
        // Shorter than the rest time, so the bar must still be fully in. A slide out left running
        // would have moved it by now.
        game.RunFor(0.5);

        Assert.Equal(180f, X, 0.01f);
    }

    [Fact]
    public void A_list_moved_while_switched_off_opens_with_the_bar_hidden_and_still_shows_it_for_a_scroll()
    {
        ScrollFor(0.4);
        var view = scroll.SceneObject;
        view.SetActive(false);
        // Moved while the view is off, so the change must not be taken for a scroll once it is on
        // again.
        scroll.VerticalNormalizedPosition = 1f;
        view.SetActive(true);

        game.RunFor(0.5);
        Assert.Equal(210f, X, 0.01f);

        ScrollFor(0.35);
        Assert.Equal(180f, X, 0.01f);
    }

    /// <summary>
    /// The first case can scroll but moves by only 0.001. The second moves by 40, but content 150
    /// high in a view of 200 has nothing to scroll.
    /// </summary>
    [Theory]
    [InlineData(2000f, 0.001f)]
    [InlineData(150f, 40f)]
    public void Rounding_noise_and_a_content_no_taller_than_its_view_do_not_show_the_bar(float contentHeight, float step)
    {
        var content = scroll.Content!;
        content.SizeDelta = new Vector2(400f, contentHeight);
        game.Frame();
        for (int i = 0; i < 10; i++)
        {
            content.AnchoredPosition += new Vector2(0f, i % 2 == 0 ? step : -step);
            game.Frame();
        }

        Assert.Equal(210f, X, 0.01f);
    }
}
