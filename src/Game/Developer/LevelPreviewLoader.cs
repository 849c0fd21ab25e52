using Engine.Core;
using Engine.Injection;
using Engine.Storage;
using Engine.Tasks;
using Game.Blueprints;
using Game.GamePlay.MVP;
using Game.Services;
using Game.StateMachine;
using Orvane.Plugins.Signals;
using Debug = Engine.Diagnostics.Debug;

namespace Game.Developer;

/// <summary>
/// Starts a level through the level controller: makes its record the session's current level and lets the controller
/// load, spawn, inject and reveal it. Reports the level's result in the log; the developer settings may end the run
/// there.
/// </summary>
public sealed class LevelPreviewLoader : Behaviour
{
    /// <summary>Where the level table ships in the build's resources.</summary>
    public const string LevelTablePath = "BlueprintData/" + LevelBlueprint.DataPath;

    /// <summary>The level to start.</summary>
    public LevelRecord? Record;

    [Inject]
    private LevelControllerLauncher levelControllerLauncher = null!;

    [Inject]
    private GameDataState gameDataState = null!;

    [Inject]
    private ISignalBus signalBus = null!;

    [Inject]
    private GameStateMachine stateMachine = null!;

    [Inject]
    private DeveloperSettings settings = null!;

    private LevelControllerPresenter? controller;

    /// <summary>The spawned level's object, once it exists.</summary>
    public GameObject? Level => controller?.Level;

    /// <summary>The level's result, once the player has pressed its done button.</summary>
    public LevelCompleteSignal? Result { get; private set; }

    /// <summary>The level's record from the level table shipped in <paramref name="resources"/>.</summary>
    public static LevelRecord ReadLevel(Resources resources, string id)
    {
        var text = resources.Load<TextAsset>(LevelTablePath)
            ?? throw new InvalidOperationException($"The level table \"{LevelTablePath}\" is missing from the build's resources.");
        var table = new LevelBlueprint();
        table.DeserializeFromCsv(text.Text).GetAwaiter().GetResult();
        return table[id];
    }

    protected override void Start() => Spawn().Forget();

    private async Task Spawn()
    {
        var record = Record ?? throw new InvalidOperationException("The level preview was given no level to start.");
        gameDataState.GamePlaySessionData = new GamePlaySessionData { CurrentLevel = record };
        signalBus.Subscribe<LevelCompleteSignal>(OnLevelComplete);
        controller = await levelControllerLauncher.StartLevel(OnLevelLoaded);
    }

    /// <summary>The level exists: the game is in play.</summary>
    private void OnLevelLoaded() => stateMachine.TransitionTo<GamePlayState>();

    private void OnLevelComplete(LevelCompleteSignal result)
    {
        Result = result;
        Debug.Log($"Level {Record?.Id} complete: {result.CompletedBehaviour} of {result.AllBehaviour} behaviours finished.");
        if (settings.QuitAfterLevel) Application.Quit();
    }
}
