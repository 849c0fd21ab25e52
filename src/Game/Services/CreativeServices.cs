using Engine.Mathematics;
using Engine.Core;
using Engine.Injection;
using Engine.Input;
using FeatureTemplate.Scripts.MonoUltils;
using Game.GamePlay.LevelMono.Base;
using Orvane.Utilities.LogService;

namespace Game.Services;

/// <summary>The creative switch: with debug keys on, the N key hides the level's controls, and shows them again on the next press.</summary>
public sealed class CreativeServices : Behaviour
{
    private static readonly Color Cyan = new(0f, 1f, 1f, 1f);

    public bool isShowUI;
    public LevelUIMono? levelCanvas;

    [Inject(Optional = true)]
    private DeveloperSettings? developerSettings = null;

    protected override void Update()
    {
        if (developerSettings is not { DebugKeys: true } || !Input.GetKeyDown(KeyCode.N)) return;
        if (!levelCanvas) levelCanvas = FindObjectOfType<LevelUIMono>();
        this.LogMessage("HiidenUI============", Cyan);
        if (levelCanvas.IsAlive()) levelCanvas.gameObject.SetActive(isShowUI);
        isShowUI = !isShowUI;
    }
}
