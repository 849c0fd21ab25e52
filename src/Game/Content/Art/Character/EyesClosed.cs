using Engine.Drawing.Painting;

namespace Game.Content.Art.Character;

/// <summary>The closed-eyes overlay the face shows for a quick blink: both eyes shut, brows left to the emotion beneath.</summary>
internal static class EyesClosed
{
    public const int Width = FaceLayout.EyelidsWidth;
    public const int Height = FaceLayout.EyelidsHeight;

    public static void Draw(Painter p) => Eyelids.DrawBothShut(p);
}
