using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Sprites;
using Game.GamePlay.Other;

namespace Game.Content.Levels.Shared;

/// <summary>Drawing order of the character's pieces, back to front.</summary>
public enum CharacterOrder
{
    Ears,
    Body,
    Head,
    Hurt,
    Mend,
    Iris,
    Eyelids,
    EyesClosed,
    Mouth,
    Hair,
    Wear,
    Over,
}

/// <summary>
/// Puts a level's character together under one root at its place in the frame: pictures placed by their centres in the
/// character's box, and the face with its irises, lids, closed-eyes overlay, mouth and emotion table.
/// </summary>
public sealed class CharacterRig(Transform root, TemplateBuilder build)
{
    /// <summary>The character's root, at the centre of its box.</summary>
    public Transform Root => root;

    /// <summary>A rig under the parent.</summary>
    public static CharacterRig Under(Transform parent, TemplateBuilder build) =>
        new(TemplateBuilder.Marker("Character", parent, CharacterFrame.Origin).transform, build);

    /// <summary>A picture of the character, its centre at a point of the box (none for no art).</summary>
    public SpriteRenderer Put(string name, ArtEntry? art, (float X, float Y) at, CharacterOrder order, Transform? parent = null) =>
        build.Picture(name, parent ?? root, CharacterFrame.InFrame(at), art, (int)order);

    /// <summary>A picture that starts hidden.</summary>
    public SpriteRenderer Hidden(string name, ArtEntry? art, (float X, float Y) at, CharacterOrder order, Transform? parent = null)
    {
        var renderer = Put(name, art, at, order, parent);
        renderer.gameObject.SetActive(false);
        return renderer;
    }

    /// <summary>A picture that starts see-through, to be faded in.</summary>
    public SpriteRenderer Clear(string name, ArtEntry? art, (float X, float Y) at, CharacterOrder order)
    {
        var renderer = Put(name, art, at, order);
        renderer.color = renderer.color.WithAlpha(0f);
        return renderer;
    }

    /// <summary>The healthy ears, body and head.</summary>
    public void Basics(Transform? head = null)
    {
        Put("EarLeft", ArtCatalog.Character.EarLeft, CharacterLayout.EarLeftCenter, CharacterOrder.Ears, head);
        Put("EarRight", ArtCatalog.Character.EarRight, CharacterLayout.EarRightCenter, CharacterOrder.Ears, head);
        Put("Body", ArtCatalog.Character.Body, CharacterLayout.BodyCenter, CharacterOrder.Body);
        Put("Head", ArtCatalog.Character.Head, CharacterLayout.HeadCenter, CharacterOrder.Head, head);
    }

    /// <summary>The face, under the given part (the root by default).</summary>
    public EmotionHandle Face(Transform? parent = null)
    {
        var faceObject = TemplateBuilder.Marker("Face", parent ?? root, CharacterFrame.InFrame(CharacterLayout.HeadCenter));
        var face = faceObject.AddComponent<EmotionHandle>();
        var t = faceObject.transform;
        face.emotionData = EmotionTable(build);
        face.irisesLeft = Iris("IrisLeft", ArtCatalog.Face.IrisLeft, t, CharacterLayout.IrisLeftCenter);
        face.irisesRight = Iris("IrisRight", ArtCatalog.Face.IrisRight, t, CharacterLayout.IrisRightCenter);
        face.eyelids = Put("Eyelids", ArtCatalog.Face.Eyelids[Emotions.Default], CharacterLayout.EyelidsCenter, CharacterOrder.Eyelids, t);
        face.eyesClose = Hidden("EyesClosed", ArtCatalog.Face.EyesClosed, CharacterLayout.EyelidsCenter, CharacterOrder.EyesClosed, t).transform;
        face.mouth = Put("Mouth", ArtCatalog.Face.Mouth[Emotions.Default], CharacterLayout.MouthCenter, CharacterOrder.Mouth, t);
        return face;
    }

    /// <summary>The face table: every emotion's eyelid and mouth pictures.</summary>
    public static EmotionsScriptable EmotionTable(TemplateBuilder build)
    {
        var table = new EmotionsScriptable();
        foreach (var emotion in Emotions.All)
            table.emotions[emotion] = new EmotionClass
            {
                Eyelids = build.Sprites.Get(ArtCatalog.Face.Eyelids[emotion]),
                Mouth = build.Sprites.Get(ArtCatalog.Face.Mouth[emotion]),
            };
        return table;
    }

    /// <summary>
    /// An iris in a socket scaled so that the face's look limit moves it exactly to the edge of its eye; the iris itself is
    /// scaled back, so its picture keeps its size.
    /// </summary>
    private SpriteRenderer Iris(string name, ArtEntry art, Transform face, (float X, float Y) centre)
    {
        var socket = TemplateBuilder.Marker(name + "Socket", face, CharacterFrame.InFrame(centre)).transform;
        var reach = CharacterLayout.IrisTravel / SpriteCache.PixelsPerUnit / EmotionHandle.LookLimit;
        socket.localScale = new Vector3(reach, reach, 1f);
        var iris = build.Picture(name, socket, socket.position, art, (int)CharacterOrder.Iris);
        iris.transform.localScale = new Vector3(1f / reach, 1f / reach, 1f);
        return iris;
    }
}
