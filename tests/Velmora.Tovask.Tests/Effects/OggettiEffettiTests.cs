/*
 * Covers three visual helpers: SpriteMotionBlur, which trails copies behind a moving sprite,
 * RompiMesh, which swaps an object for its pieces, and NonDrawingImage, which catches pointer hits
 * without drawing. The blur tests share Scia, which returns a configured sprite after one frame,
 * so the next frame compares against a known position. The other tests build their objects in
 * place and check the state right after the call or frame.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Effects;

public class OggettiEffettiTests
{
    /// <summary>
    /// The alpha of 0.8, the sorting order of 10 and the four samples are the inputs behind the
    /// numbers expected in the tests below.
    /// </summary>
    private static SpriteMotionBlur Scia(TestGame game)
    {
        var renderer = game.Create<SpriteRenderer>("Sprite");
        renderer.Sprite = Sprite.Create(new Texture2D(4, 4), 4f);
        renderer.Color = new Color(1f, 1f, 1f, 0.8f);
        renderer.SortingOrder = 10;
        var scia = renderer.SceneObject.AddComponent<SpriteMotionBlur>();
        scia.numeroSamples = 4;
        scia.frequenzaSampling = 0f;
        // This frame creates the copies and records the starting position, so a later move has
        // something to be measured from.
        game.Frame();
        return scia;
    }

    [Fact]
    public void A_still_sprite_shows_no_copies_and_a_moved_one_spreads_them_towards_it()
    {
        using var game = new TestGame();
        var scia = Scia(game);
        Assert.Equal("Sprite_MotionBlur", scia.Contenitore!.Name);
        game.Frame();
        Assert.All(scia.Samples, c => Assert.False(c.Enabled));

        // The move from 0 to 8 is split into four steps of 2, so the copies land at 2, 4, 6 and 8.
        // The last one coincides with the sprite.
        scia.Transform.Position = new Vector3(8f, 0f, 0f);
        game.Frame();

        Assert.All(scia.Samples, c => Assert.True(c.Enabled));
        Assert.Equal(new Vector3(2f, 0f, 0f), scia.Samples[0].Transform.Position);
        Assert.Equal(new Vector3(8f, 0f, 0f), scia.Samples[3].Transform.Position);
        // The sprite did not move since the previous frame, so the copies are hidden again.
        game.Frame();
        Assert.All(scia.Samples, c => Assert.False(c.Enabled));
    }

    [Fact]
    public void Copies_draw_above_with_a_share_of_alpha_or_below_fading_in()
    {
        using var game = new TestGame();
        var scia = Scia(game);
        // Above the sprite, the orders run down from 10 + 4 to 10 + 1, and each copy gets 0.8 / 4
        // = 0.2 of alpha.
        Assert.Equal(new[] { 14, 13, 12, 11 }, scia.Samples.Select(c => c.SortingOrder));
        Assert.All(scia.Samples, c => Assert.Equal(0.2f, c.Color.a, 5));

        scia.disegnaSopra = false;
        game.Frame();

        // Below the sprite, the orders run from 10 - 1 to 10 - 4. Alpha starts at 0.2 and rises by
        // 0.25 per copy; rounding removes float noise before the exact comparison.
        Assert.Equal(new[] { 9, 8, 7, 6 }, scia.Samples.Select(c => c.SortingOrder));
        Assert.Equal(new[] { 0.2f, 0.45f, 0.7f, 0.95f }, scia.Samples.Select(c => MathF.Round(c.Color.a, 5)));
    }

    [Fact]
    public void A_pending_override_places_every_copy_once()
    {
        using var game = new TestGame();
        var scia = Scia(game);
        // The override wins over the sprite's own move to x = 4, but that position must still be
        // recorded. The next move then runs from 4 to 8 in steps of 1, which puts the first copy
        // at 5; a stale start at 0 would put it at 2.
        scia.ImpostaPosizioneSamples(new Vector3(0f, 5f, 0f));
        scia.Transform.Position = new Vector3(4f, 0f, 0f);
        game.Frame();
        Assert.All(scia.Samples, c => Assert.Equal(new Vector3(0f, 5f, 0f), c.Transform.Position));

        scia.Transform.Position = new Vector3(8f, 0f, 0f);
        game.Frame();
        Assert.Equal(new Vector3(5f, 0f, 0f), scia.Samples[0].Transform.Position);
    }

    /// <summary>
    /// The distinct position, scale and velocity on the whole object make it visible if one of them
    /// is not carried over. The broken root takes position and scale, while each piece's body takes
    /// the velocity.
    /// </summary>
    [Fact]
    public void Breaking_swaps_the_whole_object_for_its_pieces_in_its_place_and_motion()
    {
        using var game = new TestGame();
        var integro = game.Create("Vaso", typeof(Rigidbody));
        integro.Transform.Position = new Vector3(1f, 2f, 3f);
        integro.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        integro.GetComponent<Rigidbody>()!.Velocity = new Vector3(0f, -4f, 0f);
        var rotto = new SceneObject("Cocci");
        for (int i = 0; i < 3; i++)
        {
            var coccio = new SceneObject("Coccio" + i, typeof(MeshRenderer), typeof(Rigidbody));
            coccio.GetComponent<MeshRenderer>()!.Mesh = Mesh.Sector(0f, 1f, 120f, 4);
            coccio.Transform.SetParent(rotto.Transform, false);
        }
        // The pieces wait inactive, and PrendiReferences must still find them in that state before
        // Rompi uses the collected arrays.
        rotto.SetActive(false);
        var rompi = game.Create<RompiMesh>("Rompi");
        rompi.oggettoIntegro = integro;
        rompi.oggettoRotto = rotto.Transform;
        rompi.PrendiReferences();

        rompi.Rompi(false);

        Assert.False(integro.ActiveSelf);
        Assert.True(rotto.ActiveSelf);
        Assert.Equal(new Vector3(1f, 2f, 3f), rotto.Transform.Position);
        Assert.Equal(new Vector3(2f, 2f, 2f), rotto.Transform.LocalScale);
        Assert.Equal(3, rompi.pezzi.Length);
        Assert.All(rompi.pezziRigidbody, c => Assert.Equal(new Vector3(0f, -4f, 0f), c.Velocity));
    }

    [Fact]
    public void Collecting_pieces_warns_about_a_missing_parent_or_a_piece_without_a_body()
    {
        using var game = new TestGame();
        var rompi = game.Create<RompiMesh>("Rompi");
        // With oggettoRotto still null, this call gives the first warning. The second call finds a
        // child without a Rigidbody and gives the other one; both arrays stay empty even though
        // one piece was complete.
        rompi.PrendiReferences();
        var rotto = new SceneObject("Cocci");
        new SceneObject("Coccio", typeof(Rigidbody)).Transform.SetParent(rotto.Transform, false);
        new SceneObject("Senza corpo").Transform.SetParent(rotto.Transform, false);
        rompi.oggettoRotto = rotto.Transform;
        rompi.PrendiReferences();

        Assert.Equal(
            new[] { "DISTRUGGI MESH: non hai messo l'oggetto rotto", "ROMPI MESH: Hai dimenticato di mettere i rigidbody ai cocci!" },
            game.Logs.Where(l => l.Severity == LogSeverity.Warning).Select(l => l.Text));
        Assert.Empty(rompi.pezzi);
        Assert.Empty(rompi.pezziRigidbody);
    }

    [Fact]
    public void A_non_drawing_image_takes_hits_and_draws_nothing()
    {
        using var game = new TestGame();
        var tela = game.Create<Canvas>("Tela");
        var area = new SceneObject("Area").AddComponent<NonDrawingImage>();
        area.Transform.SetParent(tela.Transform, false);
        area.RectTransform.SizeDelta = new Vector2(200f, 100f);
        game.Frame();

        Assert.Empty(area.BuildMesh().Vertices);
        // The area is 200 wide, so its edge lies 100 from the centre. The point 150 to the side
        // misses it, while the centre is hit although the mesh has no vertices.
        var centro = area.LocalToScreen(Vector3.Zero);
        Assert.True(area.Raycast(centro, null));
        Assert.False(area.Raycast(centro + new Vector2(150f, 0f), null));
    }
}
