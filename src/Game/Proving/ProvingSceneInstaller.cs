using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Proving;

/// <summary>The proving scene's installer: hands its canvas to the screen manager and loads the data tables and opens the proving screen at start-up.</summary>
internal sealed class ProvingSceneInstaller : BaseSceneInstaller
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.Bind<ProvingTableStatus>().AsSingle();
        Container.BindInterfacesTo<ProvingTableLoader>().AsSingle();
        Container.BindInterfacesTo<ProvingScreenOpener>().AsSingle();
    }
}
