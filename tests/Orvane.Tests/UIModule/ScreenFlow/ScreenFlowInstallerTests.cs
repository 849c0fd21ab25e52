/*
 * Resolves the installed bindings from a stage's project container and compares instances: manager
 * and director must be shared, while the countdown factory must build a new timer on each call.
 */
using Engine.Injection.Factories;
using Engine.Scenes;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.UIStuff;

namespace Orvane.Tests.UIModule.ScreenFlow;

public sealed class ScreenFlowInstallerTests
{
    [Fact]
    public void The_installer_keeps_one_manager_for_the_run_shares_one_director_and_makes_a_new_countdown_per_request()
    {
        using var stage = new ScreenStage();
        var factory = stage.Project.Resolve<IFactory<AutoCooldownTimer>>();

        Assert.Same(stage.Manager, stage.Project.Resolve<IScreenManager>());
        // Living in the persistent scene keeps the manager alive when single-scene loads replace
        // the others.
        Assert.Equal(SceneSystem.PersistentSceneName, stage.Manager.gameObject.scene!.name);
        Assert.Same(stage.Project.Resolve<SceneDirector>(), stage.Project.Resolve<SceneDirector>());
        Assert.NotSame(factory.Create(), factory.Create());
    }
}
