using Engine.Drawing.Painting;
using Game.Content.Art.Ui;

namespace Game.Content.Art.Levels;

/// <summary>The pictures every level has: its room, its button icon, its loading picture and its completed picture.</summary>
internal static class LevelPictures
{
    /// <summary>The four entries of level n, with the hurt and healed character painted in its character box.</summary>
    public static IEnumerable<ArtEntry> For(int level, Room room, Action<Painter> hurt, Action<Painter> healed) =>
    [
        new($"Level{level}/Background", LevelBackground.Width, LevelBackground.Height, p => LevelBackground.Draw(p, room)),
        new($"Level{level}/LoadingIcon", 560, 560, p => Portrait.Draw(p, healed: false, hurt)),
        new($"Level{level}/Icon", 320, 320, p => Portrait.Draw(p, healed: false, hurt)),
        new($"Level{level}/CompleteIcon", 560, 560, p => Portrait.Draw(p, healed: true, healed)),
    ];
}
