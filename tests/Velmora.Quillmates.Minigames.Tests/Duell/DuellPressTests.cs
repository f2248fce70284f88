/*
 * Tests what a button press does to the item on the table, to the scores and to the buttons
 * themselves. Each test starts a match on the field, waits for a fruit or a stone, presses seats
 * and runs frames, then reads the level's state and the sounds played. Two separate things are
 * checked: the press order decides who may score, while the blade's contact decides what is cut or
 * struck. The last test goes round the buttons and drives the item controller directly.
 */
using Velmora.Quillmates.Duell;

namespace Velmora.Quillmates.Minigames.Tests.Duell;

public sealed class DuellPressTests : IDisposable
{
    readonly DuellField field = new();

    public void Dispose() => field.Dispose();

    /// <summary>
    /// Each pair swings from opposite sides, as red and green throw the top half right and blue and
    /// yellow throw it left.
    /// </summary>
    public static TheoryData<Player, Player> FirstAndLater => new()
    {
        { Player.RED, Player.BLUE },
        { Player.BLUE, Player.RED },
        { Player.GREEN, Player.YELLOW },
        { Player.YELLOW, Player.RED },
    };

    [Theory]
    [MemberData(nameof(FirstAndLater))]
    public void The_first_presser_on_a_fruit_scores_and_a_later_presser_swings_for_nothing(Player first, Player later)
    {
        field.StartPlaying(4);
        field.UntilItem(fruit: true);
        // The component is taken before the presses because the field's Item moves on to the next
        // object once the turn is over.
        var fruit = field.Item!.GetComponent<FruitController>()!;
        field.Press(first);
        field.Press(later);
        field.Run(0.5f);

        Assert.True(fruit._fruitTop!.Position.Length() > 1f, "the top half flew off");
        Assert.Equal(1, field.Score(first));
        Assert.Equal(0, field.Score(later));
        Assert.Equal(1, field.Game.Sounds.Played.Count(s => s.Clip.Name == "duell/cut"));
        Assert.Equal(2, field.Game.Sounds.Played.Count(s => s.Clip.Name == "duell/swoosh"));
        Assert.Empty(field.Game.Problems);
    }

    [Fact]
    public void A_later_pressers_blade_reaching_the_fruit_first_cuts_it_and_nobody_scores()
    {
        var level = field.StartPlaying(2);
        // Red's swing crawls, so blue's, pressed after, arrives first.
        level._saberRed!._saberCutAnimation._saberMovementSpeed = 0.5f;
        field.UntilItem(fruit: true);
        var fruit = field.Item!.GetComponent<FruitController>()!;
        field.Press(Player.RED);
        field.Press(Player.BLUE);
        // At speed 0.5 red's swing takes about two seconds, so 2.2 s lets it pass the middle as
        // well and shows that it finds nothing left to cut.
        field.Run(2.2f);

        // The right to score was fixed at red's press. Blue's cut therefore earns nothing, and
        // red's blade comes too late to earn it.
        Assert.Equal(SaberType.SaberRed, level._saberFirstToPlay);
        Assert.False(fruit._fruitCollider!.Enabled);
        // Blue's blade came from the right, so the top half landed left of the middle.
        Assert.True(fruit._fruitTop!.Position.X < -1f);
        Assert.Equal(0, field.Score(Player.RED));
        Assert.Equal(0, field.Score(Player.BLUE));
    }

    [Theory]
    [InlineData(Player.RED, 1f)]
    [InlineData(Player.GREEN, 1f)]
    [InlineData(Player.BLUE, -1f)]
    [InlineData(Player.YELLOW, -1f)]
    public void Red_and_green_blades_throw_the_top_half_right_and_blue_and_yellow_left(Player seat, float side)
    {
        field.StartPlaying(4);
        field.UntilItem(fruit: true);
        var fruit = field.Item!.GetComponent<FruitController>()!;
        field.Press(seat);
        field.Run(0.6f);
        // Multiplying by side folds both directions into one check: a half at X = -2 thrown by
        // blue gives 2, which passes.
        Assert.True(fruit._fruitTop!.Position.X * side > 1.5f, $"top half at {fruit._fruitTop.Position}");
        Assert.Equal(System.Numerics.Vector3.Zero, fruit._fruitBottom!.Position);
        Assert.True(fruit._fruitBottomShadow!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_press_on_the_stone_scores_nothing_and_every_sabre_that_swung_strikes_it_and_shakes_the_camera()
    {
        var level = field.StartPlaying(3);
        field.UntilItem(fruit: false);
        var camera = level._cameraController!.Transform;
        // Read before the presses, so the later comparison shows that the strikes turned the
        // stone.
        float angle = field.Item!.Transform.LocalEulerAngles.Z;
        field.Press(Player.RED);
        field.Press(Player.GREEN);
        var effects = level._effectsController!;
        bool shook = false, redSparks = false, greenSparks = false;
        // The shake and the sparks fade, so each frame of this half second is sampled and a single
        // sighting is kept. A check after the loop could miss them.
        for (int frame = 0; frame < 30; frame++)
        {
            field.Game.Frame();
            shook |= camera.LocalPosition != CameraController.RestPosition;
            redSparks |= effects._saberRedFailVFX!.ParticleCount > 0;
            greenSparks |= effects._saberGreenFailVFX!.ParticleCount > 0;
        }

        Assert.Equal(2, field.Game.Sounds.Played.Count(s => s.Clip.Name == "duell/fail"));
        Assert.True(shook);
        Assert.NotEqual(angle, field.Item!.Transform.LocalEulerAngles.Z);
        Assert.True(redSparks && greenSparks);
        // Blue has a seat but did not press, so its sparks must stay out; the splash belongs to
        // fruit.
        Assert.Equal(0, effects._saberBlueFailVFX!.ParticleCount);
        Assert.Equal(0, effects._fruitSplashVFX!.ParticleCount);
        Assert.All((Player[])[Player.RED, Player.BLUE, Player.GREEN], seat => Assert.Equal(0, field.Score(seat)));
        // The stone goes after the first presser's swing and the pause, for everybody.
        var stone = field.Item;
        field.UntilNextItem(120);
        Assert.False(stone);
    }

    [Fact]
    public void A_seat_swings_once_per_item_even_back_at_rest_and_a_quick_double_press_is_one_swing()
    {
        var level = field.StartPlaying(2);
        field.UntilItem(fruit: false);
        field.Press(Player.BLUE);
        field.Press(Player.BLUE);
        // Blue's own swing holds the stone on the table until it has ended, so slow blue's way back only.
        level._delayOnTurnCompleted = 5f;
        field.Game.RunUntil(() => !level._saberBlue!._saberIsAnimating, 300);
        Assert.True(field.Button(Player.BLUE).IsAttivo());
        // Counted before the third press, so the double press and the press back at rest are
        // judged separately. The button is on again by then, so the third press is refused because
        // blue has already played this item.
        int swings = field.Game.Sounds.Played.Count(s => s.Clip.Name == "duell/swoosh");
        field.Press(Player.BLUE);
        field.Run(0.3f);

        Assert.Equal(1, swings);
        Assert.Equal(1, field.Game.Sounds.Played.Count(s => s.Clip.Name == "duell/swoosh"));
        Assert.False(level._saberBlue!._saberIsAnimating);
    }

    [Fact]
    public void In_the_team_match_either_red_press_darkens_both_red_buttons_and_the_team_scores_once()
    {
        // The player count 22 selects the team match, where RED and RED2 share one score.
        var level = field.StartPlaying(22);
        field.UntilItem(fruit: true);
        field.Press(Player.RED2);
        Assert.False(field.Button(Player.RED).IsAttivo());
        Assert.False(field.Button(Player.RED2).IsAttivo());
        Assert.True(field.Button(Player.BLUE).IsAttivo());
        // This button is dark by now, so the press must add neither a swing nor a point.
        field.Press(Player.RED);
        field.Run(0.6f);

        Assert.False(level._saberRed!._saberIsAnimating && level._saberRed._saberCutAnimation._startAnimation);
        Assert.Equal(1, field.Score(Player.RED));
        Assert.Equal(1, field.Game.Sounds.Played.Count(s => s.Clip.Name == "duell/swoosh"));
        field.Game.RunUntil(() => !level._saberRed2!._saberIsAnimating, 300);
        Assert.True(field.Button(Player.RED).IsAttivo());
        Assert.True(field.Button(Player.RED2).IsAttivo());
    }

    [Fact]
    public void An_untouched_item_is_replaced_after_its_idle_time_and_never_by_the_same_template()
    {
        field.StartPlaying(2);
        var items = field.Items;
        var first = field.Item;
        var range = items._idleDurationRange;
        Assert.Equal(DuellTemplate.IdleMedium, range);
        float seconds = items._idleDuration;
        Assert.InRange(seconds, range.X, range.Y);
        field.Game.RunUntil(() => field.Item != first, 400);
        // The timer restarts with the new item, so at most three frames have been counted on it.
        Assert.InRange(items._idleTimer, 0f, 0.05f);
        Assert.False(first);

        var drawn = new List<int>();
        // Items are replaced directly, with no frames between, to gather enough draws for the
        // distribution. Four templates share 1000 draws, about 250 each.
        for (int i = 0; i < 1000; i++)
        {
            items.DestroyCurrentItem();
            items.CreateNewItem();
            drawn.Add(items._lastIndexSorted);
        }
        // The loop ran no frames, so one runs before the live children are counted; only the
        // latest item may remain.
        field.Game.Frame();
        Assert.DoesNotContain(Enumerable.Range(1, drawn.Count - 1), i => drawn[i] == drawn[i - 1]);
        Assert.Equal([0, 1, 2, 3], drawn.Distinct().Order());
        Assert.All(drawn.GroupBy(i => i), g => Assert.InRange(g.Count(), 200, 300));
        Assert.Single(field.Items.Transform.Children, child => !child.SceneObject.IsDestroyed);
    }
}
