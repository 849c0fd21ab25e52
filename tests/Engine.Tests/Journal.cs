using Engine.Core;
using Engine.Loop;

namespace Engine.Tests;

/// <summary>Records lifecycle calls of probes in order, as "name.Call" (updates as "name.Update@frame"); one journal per running engine.</summary>
internal static class Journal
{
    private static readonly RuntimeLocal<List<string>> s_lines = new(static () => []);

    public static List<string> Lines => s_lines.Value!;

    public static void Write(string line) => Lines.Add(line);

    public static string Text => string.Join(" ", Lines);

    public static void Clear() => s_lines.ValueOrNull?.Clear();
}

/// <summary>A behaviour that writes every lifecycle call to the journal.</summary>
internal sealed class Probe : Behaviour
{
    protected override void Awake() => Journal.Write($"{name}.Awake");
    protected override void OnEnable() => Journal.Write($"{name}.OnEnable");
    protected override void Start() => Journal.Write($"{name}.Start");
    protected override void Update() => Journal.Write($"{name}.Update@{Time.frameCount}");
    protected override void OnDisable() => Journal.Write($"{name}.OnDisable");
    protected override void OnDestroy() => Journal.Write($"{name}.OnDestroy");
}

/// <summary>Runs an action in its Update, once per frame, with the frame number.</summary>
internal sealed class Hook : Behaviour
{
    public Action<int>? OnUpdate;

    protected override void Update() => OnUpdate?.Invoke(Time.frameCount);
}
