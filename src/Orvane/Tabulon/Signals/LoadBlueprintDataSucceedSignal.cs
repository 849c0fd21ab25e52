namespace Orvane.Tabulon.Signals;

/// <summary>Fired, without a value, once a table load has ended.</summary>
public sealed class LoadBlueprintDataSucceedSignal;
