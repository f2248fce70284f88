using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

internal enum ScriptAction
{
    KeyDown,
    KeyUp,
    MouseMove,
    MouseDown,
    MouseUp,
    Screenshot,
    End,
}

/// <summary>
/// One step of an input script at a time of the run, in seconds: a key, a mouse position (canvas pixels
/// from the bottom left) or button, a screenshot's path. <see cref="Line"/> is the script line it comes from.
/// </summary>
internal readonly record struct ScriptStep(double Time, ScriptAction Action, int Line, KeyCode Key = KeyCode.None,
    Vector2 Position = default, int Button = 0, string? Path = null);

/// <summary>What the log must hold by the end of a script run: a log line, or a record of the metrics file, containing <see cref="Text"/>.</summary>
internal readonly record struct ScriptRequirement(bool Record, string Text, int Line);
