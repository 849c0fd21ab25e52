using Engine.Injection;
using FeatureTemplate.Scripts.Models.LocalDatas;
using Orvane.Plugins.Signals;
using Orvane.Utilities.UserData;

namespace FeatureTemplate.Scripts.Models.Controllers;

/// <summary>Knows when the game was first run and counts its starts: one more each time the local data has loaded.</summary>
public sealed class FeatureGameSessionControllerData(FeatureGameSessionData featureGameSessionData, ISignalBus signalBus)
    : IFeatureControllerData, IInitializable
{
    private readonly FeatureGameSessionData featureGameSessionData = featureGameSessionData;

    /// <summary>Local time of the first run.</summary>
    public DateTime FirstInstallDate => featureGameSessionData.FirstInstallDate;

    /// <summary>Application starts so far, this one included once the local data has loaded.</summary>
    public int OpenTime => featureGameSessionData.OpenTime;

    /// <inheritdoc />
    public void Initialize() => signalBus.Subscribe<UserDataLoadedSignal>(OnUserDataLoaded);

    private void OnUserDataLoaded() => featureGameSessionData.OpenTime++;
}
