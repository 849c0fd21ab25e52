namespace Orvane.Tabulon.BlueprintControlFlow;

/// <summary>Who uses a data table; tables of scope <see cref="Server"/> are never read by the client.</summary>
public enum BlueprintScope
{
    Client = 0,
    Server = 1,
    Both = 2,
    CLI = 3,
}
