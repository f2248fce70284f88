/*
 * Builds two corners of the effects scene round a centre the caller passes in. TextEffects makes
 * the same shadowed and outlined pair twice, as world labels and as canvas labels laid over the
 * same spot. Meshes splits its corner between BrokenPlaque and CoverageFan. These methods only
 * assemble objects and keep no state; the motion comes from components added at the end, with
 * Shatter moving the plaque's pieces.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The text-effect and mesh corners: shadowed and outlined words in the world and on a canvas, a sprite breaking into pieces, a filling fan.</summary>
internal static partial class FxTestScene
{
    private static void TextEffects(Vector3 centre)
    {
        var shadow = Label("World shadow", centre + new Vector3(-1.2f, 0.45f, 0f), 28f);
        var shade = shadow.SceneObject.AddComponent<Shadow>();
        shade.EffectColor = new Color(0f, 0f, 0f, 0.9f);
        shade.EffectDistance = new Vector2(5f, -5f);
        var outlined = Label("World outline", centre + new Vector3(1.2f, 0.45f, 0f), 28f);
        var rim = outlined.SceneObject.AddComponent<Outline>();
        rim.EffectColor = Artwork.Hex("#ff4fd8");
        rim.EffectDistance = new Vector2(2.5f, 2.5f);

        // The same on a canvas over the world; canvas units are screen pixels of the 1920 x 1080 view, 100 to a world unit.
        var canvas = new SceneObject("Effects canvas").AddComponent<Canvas>();
        canvas.SceneObject.AddComponent<CanvasScaler>();
        // Turns the world centre into canvas units: a centre of (2, 1) in a 1920 x 1080 view gives
        // (1160, 640). This matches the world only while the camera looks at the origin with 100
        // pixels to a unit.
        var at = new Vector2(Screen.Width / 2f + centre.X * 100f, Screen.Height / 2f + centre.Y * 100f);
        // The two boxes mirror each other about at.X: this one covers -265 to -35, the outlined
        // one 35 to 265.
        var uiShadow = UiParts.Label("Canvas shadow", canvas, "Canvas shadow", at.X - 265f, at.Y - 75f, 230f, 50f, 28,
            Color.white, TextAnchor.MiddleCenter, FontStyle.Bold);
        uiShadow.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var uiShade = uiShadow.SceneObject.AddComponent<Shadow>();
        uiShade.EffectColor = new Color(0f, 0f, 0f, 0.9f);
        uiShade.EffectDistance = new Vector2(4f, -4f);
        var uiOutlined = UiParts.Label("Canvas outline", canvas, "Canvas outline", at.X + 35f, at.Y - 75f, 230f, 50f, 28,
            Artwork.Hex("#fff3b0"), TextAnchor.MiddleCenter, FontStyle.Bold);
        uiOutlined.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var uiRim = uiOutlined.SceneObject.AddComponent<Outline>();
        uiRim.EffectColor = Artwork.Hex("#3b5bdb");
        uiRim.EffectDistance = new Vector2(2.5f, 2.5f);
    }

    private static void Meshes(Vector3 centre)
    {
        BrokenPlaque(centre + new Vector3(-1.15f, -0.15f, 0f));
        CoverageFan(centre + new Vector3(1.3f, -0.15f, 0f));
    }

    /// <summary>A sprite cut into six convex pieces round a crack point, drifting apart and back.</summary>
    private static void BrokenPlaque(Vector3 position)
    {
        var sprite = FxTestArt.Plaque();
        var plaque = new SceneObject("Broken plaque");
        plaque.Transform.Position = position;
        plaque.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1f);
        var crack = new Vector2(0.12f, -0.06f);
        // Runs anticlockwise from the bottom left corner. The count must stay even, because each
        // piece takes two steps along the rim.
        Vector2[] rim =
        {
            new(-1f, -1f), new(-0.15f, -1f), new(0.55f, -1f), new(1f, -1f), new(1f, -0.2f), new(1f, 0.6f),
            new(1f, 1f), new(0.3f, 1f), new(-0.45f, 1f), new(-1f, 1f), new(-1f, 0.35f), new(-1f, -0.35f),
        };
        for (int i = 0; i < rim.Length; i += 2)
        {
            // Neighbours share a rim point, so the pieces close without gaps. The remainder wraps
            // the last piece: i = 10 takes points 10, 11 and 0.
            Vector2[] polygon = { crack, rim[i], rim[(i + 1) % rim.Length], rim[(i + 2) % rim.Length] };
            var whole = Mesh.FromSprite(sprite, polygon);
            var middle = (polygon[0] + polygon[1] + polygon[2] + polygon[3]) / 4f;
            // Moves the piece's origin to the mean of its four corners, about (-0.12, -0.77) for
            // piece 0, and LocalPosition puts it back. Without this each home position would be
            // zero, and Shatter scales those positions to push pieces out.
            var around = whole.Vertices.ToArray().Select(v => v - middle).ToArray();
            var piece = new SceneObject($"Piece {i / 2}").AddComponent<MeshRenderer>();
            piece.Transform.SetParent(plaque.Transform, false);
            piece.Transform.LocalPosition = new Vector3(middle, 0f);
            piece.Mesh = new Mesh(around, whole.UV.ToArray(), whole.Triangles.ToArray());
            piece.Texture = sprite.Texture;
            piece.SortingOrder = 3;
        }
        // Shatter records its children's positions in Start, so the pieces must be parented and
        // placed by then. A spread of 0.3 takes each to 1.3 times its distance from the centre.
        var shatter = plaque.AddComponent<Shatter>();
        shatter.Spread = 0.3f;
        shatter.Period = 4f;
    }

    /// <summary>A sector that fills a dim disc clockwise, the way a coverage gauge rises.</summary>
    private static void CoverageFan(Vector3 position)
    {
        var track = new SceneObject("Fan track").AddComponent<MeshRenderer>();
        track.Transform.Position = position;
        track.Mesh = Mesh.Sector(0.95f, 0f, 360f, 48);
        track.Color = new Color(1f, 1f, 1f, 0.15f);
        var fan = new SceneObject("Coverage fan").AddComponent<MeshRenderer>();
        fan.Transform.Position = position;
        fan.Texture = FxTestArt.Swatch();
        fan.SortingOrder = 1;
        // The radius must equal the track's 0.95 for the sector to cover the disc exactly.
        fan.SceneObject.AddComponent<FanSweep>().Radius = 0.95f;
    }
}
