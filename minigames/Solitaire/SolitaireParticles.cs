/*
 * Builds the sparkle effect for a won game as one holder with three emitters, at the left, middle
 * and right of the table's bottom edge. SolitaireTemplate creates it with the table, and the
 * controller's end routine switches the holder on once the win is certain. The emitters do not
 * loop, so each activation gives one show.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

/// <summary>The win effect: golden and suit-red sparkles thrown up from the table's bottom corners and middle.</summary>
public static class SolitaireParticles
{
    public static SceneObject Build(Transform parent, float halfWidth, float bottom, int sortingOrder)
    {
        var holder = new SceneObject("Win Particles");
        holder.Transform.SetParent(parent, false);
        Emitter(holder.Transform, new Vector3(-halfWidth, bottom, 0f), -20f, sortingOrder);
        Emitter(holder.Transform, new Vector3(0f, bottom, 0f), 0f, sortingOrder);
        Emitter(holder.Transform, new Vector3(halfWidth, bottom, 0f), 20f, sortingOrder);
        // Kept off because the emitters play on awake; activating the holder is what starts them.
        holder.SetActive(false);
        return holder;
    }

    static void Emitter(Transform parent, Vector3 at, float lean, int sortingOrder)
    {
        var obj = new SceneObject("Sparkles");
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = at;
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.Duration = 2.5f;
        system.Main.Looping = false;
        system.Main.PlayOnAwake = true;
        system.Main.MaxParticles = 120;
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Main.StartLifetime = new MinMaxCurve(1.6f, 2.4f);
        system.Main.StartSpeed = new MinMaxCurve(7f, 11f);
        system.Main.StartSize = new MinMaxCurve(0.25f, 0.6f);
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        system.Main.StartColor = new MinMaxGradient(Artwork.Hex("#FFF59D"), Artwork.Hex("#EF5350"));
        system.Main.GravityModifier = 0.8f;
        system.Emission.RateOverTime = 30f;
        // The burst of 40 plus 30 a second over 2.5 seconds makes 115, just under the cap of 120;
        // raise MaxParticles along with either figure.
        system.Emission.SetBursts(new ParticleBurst(0f, 40));
        system.Shape.ShapeType = ParticleSystemShapeType.Cone;
        system.Shape.Angle = 25f;
        system.Shape.Radius = 0.5f;
        // The quarter turn aims the cone up the table, and lean tilts the two corner emitters in
        // opposite directions.
        system.Shape.Rotation = new Vector3(-90f, lean, 0f);
        system.RotationOverLifetime.Enabled = true;
        system.RotationOverLifetime.AngularVelocity = new MinMaxCurve(-360f, 360f);
        system.ColorOverLifetime.Enabled = true;
        // White keys leave the start colour as it is; only alpha changes, so a 2-second sparkle
        // fades over its last 0.6 seconds.
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.7f), new GradientAlphaKey(0f, 1f)]);
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = SolitaireArt.Sparkle().Texture };
        system.SortingOrder = sortingOrder;
    }
}
