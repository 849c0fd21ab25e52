using Engine.Core;
using Engine.Injection;
using Engine.Loop;
using Engine.Storage;
using Engine.Tasks;
using Game.Blueprints;
using Game.StateMachine;
using Orvane.Plugins.Signals;
using Debug = Engine.Diagnostics.Debug;

namespace Game.Developer;

/// <summary>
/// Starts a level the way the level controller does: makes its record the session's current level, loads its object
/// template by its address path, copies it into the scene and injects it. Reports the level's result in the log.
/// </summary>
public sealed class LevelPreviewLoader : Behaviour
{
    /// <summary>Where the level table ships in the build's resources.</summary>
    public const string LevelTablePath = "BlueprintData/" + LevelBlueprint.DataPath;

    /// <summary>The level to start.</summary>
    public LevelRecord? Record;

    [Inject]
    private DiContainer container = null!;

    [Inject]
    private GameDataState gameDataState = null!;

    [Inject]
    private ISignalBus signalBus = null!;

    /// <summary>The spawned level's object, once it exists.</summary>
    public GameObject? Level { get; private set; }

    /// <summary>The level's result, once the player has pressed its done button.</summary>
    public LevelCompleteSignal? Result { get; private set; }

    /// <summary>The level's record from the shipped level table.</summary>
    public static LevelRecord ReadLevel(string id)
    {
        var text = EngineRuntime.Current.Resources.Load<TextAsset>(LevelTablePath)
            ?? throw new InvalidOperationException($"The level table \"{LevelTablePath}\" is missing from the build's resources.");
        var table = new LevelBlueprint();
        table.DeserializeFromCsv(text.Text).GetAwaiter().GetResult();
        return table[id];
    }

    protected override void Start() => Spawn().Forget();

    private async Task Spawn()
    {
        var record = Record ?? throw new InvalidOperationException("The level preview was given no level to start.");
        gameDataState.GamePlaySessionData = new GamePlaySessionData { CurrentLevel = record, StartTime = DateTime.Now };
        signalBus.Subscribe<LevelCompleteSignal>(OnLevelComplete);
        var template = await EngineRuntime.Current.Assets.LoadAssetAsync<GameObject>(record.AddressPath);
        Level = Instantiate(template);
        container.InjectGameObject(Level);
    }

    private void OnLevelComplete(LevelCompleteSignal result)
    {
        Result = result;
        Debug.Log($"Level {Record?.Id} complete: {result.CompletedBehaviour} of {result.AllBehaviour} behaviours finished.");
    }
}
