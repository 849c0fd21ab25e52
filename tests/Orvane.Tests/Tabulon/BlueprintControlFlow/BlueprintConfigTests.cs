/*
 * Checks how BlueprintConfig builds the address of the information request: a null host leaves the
 * default untouched, a blank one falls back to it, a closing slash is not doubled, and the version
 * is escaped, so "2.0 beta" becomes "2.0%20beta".
 */
using Orvane.Tabulon.BlueprintControlFlow;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

public sealed class BlueprintConfigTests
{
    private const string InfoPath = "/api/v1/projects/marrowdeep-development/blueprints/";

    [Theory]
    [InlineData(null, "0.0.1", "https://tables.marrowdeep.net" + InfoPath + "0.0.1/info")]
    [InlineData("  ", "0.0.1", "https://tables.marrowdeep.net" + InfoPath + "0.0.1/info")]
    [InlineData("http://127.0.0.1:8080/", "2.0 beta", "http://127.0.0.1:8080" + InfoPath + "2.0%20beta/info")]
    public void The_information_address_is_absolute_on_the_configured_or_default_host(string? host, string version, string expected)
    {
        var config = new BlueprintConfig { currentBlueprintVersion = version };
        // Null means the setting is not assigned, which differs from assigning a blank.
        if (host is not null) config.blueprintServerHost = host;

        Assert.Equal(expected, config.FetchBlueprintUri);
        Assert.True(Uri.TryCreate(config.FetchBlueprintUri, UriKind.Absolute, out _));
    }
}
