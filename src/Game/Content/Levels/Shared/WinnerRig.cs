using Engine.Core;
using Engine.Drawing;
using Engine.Effects;
using Engine.Tweening;
using Game.Content.Art;
using Game.Content.Art.Character;

namespace Game.Content.Levels.Shared;

/// <summary>
/// A level's win: the healed character as a hidden skeleton at the still character's place, its pictures on a body bone
/// that bobs and a head bone that sways; skins dress its slots (the face's lids and mouth at least) for the win.
/// </summary>
public sealed class WinnerRig
{
    /// <summary>The slot of the face's lids.</summary>
    public const string EyelidsSlot = "Eyelids";

    /// <summary>The slot of the mouth.</summary>
    public const string MouthSlot = "Mouth";

    private readonly TemplateBuilder build;
    private readonly GameObject winner;
    private readonly SkeletonData data = new();

    /// <summary>The healed character's bones under the parent: the ears, body and head pictures and the face are put on them.</summary>
    public WinnerRig(Transform parent, TemplateBuilder build)
    {
        this.build = build;
        winner = TemplateBuilder.Marker("Winner", parent, CharacterFrame.Origin);
        BodyBone = TemplateBuilder.Marker("Root", winner.transform, CharacterFrame.Origin).transform;
        HeadBone = TemplateBuilder.Marker("Head", BodyBone, CharacterFrame.InFrame(CharacterLayout.HeadCenter)).transform;
        Head("EarLeft", ArtCatalog.Character.EarLeft, CharacterLayout.EarLeftCenter, CharacterOrder.Ears);
        Head("EarRight", ArtCatalog.Character.EarRight, CharacterLayout.EarRightCenter, CharacterOrder.Ears);
        Body("Body", ArtCatalog.Character.Body, CharacterLayout.BodyCenter, CharacterOrder.Body);
        Head("Head", ArtCatalog.Character.Head, CharacterLayout.HeadCenter, CharacterOrder.Head);
        Head("IrisLeft", ArtCatalog.Face.IrisLeft, CharacterLayout.IrisLeftCenter, CharacterOrder.Iris);
        Head("IrisRight", ArtCatalog.Face.IrisRight, CharacterLayout.IrisRightCenter, CharacterOrder.Iris);
        Slot(EyelidsSlot, Head(EyelidsSlot, ArtCatalog.Face.Eyelids[Emotions.Default], CharacterLayout.EyelidsCenter, CharacterOrder.Eyelids));
        Slot(MouthSlot, Head(MouthSlot, ArtCatalog.Face.Mouth[Emotions.Default], CharacterLayout.MouthCenter, CharacterOrder.Mouth));
    }

    /// <summary>The bone that bobs.</summary>
    public Transform BodyBone { get; }

    /// <summary>The bone that sways.</summary>
    public Transform HeadBone { get; }

    /// <summary>A picture on the body bone.</summary>
    public SpriteRenderer Body(string name, ArtEntry? art, (float X, float Y) at, CharacterOrder order) => Put(BodyBone, name, art, at, order);

    /// <summary>A picture on the head bone.</summary>
    public SpriteRenderer Head(string name, ArtEntry? art, (float X, float Y) at, CharacterOrder order) => Put(HeadBone, name, art, at, order);

    /// <summary>Lets skins dress the renderer under the slot's name.</summary>
    public WinnerRig Slot(string slot, SpriteRenderer renderer)
    {
        data.AddSlot(slot, Path(renderer.transform));
        return this;
    }

    /// <summary>A skin: the delighted face, plus the given slots' pictures.</summary>
    public WinnerRig Skin(string name, params (string Slot, ArtEntry Art)[] extra)
    {
        var sprites = new Dictionary<string, Sprite>
        {
            [EyelidsSlot] = build.Sprites.Get(ArtCatalog.Face.Eyelids[Emotions.High]),
            [MouthSlot] = build.Sprites.Get(ArtCatalog.Face.Mouth[Emotions.High]),
        };
        foreach (var (slot, art) in extra) sprites[slot] = build.Sprites.Get(art);
        data.AddSkin(new SkeletonSkin(name, sprites));
        return this;
    }

    /// <summary>The hidden skeleton with its looping dance: the body bobs twice and the head sways.</summary>
    public SkeletonAnimation Finish(string animationName)
    {
        data.AddAnimation(new SkeletonClip(animationName, 1.2f)
            .Add("Root", BoneProperty.Y, new(0f, 0f, Ease.OutQuad), new(0.3f, 0.2f, Ease.InQuad), new(0.6f, 0f, Ease.OutQuad),
                new(0.9f, 0.2f, Ease.InQuad), new(1.2f, 0f))
            .Add("Root/Head", BoneProperty.Rotation, new(0f, -5f, Ease.InOutSine), new(0.6f, 5f, Ease.InOutSine), new(1.2f, -5f)));
        var skeleton = winner.AddComponent<SkeletonAnimation>();
        skeleton.skeletonData = data;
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

    private SpriteRenderer Put(Transform bone, string name, ArtEntry? art, (float X, float Y) at, CharacterOrder order) =>
        build.Picture(name, bone, CharacterFrame.InFrame(at), art, (int)order);

    /// <summary>The renderer's path from the skeleton's object, e.g. "Root/Head/Mouth".</summary>
    private string Path(Transform renderer)
    {
        var names = new List<string>();
        for (var t = renderer; t != winner.transform; t = t.parent!) names.Insert(0, t.name);
        return string.Join('/', names);
    }
}
