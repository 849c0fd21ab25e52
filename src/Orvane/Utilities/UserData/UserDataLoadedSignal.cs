namespace Orvane.Utilities.UserData;

/// <summary>Fired once every local data record has been loaded at start-up.</summary>
public sealed class UserDataLoadedSignal;
