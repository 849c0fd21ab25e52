using Engine.Injection;
using FeatureTemplate.Scripts.Services.DeepLinking;
using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>Binds the deep-link service, started after every other service, and declares its signal.</summary>
public sealed class FeatureDeepLinkInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<FeatureDeepLinkService>().AsSingle().Eager();
        Container.BindExecutionOrder<FeatureDeepLinkService>(int.MaxValue);
        Container.DeclareSignal<FeatureDeepLinkActiveSignal>();
    }
}
