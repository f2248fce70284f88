/*
 * Readiness that an adapter reports at initialisation; a default value reads NotReady.
 */
namespace Velmora.Platform;

public enum AdapterState
{
    NotReady = 0,
    Ready = 1,
}
