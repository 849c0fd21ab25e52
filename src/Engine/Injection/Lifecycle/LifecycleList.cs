namespace Engine.Injection.Lifecycle;

/// <summary>Orders the instances of one lifecycle contract: by priority, then by binding order, each instance once.</summary>
internal static class LifecycleList
{
    public static T[] Order<T>(IEnumerable<object> instancesInBindingOrder, Func<Type, int> orderOf) =>
        instancesInBindingOrder
            .Distinct(ReferenceEqualityComparer.Instance)
            .Cast<T>()
            .OrderBy(instance => orderOf(instance!.GetType())) // stable: equal priorities keep binding order
            .ToArray();
}
