using Engine.Assets;
using Engine.Core;
using Game.Blueprints;
using Game.Content.Levels;
using Game.Content.Sprites;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.Tests.GamePlay;

/// <summary>A one-step level of test behaviours (finished by the O key), with level 1's background and the real panel.</summary>
internal static class MiniLevel
{
    public const string Key = "Tests/MiniLevel";

    /// <summary>The skin the level starts with.</summary>
    public const string StartSkin = "start";

    /// <summary>The level's record; its one step is "Only step".</summary>
    public static LevelRecord Record()
    {
        var record = new LevelRecord { Id = "9", AddressPath = Key, BgPath = "Level1/Background" };
        record.Steps.Add("1", new StepRecord { StepId = "1", StepName = "Only step" });
        return record;
    }

    /// <summary>Registers the level's template: one test behaviour per entry, ad-gated or not, with its unlock skin.</summary>
    public static Action<AssetCatalog, SpriteCache> Content(params (bool AdsRequire, string Skin)[] behaviours) => (catalog, sprites) =>
        catalog.RegisterTemplate(Key, () =>
        {
            var root = GameObject.CreateTemplate("MiniLevel");
            var level = root.AddComponent<BaseLevel>();
            level.emotionHandle = new GameObject("Face", root.transform).AddComponent<EmotionHandle>();
            var step = new GameObject("Step", root.transform).AddComponent<BaseStep>();
            foreach (var (ads, skin) in behaviours)
            {
                var go = new GameObject($"Test{step.behaviours.Count}", step.transform);
                var test = go.AddComponent<TestBehaviour>();
                (test.adsRequire, test.adSkinUnlock) = (ads, skin);
                go.SetActive(false);
                step.behaviours.Add(test);
            }
            level.steps = [step];
            level.levelSkinName = StartSkin;
            level.levelUI = LevelPanelBuilder.Build(root.transform, sprites);
            return root;
        });
}
