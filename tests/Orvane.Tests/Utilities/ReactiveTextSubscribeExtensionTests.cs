using Engine.Core;
using Engine.Hosts;
using Engine.UI;
using Orvane.Utilities.Extension;
using R3;

namespace Orvane.Tests.Utilities;

public sealed class ReactiveTextSubscribeExtensionTests
{
    private static Text Label() => new GameObject("label", typeof(RectTransform)).AddComponent<Text>();

    [Fact]
    public void The_text_shows_every_published_value_until_the_handle_is_disposed()
    {
        using var host = new HeadlessHost();
        var label = Label();
        using var coins = new ReactiveProperty<int>(5);
        using var title = new ReactiveProperty<string>("Shop");
        var titleLabel = Label();

        var binding = coins.SubscribeToText(label);
        var shownAtOnce = label.text;
        coins.Value = 12;
        var shownAfterChange = label.text;
        binding.Dispose();
        coins.Value = 99;
        using var titleBinding = title.SubscribeToText(titleLabel);
        title.Value = null!;

        Assert.Equal(("5", "12", "12"), (shownAtOnce, shownAfterChange, label.text));
        Assert.Equal("", titleLabel.text);
    }

    [Fact]
    public void A_null_value_of_another_reference_type_fails()
    {
        using var host = new HeadlessHost();
        var label = Label();
        using var source = new ReactiveProperty<Uri?>(new Uri("https://example.org/"));
        var failures = new List<Exception>();
        var previous = ObservableSystem.GetUnhandledExceptionHandler();
        ObservableSystem.RegisterUnhandledExceptionHandler(failures.Add);
        try
        {
            using var binding = source.SubscribeToText(label);
            source.Value = null;
        }
        finally
        {
            ObservableSystem.RegisterUnhandledExceptionHandler(previous);
        }

        Assert.Equal("https://example.org/", label.text);
        Assert.Equal("SubscribeToText: the source published null for the text on 'label'.", Assert.Single(failures).Message);
    }
}
