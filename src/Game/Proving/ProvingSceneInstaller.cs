using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Proving;

/// <summary>The proving scene's installer: hands its canvas to the screen manager and loads the data tables and opens the proving screen at start-up.</summary>
internal sealed class ProvingSceneInstaller : BaseSceneInstaller
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        base.InstallBindings();
        container.Bind<ProvingTableStatus>().AsSingle();
        container.BindInterfacesTo<ProvingTableLoader>().AsSingle();
        container.BindInterfacesTo<ProvingScreenOpener>().AsSingle();
    }
}
