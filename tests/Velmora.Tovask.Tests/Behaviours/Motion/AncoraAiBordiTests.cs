/*
 * Checks how AncoraAiBordi pins an object to the edges of the camera's view. The constructor makes
 * the main camera before any test body runs, because the component is given none and has to find
 * it. Ancora() then builds the pinned object with its settings in place, and switching it on
 * triggers the placement. Results are compared in viewport coordinates, where 0 and 1 are opposite
 * edges, so the tests do not depend on the size of the view.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Behaviours.Motion;

/// <summary>Edge pinning against the main camera: orthographic at the origin, looking along z.</summary>
public sealed class AncoraAiBordiTests : IDisposable
{
    readonly TweenGame game = new();
    readonly Camera camera;

    public AncoraAiBordiTests()
    {
        var oggetto = new SceneObject("Main camera") { Tag = Camera.MainCameraTag };
        camera = oggetto.AddComponent<Camera>();
    }

    public void Dispose() => game.Dispose();

    // Built switched off so that its settings are there when it is created, as in a scene.
    static AncoraAiBordi Ancora(Vector3 posizione, Action<AncoraAiBordi> imposta)
    {
        var oggetto = new SceneObject("Pinned");
        oggetto.SetActive(false);
        oggetto.Transform.Position = posizione;
        var ancora = oggetto.AddComponent<AncoraAiBordi>();
        imposta(ancora);
        // Placement and callback happen during this call, before any frame, so imposta must
        // already have set edges, offset and listeners.
        oggetto.SetActive(true);
        return ancora;
    }

    public static TheoryData<string, bool, bool, bool, bool, float?, float?> Bordi => new()
    {
        // case, left, right, down, up, viewport x, y after placing (null: kept)
        { "left", true, false, false, false, 0f, null },
        { "left wins over right", true, true, false, false, 0f, null },
        { "right", false, true, false, false, 1f, null },
        { "down wins over up", false, false, true, true, null, 0f },
        { "up and right", false, true, false, true, 1f, 1f },
        { "no edge", false, false, false, false, null, null },
    };

    [Theory]
    [MemberData(nameof(Bordi))]
    public void The_object_goes_to_the_chosen_edges_and_keeps_its_depth(string caso, bool l, bool r, bool d, bool u, float? x, float? y)
    {
        var inizio = new Vector3(2f, 1f, 10f);
        var prima = camera.WorldToViewportPoint(inizio);
        var offset = new Vector3(0.5f, 0f, 0f);
        var ancora = Ancora(inizio, a => (a.left, a.right, a.down, a.up, a.offset) = (l, r, d, u, offset));

        Assert.Same(camera, ancora.telecamera);
        // The offset is in world units and is added after pinning, so it is taken off before
        // converting. It applies even with no edge chosen: an object starting at x = 2 then ends
        // at 2.5.
        var dopo = camera.WorldToViewportPoint(ancora.Transform.Position - offset);
        Assert.True(MathF.Abs((x ?? prima.X) - dopo.X) < 1e-4f, $"{caso}: x {dopo.X}");
        Assert.True(MathF.Abs((y ?? prima.Y) - dopo.Y) < 1e-4f, $"{caso}: y {dopo.Y}");
        Assert.Equal(10f, dopo.Z, 4);
    }

    [Fact]
    public void Placed_at_creation_it_calls_back_once_and_follows_each_frame_only_when_asked()
    {
        var richiamati = new List<Transform>();
        var registro = new SceneObject("Listener").AddComponent<Animators.Registro>();
        var ancora = Ancora(new Vector3(2f, 1f, 10f), a =>
        {
            a.left = true;
            a.callbackPosizionato.AddPersistentListener(registro, (_, t) => richiamati.Add(t));
        });
        Assert.Equal([ancora.Transform], richiamati);

        // Moved off the edge while onUpdate is false, the object has to stay at 3 through the next
        // frame. Only with onUpdate set does a frame bring it back to viewport x = 0, and that
        // second placement does not invoke the callback again.
        ancora.Transform.Position = new Vector3(3f, 1f, 10f);
        game.Frame();
        Assert.Equal(3f, ancora.Transform.Position.X);

        ancora.onUpdate = true;
        game.Frame();
        Assert.Equal(0f, camera.WorldToViewportPoint(ancora.Transform.Position).X, 4);
        Assert.Single(richiamati);
    }
}
