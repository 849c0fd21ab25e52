using Engine.Core;
using Engine.Diagnostics;
using Engine.Drawing;
using Engine.Loop;

namespace Orvane.UIModule.Utilities.UILayoutElement;

/// <summary>
/// Puts cameras into one stack: the enabled base stacker lists every other stacker of the scene by its order in the stack,
/// and the listed cameras draw after the base camera in that order. Only the base changes the stack.
/// </summary>
public sealed class CameraStacker : Behaviour
{
    private const string NotBase = "Camera stack should be updated by the base camera!";

    private static readonly RuntimeLocal<CameraStack> stack = new(static () => new CameraStack());

    /// <summary>The camera stacked; the one on the same object when not set.</summary>
    public Camera? curCamera;

    /// <summary>This stacker is the base of the stack.</summary>
    public bool isBaseCameraStack;

    /// <summary>Place in the stack; lower draws first.</summary>
    public int orderInCameraStack;

    /// <summary>The enabled base stacker of the running engine, or null.</summary>
    public static CameraStacker? baseCamera
    {
        get => stack.Value!.Base;
        private set => stack.Value!.Base = value;
    }

    /// <summary>The stackers listed by the base, in stack order.</summary>
    public static IReadOnlyList<CameraStacker> cameraStackers => Stack;

    private static List<CameraStacker> Stack => stack.Value!.Stackers;

    /// <summary>Lists every other stacker of the scene that has a camera, by order in the stack; the base only.</summary>
    public void UpdateCameraStack()
    {
        RequireBase();
        var found = FindObjectsOfType<CameraStacker>()
            .Where(s => !ReferenceEquals(s, this) && s.curCamera)
            .OrderBy(s => s.orderInCameraStack)
            .ToList();
        if (found.SequenceEqual(Stack)) return;
        Stack.Clear();
        Stack.AddRange(found);
        ApplyCameraStack();
    }

    /// <summary>Appends a stacker unless it is listed; the base only.</summary>
    public void AddCameraStack(CameraStacker stacker)
    {
        ArgumentNullException.ThrowIfNull(stacker);
        RequireBase();
        if (Stack.Contains(stacker)) return;
        Stack.Add(stacker);
        ApplyCameraStack();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (!curCamera) curCamera = GetComponent<Camera>();
        if (isBaseCameraStack)
        {
            if (baseCamera is not null && !ReferenceEquals(baseCamera, this)) Debug.LogWarning("Have 2 camera base on scene");
            baseCamera = this;
            UpdateCameraStack();
        }
        else if (baseCamera is { } stackBase) stackBase.AddCameraStack(this);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!ReferenceEquals(baseCamera, this)) return;
        baseCamera = null;
        Stack.Clear();
    }

    /// <summary>Hands the list to drawing: each listed camera draws after the base and the cameras before it.</summary>
    internal void ApplyCameraStack()
    {
        RequireBase();
        if (!curCamera.IsAlive()) return;
        var depth = curCamera.depth;
        foreach (var stacker in Stack)
            if (stacker.curCamera is { } camera && camera) camera.depth = ++depth;
    }

    private void RequireBase()
    {
        if (!isBaseCameraStack) throw new InvalidOperationException(NotBase);
    }

    /// <summary>One engine's base stacker and the stackers it lists.</summary>
    private sealed class CameraStack
    {
        public CameraStacker? Base;
        public readonly List<CameraStacker> Stackers = [];
    }
}
