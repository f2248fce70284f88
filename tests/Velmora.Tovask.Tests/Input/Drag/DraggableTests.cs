/*
 * Checks how Draggable turns fingers into constraints that pull a body, and what it restores when
 * they leave. Each test builds a DragScene, sets options through its callback, moves fingers and
 * reads the constraints, the body's speed and damping, or the begin/end log. Scene.Touch and
 * Scene.Lift also advance the game, while Scene.Input calls wait for Game.Frame, which lets two
 * fingers act in the same frame. The body's own damping is read at the first frame, so a test that
 * changes it does so before that.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Input.Drag;

public sealed class DraggableTests
{
    static Draggable.Vincolo Solo(Draggable d) => Assert.Single(d.listaVincoli);

    static void Vicino(Vector3 atteso, Vector3 reale) => Assert.True(Vector3.Distance(atteso, reale) < 1e-4f, $"{atteso} != {reale}");

    /// <summary>
    /// The pull is 50 per unit of stretch, at most 100 per finger. The parameter velocita counts in
    /// units of 50: a stretch of 3 gives 150, cut to 100, so 2 x 0.02 x 50 = 2 units per second
    /// after one step.
    /// </summary>
    [Theory]
    // Finger 3 units off: 150 capped to 100; 1 unit off: 50 passes.
    [InlineData(true, 3f, 2f)]
    [InlineData(true, 1f, 1f)]
    [InlineData(false, 3f, 2f)]
    [InlineData(false, 1f, 1f)]
    public void A_pull_is_proportional_to_the_stretch_and_capped_per_finger(bool in3D, float scarto, float velocita)
    {
        // No held damping and a pull through the centre, so one step's speed is force x step / mass.
        using var s = new DragScene(in3D, imposta: d => d.opzioniRigidbodyPreso = new Draggable.OpzioniRigidbody(0f, 0f));
        s.Scene.Touch(0, Vector3.Zero);
        s.Scene.Touch(0, new Vector3(scarto, 0f, 0f));
        var vincolo = Solo(s.Draggable);
        Assert.Equal(scarto, vincolo.posizione.X - vincolo.anchor.X, 3);
        Assert.Equal(0f, vincolo.posizione.Y - vincolo.anchor.Y, 3);

        // The previous call only moved the target; the same position again runs the one physics
        // step in which the pull acts.
        s.Scene.Touch(0, new Vector3(scarto, 0f, 0f));

        var v = in3D ? s.Body!.Velocity.X : s.Body2D!.Velocity.X;
        // Force x 0.02 s / 1 kg.
        Assert.Equal(velocita * 0.02f * 50f, v, 2);
    }

    /// <summary>
    /// Relies on listeners running in the order they were added: the first stores the speed as the
    /// finger lifts, the second lets Draggable multiply it by 2.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_finger_restores_the_own_damping_and_throws_at_the_set_factor(bool in3D)
    {
        using var s = new DragScene(in3D, imposta: d => d.modificatorePotenzaThrow = 2f);
        float Drag() => in3D ? s.Body!.Drag : s.Body2D!.Drag;
        float Velocita() => in3D ? s.Body!.Velocity.X : s.Body2D!.Velocity.X;
        // Read before any touch, while the body still has its own damping and not the held value
        // of 5.
        float propria = Drag();
        float primaDelRilascio = 0f;
        // Rewired so the speed is read before the draggable's own release.
        s.Touchable.eventiTocco.onRelease.RemoveAllPersistentListeners();
        s.Touchable.eventiTocco.onRelease.AddPersistentListener(s.Touchable, (_, _) => primaDelRilascio = Velocita());
        s.Touchable.eventiTocco.onRelease.AddPersistentListener(s.Draggable, (d, t) => d.OnRelease(t));

        s.Scene.Touch(0, Vector3.Zero);
        Assert.Equal(5f, Drag());
        for (int i = 0; i < 4; i++) s.Scene.Touch(0, new Vector3(2f, 0f, 0f));
        s.Scene.Lift(0);

        // Guards the next check, which a body at rest would pass as 2 x 0 = 0.
        Assert.True(primaDelRilascio > 0.1f);
        Assert.Equal(2f * primaDelRilascio, Velocita(), 4);
        Assert.Equal(propria, Drag());
        Assert.Equal(["begin 0", "end 0"], s.Log);
        Assert.Empty(s.Draggable.listaVincoli);
    }

    /// <summary>
    /// Begin belongs to the first finger and end to the last, so the log reads "begin 0", "end 1"
    /// and the held damping of 5 stays while one constraint is left.
    /// </summary>
    [Fact]
    public void Two_fingers_pull_at_two_anchors_and_only_the_second_release_frees_the_body()
    {
        using var s = new DragScene();
        s.Scene.Input.Touch(0, s.Scene.Pixel(new Vector3(-0.8f, 0f, 0f)));
        s.Scene.Input.Touch(1, s.Scene.Pixel(new Vector3(0.8f, 0f, 0f)));
        s.Scene.Game.Frame();
        // Pulled opposite ways, up on the left and down on the right: no net push, a turn.
        s.Scene.Input.Touch(0, s.Scene.Pixel(new Vector3(-0.8f, 1f, 0f)));
        s.Scene.Input.Touch(1, s.Scene.Pixel(new Vector3(0.8f, -1f, 0f)));
        s.Scene.Game.Frames(3);

        Assert.Equal(2, s.Draggable.numeroVincoli);
        Assert.NotEqual(s.Draggable.listaVincoli[0].anchor, s.Draggable.listaVincoli[1].anchor);
        // Up at x = -0.8 and down at x = 0.8 both turn clockwise, which is negative about Z, while
        // the two forces cancel along Y.
        Assert.True(s.Body!.AngularVelocity.Z < -0.01f, s.Body.AngularVelocity.ToString());
        Assert.Equal(0f, s.Body.Velocity.Y, 3);

        s.Scene.Lift(0);
        Assert.Equal(5f, s.Body.Drag);
        Assert.Equal(["begin 0"], s.Log);
        s.Scene.Lift(1);
        Assert.Equal(0f, s.Body.Drag);
        Assert.Equal(["begin 0", "end 1"], s.Log);
    }

    /// <summary>
    /// Finger 1 is accepted by the touchable but gets no constraint, so its release finds nothing
    /// to remove and must not restore the damping or raise an end.
    /// </summary>
    [Fact]
    public void A_finger_over_the_constraint_limit_makes_none_and_its_release_changes_nothing()
    {
        using var s = new DragScene(imposta: d => d.vincoliMassimiSuOggetto = 1);
        s.Scene.Input.Touch(0, s.Scene.Pixel(new Vector3(-0.5f, 0f, 0f)));
        s.Scene.Input.Touch(1, s.Scene.Pixel(new Vector3(0.5f, 0f, 0f)));
        s.Scene.Game.Frame();
        Assert.Equal(0, Solo(s.Draggable).fingerIdTocco);

        s.Scene.Lift(1);
        Assert.Equal(5f, s.Body!.Drag);
        Assert.Single(s.Draggable.listaVincoli);
        Assert.Equal(["begin 0"], s.Log);
    }

    [Fact]
    public void A_cancelled_finger_keeps_pulling_since_only_a_release_removes_its_constraint()
    {
        using var s = new DragScene();
        s.Scene.Touch(0, Vector3.Zero);
        // Disabling cancels the finger without a release, and DragScene wires nothing but press,
        // keep and release to Draggable, so the constraint and the held damping stay.
        s.Touchable.Enabled = false;
        s.Scene.Game.Frame();
        Assert.Single(s.Draggable.listaVincoli);
        Assert.Equal(5f, s.Body!.Drag);
        Assert.Equal(["begin 0"], s.Log);
    }

    [Fact]
    public void A_kinematic_body_is_not_grabbed_when_kinematic_bodies_are_ignored()
    {
        using var s = new DragScene(imposta: d => d.ignoraKinematic = true);
        s.Body!.IsKinematic = true;
        s.Scene.Touch(0, Vector3.Zero);
        Assert.Empty(s.Draggable.listaVincoli);
        Assert.Empty(s.Log);
    }

    [Fact]
    public void The_start_takes_the_dimension_and_the_own_damping_from_the_body_the_object_has()
    {
        // Preset to 3D on an object with only a 2D body: found first, so nothing throws.
        using var s = new DragScene(in3D: false, imposta: d => d.dimensione = Dimensioni.Dimensione3D);
        // Set before the first frame, so the start stores 0.3 as the own damping and the last
        // release brings it back.
        s.Body2D!.Drag = 0.3f;
        s.Scene.Game.Frame();
        Assert.True(s.Draggable.Is2D());
        Assert.Empty(s.Scene.Game.Problems);

        s.Scene.Touch(0, Vector3.Zero);
        Assert.Equal(5f, s.Body2D.Drag);
        s.Scene.Lift(0);
        Assert.Equal(0.3f, s.Body2D.Drag);
    }

    /// <summary>
    /// The error is expected once, from the start; the touch that follows must add no second
    /// problem.
    /// </summary>
    [Fact]
    public void Without_a_body_the_start_logs_the_error_and_no_finger_grabs()
    {
        using var s = new DragScene(conCorpo: false);
        s.Scene.Touch(0, Vector3.Zero);
        var problema = Assert.Single(s.Scene.Game.Problems);
        Assert.Equal("DRAGGABLE: il gameobject non ha Rigidbody!", problema.Text);
        Assert.Equal(LogSeverity.Error, problema.Severity);
        Assert.Empty(s.Draggable.listaVincoli);
    }

    /// <summary>
    /// The target lies 20 above the anchor and the limit is 10, so the clamp gives 2 + 10 = 12.
    /// With the plane option, trigger collider mode then puts the full Y back, giving 22; in camera
    /// plane mode Y is not the excluded axis and stays at 12.
    /// </summary>
    [Theory]
    // Mode, plane option -> the target kept from 20 above the anchor.
    [InlineData(Draggable.Modalita.TriggerCollider, true, 0f, 20f)]
    [InlineData(Draggable.Modalita.TriggerCollider, false, 0f, 10f)]
    [InlineData(Draggable.Modalita.CameraPlane, true, 0f, 10f)]
    public void The_clamp_is_measured_in_3D_and_may_give_the_excluded_axis_back(Draggable.Modalita modalita, bool suUnPiano, float x, float y)
    {
        using var s = new DragScene(imposta: d =>
        {
            d.modalita = modalita;
            d.limitaDistanzaMassimaVincolo = true;
            d.opzioniDistanzaMassima.distanzaMassimaCalcolataSuUnPiano = suUnPiano;
        });
        s.Scene.Touch(0, Vector3.Zero);
        var vincolo = Solo(s.Draggable);
        vincolo.anchor = new Vector3(1f, 2f, 3f);

        // No frame runs between this call and the check, so no keep can overwrite the target.
        vincolo.SetPosizione(new Vector3(1f, 22f, 3f));

        Assert.Equal(new Vector3(1f + x, 2f + y, 3f), vincolo.posizione);
    }

    /// <summary>
    /// The floor is centred at z = 5 and 1 thick, so a ray meets its near face at z = 4.5. It spans
    /// x from -3 to 3, which makes x = 4 a miss. The wall covers x from -3 to -2 in front of the
    /// floor, so at x = -2.5 the floor would be hit if the blocking layer were ignored.
    /// </summary>
    [Fact]
    public void In_trigger_collider_mode_the_target_is_the_floor_hit_and_stays_off_it_or_when_blocked()
    {
        using var s = new DragScene(imposta: d =>
        {
            d.modalita = Draggable.Modalita.TriggerCollider;
            d.layerMaskCollider = 1 << 3;
            d.bloccaRaycastSuCertiLayerMask = true;
            d.layerMaskBloccaRaycast = 1 << 4;
        });
        var pavimento = new SceneObject("Pavimento") { Layer = 3 };
        pavimento.Transform.Position = new Vector3(0f, 0f, 5f);
        pavimento.AddComponent<BoxCollider>().Size = new Vector3(6f, 6f, 1f);
        var muro = new SceneObject("Muro") { Layer = 4 };
        muro.Transform.Position = new Vector3(-2.5f, 0f, 2f);
        muro.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 1f);

        s.Scene.Touch(0, Vector3.Zero);
        s.Scene.Touch(0, new Vector3(1.5f, 0.5f, 0f));
        var vincolo = Solo(s.Draggable);
        Vicino(new Vector3(1.5f, 0.5f, 4.5f), vincolo.posizione);

        s.Scene.Touch(0, new Vector3(4f, 0f, 0f)); // off the floor
        Vicino(new Vector3(1.5f, 0.5f, 4.5f), vincolo.posizione);
        s.Scene.Touch(0, new Vector3(-2.5f, 0f, 0f)); // the wall blocks
        Vicino(new Vector3(1.5f, 0.5f, 4.5f), vincolo.posizione);
    }
}
