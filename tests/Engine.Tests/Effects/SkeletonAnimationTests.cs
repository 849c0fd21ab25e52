/*
 * Exercises skins, animation tracks and the setup pose of a small skeleton. The constructor builds
 * a character with a body, an arm and a head, then gives it data with one slot, one skin and one
 * clip. Tests call the skeleton directly and, where time matters, step the host, whose frames last
 * 0.1 s each. Poses are read back from the arm's transform and skins from the head's renderer.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Effects;
using Engine.Hosts;
using Engine.Mathematics;
using Engine.Tests.Drawing;

namespace Engine.Tests.Effects;

public sealed class SkeletonAnimationTests : IDisposable
{
    /// <summary>
    /// The fixed frame time turns step counts into clip time: 5 steps reach 0.5 s, where the
    /// rotation has its 40 degree key.
    /// </summary>
    private readonly HeadlessHost _host = new(new HeadlessOptions { FrameDeltaTime = 0.1f });
    private readonly Sprite _plain = WorldScene.SolidSprite(new Color32(255, 255, 255));
    private readonly Sprite _helmet = WorldScene.SolidSprite(new Color32(255, 0, 0));
    private readonly SkeletonAnimation _skeleton;
    private readonly Transform _arm;
    private readonly SpriteRenderer _head;

    public SkeletonAnimationTests()
    {
        var root = new GameObject("character");
        var body = new GameObject("Body", root.transform);
        _arm = new GameObject("Arm", body.transform).transform;
        // A setup position away from zero shows whether the animation and the reset keep the
        // bone's own offset.
        _arm.localPosition = new Vector3(1f, 0f, 0f);
        _head = new GameObject("Head", body.transform).AddComponent<SpriteRenderer>();
        _head.sprite = _plain;
        _skeleton = root.AddComponent<SkeletonAnimation>();
        // Slot and bone paths start below the object that holds the skeleton, so the arm is
        // "Body/Arm", without the root's name.
        _skeleton.skeletonData = new SkeletonData()
            .AddSlot("head", "Body/Head")
            .AddSkin(new SkeletonSkin("knight", new Dictionary<string, Sprite> { ["head"] = _helmet }))
            .AddAnimation(new SkeletonClip("wave")
                .Add("Body/Arm", BoneProperty.Rotation, new SkeletonKey(0f, 0f), new SkeletonKey(0.5f, 40f), new SkeletonKey(1f, 0f))
                .Add("Body/Arm", BoneProperty.Y, new SkeletonKey(0f, 0f), new SkeletonKey(1f, 2f)));
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("skin", "no skin 'pirate'; its skins are: knight")]
    [InlineData("animation", "no animation 'dance'; its animations are: wave")]
    public void Unknown_names_throw_and_name_what_the_skeleton_has(string kind, string message)
    {
        var error = Assert.Throws<ArgumentException>(() =>
        {
            if (kind == "skin") _skeleton.SetSkin("pirate");
            else _skeleton.SetAnimation(0, "dance", loop: true);
        });

        // The message must name the object as well as the known names, so that a wrong name can be
        // traced to its character.
        Assert.Contains("'character'", error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_looping_animation_moves_bones_from_their_setup_pose_and_completes_each_loop()
    {
        var completions = new List<string>();
        _skeleton.complete += completions.Add;
        _skeleton.SetAnimation(0, "wave", loop: true);

        _host.Step(5);
        // At 0.5 s the rotation is on its middle key and Y is halfway from 0 to 2. X has no keys
        // and stays at its setup value of 1.
        Assert.Equal(40f, _arm.localEulerAngles.Z, 3);
        Assert.Equal(new Vector3(1f, 1f, 0f), _arm.localPosition);
        _host.Step(10);
        // Fifteen steps make 1.5 s, so the 1 s clip has wrapped once and stands at 0.5 s again,
        // with the same rotation.
        Assert.Equal(["wave"], completions);
        Assert.Equal(40f, _arm.localEulerAngles.Z, 3);

        // Clearing comes first, so that no track is left to pose the bones once they are reset.
        _skeleton.ClearTrack(0);
        _skeleton.SetToSetupPose();
        Assert.Equal((0f, new Vector3(1f, 0f, 0f)), (_arm.localEulerAngles.Z, _arm.localPosition));
    }

    [Fact]
    public void A_skin_dresses_its_slots_and_survives_the_setup_pose()
    {
        _skeleton.SetSkin("knight");
        Assert.Same(_helmet, _head.sprite);

        // Overwriting the sprite by hand gives the reset something to undo. It must bring back the
        // skin's helmet, not the plain sprite that the head was built with.
        _head.sprite = _plain;
        _skeleton.SetToSetupPose();

        Assert.Same(_helmet, _head.sprite);
        Assert.Equal("knight", _skeleton.skinName);
    }

    [Fact]
    public void Track_one_and_missing_data_are_refused()
    {
        // The clip exists, so the refusal can only come from the track index.
        Assert.Throws<ArgumentOutOfRangeException>(() => _skeleton.SetAnimation(1, "wave", loop: false));
        _skeleton.skeletonData = null;
        Assert.Contains("no skeleton data", Assert.Throws<InvalidOperationException>(() => _skeleton.SetSkin("knight")).Message);
    }
}
