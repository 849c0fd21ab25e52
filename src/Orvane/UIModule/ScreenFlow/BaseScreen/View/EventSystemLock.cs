using Engine.Core;
using Engine.EventSystems;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.View;

/// <summary>
/// Counts the holders that block input through one event system, on the event system's own object: the first holder
/// switches the system off and the last one to let go switches it back on, so overlapping transitions keep input blocked
/// until the last of them ends.
/// </summary>
internal sealed class EventSystemLock : Component
{
    private int holders;

    /// <summary>The lock of <paramref name="eventSystem"/>, added to its object on first use.</summary>
    public static EventSystemLock Of(EventSystem eventSystem) =>
        eventSystem.GetComponent<EventSystemLock>() ?? eventSystem.gameObject.AddComponent<EventSystemLock>();

    /// <summary>Blocks input for one more holder.</summary>
    public void Acquire(EventSystem eventSystem)
    {
        if (holders++ == 0) eventSystem.enabled = false;
    }

    /// <summary>Lets go of one hold; input comes back when no holder is left.</summary>
    public void Release(EventSystem eventSystem)
    {
        if (holders == 0 || --holders > 0) return;
        if (eventSystem) eventSystem.enabled = true;
    }
}
