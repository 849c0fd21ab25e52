/*
 * Assembles the hurt character of level 3 and returns the parts its five tools act on. Pictures go
 * through the rig, the splinters also get a physics body, and the later states of the crack and
 * the charge are made now but kept out of sight. Level3Behaviours reads positions from the
 * finished parts to aim its tools, so moving a part here moves the matching target too.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Physics2D;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels.Shared;
using Game.GamePlay.Other;
using Hurt = Game.Content.Art.ArtCatalog.Level3.Hurt;

namespace Game.Content.Levels.Level3;

/// <summary>Level 3's still character: boards nailed across the head, blood on both cheeks, a rotten tooth, a cracked head and a flat charge.</summary>
public sealed record Level3Character(
    Transform Root,
    EmotionHandle Face,
    Transform PlankRight,
    Transform PlankLeft,
    Rigidbody2D Chips,
    SpriteRenderer[] Bloods,
    Transform Tooth,
    GameObject CrackTaped,
    GameObject CrackHealed,
    GameObject Charged)
{
    /// <summary>The hurt character under the parent.</summary>
    public static Level3Character Build(Transform parent, TemplateBuilder build)
    {
        var rig = CharacterRig.Under(parent, build);
        rig.Basics();
        // Left comes first; the wiper aims at the midpoint between the two stains.
        var bloods = new[]
        {
            rig.Put("BloodLeft", ArtCatalog.Level1.Hurt.BloodStain, ArtCatalog.Level3.BloodLeft, CharacterOrder.Hurt),
            rig.Put("BloodRight", ArtCatalog.Level1.Hurt.BloodStain, ArtCatalog.Level3.BloodRight, CharacterOrder.Hurt),
        };
        bloods[1].flipX = true;
        rig.Put("ChargeLow", Hurt.ChargeLow, ArtCatalog.Level3.ChargeCenter, CharacterOrder.Mend);
        // An empty parent groups the full badge and its bolts, so activating this one object
        // brings up both over the low badge, which stays in place.
        var charged = TemplateBuilder.Marker("Charged", rig.Root, Level3Layout.At(ArtCatalog.Level3.ChargeCenter));
        rig.Put("ChargeFull", Hurt.ChargeFull, ArtCatalog.Level3.ChargeCenter, CharacterOrder.Mend, charged.transform);
        build.Effect("Bolts", charged.transform, charged.transform.position, ArtCatalog.Effects.Bolt, Emission.Once(10) with { Radius = 1f, Speed = new(2f, 4f) });
        // Switching off the parent keeps both children from showing until the battery step.
        charged.SetActive(false);
        var face = rig.Face();
        rig.Put("Hair", ArtCatalog.Character.Hair, CharacterLayout.HairCenter, CharacterOrder.Hair);
        rig.Put("Crack", Hurt.Crack, ArtCatalog.Level3.CrackCenter, CharacterOrder.Wear);
        var taped = rig.Hidden("CrackTaped", Hurt.CrackTaped, ArtCatalog.Level3.CrackCenter, CharacterOrder.Wear);
        var healed = rig.Hidden("CrackHealed", Hurt.StarPlaster, ArtCatalog.Level3.CrackCenter, CharacterOrder.Wear);
        var tooth = rig.Put("Tooth", Hurt.Tooth, ArtCatalog.Level3.ToothCenter, CharacterOrder.Over);
        // The tooth leaves the character's sorting for the tools' layer. At ToolOrder + 5 it draws
        // above the tray, which sits at ToolOrder - 1, and so stays visible when dropped there.
        tooth.sortingLayerName = "Item";
        tooth.sortingOrder = BehaviourKit.ToolOrder + 5;
        var right = Plank(rig, "PlankRight", ArtCatalog.Level3.PlankRight, -Level3Layout.PlankTilt);
        var left = Plank(rig, "PlankLeft", ArtCatalog.Level3.PlankLeft, Level3Layout.PlankTilt);
        // The splinters start midway between the boards across, at the right board's height.
        var chips = rig.Put("Chips", Hurt.Chips, ((ArtCatalog.Level3.PlankRight.X + ArtCatalog.Level3.PlankLeft.X) / 2f, ArtCatalog.Level3.PlankRight.Y), CharacterOrder.Over);
        var body = chips.gameObject.AddComponent<Rigidbody2D>();
        // Without gravity the splinters hang still until the crowbar pushes their body.
        body.gravityScale = 0f;
        // Speed gained is impulse divided by mass: at mass 4, an impulse of 8 would give 2 units
        // per second.
        body.mass = Level3Layout.ChipsMass;
        return new Level3Character(rig.Root, face, right, left, body, bloods, tooth.transform, taped.gameObject, healed.gameObject, charged);
    }

    /// <summary>
    /// Positive tilt is counter-clockwise, so -18 lowers the right board's outer end and 18 lowers
    /// the left one's.
    /// </summary>
    private static Transform Plank(CharacterRig rig, string name, (float X, float Y) at, float tilt)
    {
        var plank = rig.Put(name, ArtCatalog.Level3.Hurt.Plank, at, CharacterOrder.Over).transform;
        plank.localEulerAngles = new Vector3(0f, 0f, tilt);
        return plank;
    }
}
