namespace Engine.Injection.Lifecycle;

/// <summary>Priorities by class: lower values initialize, tick and dispose first; unlisted classes have 0.</summary>
internal sealed class ExecutionOrders
{
    private readonly Dictionary<Type, int> _orders = [];

    public void Set(Type type, int order) => _orders[type] = order;

    /// <summary>The order of the class or its nearest listed base class, if any is listed here.</summary>
    public bool TryGet(Type type, out int order)
    {
        for (var level = type; level is not null; level = level.BaseType)
            if (_orders.TryGetValue(level, out order)) return true;
        order = 0;
        return false;
    }
}
