using Engine.Drawing.Painting;
using Game.Content.Art.Ui;

namespace Game.Content.Art.Levels;

/// <summary>The pictures every level has: its room, its button icon, its loading picture and its completed picture.</summary>
internal static class LevelPictures
{
    /// <summary>Level n's room.</summary>
    public static ArtEntry Background(int level, Room room) =>
        new($"Level{level}/Background", LevelBackground.Width, LevelBackground.Height, p => LevelBackground.Draw(p, room));

    /// <summary>Level n's picture on the loading overlay: the hurt character in a badge.</summary>
    public static ArtEntry LoadingIcon(int level, Action<Painter> hurt) => new($"Level{level}/LoadingIcon", 560, 560, p => Portrait.Draw(p, healed: false, hurt));

    /// <summary>Level n's button icon: the hurt character in a small badge.</summary>
    public static ArtEntry Icon(int level, Action<Painter> hurt) => new($"Level{level}/Icon", 320, 320, p => Portrait.Draw(p, healed: false, hurt));

    /// <summary>Level n's completed picture: the healed character in a green badge.</summary>
    public static ArtEntry CompleteIcon(int level, Action<Painter> healed) => new($"Level{level}/CompleteIcon", 560, 560, p => Portrait.Draw(p, healed: true, healed));
}
