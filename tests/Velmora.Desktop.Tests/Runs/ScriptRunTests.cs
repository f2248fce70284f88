/*
 * Plays input scripts through ScriptRun in a headless game and checks the timing of steps, the
 * saved screenshots and the exit code. Rig ties the two together: the run's clock and input feed
 * the game, and after each frame the run is told that it is done and may ask for a screenshot.
 * Play repeats this until the script is finished, after which Report gives the code.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Desktop.Tests.Runs;

public sealed class ScriptRunTests : IDisposable
{
    /// <summary>
    /// Files listed here are deleted after the test even when an assertion fails.
    /// </summary>
    readonly List<string> dataFiles = new();

    public void Dispose()
    {
        foreach (var file in dataFiles) File.Delete(file);
    }

    /// <summary>The script run headless, as the window runs it: its steps feed each frame's input, then the frame is "shown".</summary>
    sealed class Rig : IDisposable
    {
        public Rig(string text, string? metricsFile = null)
        {
            // The test game starts the log afresh, so the run that listens to it comes after.
            Game = new TestGame(backend: b => b with { Clock = new RunClock(this), Input = new Fed(this) });
            Run = new ScriptRun(InputScript.Parse(text, out _)!, metricsFile);
        }

        /// <summary>
        /// Null while the constructor builds the game, since the run is created second.
        /// </summary>
        public ScriptRun Run { get; }

        public TestGame Game { get; }

        public List<string> Shots { get; } = new();

        /// <summary>Frames until the script is over; each frame's held keys and mouse in <paramref name="seen"/>.</summary>
        public int Play(Action<int>? seen = null, bool saveWorks = true)
        {
            int frames = 0;
            // The cap keeps a script that never finishes from hanging the test.
            while (!Run.Finished && frames < 10_000)
            {
                Game.Host.RunFrame();
                // Called between the frame and FrameDone, so it sees the input of the frame just
                // run.
                seen?.Invoke(frames);
                Run.FrameDone(path =>
                {
                    Shots.Add($"{path} @{Time.FrameCount}");
                    return saveWorks;
                });
                frames++;
            }
            return frames;
        }

        public void Dispose()
        {
            // Taken down in reverse order of creation.
            Run.Dispose();
            Game.Dispose();
        }

        sealed class Fed(Rig rig) : InputSource
        {
            /// <summary>
            /// Unlike the clock, this does not allow for a missing run, so no frame may be polled
            /// before the constructor ends.
            /// </summary>
            protected override void Poll(InputState state) => rig.Run.Feed(state);
        }

        sealed class RunClock(Rig rig) : IClock
        {
            /// <summary>
            /// The game may ask for the time before the run exists; it then gets 0.
            /// </summary>
            public double Now => rig.Run?.Clock.Now ?? 0;
        }
    }

    [Fact]
    public void Steps_run_at_their_frames_and_the_screenshot_sees_the_frame_after_the_steps_before_it()
    {
        using var rig = new Rig("""
            0.5 key down W
            +0.5 mouse click 100 200
            +0.5 screenshot a.png
            +0 key up W
            2 end
            """);
        var downs = new List<string>();
        int frames = rig.Play(frame =>
        {
            if (Velmora.Engine.Input.GetKeyDown(KeyCode.W)) downs.Add($"W down @{frame}");
            if (Velmora.Engine.Input.GetKeyUp(KeyCode.W)) downs.Add($"W up @{frame}");
            if (Velmora.Engine.Input.GetMouseButtonDown(0)) downs.Add($"click @{frame} at {Velmora.Engine.Input.MousePosition.X},{Velmora.Engine.Input.MousePosition.Y}");
        });

        // Frame n runs at n / 60 s of run time.
        Assert.Equal(new[] { "W down @30", "click @60 at 100,200", "W up @91" }, downs);
        // This number is the engine's Time.FrameCount at saving, not the index that Play counts
        // from 0.
        Assert.Equal(new[] { "a.png @91" }, rig.Shots);
        // The end at 2 s falls on frame 120, which makes 121 frames counted from 0.
        Assert.Equal(121, frames);
        Assert.Equal(0, rig.Run.Report());
    }

    /// <summary>
    /// The codes are 0 for success, 5 for a screenshot not saved, 6 for a logged error and 7 for an
    /// unmet requirement. A required line may be part of a longer one, but "hello" does not satisfy
    /// "hello there".
    /// </summary>
    [Theory]
    [InlineData("0.1 end", true, null, false, 0)]
    [InlineData("0.1 screenshot x.png", false, null, false, 5)]
    [InlineData("0.1 end", true, "Something broke.", true, 6)]
    [InlineData("0.1 end\nrequire line hello there", true, "hello there, from the game", false, 0)]
    [InlineData("0.1 end\nrequire line hello there", true, "hello", false, 7)]
    public void The_run_fails_on_an_unsaved_screenshot_an_error_logged_or_a_missing_line(string text, bool saveWorks, string? logged, bool asError, int code)
    {
        using var rig = new Rig(text);
        // Written only once the rig exists, because the run hears the log from its creation on.
        if (logged is not null) EngineLog.Write(asError ? LogSeverity.Error : LogSeverity.Log, logged);
        rig.Play(saveWorks: saveWorks);
        Assert.Equal(code, rig.Run.Report());
    }

    [Fact]
    public void A_required_record_must_be_added_to_the_metrics_file_during_the_run()
    {
        string file = Path.Combine(Path.GetTempPath(), $"script-metrics-{Guid.NewGuid():N}.jsonl");
        dataFiles.Add(file);
        // This matching record is there before the run starts, so it must not count.
        File.WriteAllText(file, "{\"event\":\"level_finished\",\"run\":\"before\"}\n");
        using var rig = new Rig("0.1 end\nrequire record \"event\":\"level_finished\"", file);
        rig.Play();
        Assert.Equal(7, rig.Run.Report());

        File.AppendAllText(file, "{\"event\":\"level_finished\",\"run\":\"this one\"}\n");
        // The file is read again on each question, so a record added after the failed report now
        // meets the requirement.
        Assert.Empty(rig.Run.MissingRequirements());
    }
}
