using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Topolini;

namespace Velmora.Quillmates.Minigames.Tests.Topolini;

/// <summary>The seats' buttons sit over the floor's corners; a mouse must stay in sight beside them.</summary>
public class TopoliniButtonCornerTests
{
    /// <summary>Each button's centre on the floor and its radius, in units (canvas points / 100 from the centre).</summary>
    public static TheoryData<Giocatore, float, float> Buttons => new()
    {
        { Giocatore.ROSSO, 6.6f, -4.1f },
        { Giocatore.GREEN, -6.6f, -4.1f },
        { Giocatore.BLU, -6.6f, 4.1f },
        { Giocatore.YELLOW, 6.6f, 4.1f },
    };

    const float ButtonRadius = 1.05f;

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_mouse_run_at_its_button_stops_beside_it_not_beneath_it(Giocatore seat, float x, float y)
    {
        using var match = new TopoliniMatch();
        var level = match.Start(4);
        match.RunCountdown();
        level.zampe = [];
        level.sogliaFormaggio = 1000f;
        var mouse = match.Mouse(seat);
        var button = new Vector3(x, y, 0f);
        TopoliniMatch.Face(mouse, button);
        TopoliniMatch.Press(mouse);
        for (int frame = 0; frame < 150; frame++)
        {
            TopoliniMatch.Face(mouse, button);
            match.Game.Frame();
        }

        var at = mouse.Transform.Position;
        Assert.True(Vector3.Distance(at, button) >= ButtonRadius, $"{seat}'s mouse ran to {at}, under its button");
        // It did run all the way: it is pressed against the button's edge, not stuck short of it.
        Assert.InRange(Vector3.Distance(at, button), ButtonRadius, ButtonRadius + 0.8f);
    }

    [Fact]
    public void A_seat_that_does_not_play_leaves_its_corner_open()
    {
        using var match = new TopoliniMatch();
        match.Start(2);
        match.RunCountdown();
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-6.6f, -4.1f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(6.6f, 4.1f)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(6.6f, -4.1f)));
    }
}
