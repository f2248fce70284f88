namespace Velmora.Desktop;

/// <summary>One voice as the main thread hands it to the mixer for a frame; <see cref="Time"/> is the engine's playhead in seconds.</summary>
internal readonly record struct VoiceCommand(long Id, ClipSamples Samples, double Time, float Pitch, float Gain, float Pan, bool Loop, bool Paused);
