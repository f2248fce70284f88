/*
 * Records lifecycle calls so that tests can compare their order across objects. Each Recorder
 * override adds an entry to the static CallLog, and tests can attach hooks to three of them. The
 * list is shared, so a test must clear it first.
 */
namespace Velmora.Engine.Tests.Core;

/// <summary>A shared call log for lifecycle tests.</summary>
public static class CallLog
{
    public static readonly List<string> Calls = new();

    public static void Clear() => Calls.Clear();
}

/// <summary>Writes every lifecycle call, prefixed with its object's name, to <see cref="CallLog"/>.</summary>
public class Recorder : Component
{
    public Action<Recorder>? OnUpdate;
    public Action<Recorder>? OnStart;
    public Action<Recorder>? OnAwake;

    private void Note(string what) => CallLog.Calls.Add($"{Name}.{what}");

    /// <summary>
    /// The entry is written before the hook runs, so calls caused by the hook come after it in the
    /// log.
    /// </summary>
    protected override void Awake() { Note("Awake"); OnAwake?.Invoke(this); }
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() { Note("Start"); OnStart?.Invoke(this); }
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void Update() { Note("Update"); OnUpdate?.Invoke(this); }
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
