/*
 * Drives the touch visualiser with simulated fingers and a mouse, and checks whether the single
 * image or the halos are shown and where they stand. The constructor fills the component's fields
 * before it runs one frame, so each test begins with the models off and the halo copies made. Dita
 * then changes the number of fingers and steps the game, and Accesi reads the halos back as one
 * digit per index.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Input;

public sealed class VisualizzatoreTocchiTests : IDisposable
{
    readonly TestGame game = new();
    readonly VisualizzatoreTocchi visualizzatore;
    readonly SceneObject dito = new("Dito");
    readonly Transform container = new SceneObject("Aloni").Transform;

    public VisualizzatoreTocchiTests()
    {
        visualizzatore = new SceneObject("Visualizzatore").AddComponent<VisualizzatoreTocchi>();
        visualizzatore.numeroDitaMassime = 4;
        visualizzatore.modelloDito = dito;
        visualizzatore.modelloAlone = new SceneObject("Alone");
        visualizzatore.containerAloni = container;
        var target = new SceneObject("Target").Transform;
        // Straight above the point where the mouse test first presses, so moving the mouse off x =
        // 960 is what makes the image lean sideways.
        target.Position = new Vector3(960f, 1080f, 0f);
        visualizzatore.targetDito = target;
        game.Frame();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each finger has its own x, from 100 for finger 0 to 400 for finger 3, so a halo following
    /// the wrong finger fails the position checks.
    /// </summary>
    static Vector2 Punto(int i) => new(100f * (i + 1), 200f);

    void Dita(int quante)
    {
        // Visits all four indices so that fingers no longer wanted are lifted: Dita(2) after
        // Dita(4) lifts fingers 2 and 3 in the same frame.
        for (int i = 0; i < 4; i++)
        {
            if (i < quante) game.Input.Touch(i, Punto(i));
            else game.Input.Lift(i);
        }
        // A lifted touch is still listed, as ended, in the frame it lifts.
        game.Frames(2);
    }

    string Accesi => string.Concat(visualizzatore.Aloni.Select(a => a.ActiveSelf ? "1" : "0"));

    [Fact]
    public void Before_the_first_frame_the_models_are_switched_off_and_the_halos_copied_under_their_container()
    {
        Assert.False(dito.ActiveSelf);
        Assert.False(visualizzatore.modelloAlone!.ActiveSelf);
        Assert.Equal(4, visualizzatore.Aloni.Count);
        Assert.All(visualizzatore.Aloni, a => Assert.Same(container, a.Transform.Parent));
        Assert.Equal("0000", Accesi);
    }

    [Fact]
    public void One_finger_shows_the_image_and_more_show_halos_until_the_count_falls_again()
    {
        Dita(1);
        Assert.True(dito.ActiveSelf);
        Assert.Equal(new Vector3(Punto(0), 0f), dito.Transform.Position);
        Dita(2);
        Assert.False(dito.ActiveSelf);
        Assert.Equal("1100", Accesi);
        Assert.Equal(new Vector3(Punto(1), 0f), visualizzatore.Aloni[1].Transform.Position);

        Dita(1);
        Assert.True(dito.ActiveSelf);
        Assert.Equal("0000", Accesi);
    }

    [Fact]
    public void Four_fingers_losing_two_at_once_hide_only_the_third_halo()
    {
        Dita(4);
        Assert.Equal("1111", Accesi);
        Dita(2);
        // Only index 2 goes dark. Halo 3 stays lit at the last point of its lifted finger, until
        // dropping to no fingers clears the row.
        Assert.Equal("1101", Accesi);
        Assert.Equal(new Vector3(Punto(3), 0f), visualizzatore.Aloni[3].Transform.Position);
        Dita(0);
        Assert.Equal("0000", Accesi);
        Assert.False(dito.ActiveSelf);
    }

    [Fact]
    public void Without_touches_the_left_mouse_button_shows_the_image_leaning_towards_its_target()
    {
        game.Input.PressMouse(new Vector2(960f, 540f));
        game.Frame();
        Assert.True(dito.ActiveSelf);
        game.Input.MoveMouse(new Vector2(460f, 40f));
        game.Frame();
        Assert.Equal(new Vector3(460f, 40f, 0f), dito.Transform.Position);
        // Target (960, 1080) minus pointer (460, 40) gives (500, 1040), the direction the image's
        // up axis must take.
        var su = Vector3.Normalize(new Vector3(500f, 1040f, 0f));
        Assert.True(Vector3.Distance(su, dito.Transform.Up) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, dito.Transform.Forward) < 1e-4f);

        game.Input.ReleaseMouse();
        game.Frame();
        Assert.False(dito.ActiveSelf);
    }
}
