using Engine.Injection;
using Engine.Tasks;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Proving;

/// <summary>Opens the proving screen through the screen manager when the scene's container starts.</summary>
internal sealed class ProvingScreenOpener(IScreenManager screenManager) : IInitializable
{
    /// <inheritdoc />
    public void Initialize() => screenManager.OpenScreen<ProvingScreenPresenter>().Forget();
}
