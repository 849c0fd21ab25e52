using Engine.Assets;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Signals;

namespace Orvane.UIModule.ScreenFlow.Managers;

/// <summary>
/// Changes the running scene through the asset library: announces the change before it starts and after it ends, loads
/// the new scene, unloads the one left and releases every asset recorded against it. A change that fails raises its
/// error to the caller and announces no end.
/// </summary>
public sealed class SceneDirector(ISignalBus signalBus, IGameAssets gameAssets)
{
    private static readonly RuntimeLocal<string> s_currentSceneName = new();

    /// <summary>The name of the scene the director considers current in the running engine; null before any change.</summary>
    public static string? CurrentSceneName
    {
        get => s_currentSceneName.Value;
        set => s_currentSceneName.Value = value;
    }

    /// <summary>The asset library scenes are loaded, unloaded and released through.</summary>
    public IGameAssets GameAssets { get; } = gameAssets;

    /// <summary>Exactly <see cref="LoadSingleSceneByAssetKeyAsync"/>.</summary>
    public Task<LoadedScene> LoadSingleSceneAsync(string sceneName, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true) =>
        LoadSingleSceneByAssetKeyAsync(sceneName, loadMode, activeOnLoad);

    /// <summary>
    /// Changes to the scene held in the asset store under <paramref name="sceneName"/>; loading the current scene in single
    /// mode reloads it. With <paramref name="activeOnLoad"/> the change ends once the new scene is active and the previous one
    /// is gone; without, the finish means "built, not yet swapped": the scene is left waiting for
    /// <see cref="LoadedScene.ActivateAsync"/>, and the previous scene goes only when it activates. The first change, with no
    /// current scene to leave, fails at the unload after "[GameAssets] Unable to Unload Scene" is logged.
    /// </summary>
    public async Task<LoadedScene> LoadSingleSceneByAssetKeyAsync(string sceneName, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(sceneName);
        if (loadMode == LoadSceneMode.Single && sceneName == CurrentSceneName) return await ReloadCurrentScene();
        var previous = AnnounceStart([sceneName], sceneName);
        var loaded = await GameAssets.LoadSceneAsync(sceneName, loadMode, activeOnLoad: false);
        var unload = GameAssets.UnloadSceneAsync(previous);
        // A scene the library does not hold gives an empty handle; awaiting it raises the invalid-handle error and ends the change.
        if (!unload.IsValid) await unload;
        // A scene held before activation holds every later scene operation back, so the previous one goes once the new one is active.
        if (activeOnLoad)
        {
            await loaded.ActivateAsync();
            await FinishUnload(unload, previous);
        }
        else
        {
            FinishUnload(unload, previous).Forget();
        }
        AnnounceFinish(previous, [sceneName], sceneName);
        return loaded;
    }

    /// <summary>Changes to a scene of the build by name through the engine's scene loading (single mode, activated on load).</summary>
    public async Task LoadSingleBuiltInSceneAsync(string sceneName)
    {
        ArgumentException.ThrowIfNullOrEmpty(sceneName);
        var previous = AnnounceStart([sceneName], sceneName);
        await SceneManager.LoadSceneAsync(sceneName);
        await UnloadSceneAsync(previous);
        AnnounceFinish(previous, [sceneName], sceneName);
    }

    /// <summary>Opens several scenes from the asset store at once, the first replacing what is open, and makes <paramref name="activesScene"/> active.</summary>
    public async Task LoadMultipleSceneAsync(string activesScene, params string[] sceneNames)
    {
        ArgumentException.ThrowIfNullOrEmpty(activesScene);
        ArgumentNullException.ThrowIfNull(sceneNames);
        var previous = AnnounceStart(sceneNames, activesScene);
        var loads = new Task[sceneNames.Length];
        for (var i = 0; i < sceneNames.Length; i++)
            loads[i] = GameAssets.LoadSceneAsync(sceneNames[i], i == 0 ? LoadSceneMode.Single : LoadSceneMode.Additive).Task;
        GameAssets.UnloadUnusedAssets(previous).Forget();
        await Task.WhenAll(loads);
        var active = SceneManager.GetSceneByName(activesScene)
            ?? throw new InvalidOperationException($"Scene '{activesScene}' is not among the scenes loaded ({string.Join(", ", sceneNames)}), so it cannot be made active.");
        SceneManager.SetActiveScene(active);
        AnnounceFinish(previous, sceneNames, activesScene);
    }

    /// <summary>Unloads the current scene and loads it again; the assets recorded against it stay loaded.</summary>
    public async Task<LoadedScene> ReloadCurrentScene()
    {
        var name = CurrentSceneName ?? "";
        AnnounceStart([name], name);
        await UnloadHeldScene(GameAssets.UnloadSceneAsync(name));
        var loaded = await GameAssets.LoadSceneAsync(name);
        AnnounceFinish(name, [name], name);
        return loaded;
    }

    /// <summary>Unloads a scene the asset library holds, then starts the release of the assets recorded against it.</summary>
    public Task UnloadSceneAsync(string sceneName) => FinishUnload(GameAssets.UnloadSceneAsync(sceneName), sceneName);

    private async Task FinishUnload(AssetHandle<LoadedScene> unload, string sceneName)
    {
        await UnloadHeldScene(unload);
        GameAssets.UnloadUnusedAssets(sceneName).Forget();
    }

    /// <summary>Waits for a scene unload and gives its handle back; an empty handle (a scene the library does not hold) raises the invalid-handle error.</summary>
    private static async Task UnloadHeldScene(AssetHandle<LoadedScene> unload)
    {
        await unload;
        unload.Release();
    }

    /// <summary>Publishes the start of a change to <paramref name="activeScene"/> and makes it current; returns the scene being left.</summary>
    private string AnnounceStart(IReadOnlyList<string> targets, string activeScene)
    {
        var previous = CurrentSceneName ?? "";
        signalBus.Fire(new StartLoadingNewSceneSignal([previous], targets, activeScene));
        CurrentSceneName = activeScene;
        return previous;
    }

    private void AnnounceFinish(string previous, IReadOnlyList<string> targets, string activeScene) =>
        signalBus.Fire(new FinishLoadingNewSceneSignal([previous], targets, activeScene));
}
