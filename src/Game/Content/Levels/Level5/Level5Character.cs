/*
 * Lays the hurt character out under one rig and returns handles to the pieces that later steps
 * switch. Wounds go in visible and their mends hidden at the same spots, so swapping one for the
 * other heals the place without moving anything. Level5Template runs Build before it makes the
 * behaviours, because Level5Behaviours reads the positions and turns of these pieces while placing
 * its tools and markers.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.GamePlay.Other;
using Hurt = Game.Content.Art.ArtCatalog.Level5.Hurt;

namespace Game.Content.Levels.Level5;

/// <summary>Level 5's still character: three toy darts stuck on it, a scrape, a dizzy eye, and the pieces its behaviours show.</summary>
public sealed record Level5Character(
    Transform Root,
    EmotionHandle Face,
    Transform[] Darts,
    Transform Scrape,
    GameObject ScrapeTaped,
    GameObject ScrapeHealed,
    GameObject Warm,
    SpriteRenderer Spiral,
    SpriteRenderer Twinkle,
    SpriteRenderer NewMouth,
    SpriteRenderer Lashes)
{
    /// <summary>The hurt character under the parent.</summary>
    public static Level5Character Build(Transform parent, TemplateBuilder build)
    {
        var rig = CharacterRig.Under(parent, build);
        rig.Basics();
        var scrape = rig.Put("Scrape", ArtCatalog.Level3.Hurt.Crack, ArtCatalog.Level5.ScrapeCenter, CharacterOrder.Hurt);
        var taped = rig.Hidden("ScrapeTaped", ArtCatalog.Level3.Hurt.CrackTaped, ArtCatalog.Level5.ScrapeCenter, CharacterOrder.Mend);
        var healed = rig.Hidden("ScrapeHealed", ArtCatalog.Level3.Hurt.StarPlaster, ArtCatalog.Level5.ScrapeCenter, CharacterOrder.Mend);
        // One scale for all three stages keeps them in proportion as they replace each other; the
        // win's star uses the same value.
        foreach (var piece in new[] { scrape, taped, healed }) piece.transform.localScale = new Vector3(Level5Layout.ScrapeScale);
        // The heart and its burst hang from one marker, so switching that on shows both. Bottle
        // sets it as its behaviourEffect, replacing the glow Progress made.
        var warm = TemplateBuilder.Marker("Warm", rig.Root, Level5Layout.At(ArtCatalog.Level5.HeartCenter));
        rig.Put("Heart", Hurt.Heart, ArtCatalog.Level5.HeartCenter, CharacterOrder.Mend, warm.transform);
        build.Effect("Hearts", warm.transform, warm.transform.position, ArtCatalog.Effects.Heart, Emission.Once(12) with { Radius = 1.2f });
        warm.SetActive(false);
        var face = rig.Face();
        var spiral = rig.Put("Spiral", Hurt.Spiral, CharacterLayout.IrisRightCenter, CharacterOrder.Iris);
        var twinkle = rig.Hidden("Twinkle", ArtCatalog.Level4.Hurt.ClearEye, CharacterLayout.IrisRightCenter, CharacterOrder.EyesClosed);
        var newMouth = rig.Hidden("NewMouth", ArtCatalog.Face.Mouth[Emotions.High], CharacterLayout.MouthCenter, CharacterOrder.Mouth);
        var lashes = rig.Hidden("Lashes", Hurt.Lashes, ArtCatalog.Level5.LashesCenter, CharacterOrder.Mouth);
        rig.Put("Hair", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, CharacterOrder.Hair);
        // Pliers matches its grip and pull-out markers to the darts by index and reads Darts[1]
        // directly, so at least two are needed.
        var darts = ArtCatalog.Level5.Darts.Select((dart, i) =>
        {
            var renderer = rig.Put($"Dart{i}", Hurt.Dart, dart.At, CharacterOrder.Over);
            // Along works out the pulling direction from this turn: a lean of 0 points up, 90
            // points left.
            renderer.transform.localEulerAngles = new Vector3(0f, 0f, dart.Lean);
            return renderer.transform;
        }).ToArray();
        return new Level5Character(rig.Root, face, darts, scrape.transform, taped.gameObject, healed.gameObject, warm, spiral, twinkle, newMouth, lashes);
    }
}
