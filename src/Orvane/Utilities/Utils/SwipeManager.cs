using System.Numerics;
using Engine.Core;
using Engine.Injection;
using Engine.Input;
using Engine.Loop;

namespace Orvane.Utilities.Utils;

/// <summary>
/// Recognises a swipe of the first touch (or the left mouse button) in four or eight directions, with a minimum length in
/// centimetres of screen. The swipe state is shared by the whole process; the running engine's most recently created component
/// still alive supplies the settings.
/// </summary>
public sealed class SwipeManager : Behaviour
{
    /// <summary>Least dot product with a direction vector for a match in eight-direction mode.</summary>
    public const float eightDirAngle = 0.906f;

    /// <summary>Least dot product with a direction vector for a match in four-direction mode.</summary>
    public const float fourDirAngle = 0.5f;

    /// <summary>Dots per inch assumed when the platform reports none.</summary>
    public const float defaultDPI = 72f;

    /// <summary>Centimetres per inch.</summary>
    public const float dpcmFactor = 2.54f;

    private const float MinNormalizableLength = 0.00001f;

    // Tried in this order: the axes win over the diagonals, vertical over horizontal.
    private static readonly (Swipe Direction, Vector2 Vector)[] cardinalDirections =
    [
        (Swipe.Up, CardinalDirection.Up),
        (Swipe.Down, CardinalDirection.Down),
        (Swipe.Right, CardinalDirection.Right),
        (Swipe.Left, CardinalDirection.Left),
        (Swipe.UpRight, CardinalDirection.UpRight),
        (Swipe.UpLeft, CardinalDirection.UpLeft),
        (Swipe.DownRight, CardinalDirection.DownRight),
        (Swipe.DownLeft, CardinalDirection.DownLeft),
    ];

    private static float swipeStartTime;
    private static float swipeEndTime;
    private static bool swipeEnded;
    private static Vector2 firstPressPos;
    private static Vector2 secondPressPos;
    private static readonly RuntimeLocal<List<SwipeManager>> live = new(static () => []);

    private float dpcm;

    /// <summary>Shortest swipe, in centimetres.</summary>
    public float minSwipeLength = 0.5f;

    /// <summary>Also report a swipe while the press is still held, once it is long enough.</summary>
    public bool triggerSwipeAtMinLength;

    /// <summary>Eight directions instead of four.</summary>
    public bool useEightDirections;

    /// <summary>Raised with the direction and the velocity (screen pixels per second) when a swipe is recognised.</summary>
    public static event Action<Swipe, Vector2>? OnSwipeDetected;

    /// <summary>When true, every component runs <see cref="DetectSwipe"/> each frame.</summary>
    public static bool autoDetectSwipes { get; set; }

    /// <summary>The last recognised swipe divided by its duration, in screen pixels per second.</summary>
    public static Vector2 swipeVelocity { get; private set; }

    /// <summary>The direction of the current swipe; <see cref="Swipe.None"/> when there is none.</summary>
    public static Swipe swipeDirection { get; private set; }

    /// <summary>Updates the swipe state from this frame's input.</summary>
    public static void DetectSwipe()
    {
        var settings = Settings;
        if (!GetTouchInput() && !GetMouseInput())
        {
            swipeDirection = Swipe.None;
            return;
        }
        if (swipeEnded) return;

        var currentSwipe = secondPressPos - firstPressPos;
        if (currentSwipe.Length() / settings.dpcm < settings.minSwipeLength)
        {
            if (!settings.triggerSwipeAtMinLength) swipeDirection = Swipe.None;
            return;
        }

        swipeEndTime = Time.time;
        var duration = swipeEndTime - swipeStartTime;
        swipeVelocity = duration > 0f ? currentSwipe / duration : Vector2.Zero;
        swipeDirection = GetSwipeDirByTouch(currentSwipe);
        swipeEnded = true;
        OnSwipeDetected?.Invoke(swipeDirection, swipeVelocity);
    }

    /// <summary>Whether a swipe is current; does not run detection.</summary>
    public static bool IsSwiping() => swipeDirection != Swipe.None;

    /// <summary>Runs detection, then tells whether the current swipe goes the given way.</summary>
    public static bool IsSwipingDirection(Swipe swipeDir)
    {
        DetectSwipe();
        return swipeDirection == swipeDir;
    }

    public static bool IsSwipingUp() => IsSwipingDirection(Swipe.Up);

    public static bool IsSwipingDown() => IsSwipingDirection(Swipe.Down);

    public static bool IsSwipingLeft() => IsSwipingDirection(Swipe.Left);

    public static bool IsSwipingRight() => IsSwipingDirection(Swipe.Right);

    public static bool IsSwipingUpLeft() => IsSwipingDirection(Swipe.UpLeft);

    public static bool IsSwipingUpRight() => IsSwipingDirection(Swipe.UpRight);

    public static bool IsSwipingDownLeft() => IsSwipingDirection(Swipe.DownLeft);

    public static bool IsSwipingDownRight() => IsSwipingDirection(Swipe.DownRight);

    [Inject]
    private DisplayInfo display = null!;

    protected override void Awake()
    {
        live.Value!.Add(this);
        var dpi = display.Dpi;
        dpcm = (dpi > 0f && float.IsFinite(dpi) ? dpi : defaultDPI) / dpcmFactor;
    }

    protected override void Update()
    {
        if (autoDetectSwipes) DetectSwipe();
    }

    protected override void OnDestroy() => live.ValueOrNull?.Remove(this);

    private static SwipeManager Settings
    {
        get
        {
            var managers = live.Value!;
            return managers.Count > 0
                ? managers[^1]
                : throw new InvalidOperationException("Swipe detection needs a live SwipeManager component; add one to a scene object first.");
        }
    }

    // A held press ends the swipe where the touch is now, so a swipe can trigger before the release.
    private static bool GetTouchInput()
    {
        if (Input.touchCount == 0) return false;
        var touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                BeginSwipe(touch.position);
                return false;
            case TouchPhase.Ended:
                secondPressPos = touch.position;
                return true;
            default:
                return HoldSwipe(touch.position);
        }
    }

    private static bool GetMouseInput()
    {
        if (Input.GetMouseButtonDown(0))
        {
            BeginSwipe(Input.mousePosition);
            return false;
        }
        if (Input.GetMouseButtonUp(0))
        {
            secondPressPos = Input.mousePosition;
            return true;
        }
        return Input.GetMouseButton(0) ? HoldSwipe(Input.mousePosition) : Settings.triggerSwipeAtMinLength;
    }

    private static void BeginSwipe(Vector2 position)
    {
        firstPressPos = position;
        swipeStartTime = Time.time;
        swipeEnded = false;
    }

    private static bool HoldSwipe(Vector2 position)
    {
        if (!Settings.triggerSwipeAtMinLength) return false;
        secondPressPos = position;
        return true;
    }

    private static Swipe GetSwipeDirByTouch(Vector2 currentSwipe)
    {
        var length = currentSwipe.Length();
        var direction = length < MinNormalizableLength ? Vector2.Zero : currentSwipe / length;
        foreach (var (swipe, vector) in cardinalDirections)
        {
            if (IsDirection(direction, vector)) return swipe;
        }
        return Swipe.None;
    }

    private static bool IsDirection(Vector2 direction, Vector2 cardinalDirection) =>
        Vector2.Dot(direction, cardinalDirection) > (Settings.useEightDirections ? eightDirAngle : fourDirAngle);
}
