using FeatureTemplate.Scripts.Screen;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Models.Controllers;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;
using Orvane.AssetLibrary;
using Services.Core.AnalyticServices;

namespace Game.Scene.Loading;

/// <summary>The game's loading screen: the feature template's, unchanged.</summary>
public sealed class LoadingScreenPresenter(
    ISignalBus signalBus, FeatureAdsServices featureAdsServices, BlueprintReaderManager blueprintReaderManager,
    FeatureUserDataManager featureUserDataManager, IAnalyticServices analyticServices, ObjectPoolManager objectPoolManager,
    IGameAssets gameAssets, GameQueueActionContext gameQueueActionContext, ILogService logService, IScreenManager screenManager,
    SceneDirector sceneDirector)
    : FeatureLoadingScreenPresenter(signalBus, featureAdsServices, blueprintReaderManager, featureUserDataManager, analyticServices,
        objectPoolManager, gameAssets, gameQueueActionContext, logService, screenManager, sceneDirector);
