using Engine.Injection;
using Engine.Input;
using Game.Services;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>A stand-in behaviour for building levels: it reads no pointer and finishes on the O key, when debug keys are on.</summary>
public sealed class TestBehaviour : BaseBehaviour
{
    [Inject(Optional = true)]
    private DeveloperSettings? developerSettings = null;

    protected override void Update()
    {
        if (developerSettings is { DebugKeys: true } && Input.GetKeyDown(KeyCode.O)) BehaviourDone();
    }
}
