using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Debug = Engine.Diagnostics.Debug;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>Drag a tool onto a target, where it stays, then tap the area that appears a set number of times.</summary>
public class MoveTapBehaviour : BaseBehaviour
{
    public bool isDragging;
    public bool isCorrectPosition;
    public Vector3 offset;
    public GameObject? moveObject;
    public GameObject? correctPosition;
    public float correctThreshold;
    public GameObject? tapArea;

    /// <summary>Taps still needed after the next one.</summary>
    public int tapCount;

    public override void OnClickDown()
    {
        Debug.LogError($"{name} OnClickDown");
        if (isCorrectPosition || !IsCorrectTap(moveObject)) return;
        isDragging = true;
        var tool = moveObject!.transform;
        tool.ScaleTo(1f + MoveBehaviour.GrabGrowth, MoveBehaviour.GrabSeconds);
        offset = tool.position - GetMouseWorldPosition();
    }

    public override void OnClickUp()
    {
        Debug.LogError($"{name} OnClickUp");
        if (isCorrectPosition)
        {
            if (IsCorrectTap(tapArea)) ActionTap();
            return;
        }
        isDragging = false;
        var tool = moveObject!.transform;
        tool.ScaleTo(1f, MoveBehaviour.GrabSeconds);
        if (Vector3.Distance(tool.position, correctPosition!.transform.position) < correctThreshold) DragCorrectPosition();
    }

    /// <summary>The tool is in place: it stays, and the tap area appears.</summary>
    public virtual void DragCorrectPosition()
    {
        isCorrectPosition = true;
        tapArea!.SetActive(true);
        Debug.LogError(name + " DragCorrectPosition");
    }

    /// <summary>What a tap on the area does: counts it, and ends the behaviour after the last.</summary>
    public virtual void ActionTap() => NextTap();

    /// <summary>Ends the behaviour after the last tap; otherwise counts the tap.</summary>
    public void NextTap()
    {
        if (tapCount <= 0) BehaviourDone();
        else tapCount--;
    }

    protected override void Start()
    {
        base.Start();
        LookAt(moveObject);
    }

    protected override void Update()
    {
        base.Update();
        if (isDragging) moveObject!.transform.position = GetMouseWorldPosition() + offset;
    }
}
