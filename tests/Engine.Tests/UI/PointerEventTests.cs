/*
 * Drives scripted pointer input through a UiScene and checks which elements receive clicks, drags
 * and hover events, then tests the listener list of UIEvent on its own. Taps take offsets from the
 * canvas centre, while the input script takes absolute points, hence the added Centre. Scripted
 * input reaches the elements when Play runs it. Most results are click counts; the drag test reads
 * the event names that Recorder has logged.
 */
using System.Numerics;
using Engine.Core;
using Engine.EventSystems;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PointerEventTests
{
    [Fact]
    public void A_click_needs_down_and_up_on_the_same_element()
    {
        using var ui = new UiScene();
        var (_, aClicks) = UiScene.CountingButton("a", ui.Canvas.transform, new Vector2(200f, 200f), new Vector2(-300f, 0f));
        var (_, bClicks) = UiScene.CountingButton("b", ui.Canvas.transform, new Vector2(200f, 200f), new Vector2(300f, 0f));

        // Presses on a, which spans -400 to -200, and releases on b, which spans 200 to 400, so
        // neither may count a click. The tap that follows shows that b still works.
        ui.Input.Press(UiScene.Centre + new Vector2(-300f, 0f)).MoveTo(UiScene.Centre + new Vector2(300f, 0f)).Release();
        ui.Play();
        ui.Tap(new Vector2(300f, 0f));

        Assert.Equal((0, 1), (aClicks(), bClicks()));
    }

    [Fact]
    public void A_disabled_event_system_delivers_nothing_until_enabled_again()
    {
        using var ui = new UiScene();
        var (_, clicks) = UiScene.CountingButton("button", ui.Canvas.transform, new Vector2(200f, 200f));

        ui.EventSystem.enabled = false;
        ui.Tap(Vector2.Zero);
        // Read before the system is switched on again. The final count of 1 also shows that the
        // earlier tap wasn't kept and delivered late.
        var whileOff = clicks();
        ui.EventSystem.enabled = true;
        ui.Tap(Vector2.Zero);

        Assert.Equal((0, 1), (whileOff, clicks()));
        Assert.Same(ui.EventSystem, EventSystem.current);
    }

    [Fact]
    public void Buttons_ignore_clicks_while_they_or_a_canvas_group_above_are_not_interactable_and_show_it()
    {
        using var ui = new UiScene();
        var group = UiScene.Rect("group", ui.Canvas.transform, new Vector2(400f, 400f)).gameObject.AddComponent<CanvasGroup>();
        var (button, clicks) = UiScene.CountingButton("button", group.transform, new Vector2(200f, 200f));

        button.interactable = false;
        ui.Tap(Vector2.Zero);
        button.interactable = true;
        group.interactable = false;
        ui.Tap(Vector2.Zero);
        // Has to be read while the group still blocks. The button's own flag is true again by now,
        // so the Disabled state can come only from the group above it.
        var state = button.currentSelectionState;
        group.interactable = true;
        ui.Tap(Vector2.Zero);

        Assert.Equal(1, clicks());
        Assert.Equal(SelectionState.Disabled, state);
    }

    [Fact]
    public void Events_reach_the_nearest_handler_above_the_hit_graphic_in_the_order_of_a_drag()
    {
        using var ui = new UiScene();
        // The handler has no graphic of its own; the hits land on the child panel of the same size
        // and must travel up to it.
        var handler = UiScene.Rect("handler", ui.Canvas.transform, new Vector2(600f, 600f)).gameObject.AddComponent<Recorder>();
        UiScene.Panel("child graphic", handler.transform, new Vector2(600f, 600f));

        ui.Input.Drag(UiScene.Centre, UiScene.Centre + new Vector2(100f, 0f), 4);
        ui.Play();
        // The panel ends at 300 from the centre, so the drag to 100 stays on it and this move to
        // 500 causes the exit.
        ui.Input.MoveTo(UiScene.Centre + new Vector2(500f, 0f));
        ui.Play();

        // Distinct keeps the first of each name, so the number of drag events doesn't matter, only
        // the order in which the kinds first appear.
        Assert.Equal(["enter", "down", "begin drag", "drag", "up", "end drag", "exit"], handler.Events.Distinct());
        Assert.DoesNotContain("click", handler.Events);
        Assert.Equal(UiScene.Centre, handler.PressPosition);
    }

    [Fact]
    public void Removing_and_clearing_listeners_stops_them()
    {
        using var ui = new UiScene();
        var button = UiScene.Panel("button", ui.Canvas.transform, new Vector2(200f, 200f)).gameObject.AddComponent<Button>();
        var calls = new List<string>();
        // Held in a variable because RemoveListener needs an equal delegate to find; the second
        // listener has none kept and goes only with RemoveAllListeners.
        Action first = () => calls.Add("first");
        button.onClick.AddListener(first);
        button.onClick.AddListener(() => calls.Add("second"));

        ui.Tap(Vector2.Zero);
        button.onClick.RemoveListener(first);
        ui.Tap(Vector2.Zero);
        button.onClick.RemoveAllListeners();
        ui.Tap(Vector2.Zero);

        Assert.Equal(["first", "second", "second"], calls);
    }

    [Fact]
    public void Listeners_added_while_invoking_join_at_the_next_invoke_a_nested_one_included_and_changes_reuse_the_copy()
    {
        var click = new UIEvent();
        // Room for 64 entries, so that adding to the list can't allocate during the measured
        // round.
        var calls = new List<string>(64);
        Action late = () => calls.Add("late");
        var nested = false;
        click.AddListener(() =>
        {
            calls.Add("outer");
            // Ends the recursion: the inner invoke reaches this listener again and must neither
            // add nor invoke a second time.
            if (nested) return;
            nested = true;
            click.AddListener(late);
            click.Invoke();
        });
        click.AddListener(() => calls.Add("second"));

        click.Invoke();
        // The inner invoke gives outer, second, late; the outer one then goes on with second but
        // skips late, which joined after it had started.
        Assert.Equal(["outer", "outer", "second", "late", "second"], calls);

        void Churn()
        {
            calls.Clear();
            click.RemoveListener(late);
            click.Invoke();
            click.AddListener(late);
            click.Invoke();
        }
        // The first round warms up whatever storage the event needs; the second is measured. Both
        // reuse the same delegate, so the test itself allocates nothing there.
        Churn();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(["outer", "second", "outer", "second", "late"], calls);
    }

    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
        IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = [];

        public Vector2 PressPosition { get; private set; }

        public void OnPointerDown(PointerEventData eventData)
        {
            Events.Add("down");
            // Stored on the press alone, so the later moves of the drag can't change the value
            // compared with the starting point.
            PressPosition = eventData.pressPosition;
        }

        public void OnPointerUp(PointerEventData eventData) => Events.Add("up");

        public void OnPointerClick(PointerEventData eventData) => Events.Add("click");

        public void OnPointerEnter(PointerEventData eventData) => Events.Add("enter");

        public void OnPointerExit(PointerEventData eventData) => Events.Add("exit");

        public void OnBeginDrag(PointerEventData eventData) => Events.Add("begin drag");

        public void OnDrag(PointerEventData eventData) => Events.Add("drag");

        public void OnEndDrag(PointerEventData eventData) => Events.Add("end drag");
    }
}
