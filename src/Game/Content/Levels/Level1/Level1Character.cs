using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.GamePlay.Other;

namespace Game.Content.Levels.Level1;

/// <summary>The renderers of level 1's still character that its behaviours change.</summary>
public sealed record Level1Character(
    Transform Root,
    EmotionHandle Face,
    SpriteRenderer EarLeft,
    SpriteRenderer EarRight,
    SpriteRenderer BlackEye,
    SpriteRenderer BloodStain,
    SpriteRenderer HairTangled,
    SpriteRenderer HairCombed,
    SpriteRenderer WornHeadphone,
    SpriteRenderer[] Bones,
    SpriteRenderer[] Stitches)
{
    /// <summary>Drawing order of the character's pieces, back to front.</summary>
    private enum Order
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
        Headphone,
    }

    /// <summary>The hurt character, face and all, under the parent at its place in the frame.</summary>
    public static Level1Character Build(Transform parent, TemplateBuilder build)
    {
        var root = TemplateBuilder.Marker("Character", parent, Level1Layout.CharacterOrigin).transform;
        SpriteRenderer Put(string name, ArtEntry? art, (float X, float Y) at, Order order) =>
            build.Picture(name, root, Level1Layout.InFrame(at), art, (int)order);

        var earLeft = Put("EarLeft", ArtCatalog.Level1.Hurt.EarLeft, CharacterLayout.EarLeftCenter, Order.Ears);
        var earRight = Put("EarRight", ArtCatalog.Level1.Hurt.EarRight, CharacterLayout.EarRightCenter, Order.Ears);
        Put("Body", ArtCatalog.Character.Body, CharacterLayout.BodyCenter, Order.Body);
        Put("Head", ArtCatalog.Character.Head, CharacterLayout.HeadCenter, Order.Head);
        var blackEye = Put("BlackEye", ArtCatalog.Level1.Hurt.BlackEye, CharacterLayout.BlackEyeCenter, Order.Hurt);
        var blood = Put("BloodStain", ArtCatalog.Level1.Hurt.BloodStain, CharacterLayout.BloodStainCenter, Order.Hurt);
        Put("Cut", ArtCatalog.Level1.Hurt.Cut, CharacterLayout.CutCenter, Order.Hurt);
        var bones = CharacterLayout.BoneCenters.Select((at, i) => Put($"Bone{i + 1}", ArtCatalog.Level1.Hurt.BoneBroken, at, Order.Mend)).ToArray();
        var stitches = CharacterLayout.StitchCenters.Select((at, i) => Put($"Stitch{i + 1}", null, at, Order.Mend)).ToArray();
        var face = BuildFace(root, build);
        var tangled = Put("HairTangled", ArtCatalog.Level1.Hurt.HairTangled, CharacterLayout.HairCenter, Order.Hair);
        var combed = Put("HairCombed", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, Order.Hair);
        combed.color = combed.color.WithAlpha(0f);
        var headphone = Put("Headphone", null, CharacterLayout.HeadphoneCenter, Order.Headphone);
        return new Level1Character(root, face, earLeft, earRight, blackEye, blood, tangled, combed, headphone, bones, stitches);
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

    private static EmotionHandle BuildFace(Transform character, TemplateBuilder build)
    {
        var faceObject = TemplateBuilder.Marker("Face", character, Level1Layout.InFrame(CharacterLayout.HeadCenter));
        var face = faceObject.AddComponent<EmotionHandle>();
        var t = faceObject.transform;
        face.emotionData = EmotionTable(build);
        face.irisesLeft = Iris("IrisLeft", ArtCatalog.Face.IrisLeft, t, CharacterLayout.IrisLeftCenter, build);
        face.irisesRight = Iris("IrisRight", ArtCatalog.Face.IrisRight, t, CharacterLayout.IrisRightCenter, build);
        face.eyelids = build.Picture("Eyelids", t, Level1Layout.InFrame(CharacterLayout.EyelidsCenter), ArtCatalog.Face.Eyelids[Emotions.Default], (int)Order.Eyelids);
        var closed = build.Picture("EyesClosed", t, Level1Layout.InFrame(CharacterLayout.EyelidsCenter), ArtCatalog.Face.EyesClosed, (int)Order.EyesClosed);
        closed.gameObject.SetActive(false);
        face.eyesClose = closed.transform;
        face.mouth = build.Picture("Mouth", t, Level1Layout.InFrame(CharacterLayout.MouthCenter), ArtCatalog.Face.Mouth[Emotions.Default], (int)Order.Mouth);
        return face;
    }

    /// <summary>
    /// An iris in a socket scaled so that the face's look limit moves it exactly to the edge of its eye; the iris itself is
    /// scaled back, so its picture keeps its size.
    /// </summary>
    private static SpriteRenderer Iris(string name, ArtEntry art, Transform face, (float X, float Y) centre, TemplateBuilder build)
    {
        var socket = TemplateBuilder.Marker(name + "Socket", face, Level1Layout.InFrame(centre)).transform;
        var reach = CharacterLayout.IrisTravel / Sprites.SpriteCache.PixelsPerUnit / EmotionHandle.LookLimit;
        socket.localScale = new Vector3(reach, reach, 1f);
        var iris = build.Picture(name, socket, socket.position, art, (int)Order.Iris);
        iris.transform.localScale = new Vector3(1f / reach, 1f / reach, 1f);
        return iris;
    }
}
