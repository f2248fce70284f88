using System.Runtime.CompilerServices;
using Velmora.Engine;

namespace Velmora.Shared;

internal static class SharedRuntimeHook
{
    // Every new game host is a new run, so the app layer forgets the previous one's static state.
#pragma warning disable CA2255 // a library hooking the engine's run start is the intended use here
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install() => GameHost.Created += _ => SharedRuntime.ResetForHost();
}
