/*
 * Checks how CanvasGroup settings reach the graphics and buttons they cover, and how
 * CrossFadeAlpha moves CanvasRenderer.Alpha over time. Each test builds its objects in a UiScene
 * whose frames last 0.1 seconds, so the alpha after a number of frames can be worked out by hand.
 * A running fade advances only when the test steps ui.Game.
 */
using System.Numerics;

namespace Velmora.Engine.Tests.UI;

public class CanvasGroupAndFadeTests : IDisposable
{
    private readonly UiScene ui = new(frameTime: 0.1f);

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Group_alphas_multiply_down_the_tree_until_a_group_ignores_its_parents()
    {
        var outer = UiScene.Box("Outer", ui.Canvas, Vector2.Zero, new(100, 100));
        outer.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = UiScene.Box("Inner", outer, Vector2.Zero, new(100, 100));
        var innerGroup = inner.SceneObject.AddComponent<CanvasGroup>();
        innerGroup.Alpha = 0.5f;
        var image = ui.Image("Dot", Vector2.Zero, new(10, 10), inner);
        // Both groups count here, 0.5 * 0.5 = 0.25; once the inner one ignores its parents, only
        // its own 0.5 is left.
        Assert.Equal(0.25f, image.InheritedAlpha, 5);
        innerGroup.IgnoreParentGroups = true;
        Assert.Equal(0.5f, image.InheritedAlpha, 5);
    }

    [Fact]
    public void A_button_in_a_group_that_takes_no_input_is_not_clicked()
    {
        var button = ui.Image("Button", Vector2.Zero, new(100, 100)).SceneObject.AddComponent<Button>();
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The one click that counts. It proves the button works before anything is switched off.
        ui.Click(new(50, 50));
        var group = button.SceneObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        ui.Click(new(50, 50));
        // The group takes input again, so the third click is stopped by the button's own flag
        // alone.
        group.Interactable = true;
        button.Interactable = false;
        ui.Click(new(50, 50));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_cross_fade_moves_from_the_next_frame_and_lands_exactly_on_its_target()
    {
        var image = ui.Image("Dot", Vector2.Zero, new(10, 10));
        image.CrossFadeAlpha(0f, 0.5f, ignoreTimeScale: false);
        Assert.Equal(1f, image.CanvasRenderer.Alpha);
        var seen = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            ui.Game.Frame();
            seen.Add(image.CanvasRenderer.Alpha);
        }
        // A fade of 0.5 seconds at 0.1 per frame drops 0.2 each frame and reaches 0 on the fifth;
        // the sixth value shows that it stays there. Rounding hides the float error of the steps.
        Assert.Equal(new[] { 0.8f, 0.6f, 0.4f, 0.2f, 0f, 0f }, seen.Select(a => MathF.Round(a, 4)));
    }

    [Fact]
    public void A_game_time_fade_waits_at_time_scale_zero_and_a_real_time_one_does_not()
    {
        var scaled = ui.Image("Scaled", Vector2.Zero, new(10, 10));
        var real = ui.Image("Real", Vector2.Zero, new(10, 10));
        Time.TimeScale = 0f;
        scaled.CrossFadeAlpha(0f, 0.3f, ignoreTimeScale: false);
        real.CrossFadeAlpha(0f, 0.3f, ignoreTimeScale: true);
        // Four frames make 0.4 seconds, more than the 0.3 the real-time fade needs, while game
        // time stands still.
        ui.Game.Frames(4);
        Assert.Equal(1f, scaled.CanvasRenderer.Alpha);
        Assert.Equal(0f, real.CanvasRenderer.Alpha);
    }

    [Fact]
    public void A_new_fade_replaces_the_running_one()
    {
        var image = ui.Image("Dot", Vector2.Zero, new(10, 10));
        image.CrossFadeAlpha(0f, 1f, false);
        ui.Game.Frame();
        image.CrossFadeAlpha(1f, 0.1f, false);
        // Were the first fade still running, its 1 second would end within these 12 frames and
        // leave the alpha at 0.
        ui.Game.Frames(12);
        Assert.Equal(1f, image.CanvasRenderer.Alpha);
    }

    [Fact]
    public void A_fade_on_a_switched_off_object_lands_at_once()
    {
        var image = ui.Image("Dot", Vector2.Zero, new(10, 10));
        image.SceneObject.SetActive(false);
        // The 2 second duration is skipped on an inactive object, so the alpha is at its target
        // with no frame run.
        image.CrossFadeAlpha(0.3f, 2f, false);
        Assert.Equal(0.3f, image.CanvasRenderer.Alpha, 5);
        Assert.Empty(ui.Game.Problems);
    }
}
