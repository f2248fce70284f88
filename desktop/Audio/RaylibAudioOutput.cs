using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The engine's sounds on the sound card: one Raylib audio stream of 32-bit float stereo whose
/// callback, on the audio thread, pulls every block straight from the <see cref="VoiceMixer"/>, so
/// the device is always fed however long a frame takes. Where no device opens (a machine with no
/// sound card, as in CI) the game stays on the silent output.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    public const int SampleRate = 48000;

    private const float RaylibCentrePanLevel = 0.6875f;

    // The stream's callback is a plain function, so the mixer it feeds from is found here.
    private static VoiceMixer? live;
    private static Exception? fault;

    private readonly AudioStream stream;
    private bool disposed;
    private bool faultReported;

    private RaylibAudioOutput(AudioStream stream, VoiceMixer mixer)
    {
        this.stream = stream;
        Mixer = mixer;
    }

    public VoiceMixer Mixer { get; }

    /// <summary>Opens the default device and starts the stream; null (after one line in the log) when there is no device.</summary>
    public static RaylibAudioOutput? Open()
    {
        if (NothingToPlayOn())
        {
            EngineLog.Warning("This machine has no sound card or sound server: the game plays without sound.");
            return null;
        }
        // Raylib explains a failed start over several lines of its own; one of ours says it all.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        try
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                EngineLog.Warning("No audio device could be opened: the game plays without sound.");
                return null;
            }
            var stream = Raylib.LoadAudioStream(SampleRate, 32, VoiceMixer.Channels);
            if (!Raylib.IsAudioStreamValid(stream))
            {
                Raylib.CloseAudioDevice();
                EngineLog.Warning("The audio device opened but took no stream: the game plays without sound.");
                return null;
            }
            var output = new RaylibAudioOutput(stream, new VoiceMixer(SampleRate));
            Volatile.Write(ref live, output.Mixer);
            Raylib.SetAudioStreamCallback(stream, &Fill);
            // Raylib pans a stream with a sine law that leaves each side at 0.6875 in the middle; this
            // puts the mix back at the level it was made (and limited) at.
            Raylib.SetAudioStreamVolume(stream, 1f / RaylibCentrePanLevel);
            Raylib.PlayAudioStream(stream);
            return output;
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }

    /// <summary>
    /// A Linux machine with no sound card and no sound server, told apart up front: probing one makes
    /// the system's sound library print complaints of its own.
    /// </summary>
    private static bool NothingToPlayOn()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            if (Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcmC*").Any()) return false;
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return false;
            string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
            return string.IsNullOrEmpty(runtime)
                || !File.Exists(Path.Combine(runtime, "pulse", "native")) && !File.Exists(Path.Combine(runtime, "pipewire-0"));
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Present(IReadOnlyList<AudioVoice> voices)
    {
        if (disposed) return;
        Mixer.Submit(voices, Time.UnscaledDeltaTime);
        if (!faultReported && Volatile.Read(ref fault) is { } e)
        {
            faultReported = true;
            EngineLog.WriteException(e);
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Volatile.Write(ref live, null);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Fill(void* buffer, uint frames)
    {
        var block = new Span<float>(buffer, (int)frames * VoiceMixer.Channels);
        var mixer = Volatile.Read(ref live);
        if (mixer is null)
        {
            block.Clear();
            return;
        }
        try
        {
            mixer.Mix(block);
        }
        catch (Exception e)
        {
            // Nothing may leave the audio thread: the block goes out silent and the main thread logs the fault.
            block.Clear();
            Volatile.Write(ref fault, e);
        }
    }
}
