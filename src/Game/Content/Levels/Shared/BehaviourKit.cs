using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Effects;
using Engine.Physics2D;
using Game.Content.Art;
using Game.Content.Sounds;
using Game.GamePlay.LevelMono.Base;

namespace Game.Content.Levels.Shared;

/// <summary>
/// The pieces every level's behaviours are made of: a hidden behaviour object under its step with its tool on the floor
/// (a picture above the character with a hit area), the panel icon, the done sparkle, hint hands and held-tool streams.
/// </summary>
public sealed class BehaviourKit(TemplateBuilder build, Transform effects)
{
    /// <summary>Sorting order of the tools on the "Item" layer.</summary>
    public const int ToolOrder = 20;

    /// <summary>The template's small building steps.</summary>
    public TemplateBuilder Build => build;

    /// <summary>Where the level's effects live (outside the behaviours, so they outlive a behaviour's fly-away).</summary>
    public Transform Effects => effects;

    /// <summary>A hidden behaviour object under the step with its tool on the floor.</summary>
    public (GameObject Behaviour, SpriteRenderer Tool) Tool(Transform step, string name, ArtEntry art, Vector3 home)
    {
        var go = new GameObject(name, step);
        var tool = build.Picture("Tool", go.transform, home, art, ToolOrder, "Item");
        TemplateBuilder.HitArea(tool);
        go.SetActive(false);
        return (go, tool);
    }

    /// <summary>
    /// A tap behaviour on its tool: the tool is the tap area, with a tap hint on it. A leaning tool rests turned by the
    /// lean (degrees, counter-clockwise) on a marker of its own, so its turns are measured from there.
    /// </summary>
    public T Tap<T>(Transform step, string name, ArtEntry art, Vector3 home, Vector3 healed, int tapCount, string vibration = "2", float lean = 0f)
        where T : TapBehaviour, new()
    {
        var (go, tool) = Tool(step, name, art, home);
        if (lean != 0f)
        {
            var rest = TemplateBuilder.Marker("Lean", go.transform, home).transform;
            rest.localEulerAngles = new Vector3(0f, 0f, lean);
            tool.transform.SetParent(rest, worldPositionStays: false);
            tool.transform.localPosition = Vector3.Zero;
        }
        var tap = go.AddComponent<T>();
        Describe(tap, tool, healed);
        tap.tapArea = tool.gameObject;
        tap.tapCount = tapCount;
        tap.levelVibration = vibration;
        tap.tutorial = build.TapHint(go.transform, TemplateBuilder.HitCentre(tool));
        return tap;
    }

    /// <summary>A drag behaviour: the tool is dropped near the target, with a hint from the tool to it.</summary>
    public T Move<T>(Transform step, string name, ArtEntry art, Vector3 home, Vector3 target, float reach) where T : MoveBehaviour, new()
    {
        var (go, tool) = Tool(step, name, art, home);
        var move = go.AddComponent<T>();
        Describe(move, tool, target);
        move.moveObject = tool.gameObject;
        move.correctPosition = TemplateBuilder.Marker("Target", go.transform, target);
        move.correctThreshold = reach;
        move.tutorial = build.Hint(go.transform, home, target);
        return move;
    }

    /// <summary>A hold behaviour: the tool is held in the area for the hold's seconds, a stream of the stream's art flowing from it meanwhile.</summary>
    public T Progress<T>(Transform step, string name, ArtEntry art, Vector3 home, Vector3 target, float reach, float hold, ArtEntry stream,
        string sound = GameSounds.Rub) where T : MoveProgressBehaviour, new()
    {
        var (go, tool) = Tool(step, name, art, home);
        var behaviour = go.AddComponent<T>();
        Describe(behaviour, tool, target);
        behaviour.moveObject = tool.gameObject;
        behaviour.correctArea = TemplateBuilder.Marker("Area", go.transform, target);
        behaviour.correctThreshold = reach;
        behaviour.progressTime = hold;
        behaviour.audioName = sound;
        behaviour.levelVibrationOnTap = "1";
        behaviour.tutorial = build.Hint(go.transform, home, target);
        var streaming = build.Effect("Stream", tool.transform, home, stream, Emission.Stream(8f) with
        {
            Radius = 0.6f, Speed = new(0.5f, 1.5f), Size = new(0.3f, 0.5f), Gravity = new(0f, -2f),
        });
        behaviour.enableObjectOnTap = Hidden(streaming.gameObject);
        behaviour.behaviourEffect = Hidden(build.Effect(name + "Glow", effects, target, ArtCatalog.Effects.Sparkle, Emission.Once(14)).gameObject);
        return behaviour;
    }

    /// <summary>
    /// A two-jawed prop (pliers, tweezers) as a drag behaviour's tool: see <see cref="JawedTool{TProp}"/>; it is dropped
    /// near the target.
    /// </summary>
    public (T Behaviour, TProp Prop) MoveProp<T, TProp>(Transform step, string name, ArtEntry icon, ArtEntry jaw1, ArtEntry jaw2,
        Vector3 home, Vector3 target, float reach, float turn, Action<TProp, Transform, Transform> jaws)
        where T : MoveBehaviour, new() where TProp : Behaviour, new()
    {
        var go = new GameObject(name, step);
        var (root, prop) = JawedTool(go.transform, home, turn, jaw1, jaw2, jaws);
        var move = go.AddComponent<T>();
        move.icon = build.Sprites.Get(icon);
        Done(move, target);
        move.moveObject = root;
        move.correctPosition = TemplateBuilder.Marker("Target", go.transform, target);
        move.correctThreshold = reach;
        move.tutorial = build.Hint(go.transform, HitCentre(root), target);
        go.SetActive(false);
        return (move, prop);
    }

    /// <summary>A two-jawed prop as a tap behaviour's tool: the prop itself is tapped.</summary>
    public (T Behaviour, TProp Prop) TapProp<T, TProp>(Transform step, string name, ArtEntry icon, ArtEntry jaw1, ArtEntry jaw2,
        Vector3 home, Vector3 healed, int tapCount, Action<TProp, Transform, Transform> jaws)
        where T : TapBehaviour, new() where TProp : Behaviour, new()
    {
        var go = new GameObject(name, step);
        var (root, prop) = JawedTool(go.transform, home, 0f, jaw1, jaw2, jaws);
        var tap = go.AddComponent<T>();
        tap.icon = build.Sprites.Get(icon);
        Done(tap, healed);
        tap.tapArea = root;
        tap.tapCount = tapCount;
        tap.levelVibration = "2";
        tap.tutorial = build.TapHint(go.transform, HitCentre(root));
        go.SetActive(false);
        return (tap, prop);
    }

    /// <summary>
    /// The tool of a two-jawed prop: its root carries the prop's component and a hit area around both jaws, which hang,
    /// turned by <paramref name="turn"/> degrees, from the hinge at the root.
    /// </summary>
    private (GameObject Root, TProp Prop) JawedTool<TProp>(Transform parent, Vector3 home, float turn, ArtEntry jaw1, ArtEntry jaw2,
        Action<TProp, Transform, Transform> jaws) where TProp : Behaviour, new()
    {
        var root = TemplateBuilder.Marker("Tool", parent, home);
        var hinge = TemplateBuilder.Marker("Hinge", root.transform, home).transform;
        hinge.localEulerAngles = new Vector3(0f, 0f, turn);
        var first = build.Picture("Jaw1", hinge, home, jaw1, ToolOrder, "Item");
        var second = build.Picture("Jaw2", hinge, home, jaw2, ToolOrder, "Item");
        var prop = root.AddComponent<TProp>();
        jaws(prop, first.transform, second.transform);
        var span = first.bounds;
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(span.size.X, span.size.Y);
        box.offset = new Vector2(span.center.X - home.X, span.center.Y - home.Y);
        return (root, prop);
    }

    private static Vector3 HitCentre(GameObject tool) => tool.GetComponent<BoxCollider2D>()!.bounds.center with { Z = 0f };

    /// <summary>The panel icon and the done sparkle where the behaviour heals.</summary>
    public void Describe(BaseBehaviour behaviour, SpriteRenderer tool, Vector3 healed)
    {
        behaviour.icon = tool.sprite;
        Done(behaviour, healed);
    }

    private void Done(BaseBehaviour behaviour, Vector3 healed)
    {
        behaviour.behaviourDoneEffect = Hidden(build.Effect(behaviour.name + "Done", effects, healed, ArtCatalog.Effects.Sparkle, Emission.Once(16) with
        {
            Radius = 0.8f, Speed = new(1f, 3f),
        }).gameObject);
    }

    /// <summary>The stars that fly where a tool strikes, played by the behaviour at each strike.</summary>
    public ParticleSystem StrikeSparks(Vector3 at) => build.Effect("StrikeSparks", effects, at, ArtCatalog.Effects.Star,
        new Emission(10, 0f, 0.5f, false, false) { Lifetime = new(0.25f, 0.4f), Speed = new(3f, 6f), Size = new(0.25f, 0.45f) });

    /// <summary>A one-off burst of the art, hidden until shown.</summary>
    public GameObject Burst(string name, Vector3 at, ArtEntry art, int count, float radius = 1f) =>
        Hidden(build.Effect(name, effects, at, art, Emission.Once(count) with { Radius = radius }).gameObject);

    /// <summary>Hides the object and returns it.</summary>
    public static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
