/*
 * Checks a text mesh's local box, its world bounds and its copies. The box comes from the text
 * layout scaled by the character size, and the bounds are that box taken through the transform.
 * Several tests read a box, change the text and read again, so an outdated measurement would show.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

public class TextMeshTests
{
    [Fact]
    public void Local_box_is_the_layout_in_character_size_units()
    {
        using var game = new TestGame();
        var text = game.Create<TextMesh>("Label");
        text.Text = "abcd";
        text.FontSize = 100f;
        text.CharacterSize = 0.01f;
        text.Anchor = TextAnchor.MiddleCenter;

        var box = text.LocalRect;
        // Four characters at 0.55 × 100 are 220 wide, and a character size of 0.01 brings that to
        // 2.2 units. The height is 100 × 0.01.
        Assert.Equal(2.2f, box.width, 4);
        Assert.Equal(1f, box.height, 4);
        Assert.Equal(Vector2.Zero, box.center);
    }

    [Fact]
    public void Bounds_follow_the_transform_and_a_change_of_text()
    {
        using var game = new TestGame();
        var text = game.Create<TextMesh>("Label");
        text.Text = "ab";
        text.FontSize = 100f;
        text.Anchor = TextAnchor.LowerLeft;
        text.Transform.Position = new Vector3(3f, 4f, 0f);
        text.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        AssertNear(new Vector3(3f, 4f, 0f), text.Bounds.min);
        // Two characters are 1.1 units wide and 1 high before the scale of 2. The lower left
        // anchor puts the whole box up and to the right of the position.
        AssertNear(new Vector3(3f + 2.2f, 6f, 0f), text.Bounds.max);

        text.Text = "abcd";
        AssertNear(new Vector3(3f + 4.4f, 6f, 0f), text.Bounds.max);

        text.Transform.Rotation = Rotations.Euler(new Vector3(0f, 0f, 90f));
        // A quarter turn about z sends the 4.4 width upwards and the 2 height to the left, so x
        // now runs from 3 - 2 to 3.
        AssertNear(new Vector3(1f, 4f, 0f), text.Bounds.min);
        AssertNear(new Vector3(3f, 4f + 4.4f, 0f), text.Bounds.max);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");

    [Fact]
    public void A_copy_keeps_the_text_settings()
    {
        using var game = new TestGame();
        var text = game.Create<TextMesh>("Label");
        text.Text = "Hello";
        text.FontSize = 48f;
        text.CharacterSize = 0.02f;
        text.Color = Color.red;
        text.Alignment = TextAlignment.Right;
        text.Anchor = TextAnchor.LowerCenter;
        text.Bold = true;
        text.LineSpacing = 1.3f;
        text.SortingOrder = 7;
        // The box is read before copying, so that the copy is taken from a text already measured.
        _ = text.LocalRect;

        var copy = EngineObject.Instantiate(text.SceneObject).GetComponent<TextMesh>()!;

        Assert.Equal(("Hello", 48f, 0.02f, Color.red), (copy.Text, copy.FontSize, copy.CharacterSize, copy.Color));
        Assert.Equal((TextAlignment.Right, TextAnchor.LowerCenter, true, 1.3f, 7), (copy.Alignment, copy.Anchor, copy.Bold, copy.LineSpacing, copy.SortingOrder));
        Assert.Equal(text.LocalRect, copy.LocalRect);
        // Changing the copy must give it a new box and leave the source's alone.
        copy.Text = "Hi";
        Assert.NotEqual(text.LocalRect, copy.LocalRect);
    }
}
