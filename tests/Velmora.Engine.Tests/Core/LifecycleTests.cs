/*
 * Pins down the order in which the engine calls a component's lifecycle methods. Tests put
 * Recorder components in a scene, step frames and compare the shared CallLog with the exact
 * sequence expected. Creation runs Awake and OnEnable at once, while Start waits for the next
 * frame, ahead of FixedUpdate, Update and LateUpdate; destruction takes effect at the end of a
 * frame. Other tests cover disabling, delayed destruction, exceptions and templates.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Core;

public class LifecycleTests : IDisposable
{
    /// <summary>
    /// The expected logs count on exactly one FixedUpdate a frame, so changing this frame time
    /// would change them.
    /// </summary>
    private readonly TestGame game = new(frameTime: 0.02f);

    /// <summary>
    /// The log is static and outlives the test instance, so it has to be emptied before each test.
    /// </summary>
    public LifecycleTests() => CallLog.Clear();

    public void Dispose() => game.Dispose();

    private static List<string> Calls => CallLog.Calls;

    [Fact]
    public void A_component_goes_through_its_whole_life_in_order()
    {
        var r = game.Create<Recorder>("A");
        game.Frame();
        // Destroy only marks the object: the next frame still runs in full, and OnDisable and
        // OnDestroy follow its LateUpdate.
        EngineObject.Destroy(r.SceneObject);
        game.Frame();

        Assert.Equal(new[]
        {
            "A.Awake", "A.OnEnable",
            "A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate",
            "A.FixedUpdate", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy",
        }, Calls);
        // The variable still refers to an object, but the engine's own comparison and bool
        // conversion treat a destroyed one as null. That is why its SceneObject can still be read
        // below.
        Assert.True(r == null);
        Assert.False(r);
        Assert.True(r!.SceneObject == null);
    }

    [Fact]
    public void A_component_created_during_Update_starts_before_its_first_Update_in_the_next_frame()
    {
        Recorder? created = null;
        var spawner = game.Create<Recorder>("Spawner");
        spawner.OnUpdate = _ =>
        {
            // The pattern tests the bare reference, so only one child is made however often Update
            // runs.
            if (created is null) created = game.Create<Recorder>("Child");
        };
        game.Frame();
        int atEndOfFirstFrame = Calls.Count;
        game.Frame();

        var firstFrame = Calls.Take(atEndOfFirstFrame).ToList();
        Assert.Contains("Child.Awake", firstFrame);
        Assert.Contains("Child.OnEnable", firstFrame);
        Assert.DoesNotContain("Child.Start", firstFrame);
        Assert.DoesNotContain("Child.Update", firstFrame);
        var second = Calls.Skip(atEndOfFirstFrame).ToList();
        Assert.True(second.IndexOf("Child.Start") >= 0);
        Assert.True(second.IndexOf("Child.Start") < second.IndexOf("Child.FixedUpdate"));
        Assert.True(second.IndexOf("Child.FixedUpdate") < second.IndexOf("Child.Update"));
    }

    [Fact]
    public void Awake_runs_for_a_disabled_component_but_OnEnable_and_Start_wait_until_it_is_enabled()
    {
        var obj = new SceneObject("D");
        // Under an inactive object Awake is held back, which leaves time to disable the component
        // before anything is called.
        obj.SetActive(false);
        var r = obj.AddComponent<Recorder>();
        r.Enabled = false;
        game.Frame();
        Assert.Empty(Calls);

        obj.SetActive(true);
        Assert.Equal(new[] { "D.Awake" }, Calls);
        game.Frame();
        Assert.Equal(new[] { "D.Awake" }, Calls);

        r.Enabled = true;
        game.Frame();
        Assert.Equal(new[] { "D.Awake", "D.OnEnable", "D.Start", "D.FixedUpdate", "D.Update", "D.LateUpdate" }, Calls);
    }

    [Fact]
    public void Switching_a_parent_off_disables_the_children_and_back_on_enables_them_without_a_second_Start()
    {
        var parent = game.Create<Recorder>("P");
        var child = new SceneObject("C").AddComponent<Recorder>();
        child.Transform.SetParent(parent.Transform);
        game.Frame();
        // Drops the start-up calls, so the log below covers only the switching and a second Start
        // would show up in it.
        Calls.Clear();

        parent.SceneObject.SetActive(false);
        Assert.False(child.SceneObject.ActiveInHierarchy);
        Assert.True(child.SceneObject.ActiveSelf);
        game.Frame();
        parent.SceneObject.SetActive(true);
        game.Frame();

        // The frame stepped while the parent was off adds nothing, and the parent comes before the
        // child in each phase.
        Assert.Equal(new[]
        {
            "P.OnDisable", "C.OnDisable",
            "P.OnEnable", "C.OnEnable",
            "P.FixedUpdate", "C.FixedUpdate", "P.Update", "C.Update", "P.LateUpdate", "C.LateUpdate",
        }, Calls);
    }

    [Fact]
    public void An_object_destroyed_in_the_middle_of_a_frame_still_counts_until_the_end_of_that_frame()
    {
        var victim = game.Create<Recorder>("V");
        var killer = game.Create<Recorder>("K");
        game.Frame();
        Calls.Clear();
        bool aliveDuringFrame = false;
        killer.OnUpdate = _ =>
        {
            EngineObject.Destroy(victim.SceneObject);
            aliveDuringFrame = victim != null;
            // Removes the hook after one use, so the victim is destroyed just once.
            killer.OnUpdate = null;
        };

        game.Frame();

        Assert.True(aliveDuringFrame);
        Assert.True(victim == null);
        // The victim was created first, so it updated before the killer and is torn down after LateUpdate.
        Assert.Equal(new[] { "V.FixedUpdate", "K.FixedUpdate", "V.Update", "K.Update", "V.LateUpdate", "K.LateUpdate", "V.OnDisable", "V.OnDestroy" }, Calls);
    }

    [Fact]
    public void A_delayed_destroy_waits_for_game_time()
    {
        var r = game.Create<Recorder>("T");
        EngineObject.Destroy(r.SceneObject, 0.1f);
        // The delay of 0.1 s is five frames of 0.02 s, so the object must outlast four and be gone
        // after the fifth.
        game.Frames(4); // 0.08 s of game time
        Assert.True(r != null);
        game.Frames(1);
        Assert.True(r == null);
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object_and_the_other_components()
    {
        var obj = new SceneObject("O");
        var a = obj.AddComponent<Recorder>();
        var b = obj.AddComponent<Other>();
        game.Frame();
        EngineObject.Destroy(a);
        game.Frame();

        Assert.True(a == null);
        Assert.True(obj != null);
        Assert.Null(obj.GetComponent<Recorder>());
        Assert.Same(b, obj.GetComponent<Other>());
    }

    [Fact]
    public void A_throwing_component_is_logged_and_the_others_keep_running()
    {
        var bad = game.Create<Thrower>("Bad");
        var good = game.Create<Recorder>("Good");
        game.Frames(3);

        // Bad was created first and throws in each frame, yet Good must still get every one of its
        // calls.
        Assert.Equal(3, Calls.Count(c => c == "Good.Update"));
        Assert.Equal(3, Calls.Count(c => c == "Good.LateUpdate"));
        var problems = game.Problems.ToList();
        Assert.Equal(4, problems.Count); // Start, then one Update per frame
        Assert.All(problems, p => Assert.Equal(LogSeverity.Exception, p.Severity));
        Assert.Contains("boom in Update", problems[1].Text);
        Assert.False(string.IsNullOrEmpty(problems[1].StackTrace));
    }

    [Fact]
    public void Objects_made_in_a_template_do_not_run_until_copied_into_a_scene()
    {
        game.Host.AssetStore.Register("Enemy", () =>
        {
            var o = new SceneObject("Enemy");
            o.AddComponent<Recorder>();
            return o;
        });
        // Load runs the factory, but what it builds stays a template without a scene, so the frame
        // below must log nothing. Only the copy made by Instantiate wakes and runs.
        var template = game.Host.AssetStore.Load<SceneObject>("Enemy")!;
        game.Frame();
        Assert.Empty(Calls);
        Assert.Null(template.Scene);

        EngineObject.Instantiate(template);
        game.Frame();
        Assert.Equal(new[] { "Enemy.Awake", "Enemy.OnEnable", "Enemy.Start", "Enemy.FixedUpdate", "Enemy.Update", "Enemy.LateUpdate" }, Calls);
    }

    [Fact]
    public void A_component_disabled_before_its_Start_starts_when_it_comes_back()
    {
        var r = game.Create<Recorder>("S");
        // Awake and OnEnable have already run, but Start is still pending. It must not be lost
        // while the component is off, nor run twice once it is back.
        r.Enabled = false;
        game.Frame();
        Assert.DoesNotContain("S.Start", Calls);
        r.Enabled = true;
        game.Frame();
        Assert.Single(Calls, "S.Start");
    }

    private sealed class Other : Component
    {
    }

    /// <summary>
    /// Throws in Start and in Update, so that one test can show that a failed Start does not keep
    /// Update from being called.
    /// </summary>
    private sealed class Thrower : Component
    {
        protected override void Start() => throw new InvalidOperationException("boom in Start");
        protected override void Update() => throw new InvalidOperationException("boom in Update");
    }
}
