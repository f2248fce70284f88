/*
 * Checks that the built memory template is consistent and that its seats and cards work on a live
 * table. The first two tests read components straight from MemoryTemplate.Build without playing.
 * The last two start a CardTable match and wait for taps, because seat areas and flipped faces can
 * be judged only during a turn.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Memory;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Memory;

public class MemoryTemplateTests
{
    [Fact]
    public void The_timings_let_every_flip_finish_before_the_cards_are_judged()
    {
        using var game = new TestGame();
        var template = MemoryTemplate.Build();
        var level = template.GetComponent<MemoryController>()!;
        Assert.True(level.cardFlipScale > 1f);
        // If looking or waiting took less time than a flip, the cards would turn back or fly off
        // while still turning.
        Assert.True(level.timeLookingFlippedCards >= level.cardFlipTime);
        Assert.True(level.timeBetweenFlipAndFly >= level.cardFlipTime);
        // Each picture covers two cards, so the hard deal needs half as many pictures as cards.
        // Names must differ because pairs are told apart by icon name.
        Assert.True(level.numCardsHard / 2 <= level.pictures.Count);
        Assert.Equal(level.pictures.Count, level.pictures.Select(p => p.Name).Distinct().Count());
        // IDs index the layout and key the bot's memory, so two cards with one ID would share a
        // place and a memory entry.
        Assert.Equal(level.numCardsHard, level.cards.Select(c => c.ID).Distinct().Count());
        Assert.All(new[] { level.numCardsEasy, level.numCardsMedium, level.numCardsHard }, n => Assert.Equal(0, n % 2));
        Assert.True(level.easyPositions.Count >= level.numCardsEasy && level.mediumPositions.Count >= level.numCardsMedium);
    }

    [Fact]
    public void Every_seat_has_its_score_panel_turn_marker_and_touch_area()
    {
        using var game = new TestGame();
        var template = MemoryTemplate.Build();
        var seats = Enum.GetValues<Player>();
        // Comparing sorted lists catches a missing seat and a doubled one alike; true includes the
        // inactive objects.
        Assert.Equal(seats.Order(), template.GetComponentsInChildren<GameScoreView>(true).Select(v => v.player).Order());
        var turns = template.GetComponentInChildren<GameTurnManager>(true)!;
        Assert.Equal(seats.Order(), turns._playerTurnObjects.Select(t => t.player).Order());
        var views = template.GetComponentsInChildren<GameButtonView>(true);
        Assert.Equal(seats.Order(), views.Select(v => v.player).Order());
        Assert.All(views, view => Assert.NotNull(view.GetComponentInChildren<Touchable>(true)));
    }

    [Fact]
    public void Only_the_seat_in_turn_has_its_area_on_and_a_scripted_pointer_flips_a_card()
    {
        using var table = new CardTable();
        var level = table.StartWith(3, Player.GREEN);
        table.WaitForTaps();
        var on = level.seatAreas!.areas.Where(a => a.Enabled).ToList();
        Assert.Single(on);
        Assert.Equal(Player.GREEN, on[0].GetComponentInParent<GameButtonView>()!.player);

        var card = level.cards[4];
        // Goes through the input system with one pointer id for press and release, and a frame
        // after each so that both are processed.
        Input.PressVirtualPointer(-2001, table.OnScreen(card));
        table.Game.Frame();
        Input.ReleaseVirtualPointer(-2001);
        table.Game.Frame();
        Assert.Equal([card], level.chosenCards);
    }

    [Fact]
    public void A_face_turned_up_reads_the_right_way_round()
    {
        using var table = new CardTable();
        var level = table.StartWith(1, Player.RED);
        table.WaitForTaps();
        var card = level.cards[0];
        table.Press(card);
        table.Run(MemoryTemplate.CardFlipTime);
        Assert.True(card.front!.ActiveSelf && !card.back!.ActiveSelf);
        // The picture's own x axis in world space is near +1 when it reads normally and near -1
        // when mirrored. The 0.9 leaves room for a tilt of about 25 degrees, and a one-person
        // table has no cards lying upside down.
        var across = Vector3.TransformNormal(Vector3.UnitX, card.picture!.Transform.LocalToWorldMatrix);
        Assert.True(across.X > 0.9f, $"the picture's x axis points along {across}");
    }
}
