/*
 * Checks that each frame phase calls components by ExecutionOrder first and creation second, and
 * that animators advance after the updates. Components made by Make add "name.phase" lines to a
 * static log, which the tests filter by phase. The constructor clears the log because xUnit builds
 * a new instance per test while the static list lives on.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Loop;

public class ExecutionOrderTests : IDisposable
{
    private static readonly List<string> log = new();
    private readonly TestGame game = new(frameTime: 0.02f);

    public ExecutionOrderTests() => log.Clear();

    public void Dispose() => game.Dispose();

    private class Plain : Component
    {
        protected override void FixedUpdate() => log.Add($"{Name}.fixed");
        protected override void Update() => log.Add($"{Name}.update");
        protected override void LateUpdate() => log.Add($"{Name}.late");
        protected override void OnApplicationPause(bool paused) => log.Add($"{Name}.pause");
    }

    [ExecutionOrder(100)]
    private class Late : Plain { }

    /// <summary>
    /// Carries no attribute of its own; its place after plain2 in the test shows that it takes the
    /// 100 from Late.
    /// </summary>
    private sealed class LateChild : Late { }

    [ExecutionOrder(-50)]
    private sealed class Early : Plain { }

    private void Make<T>(string name) where T : Plain, new() => new SceneObject(name).AddComponent<T>();

    [Fact]
    public void Every_frame_phase_runs_by_order_then_creation()
    {
        Make<Late>("late1");
        Make<Plain>("plain1");
        Make<Early>("early");
        Make<LateChild>("late2");
        Make<Plain>("plain2");
        game.Frame();
        // Drops the first frame's lines. The next frame of 0.02 s holds one fixed step, so each
        // name appears once per phase.
        log.Clear();
        game.Frame();
        // Keeps the lines of one phase and cuts each at its first dot, leaving the names in call
        // order.
        string Phase(string phase) => string.Join(" ", log.Where(l => l.EndsWith(phase)).Select(l => l[..l.IndexOf('.')]));
        Assert.Equal("early plain1 plain2 late1 late2", Phase(".update"));
        Assert.Equal("early plain1 plain2 late1 late2", Phase(".late"));
        Assert.Equal("early plain1 plain2 late1 late2", Phase(".fixed"));
        log.Clear();
        // Pausing calls the components at once, with no frame in between.
        game.Host.SetPaused(true);
        Assert.Equal("early plain1 plain2 late1 late2", Phase(".pause"));
    }

    [Fact]
    public void A_component_switched_off_and_on_keeps_its_place_by_order_and_creation()
    {
        Make<Plain>("a");
        var late = new SceneObject("late").AddComponent<Late>();
        Make<Plain>("b");
        game.Frame();
        // Covers both ways to switch off, the component's own flag and its object's. Order 100
        // must still put it after b, which was created later.
        late.Enabled = false;
        late.Enabled = true;
        late.SceneObject.SetActive(false);
        late.SceneObject.SetActive(true);
        log.Clear();
        game.Frame();
        Assert.Equal(new[] { "a.update", "b.update", "late.update" }, log.Where(l => l.EndsWith(".update")));
    }

    private sealed class Jumper : Component
    {
        public Animator? Target;
        protected override void Update() => Target!.SetTrigger("Go");
    }

    [Fact]
    public void An_animator_created_first_still_sees_a_trigger_set_in_that_frame_s_update()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Go", AnimatorControllerParameterType.Trigger);
        var idle = controller.BaseLayer.AddState("Idle", null);
        idle.AddTransition(controller.BaseLayer.AddState("Jump", null)).When(AnimatorConditionMode.If, "Go");
        var animator = new SceneObject("Frog").AddComponent<Animator>();
        animator.Controller = controller;
        // Brain is made after the animator, so an animator advanced in creation order among the
        // updates would miss the trigger and still be in Idle.
        new SceneObject("Brain").AddComponent<Jumper>().Target = animator;
        game.Frame();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Jump"));
    }
}
