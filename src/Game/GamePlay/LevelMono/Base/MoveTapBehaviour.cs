using System.Numerics;
using Engine.Core;
using Debug = Engine.Diagnostics.Debug;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>Drag a tool onto a target, where it stays, then tap the area that appears a set number of times.</summary>
public class MoveTapBehaviour : BaseBehaviour
{
    /// <summary>The tool follows the pointer.</summary>
    public bool isDragging;

    /// <summary>The tool was dropped on its target.</summary>
    public bool isCorrectPosition;

    /// <summary>Tool position minus pointer position when grabbed.</summary>
    public Vector3 offset;

    /// <summary>The tool to drag.</summary>
    public GameObject? moveObject;

    /// <summary>The target; only its world position counts.</summary>
    public GameObject? correctPosition;

    /// <summary>Drop distance in world units.</summary>
    public float correctThreshold;

    /// <summary>Shown once the tool is in place; then tapped.</summary>
    public GameObject? tapArea;

    /// <summary>Taps still needed after the next one.</summary>
    public int tapCount;

    public override void OnClickDown()
    {
        Debug.LogError($"{name} OnClickDown");
        if (isCorrectPosition || !IsCorrectTap(moveObject)) return;
        isDragging = true;
        offset = Grab(moveObject!.transform, 1f + GrabGrowth);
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
        LetGo(tool, 1f);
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
