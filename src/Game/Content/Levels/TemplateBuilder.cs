using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Effects;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Tweening;
using Game.Content.Art;
using Game.Content.Sprites;
using Game.GamePlay.Other;

namespace Game.Content.Levels;

/// <summary>Small steps that level templates are built from: sprites, markers, hit areas, hint hands and particle effects.</summary>
public sealed class TemplateBuilder(SpriteCache sprites)
{
    /// <summary>Sprite pictures of art entries.</summary>
    public SpriteCache Sprites => sprites;

    /// <summary>An empty object under a parent, at a world point.</summary>
    public static GameObject Marker(string name, Transform parent, Vector3 world)
    {
        var marker = new GameObject(name, parent);
        marker.transform.position = world;
        return marker;
    }

    /// <summary>A sprite renderer under a parent at a world point, showing the art (none for null).</summary>
    public SpriteRenderer Picture(string name, Transform parent, Vector3 world, ArtEntry? art, int order, string layer = SortingLayer.DefaultName)
    {
        var renderer = Marker(name, parent, world).AddComponent<SpriteRenderer>();
        if (art is not null) renderer.sprite = sprites.Get(art);
        renderer.sortingLayerName = layer;
        renderer.sortingOrder = order;
        return renderer;
    }

    /// <summary>A box hit area over the renderer's sprite.</summary>
    public static BoxCollider2D HitArea(SpriteRenderer renderer)
    {
        var box = renderer.gameObject.AddComponent<BoxCollider2D>();
        var bounds = renderer.localBounds;
        box.size = new Vector2(bounds.size.X, bounds.size.Y);
        box.offset = new Vector2(bounds.center.X, bounds.center.Y);
        return box;
    }

    /// <summary>The world centre of the renderer's hit area: where a finger presses it.</summary>
    public static Vector3 HitCentre(SpriteRenderer renderer) => renderer.transform.TransformPoint(renderer.localBounds.center);

    /// <summary>
    /// A hint: the hand's fingertip moves from one world point to another, over and over, above everything in the world.
    /// It starts hidden when the behaviour it belongs to starts hidden.
    /// </summary>
    public GameObject Hint(Transform parent, Vector3 from, Vector3 to)
    {
        var hint = Marker("Hint", parent, from);
        var hand = Picture("Hand", hint.transform, from, ArtCatalog.Ui.TutorialHand, 50, "Effect");
        var motion = hint.AddComponent<TutorialMoveBehaviour>();
        motion.hand = hand.transform;
        motion.pos1 = Marker("To", hint.transform, to).transform;
        return hint;
    }

    /// <summary>A hint that taps a world point: the hand rises onto it from a little below.</summary>
    public GameObject TapHint(Transform parent, Vector3 point) => Hint(parent, point + new Vector3(0.25f, -0.6f, 0f), point);

    /// <summary>A burst of particles of the art on an item-effect object, played when it becomes active (or by Play).</summary>
    public ParticleSystem Effect(string name, Transform parent, Vector3 world, ArtEntry art, Emission shape)
    {
        var marker = Marker(name, parent, world);
        marker.AddComponent<ItemEffect>();
        var system = marker.AddComponent<ParticleSystem>();
        system.sprite = sprites.Get(art);
        system.sortingLayerName = "Effect";
        system.sortingOrder = 10;
        system.loop = shape.Loop;
        system.playOnAwake = shape.PlayOnAwake;
        system.duration = shape.Duration;
        system.bursts = shape.Count > 0 ? [new ParticleBurst(0f, shape.Count)] : [];
        system.rateOverTime = shape.Rate;
        system.startLifetime = shape.Lifetime;
        system.startSpeed = shape.Speed;
        system.startSize = shape.Size;
        system.startRotation = new FloatRange(-25f, 25f);
        system.gravity = shape.Gravity;
        system.direction = shape.Direction;
        system.spread = shape.Spread;
        system.radius = shape.Radius;
        system.sizeOverLifetime = new EaseCurve(new Keyframe(0f, 0.4f), new Keyframe(0.15f, 1f), new Keyframe(1f, 0.7f));
        system.colorOverLifetime = new ColorGradient((0f, Color.white), (0.7f, Color.white), (1f, Color.white.WithAlpha(0f)));
        return system;
    }
}

/// <summary>How a particle effect emits: Count at once and Rate per second over Duration seconds, looping or not.</summary>
public readonly record struct Emission(int Count, float Rate, float Duration, bool Loop, bool PlayOnAwake)
{
    /// <summary>Seconds each particle lives.</summary>
    public FloatRange Lifetime { get; init; } = new(0.6f, 1f);

    /// <summary>World units per second at emission.</summary>
    public FloatRange Speed { get; init; } = new(2f, 4f);

    /// <summary>Particle size in world units.</summary>
    public FloatRange Size { get; init; } = new(0.4f, 0.7f);

    /// <summary>Acceleration of the particles.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>Emission direction in degrees from +x.</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>Width of the emission cone in degrees.</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>Radius of the disc particles start in.</summary>
    public float Radius { get; init; }

    /// <summary>A one-off burst when shown.</summary>
    public static Emission Once(int count) => new(count, 0f, 1f, false, true);

    /// <summary>A steady stream while shown.</summary>
    public static Emission Stream(float rate) => new(0, rate, 1f, true, true);
}
