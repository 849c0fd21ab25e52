namespace Engine.Loop;

/// <summary>Something drawn every frame in ascending Order (world first, then UI); see <see cref="DrawOrder"/>.</summary>
public interface IDrawPass
{
    int Order { get; }

    void Draw(DrawContext context);
}
