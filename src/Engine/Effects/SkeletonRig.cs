/*
 * Resolves slot and bone paths to live renderers and transforms once, in the constructor, and
 * captures what they show at that moment as the setup pose. Skins then swap sprites on the
 * resolved slots. For animation, Bind turns a clip's bone paths into indices, and Apply uses those
 * indices to rebuild each animated bone from its setup placement. Since poses start from setup and
 * not from the last frame, offsets don't build up over time.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Mathematics;

namespace Engine.Effects;

/// <summary>
/// A skeleton's data resolved against its object: the slot renderers and bone transforms found by path, with the setup
/// pose (sprites and local placements) they had when resolved.
/// </summary>
internal sealed class SkeletonRig
{
    private readonly Dictionary<string, (SpriteRenderer renderer, Sprite? setup)> _slots = new(StringComparer.Ordinal);
    /// <summary>
    /// Maps a bone path to its position in _bones; bones are only appended, so indices handed out
    /// by Bind stay valid for the life of the rig.
    /// </summary>
    private readonly Dictionary<string, int> _boneIndex = new(StringComparer.Ordinal);
    private readonly List<Bone> _bones = new();

    public SkeletonRig(Transform root, SkeletonData data)
    {
        foreach (var (slot, path) in data.slots)
        {
            var renderer = root.Find(path)?.GetComponent<SpriteRenderer>()
                ?? throw new InvalidOperationException($"Skeleton '{root.name}': slot '{slot}' needs a sprite renderer at '{path}' below it.");
            _slots[slot] = (renderer, renderer.sprite);
        }
        foreach (var clip in data.animations)
        foreach (var timeline in clip.timelines)
        {
            // Several timelines may move one bone; it is resolved and its setup captured only
            // once.
            if (_boneIndex.ContainsKey(timeline.bonePath)) continue;
            var bone = root.Find(timeline.bonePath)
                ?? throw new InvalidOperationException(
                    $"Skeleton '{root.name}': animation '{clip.name}' moves bone '{timeline.bonePath}', which is not below it.");
            _boneIndex[timeline.bonePath] = _bones.Count;
            _bones.Add(new Bone(bone, bone.localPosition, bone.localEulerAngles.Z, bone.localScale));
        }
    }

    /// <summary>Each dressed slot shows its skin's sprite.</summary>
    public void ApplySkin(SkeletonSkin skin)
    {
        // A slot the skin does not dress keeps its present sprite, which may come from an earlier
        // skin.
        foreach (var (slot, (renderer, _)) in _slots)
            if (skin.GetSprite(slot) is { } sprite) renderer.sprite = sprite;
    }

    /// <summary>Every slot shows its setup sprite, or the skin's sprite where the skin dresses it.</summary>
    public void ApplySetupSlots(SkeletonSkin? skin)
    {
        // With a null skin every slot falls back to its setup sprite, which may itself be null.
        foreach (var (slot, (renderer, setup)) in _slots) renderer.sprite = skin?.GetSprite(slot) ?? setup;
    }

    /// <summary>Every bone back to its setup placement.</summary>
    public void ApplySetupBones()
    {
        foreach (var bone in _bones) bone.Write(bone.SetupPosition, bone.SetupTurn, bone.SetupScale);
    }

    /// <summary>The bone indices of an animation's timelines, in timeline order.</summary>
    public int[] Bind(SkeletonClip clip)
    {
        var indices = new int[clip.timelines.Count];
        // Throws KeyNotFoundException for a bone path that was in none of the data's animations
        // when the rig was built.
        for (var i = 0; i < indices.Length; i++) indices[i] = _boneIndex[clip.timelines[i].bonePath];
        return indices;
    }

    /// <summary>Poses the animated bones at time t: setup placement changed by every timeline of the clip.</summary>
    public void Apply(SkeletonClip clip, int[] boneOfTimeline, float t)
    {
        // The indices must come from Bind for this same clip, since entry i is the bone of
        // timeline i. All resets come before any change: a bone with X and Rotation timelines
        // appears twice, and a later reset would wipe its first change.
        foreach (var index in boneOfTimeline) _bones[index].BeginPose();
        var timelines = clip.timelines;
        for (var i = 0; i < timelines.Count; i++) _bones[boneOfTimeline[i]].Change(timelines[i].property, timelines[i].Evaluate(t));
        foreach (var index in boneOfTimeline) _bones[index].EndPose();
    }

    private sealed class Bone(Transform transform, Vector3 setupPosition, float setupTurn, Vector3 setupScale)
    {
        private Vector3 _position;
        private float _turn;
        private Vector3 _scale;
        private bool _posing;

        public Vector3 SetupPosition { get; } = setupPosition;
        public float SetupTurn { get; } = setupTurn;
        public Vector3 SetupScale { get; } = setupScale;

        public void BeginPose()
        {
            _position = SetupPosition;
            _turn = SetupTurn;
            _scale = SetupScale;
            _posing = true;
        }

        public void Change(BoneProperty property, float value)
        {
            // Positions and turn add to setup, scales multiply it, so 0 and 1 respectively change
            // nothing. Setup scale (2, 3) with Scale 0.5 and ScaleX 2 ends at (2, 1.5).
            switch (property)
            {
                case BoneProperty.X: _position.X += value; break;
                case BoneProperty.Y: _position.Y += value; break;
                case BoneProperty.Rotation: _turn += value; break;
                case BoneProperty.Scale: _scale = new Vector3(_scale.X * value, _scale.Y * value, _scale.Z); break;
                case BoneProperty.ScaleX: _scale.X *= value; break;
                case BoneProperty.ScaleY: _scale.Y *= value; break;
            }
        }

        public void EndPose()
        {
            // A bone listed for several timelines is written to its transform once; the cleared
            // flag skips the repeats.
            if (!_posing) return;
            _posing = false;
            Write(_position, _turn, _scale);
        }

        public void Write(Vector3 position, float turn, Vector3 scale)
        {
            transform.localPosition = position;
            // Only the Z turn is posed; X and Y angles are read back from the transform and kept.
            var euler = transform.localEulerAngles;
            transform.localRotation = Rotation.Euler(euler.X, euler.Y, turn);
            transform.localScale = scale;
        }
    }
}
