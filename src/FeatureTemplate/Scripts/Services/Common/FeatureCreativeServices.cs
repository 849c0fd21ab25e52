using Engine.EventSystems;
using Engine.Injection;
using Engine.Input;
using Engine.Loop;
using Engine.UI;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>Creative mode's switch: a triple tap (or three fingers down at once) flips whether the interface shows.</summary>
public sealed class FeatureCreativeServices(EventSystem eventSystem) : ITickable
{
    private const float TouchTime = 0.25f;

    private int touchCount;
    private float counter;

    /// <summary>Whether the interface should show.</summary>
    public bool IsShowUI { get; set; } = true;

    /// <summary>Whether triple taps are watched.</summary>
    public bool EnableTripleTap { get; set; }

    /// <summary>Raised at each triple tap.</summary>
    public UIEvent OnTripleTap { get; set; } = new();

    /// <summary>Stops watching triple taps.</summary>
    public void DisableTripleTap() => EnableTripleTap = false;

    /// <inheritdoc />
    public void Tick()
    {
        if (!EnableTripleTap) return;
        for (var i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).phase == TouchPhase.Began && Input.touchCount == 3) TripleTap();
        if (counter > 0f) counter -= Time.unscaledDeltaTime;
        else touchCount = 0;
        if (!Input.GetMouseButtonDown(0)) return;
        counter = TouchTime;
        if (++touchCount == 3) TripleTap();
    }

    private void TripleTap()
    {
        IsShowUI = !IsShowUI;
        OnTripleTap?.Invoke();
        eventSystem.enabled = true;
    }
}
