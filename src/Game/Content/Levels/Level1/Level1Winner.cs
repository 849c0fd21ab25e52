using Engine.Core;
using Engine.Drawing;
using Engine.Effects;
using Engine.Tweening;
using Game.Content.Art;
using Game.Content.Art.Character;

namespace Game.Content.Levels.Level1;

/// <summary>
/// Level 1's win: the healed character as a skeleton whose root bobs and whose head sways, and the particles that burst
/// over it. Its skin "1_help" dresses the face in the delighted emotion.
/// </summary>
public static class Level1Winner
{
    /// <summary>The skin the win puts on the character.</summary>
    public const string SkinName = "1_help";

    /// <summary>The looping win animation.</summary>
    public const string AnimationName = "1_win";

    /// <summary>The hidden skeleton under the parent, at the still character's place.</summary>
    public static SkeletonAnimation Build(Transform parent, TemplateBuilder build)
    {
        var winner = TemplateBuilder.Marker("Winner", parent, Level1Layout.CharacterOrigin);
        var bodyBone = TemplateBuilder.Marker("Root", winner.transform, Level1Layout.CharacterOrigin).transform;
        var headBone = TemplateBuilder.Marker("Head", bodyBone, Level1Layout.InFrame(CharacterLayout.HeadCenter)).transform;
        void Put(Transform bone, string name, ArtEntry art, (float X, float Y) at, int order) =>
            build.Picture(name, bone, Level1Layout.InFrame(at), art, order);

        Put(headBone, "EarLeft", ArtCatalog.Character.EarLeft, CharacterLayout.EarLeftCenter, 0);
        Put(headBone, "EarRight", ArtCatalog.Character.EarRight, CharacterLayout.EarRightCenter, 0);
        Put(bodyBone, "Body", ArtCatalog.Character.Body, CharacterLayout.BodyCenter, 1);
        Put(bodyBone, "Cut", ArtCatalog.Level1.Hurt.Cut, CharacterLayout.CutCenter, 3);
        foreach (var (at, i) in CharacterLayout.StitchCenters.Select((at, i) => (at, i))) Put(bodyBone, $"Stitch{i + 1}", ArtCatalog.Level1.Hurt.Stitch, at, 4);
        foreach (var (at, i) in CharacterLayout.BoneCenters.Select((at, i) => (at, i))) Put(bodyBone, $"Bone{i + 1}", ArtCatalog.Level1.Hurt.BoneMended, at, 4);
        Put(headBone, "Head", ArtCatalog.Character.Head, CharacterLayout.HeadCenter, 2);
        Put(headBone, "IrisLeft", ArtCatalog.Face.IrisLeft, CharacterLayout.IrisLeftCenter, 5);
        Put(headBone, "IrisRight", ArtCatalog.Face.IrisRight, CharacterLayout.IrisRightCenter, 5);
        Put(headBone, "Eyelids", ArtCatalog.Face.Eyelids[Emotions.Default], CharacterLayout.EyelidsCenter, 6);
        Put(headBone, "Mouth", ArtCatalog.Face.Mouth[Emotions.Default], CharacterLayout.MouthCenter, 8);
        Put(headBone, "Hair", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, 9);
        Put(headBone, "Headphone", ArtCatalog.Level1.Wear.Headphone, CharacterLayout.HeadphoneCenter, 11);

        var skeleton = winner.AddComponent<SkeletonAnimation>();
        skeleton.skeletonData = Data(build);
        winner.SetActive(false);
        return skeleton;
    }

    /// <summary>The win particles: stars and hearts bursting up over the character, then drifting down, while shown.</summary>
    public static ParticleSystem Particles(Transform parent, TemplateBuilder build)
    {
        var at = WorldFrame.ToWorld(540f, 1000f);
        var stars = build.Effect("WinParticles", parent, at, ArtCatalog.Effects.Star, new Emission(24, 4f, 2f, true, true)
        {
            Lifetime = new(1.4f, 2f), Speed = new(6f, 9f), Size = new(0.35f, 0.6f), Gravity = new(0f, -7f), Spread = 100f, Radius = 3.6f,
        });
        build.Effect("Hearts", stars.transform, at, ArtCatalog.Effects.Heart, new Emission(10, 2f, 2f, true, true)
        {
            Lifetime = new(1.6f, 2.2f), Speed = new(5f, 8f), Size = new(0.45f, 0.7f), Gravity = new(0f, -5f), Spread = 90f, Radius = 3.4f,
        });
        stars.gameObject.SetActive(false);
        return stars;
    }

    private static SkeletonData Data(TemplateBuilder build)
    {
        var happy = new Dictionary<string, Sprite>
        {
            ["Eyelids"] = build.Sprites.Get(ArtCatalog.Face.Eyelids[Emotions.High]),
            ["Mouth"] = build.Sprites.Get(ArtCatalog.Face.Mouth[Emotions.High]),
        };
        var win = new SkeletonClip(AnimationName, 1.2f)
            .Add("Root", BoneProperty.Y, new(0f, 0f, Ease.OutQuad), new(0.3f, 0.2f, Ease.InQuad), new(0.6f, 0f, Ease.OutQuad),
                new(0.9f, 0.2f, Ease.InQuad), new(1.2f, 0f))
            .Add("Root/Head", BoneProperty.Rotation, new(0f, -5f, Ease.InOutSine), new(0.6f, 5f, Ease.InOutSine), new(1.2f, -5f));
        return new SkeletonData()
            .AddSlot("Eyelids", "Root/Head/Eyelids")
            .AddSlot("Mouth", "Root/Head/Mouth")
            .AddSkin(new SkeletonSkin(SkinName, happy))
            .AddAnimation(win);
    }
}
