using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Drawing.Painting;
using Engine.Mathematics;
using Engine.Timeline;
using Engine.UI;
using Orvane.UIModule.CommonScreen;

namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>Parts of view templates built in code: placed and stretched rectangles, labels, sprites of painted pictures and pop animations.</summary>
public static class ViewTemplateParts
{
    /// <summary>A new object under <paramref name="parent"/> with a centred rectangle of <paramref name="size"/> at <paramref name="position"/>.</summary>
    public static GameObject Node(string name, Transform parent, Vector2 size, Vector2 position)
    {
        var node = new GameObject(name, parent);
        var rect = node.AddComponent<RectTransform>();
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return node;
    }

    /// <summary>Makes the rectangle fill its parent.</summary>
    public static void Stretch(RectTransform rect)
    {
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        rect.anchoredPosition = Vector2.Zero;
    }

    /// <summary>A centred label that lets taps through, on a new node.</summary>
    public static Text Label(string name, Transform parent, Vector2 size, Vector2 position, int fontSize, Color ink)
    {
        var text = Node(name, parent, size, position).AddComponent<Text>();
        text.fontSize = fontSize;
        text.color = ink;
        text.alignment = TextAnchor.MiddleCenter;
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A sprite of the whole picture, smoothly filtered.</summary>
    public static Sprite ToSprite(PixelImage picture, string name)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var texture = Texture.FromPixels(picture.Width, picture.Height, picture.Span);
        texture.filterMode = FilterMode.Bilinear;
        var sprite = Sprite.Create(texture);
        sprite.name = name;
        return sprite;
    }

    /// <summary>Adds a track that pops its bound object as <paramref name="change"/> says over the first <paramref name="seconds"/>.</summary>
    public static PopupPopTrack AddPopTrack(TimelineAsset timeline, string name, double seconds, PopChange change)
    {
        ArgumentNullException.ThrowIfNull(timeline);
        var track = timeline.AddTrack(new PopupPopTrack { Name = name });
        var clip = new PopupPopClip();
        clip.template.fromAlpha = change.FromAlpha;
        clip.template.toAlpha = change.ToAlpha;
        clip.template.fromScale = change.FromScale;
        clip.template.toScale = change.ToScale;
        clip.template.ease = change.Ease;
        track.AddClip(clip, 0, seconds);
        return track;
    }

    /// <summary>A player of <paramref name="timeline"/> on <paramref name="root"/> that waits to be played.</summary>
    public static TimelinePlayer WaitingPlayer(GameObject root, TimelineAsset timeline)
    {
        var player = root.AddComponent<TimelinePlayer>();
        player.playOnEnable = false;
        player.timeline = timeline;
        return player;
    }
}
