namespace Engine.Loop;

/// <summary>What a host draws a frame onto: a window, or nothing when headless.</summary>
internal interface IFrameSurface
{
    DrawContext BeginDraw();

    void EndDraw();
}
