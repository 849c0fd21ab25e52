using System.Numerics;
using Engine.Core;
using Engine.Drawing;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>Drag a tool onto a target: released strictly nearer than the threshold, it is placed and the behaviour ends.</summary>
public class MoveBehaviour : BaseBehaviour
{
    /// <summary>How much bigger a grabbed tool looks.</summary>
    public const float GrabGrowth = 0.1f;

    /// <summary>Seconds a tool takes to grow when grabbed and to shrink back when let go.</summary>
    public const float GrabSeconds = 0.15f;

    public bool isDragging;
    public bool isCorrectPosition;
    public Vector3 offset;
    public GameObject? moveObject;
    public GameObject? correctPosition;
    public float correctThreshold;
    public float defaultScale;

    public override void OnClickDown()
    {
        if (isCorrectPosition || !IsCorrectTap(moveObject)) return;
        isDragging = true;
        var tool = moveObject!.transform;
        tool.ScaleTo(defaultScale + GrabGrowth, GrabSeconds);
        offset = tool.position - GetMouseWorldPosition();
    }

    public override void OnClickUp()
    {
        if (isCorrectPosition) return;
        isDragging = false;
        var tool = moveObject!.transform;
        tool.ScaleTo(defaultScale, GrabSeconds);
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
