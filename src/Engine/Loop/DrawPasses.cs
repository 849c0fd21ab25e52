namespace Engine.Loop;

/// <summary>The running engine's list of draw passes, for code that draws without owning the engine.</summary>
public sealed class DrawPasses
{
    private readonly EngineRuntime _runtime;

    internal DrawPasses(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Draws <paramref name="pass"/> every frame, in its order, from the next frame on.</summary>
    public void Add(IDrawPass pass) => _runtime.AddDrawPass(pass);

    /// <summary>Stops drawing <paramref name="pass"/>.</summary>
    public void Remove(IDrawPass pass) => _runtime.RemoveDrawPass(pass);
}
