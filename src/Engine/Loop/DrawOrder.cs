namespace Engine.Loop;

/// <summary>Conventional orders of the draw passes.</summary>
public static class DrawOrder
{
    public const int World = 0;
    public const int UI = 1000;
    public const int Overlay = 2000;
}
