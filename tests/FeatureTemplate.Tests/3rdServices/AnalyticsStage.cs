using Engine.Injection;
using FeatureTemplate.Scripts._3rdServices.EventsAnalytics;
using FeatureTemplate.Scripts._3rdServices.EventsAnalytics.Nemta;
using FeatureTemplate.Tests.Models;
using Orvane.Plugins.Signals;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Data;
using Services.Core.AnalyticServices.Signals;

namespace FeatureTemplate.Tests._3rdServices;

/// <summary>
/// The feature data stage with the standard tables and loaded records, every ad signal declared, the event factory
/// of this build and the analytics handler over an analytics service that journals what reaches it: "event Name",
/// "custom Name {key=value,...}" and "property key=value", in order.
/// </summary>
internal sealed class AnalyticsStage : IDisposable
{
    public AnalyticsStage()
    {
        Data = new FeatureDataStage(Directory.CreateTempSubdirectory("analytics-").FullName, container =>
        {
            container.Rebind<IAnalyticServices>().FromInstance(Analytics).AsSingle();
            container.DeclareSignal<AdRevenueSignal>();
            container.BindInterfacesAndSelfTo<NemtaAnalyticEventFactory>().AsSingle().Eager();
            container.BindInterfacesAndSelfTo<FeatureAnalyticHandler>().AsSingle();
        });
        Data.FillStandardTables();
        Data.LoadUserData();
    }

    public FeatureDataStage Data { get; }

    public RecordingAnalytics Analytics { get; } = new();

    public ISignalBus Signals => Data.Signals;

    public List<string> Lines => Analytics.Lines;

    public void Dispose() => Data.Dispose();

    /// <summary>An analytics service that keeps every tracked event and property write as a line.</summary>
    internal sealed class RecordingAnalytics : IAnalyticServices
    {
        public RecordingAnalytics()
        {
            UserProperties = new UserProperties(this);
            UserProperties.PropertyChanged += (_, change) => Lines.Add($"property {change.PropertyName}={UserProperties.ChangedProps[change.PropertyName!]}");
        }

        public List<string> Lines { get; } = [];

        public bool Started { get; private set; }

        public UserProperties UserProperties { get; }

        public void Start() => Started = true;

        public void Track(IEvent trackedEvent) => Lines.Add(trackedEvent is CustomEvent custom
            ? $"custom {custom.EventName}" + (custom.EventProperties is { } properties ? " {" + string.Join(",", properties.Select(p => $"{p.Key}={p.Value}")) + "}" : "")
            : "event " + trackedEvent.GetType().Name);
    }
}
