using Velmora.Engine;

namespace Velmora.TestHost;

/// <summary>
/// The input source of the headless host: actions scheduled for a frame run in that frame's input
/// snapshot, before any component reads input.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<(int Frame, Action Act)> script = new();
    private readonly GameHost host;

    public ScriptedInput(GameHost host) => this.host = host;

    /// <summary>Runs <paramref name="act"/> in the input snapshot of frame <paramref name="frame"/> (the frame count during that frame).</summary>
    public void At(int frame, Action act) => script.Add((frame, act));

    /// <summary>Runs <paramref name="act"/> in the input snapshot of the next frame.</summary>
    public void Next(Action act) => At(host.Time.FrameCount + 1, act);

    public int Pending => script.Count;

    public void BeginFrame()
    {
        int frame = host.Time.FrameCount;
        for (int i = 0; i < script.Count; i++)
        {
            if (script[i].Frame > frame) continue;
            var act = script[i].Act;
            script.RemoveAt(i--);
            act();
        }
    }
}
