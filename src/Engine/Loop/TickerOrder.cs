namespace Engine.Loop;

/// <summary>Conventional orders of the engine's tickers in the tick phase.</summary>
public static class TickerOrder
{
    public const int Tasks = 0;
    public const int Tweens = 100;
    public const int Timelines = 200;
    public const int Audio = 300;
    public const int AssetLoads = 400;
}
