using Engine.Core;

namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on: turning one on turns the others off.</summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>When set, the toggle that is on can be clicked off, leaving none on.</summary>
    public bool allowSwitchOff { get; set; }

    /// <summary>True when a toggle of the group is on.</summary>
    public bool AnyTogglesOn()
    {
        foreach (var toggle in _toggles)
            if (toggle.isOn) return true;
        return false;
    }

    /// <summary>The toggles of the group that are on (at most one, unless set from code around the group).</summary>
    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(static t => t.isOn);

    /// <summary>Turns every toggle off, even when switching off is not allowed.</summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        var allow = allowSwitchOff;
        allowSwitchOff = true;
        foreach (var toggle in _toggles.ToArray())
        {
            if (sendCallback) toggle.isOn = false;
            else toggle.SetIsOnWithoutNotify(false);
        }
        allowSwitchOff = allow;
    }

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    /// <summary>A toggle went on: the others go off.</summary>
    internal void NotifyOn(Toggle on)
    {
        var allow = allowSwitchOff;
        allowSwitchOff = true;
        foreach (var toggle in _toggles.ToArray())
            if (!ReferenceEquals(toggle, on)) toggle.isOn = false;
        allowSwitchOff = allow;
    }

    internal bool IsOnlyOneOn(Toggle toggle) => toggle.isOn && _toggles.Count(static t => t.isOn) == 1;
}
