using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Despite its name a plain event list, without a count.</summary>
[Serializable]
public class EventoWrappedVector3 : EventList<Vector3>
{
}
