using System.Numerics;
using Engine.Core;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>Drag a tool onto a target: released strictly nearer than the threshold, it is placed and the behaviour ends.</summary>
public class MoveBehaviour : BaseBehaviour
{
    /// <summary>The tool follows the pointer.</summary>
    public bool isDragging;

    /// <summary>The tool was dropped on its target; no more drags.</summary>
    public bool isCorrectPosition;

    /// <summary>Tool position minus pointer position when grabbed.</summary>
    public Vector3 offset;

    /// <summary>The tool to drag; it needs a 2D collider.</summary>
    public GameObject? moveObject;

    /// <summary>The target; only its world position counts.</summary>
    public GameObject? correctPosition;

    /// <summary>Drop distance in world units: nearer than this places the tool.</summary>
    public float correctThreshold;

    /// <summary>The tool's own scale, taken at start.</summary>
    public float defaultScale;

    public override void OnClickDown()
    {
        if (isCorrectPosition || !IsCorrectTap(moveObject)) return;
        isDragging = true;
        offset = Grab(moveObject!.transform, defaultScale + GrabGrowth);
    }

    public override void OnClickUp()
    {
        if (isCorrectPosition) return;
        isDragging = false;
        var tool = moveObject!.transform;
        LetGo(tool, defaultScale);
        if (Vector3.Distance(tool.position, correctPosition!.transform.position) >= correctThreshold) return;
        isCorrectPosition = true;
        DragCorrectPosition();
    }

    /// <summary>What placing the tool does; subclasses play a placing effect that ends in the common ending.</summary>
    public virtual void DragCorrectPosition() => BehaviourDone();

    protected override void Start()
    {
        base.Start();
        defaultScale = moveObject!.transform.localScale.X;
        LookAt(moveObject);
    }

    protected override void Update()
    {
        base.Update();
        if (isDragging) moveObject!.transform.position = GetMouseWorldPosition() + offset;
    }
}
