namespace Engine.UI.Rendering;

/// <summary>
/// The cached draw list of one canvas that sorts on its own (a root canvas, or a nested one that overrides sorting), and
/// the graphics it resolved this frame, in draw order.
/// </summary>
internal sealed class CanvasBatch
{
    private ResolvedGraphic[] _resolved = new ResolvedGraphic[16];
    private ResolveState[] _stack = new ResolveState[8];

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>The root canvas the batch belongs to.</summary>
    public Canvas Root { get; private set; } = null!;

    public List<DrawNode> Nodes { get; } = new(32);

    /// <summary>The state inherited from the groups and masks around a nested canvas (open for a root).</summary>
    public ResolveState Inherited { get; set; }

    /// <summary>Position among all batches when the lists were built; breaks sorting ties.</summary>
    public int Sequence { get; private set; }

    public int ResolvedCount { get; private set; }

    public ref readonly ResolvedGraphic Resolved(int index) => ref _resolved[index];

    public void Reset(Canvas canvas, Canvas root, int sequence)
    {
        Canvas = canvas;
        Root = root;
        Sequence = sequence;
        Nodes.Clear();
        Inherited = ResolveState.Open;
        ResolvedCount = 0;
    }

    /// <summary>Walks the draw list, applying canvas groups and masks, and records every graphic with its state.</summary>
    public void Resolve()
    {
        var placement = Root.Placement;
        var state = Inherited;
        var depth = 0;
        ResolvedCount = 0;
        foreach (var node in Nodes)
        {
            switch (node.Kind)
            {
                case DrawNodeKind.Group:
                    Push(ref depth, state);
                    state = Apply((CanvasGroup)node.Target!, state);
                    break;
                case DrawNodeKind.Mask:
                    Push(ref depth, state);
                    state = ((RectMask2D)node.Target!).Clip(state, placement);
                    break;
                case DrawNodeKind.ImageMask:
                    Push(ref depth, state);
                    state = state with { Masks = node.Scope };
                    break;
                case DrawNodeKind.Pop:
                    state = _stack[--depth];
                    break;
                case DrawNodeKind.Nested:
                    node.Nested!.Inherited = state;
                    break;
                default:
                    if (ResolvedCount == _resolved.Length) Array.Resize(ref _resolved, _resolved.Length * 2);
                    _resolved[ResolvedCount++] = new ResolvedGraphic((Graphic)node.Target!, state, placement);
                    break;
            }
        }
    }

    private static ResolveState Apply(CanvasGroup group, ResolveState state) => group.ignoreParentGroups
        ? state with { Alpha = group.alpha, BlocksRaycasts = group.blocksRaycasts }
        : state with { Alpha = state.Alpha * group.alpha, BlocksRaycasts = state.BlocksRaycasts && group.blocksRaycasts };

    private void Push(ref int depth, ResolveState state)
    {
        if (depth == _stack.Length) Array.Resize(ref _stack, _stack.Length * 2);
        _stack[depth++] = state;
    }
}
