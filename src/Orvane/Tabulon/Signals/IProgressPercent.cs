namespace Orvane.Tabulon.Signals;

/// <summary>A progress report as a fraction from 0 to 1.</summary>
public interface IProgressPercent
{
    /// <summary>The fraction done, 0 to 1.</summary>
    float Percent { get; }
}
