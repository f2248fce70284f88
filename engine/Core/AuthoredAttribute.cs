namespace Velmora.Engine;

/// <summary>
/// Marks a non-public field as authored: it belongs to the object's template and is copied by
/// <see cref="EngineObject.Instantiate{T}(T)"/>, like public fields are. Public fields that are not
/// authored carry <see cref="NotAuthoredAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute
{
}
