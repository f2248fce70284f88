/*
 * Checks two shadow components: OmbraDeformabile, which places and scales a visual under a target
 * according to its height, and OmbraLineRenderer, which copies the points of another line.
 * Settings are changed after creation and take effect when a frame runs, so each case sets its
 * inputs, runs a frame and compares transforms or points. The Ombra helper wires the deformable
 * shadow to a new target and to a separate visual object.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Effects;

public class OmbreTests
{
    /// <summary>
    /// The component's own object receives the position, while the separate visual object receives
    /// scale and rotation, so the tests look at two transforms.
    /// </summary>
    private static (OmbraDeformabile Ombra, Transform Target) Ombra(TestGame game)
    {
        var ombra = game.Create<OmbraDeformabile>("Ombra");
        var target = new SceneObject("Target").Transform;
        ombra.target = target;
        ombra.ombra = new SceneObject("Visuale").Transform;
        ombra.ombraMesh = ombra.ombra.SceneObject.AddComponent<MeshRenderer>();
        return (ombra, target);
    }

    [Theory]
    // height, then the scale with the default settings (1 on the ground, 0.5 at 5 and above)
    [InlineData(0f, 1f)]
    [InlineData(2.5f, 0.75f)]
    [InlineData(10f, 0.5f)]
    [InlineData(-3f, 1f)]
    public void The_shadow_shrinks_with_the_target_height(float altezza, float scala)
    {
        // The scale falls linearly between the bounds: at 2.5, halfway to 5, it is 1 - 0.5 × 0.5 =
        // 0.75. Heights of 10 and -3 lie outside and are held at 0.5 and 1.
        using var game = new TestGame();
        var (ombra, target) = Ombra(game);
        ombra.scalaInBaseAdAltezza = true;
        // The shadow follows the target in x and z, but its y is this fixed value whatever the
        // target's height.
        ombra.coordinataY = 0.1f;
        target.Position = new Vector3(4f, altezza, -2f);
        target.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);

        game.Frame();

        Assert.Equal(new Vector3(4f, 0.1f, -2f), ombra.Transform.Position);
        Assert.Equal(Vector3.One * scala, ombra.ombra!.LocalScale);
        // The dot product of two unit quaternions is close to 1 when they hold the same rotation,
        // which leaves room for float error.
        Assert.True(Quaternion.Dot(target.Rotation, ombra.ombra.Rotation) > 0.99999f);
    }

    [Fact]
    public void The_offset_drifts_outward_with_height_unclamped()
    {
        using var game = new TestGame();
        var (ombra, target) = Ombra(game);
        ombra.offset = new Vector3(1f, 0f, 0f);
        ombra.allontanaInBaseAdAltezza = true;
        // Unlike the scale, the drift does not stop at the upper bound: a target twice as high as
        // the bound gives a ratio of 2, not 1.
        ombra.impostazioniAllontanamento.fattoreAllontamento = 2f;
        target.Position = new Vector3(0f, 10f, 0f);

        game.Frame();

        // r = 10 / 5 = 2, so the offset grows by 1 + 2 × 2.
        Assert.Equal(new Vector3(5f, 0f, 0f), ombra.Transform.Position);
    }

    [Fact]
    public void Equal_bounds_give_both_ratios_zero_instead_of_dividing_by_zero()
    {
        using var game = new TestGame();
        var (ombra, target) = Ombra(game);
        ombra.scalaInBaseAdAltezza = true;
        ombra.allontanaInBaseAdAltezza = true;
        ombra.offset = new Vector3(1f, 0f, 0f);
        // Setting the upper bound to 0 makes it equal to the lower one, so the height of 2 would
        // be divided by a range of 0. A ratio of 0 keeps the scale at 1 and the offset at 1 × (1 +
        // 0 × 3) = 1.
        ombra.impostazioniScala.coordinataInAlto = 0f;
        ombra.impostazioniAllontanamento.coordinataInAlto = 0f;
        ombra.impostazioniAllontanamento.fattoreAllontamento = 3f;
        target.Position = new Vector3(0f, 2f, 0f);

        game.Frame();

        Assert.Equal(Vector3.One, ombra.ombra!.LocalScale);
        Assert.Equal(new Vector3(1f, 0f, 0f), ombra.Transform.Position);
    }

    [Fact]
    public void The_shadow_mesh_follows_the_target_being_active_and_no_target_does_nothing()
    {
        using var game = new TestGame();
        var (ombra, target) = Ombra(game);
        target.SceneObject.SetActive(false);
        game.Frame();
        Assert.False(ombra.ombraMesh!.Enabled);

        target.SceneObject.SetActive(true);
        game.Frame();
        Assert.True(ombra.ombraMesh.Enabled);

        // Without a target the frame must leave the shadow where it was put, so the position is
        // moved away from any computed value first.
        ombra.target = null;
        ombra.Transform.Position = new Vector3(7f, 7f, 7f);
        game.Frame();
        Assert.Equal(new Vector3(7f, 7f, 7f), ombra.Transform.Position);
    }

    /// <summary>
    /// Both modes get the same offset and override settings, so the test also shows that each mode
    /// ignores the other's. The point (1, 2, 3) becomes (1.5, 1.5, 3) with Offset and (1, 0, 3)
    /// with Override.
    /// </summary>
    [Theory]
    [InlineData(OmbraLineRenderer.ModalitaOmbra.Offset)]
    [InlineData(OmbraLineRenderer.ModalitaOmbra.Override)]
    public void The_line_copy_offsets_or_pins_the_target_points(OmbraLineRenderer.ModalitaOmbra modalita)
    {
        using var game = new TestGame();
        var target = game.Create<LineRenderer>("Linea");
        target.SetPositions(new[] { new Vector3(1f, 2f, 3f), new Vector3(-1f, 5f, 0.5f), new Vector3(0f, -4f, 2f) });
        var copia = game.Create("Ombra", typeof(LineRenderer)).AddComponent<OmbraLineRenderer>();
        copia.target = target;
        copia.modalita = modalita;
        copia.offset = new Vector3(0.5f, -0.5f, 0f);
        copia.overrideY = new OmbraLineRenderer.ComponenteOverride { attivo = true, valore = 0f };
        // With the border on, spessoreBordo is taken over as the copy's width multiplier.
        copia.usaBordo = true;
        copia.spessoreBordo = 2.5f;

        game.Frame();

        var linea = copia.GetComponent<LineRenderer>()!;
        // The copy was created without matching points, so its count must be taken from the target
        // before the points are written.
        Assert.Equal(3, linea.PositionCount);
        Assert.Equal(2.5f, linea.WidthMultiplier);
        for (int i = 0; i < 3; i++)
        {
            var p = target.GetPosition(i);
            Assert.Equal(modalita == OmbraLineRenderer.ModalitaOmbra.Offset ? p + copia.offset : p with { Y = 0f }, linea.GetPosition(i));
        }
        Assert.Equal(modalita == OmbraLineRenderer.ModalitaOmbra.Offset, copia.IsOffset());
        Assert.Equal(modalita == OmbraLineRenderer.ModalitaOmbra.Override, copia.IsOverride());
    }
}
