using System.Runtime.CompilerServices;

namespace Services.Sdk.Simulation;

/// <summary>The recent calls made on a simulated SDK, in order.</summary>
public sealed class SdkCallLog
{
    private readonly RecentCalls<SdkCall> calls = new();

    public IReadOnlyList<SdkCall> Calls => calls;

    /// <summary>Records a call under the calling operation's name.</summary>
    public void Record(object?[] arguments, [CallerMemberName] string method = "") => calls.Add(new SdkCall(method, arguments));

    /// <summary>The calls of one operation, in order.</summary>
    public IEnumerable<SdkCall> Of(string method) => calls.Where(call => call.Method == method);

    public void Clear() => calls.Clear();
}
