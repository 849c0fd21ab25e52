using System.Text.Json;
using Engine.Web;
using Orvane.Utilities.UserData;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.Tabulon.APIHandler;

/// <summary>Asks the data-table server for the newest table set's information, falling back on the saved record.</summary>
public sealed class FetchBlueprintInfo(IHandleUserDataServices userData, WebRequests webRequests)
{
    private static readonly JsonSerializerOptions ReplyJson = new() { PropertyNameCaseInsensitive = true };

    /// <summary>
    /// The table-set record of the reply to a GET on <paramref name="url"/>; when the server cannot be reached or its reply
    /// holds no such record, the failure is logged and the saved record (an empty one on the first run) is returned.
    /// </summary>
    public async Task<BlueprintInfoData> GetBlueprintInfo(string url)
    {
        var reply = await webRequests.GetTextAsync(url);
        BlueprintInfoData? info = null;
        var problem = reply.Succeeded ? ReadReply(reply.Value!, out info) : reply.Error;
        if (problem is null) return info!;
        Debug.LogError($"[BlueprintReader] No table-set information from {url} ({problem}); using the saved record");
        return await userData.Load<BlueprintInfoData>();
    }

    /// <summary>Null when the reply holds the table-set record, else what is wrong with it.</summary>
    private static string? ReadReply(string text, out BlueprintInfoData? info)
    {
        info = null;
        try
        {
            info = JsonSerializer.Deserialize<BlueprintInfoReply>(text, ReplyJson)?.Data?.Blueprint;
        }
        catch (JsonException exception)
        {
            return "the reply is not valid JSON: " + exception.Message;
        }
        return info is null ? "the reply has no data.blueprint record" : null;
    }
}
