using Engine.Core;

namespace Engine.Injection.Resolution;

/// <summary>
/// Finds the first component of the type, inactive objects included: in the scene of the container's default parent,
/// or in every loaded scene when it has none.
/// </summary>
internal sealed class HierarchyComponentSource(Type type) : InstanceSource
{
    private static readonly object HierarchyKey = new();

    public override Type ProductType => type;

    public override object Key => HierarchyKey;

    public override object Create(in InjectContext context, ResolutionChain chain)
    {
        var parent = context.Container.DefaultParent;
        var scene = parent.IsAlive() ? parent.gameObject.scene : null;
        var found = scene is not null
            ? scene.GetRootGameObjects().Select(root => SceneInjection.FirstInTree(root, type)).FirstOrDefault(c => c is not null)
            : EngineObject.FindObjectsOfType<Component>(includeInactive: true).FirstOrDefault(type.IsInstanceOfType);
        return found ?? throw chain.Failure($"No {TypeNames.Of(type)} was found in the hierarchy of {(scene is null ? "the loaded scenes" : "scene " + scene.name)}");
    }
}
