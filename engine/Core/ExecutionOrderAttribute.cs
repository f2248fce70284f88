namespace Velmora.Engine;

/// <summary>
/// Where a component type's frame callbacks (FixedUpdate, Update, LateUpdate, pause and quit) run
/// among the others': lower orders first, 0 for types without the attribute; within one order,
/// in creation order. Derived types inherit it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute : Attribute
{
    public ExecutionOrderAttribute(int order) => Order = order;

    public int Order { get; }
}
