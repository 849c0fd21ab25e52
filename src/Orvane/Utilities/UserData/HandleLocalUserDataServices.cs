using Engine.Storage;
using Orvane.Utilities.LogService;

namespace Orvane.Utilities.UserData;

/// <summary>The user-data store kept in the engine's preference store; every task is complete when returned.</summary>
public sealed class HandleLocalUserDataServices(ILogService logService, PreferenceStore preferences)
    : BaseHandleUserDataServices(logService)
{
    /// <inheritdoc />
    protected override Task SaveJsons(IReadOnlyList<(string Key, string Json)> pairs)
    {
        foreach (var (key, json) in pairs) preferences.SetString(key, json);
        preferences.Save();
        return Task.CompletedTask;
    }

    /// <inheritdoc />
    protected override Task<IReadOnlyList<string>> LoadJsons(IReadOnlyList<string> keys) =>
        Task.FromResult<IReadOnlyList<string>>([.. keys.Select(key => preferences.GetString(key))]);
}
