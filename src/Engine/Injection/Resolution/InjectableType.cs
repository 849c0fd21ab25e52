using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Injection.Resolution;

/// <summary>What the container needs to know to build and fill one class, read once per class.</summary>
internal sealed class InjectableType
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Lazy<InjectableType>> Cache = new();

    private readonly ConstructorInvoker? _constructor;
    private readonly ConstructorInfo? _constructorInfo;
    private readonly string? _cannotConstruct;
    private Func<object?, object?, object?, object?, object>? _compiled;

    private InjectableType(Type type)
    {
        Type = type;
        _cannotConstruct = WhyNotConstructible(type);
        if (_cannotConstruct is null)
        {
            var constructor = ChooseConstructor(type, out _cannotConstruct);
            if (constructor is not null)
            {
                _constructor = ConstructorInvoker.Create(constructor);
                _constructorInfo = constructor;
                ConstructorParameters = InjectParameter.Of(constructor);
            }
        }
        (Members, Methods) = ReadMembers(type);
    }

    public Type Type { get; }

    public InjectParameter[] ConstructorParameters { get; } = [];

    /// <summary>Fields and properties to fill, base classes first.</summary>
    public InjectMember[] Members { get; }

    /// <summary>Methods to call after the members are filled, base classes first.</summary>
    public InjectMethod[] Methods { get; }

    public static InjectableType Of(Type type) => Entry(type).Value;

    /// <summary>
    /// Starts reading the class on a worker thread unless it is read or being read, so that its first use finds it ready
    /// (or waits for the read under way); a failed read fails that use as it would have.
    /// </summary>
    public static void ReadAhead(Type type)
    {
        if (Cache.ContainsKey(type)) return;
        var entry = Entry(type);
        Task.Run(() => entry.Value);
    }

    /// <summary>Why this class cannot be constructed, or null when it can.</summary>
    public string? CannotConstruct => _cannotConstruct;

    public object Construct(Span<object?> arguments) => arguments.Length switch
    {
        0 => _constructor!.Invoke(),
        1 => _constructor!.Invoke(arguments[0]),
        2 => _constructor!.Invoke(arguments[0], arguments[1]),
        3 => _constructor!.Invoke(arguments[0], arguments[1], arguments[2]),
        4 => _constructor!.Invoke(arguments[0], arguments[1], arguments[2], arguments[3]),
        _ => _constructor!.Invoke(arguments),
    };

    /// <summary>
    /// Constructs from the buffer like <see cref="Construct"/>, through a call compiled at the first use, for classes
    /// made often; up to <see cref="ArgumentBuffer.Length"/> parameters.
    /// </summary>
    public object ConstructCompiled(in ArgumentBuffer arguments)
    {
        var construct = _compiled ??= CompiledConstructor.Compile(_constructorInfo!);
        return construct(arguments[0], arguments[1], arguments[2], arguments[3]);
    }

    private static Lazy<InjectableType> Entry(Type type) => Cache.GetOrAdd(type, static t => new Lazy<InjectableType>(() => new InjectableType(t)));

    private static string? WhyNotConstructible(Type type)
    {
        var name = TypeNames.Of(type);
        if (type.IsInterface || type.IsAbstract) return $"{name} is abstract and cannot be created; bind it to a concrete class";
        if (type.ContainsGenericParameters) return $"{name} is an open generic type and cannot be created";
        if (type.IsValueType || type.IsArray || type.IsPointer || typeof(Delegate).IsAssignableFrom(type))
            return $"{name} is not a class the container can create";
        return null;
    }

    private static ConstructorInfo? ChooseConstructor(Type type, out string? error)
    {
        error = null;
        var all = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        var marked = all.Where(c => c.IsDefined(typeof(InjectAttribute))).ToArray();
        if (marked.Length > 1) error = $"{TypeNames.Of(type)} has more than one constructor marked [Inject]";
        if (marked.Length == 1) return marked[0];
        var candidates = all.Where(c => c.IsPublic).ToArray();
        if (candidates.Length == 0) candidates = all;
        if (candidates.Length == 0)
        {
            error = $"{TypeNames.Of(type)} has no constructor";
            return null;
        }
        var most = candidates.Max(c => c.GetParameters().Length);
        var widest = candidates.Where(c => c.GetParameters().Length == most).ToArray();
        if (widest.Length > 1)
            error = $"{TypeNames.Of(type)} has {widest.Length} constructors with {most} parameters; mark the one to use with [Inject]";
        return error is null ? widest[0] : null;
    }

    private static (InjectMember[], InjectMethod[]) ReadMembers(Type type)
    {
        var members = new List<InjectMember>();
        var methods = new List<InjectMethod>();
        var seenVirtuals = new HashSet<MethodInfo>();
        foreach (var level in Hierarchy(type))
        {
            foreach (var field in level.GetFields(Declared))
                if (field.GetCustomAttribute<InjectAttribute>() is { } attribute)
                    members.Add(new InjectMember(field, attribute.Optional));
            foreach (var property in level.GetProperties(Declared))
                if (property.GetCustomAttribute<InjectAttribute>(inherit: false) is { } attribute
                    && FirstDeclaration(property.GetSetMethod(nonPublic: true), seenVirtuals))
                    members.Add(new InjectMember(property, attribute.Optional));
            foreach (var method in level.GetMethods(Declared))
                if (method.IsDefined(typeof(InjectAttribute), inherit: false) && FirstDeclaration(method, seenVirtuals))
                    methods.Add(new InjectMethod(method.GetBaseDefinition()));
        }
        return (members.ToArray(), methods.ToArray());
    }

    /// <summary>An overridden member is filled once, through its first declaration, whichever level marks it.</summary>
    private static bool FirstDeclaration(MethodInfo? method, HashSet<MethodInfo> seen) =>
        method is null || !method.IsVirtual || seen.Add(method.GetBaseDefinition());

    private static IEnumerable<Type> Hierarchy(Type type)
    {
        var levels = new Stack<Type>();
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType) levels.Push(level);
        return levels;
    }
}
