/*
 * Checks small helpers for enums, the safe area, touches and pointer hits on the UI against a
 * headless game. Screen, input and scene are set directly, and a frame is run where the helper
 * reads state that is only brought up to date by a frame.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Shared.Tests.Utilities;

public sealed class SmallUtilTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// No member has the value 0, so a default value cannot pass for a parsed one.
    /// </summary>
    enum Seat
    {
        Red = 1,
        Blue = 2,
    }

    [Fact]
    public void Enums_parse_and_list_by_name()
    {
        Assert.Equal(Seat.Blue, EnumUtil.Parse<Seat>("Blue"));
        Assert.True(EnumUtil.TryParse<Seat>("Red", out var red));
        Assert.Equal(Seat.Red, red);
        Assert.False(EnumUtil.TryParse<Seat>("Green", out _));
        Assert.Equal([Seat.Red, Seat.Blue], EnumUtil.GetValues<Seat>());
    }

    [Fact]
    public void The_safe_area_is_the_screens()
    {
        Screen.SafeArea = new Rect(40, 0, 1840, 1080);

        Assert.Equal(new Rect(40, 0, 1840, 1080), ScreenUtil.safeArea);
    }

    [Fact]
    public void The_touches_are_those_of_the_frame()
    {
        game.Input.Touch(3, new Vector2(100, 200));
        // A finger put down between frames only shows in the snapshot of the next frame.
        game.Frame();

        var touch = Assert.Single(InputUtil.touches);
        Assert.Equal(3, touch.FingerId);
    }

    [Fact]
    public void A_point_is_over_the_ui_only_where_an_element_of_that_layer_lies()
    {
        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var panel = new SceneObject("Panel");
        panel.Transform.SetParent(canvas.Transform, false);
        var rect = panel.AddComponent<RectTransform>();
        // With anchors and pivot at zero the panel spans (100, 100) to (300, 200), so (150, 150)
        // hits it and (50, 50) misses.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(200, 100);
        rect.AnchoredPosition = new Vector2(100, 100);
        panel.AddComponent<Image>();
        panel.Layer = Layers.UI;
        game.Frame();

        Assert.True(EventSystemUtil.IsOverUI("UI", new Vector2(150, 150)));
        Assert.False(EventSystemUtil.IsOverUI("UI", new Vector2(50, 50)));
        Assert.False(EventSystemUtil.IsOverUI("Default", new Vector2(150, 150)));
        // An unknown layer name gives false and does not throw.
        Assert.False(EventSystemUtil.IsOverUI("No such layer", new Vector2(150, 150)));
    }

    [Fact]
    public void Without_an_event_system_nothing_is_over_the_ui()
    {
        Assert.False(EventSystemUtil.IsOverUI("UI", new Vector2(10, 10)));
    }
}
