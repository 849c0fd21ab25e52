/*
 * Checks that a shown screen sets off the actions registered for it. Build puts the given actions
 * and the service in a started container, Shown makes the signal for a presenter class, and firing
 * it on the bus makes each matching action write its name to a shared journal. Matching goes by
 * the short class name of the presenter, not by the type itself, and the journal's order shows the
 * order in which the actions ran.
 */
using System.Runtime.CompilerServices;
using Engine.Injection;
using FeatureTemplate.Scripts.Services.Common;
using FeatureTemplate.Tests.MVP;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Signals;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Tests.Services;

public sealed class FeatureScreenShowServicesTests
{
    /// <summary>Same short name as the template home screen, other namespace.</summary>
    private sealed class HomeTemplateScreen;

    /// <summary>
    /// The base class gets a log that writes to the journal, so logger.Log("first") ends up there
    /// as "log LOG: first".
    /// </summary>
    private sealed class JournalScreenShow(Journal journal, Type presenter, string name) : FeatureBaseScreenShow(new JournalLog(journal))
    {
        public override Type ScreenPresenter => presenter;

        public override void OnProcessScreenShow() => logger.Log(name);
    }

    private static (DiContainer Container, ISignalBus Bus) Build(params IFeatureScreenShow[] actions)
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.DeclareSignal<ScreenShowSignal>();
        // The order of these bindings is the order of the list the service receives, and so the
        // order in which matching actions run.
        foreach (var action in actions) container.Bind<IFeatureScreenShow>().FromInstance(action);
        container.BindInterfacesAndSelfTo<FeatureScreenShowServices>().AsSingle();
        container.Start();
        return (container, container.Resolve<ISignalBus>());
    }

    /// <summary>A presenter object of the given class, made without its constructor: only its class is read.</summary>
    private static ScreenShowSignal Shown<TPresenter>() where TPresenter : IScreenPresenter =>
        new((IScreenPresenter)RuntimeHelpers.GetUninitializedObject(typeof(TPresenter)));

    /// <summary>
    /// Inside this class the plain name HomeTemplateScreen means the nested private class, while
    /// MVP.HomeTemplateScreen is the real presenter. Showing the real one must run both actions,
    /// since their short names are equal. The result screen matches no action and adds no line.
    /// </summary>
    [Fact]
    public void Every_action_whose_presenter_has_the_shown_class_name_runs_in_list_order_and_the_others_do_not()
    {
        var journal = new Journal();
        var (container, bus) = Build(
            new JournalScreenShow(journal, typeof(MVP.HomeTemplateScreen), "first"),
            new JournalScreenShow(journal, typeof(SettingsTemplatePopup), "settings"),
            new JournalScreenShow(journal, typeof(HomeTemplateScreen), "same short name"));
        using var _ = container;

        bus.Fire(Shown<MVP.HomeTemplateScreen>());
        bus.Fire(Shown<ResultTemplateScreen>());

        Assert.Equal(["log LOG: first", "log LOG: same short name"], journal.Lines);
    }

    [Fact]
    public void With_no_actions_bound_the_service_starts_and_a_shown_screen_does_nothing()
    {
        // Build stands inside the recorded call so that a failure while the container starts with
        // an empty action list is caught as well.
        var error = Record.Exception(() =>
        {
            var (container, bus) = Build();
            using var _ = container;
            bus.Fire(Shown<MVP.HomeTemplateScreen>());
        });

        Assert.Null(error);
    }
}
