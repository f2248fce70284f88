namespace Velmora.Tovask;

/// <summary>Which step of the frame a behaviour does its work in.</summary>
public enum TipoUpdate
{
    Update = 0,
    LateUpdate = 1,
    FixedUpdate = 2,
    Nessuno = 3,
}
