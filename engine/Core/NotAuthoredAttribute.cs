namespace Velmora.Engine;

/// <summary>A public field that holds run-time state only and is not copied to instances.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotAuthoredAttribute : Attribute
{
}
