using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>Marks an object that is saved switched off and switched on by the scene loader once its scene is ready.</summary>
public sealed class ActivateOnStart : Component
{
}
