using Engine.Core;

namespace Engine.Injection.Resolution;

/// <summary>Copies a template under the container's default parent, injects the copy and hands out its first component of the type.</summary>
internal sealed class TemplateCopySource(Type type, GameObject template) : InstanceSource
{
    public override Type ProductType => type;

    public override object Key => template;

    public override object Create(in InjectContext context, ResolutionChain chain)
    {
        var copy = SceneInjection.InstantiateTemplate(context.Container, template, context.Container.DefaultParent, chain);
        return SceneInjection.FirstInTree(copy, type)
            ?? throw SceneInjection.Missing(copy, $"The template '{template.name}' has no {TypeNames.Of(type)}");
    }
}
