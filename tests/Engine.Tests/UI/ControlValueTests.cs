/*
 * Checks how image fill, sliders and toggles treat the values they are given, both from code and
 * from pointer input. Each test builds its own UiScene, which is disposed at the end, and adds
 * controls under its canvas. Listeners record changes in a list, so the tests see the order of
 * notifications and any that should not have come.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ControlValueTests
{
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    public void Fill_amount_is_clamped_to_the_unit_range(float set, float expected)
    {
        using var ui = new UiScene();
        var image = UiScene.Panel("bar", ui.Canvas.transform, new Vector2(100f, 10f));

        image.fillAmount = set;

        Assert.Equal(expected, image.fillAmount);
    }

    [Fact]
    public void Slider_values_stay_in_range_round_when_whole_and_notify_only_real_changes()
    {
        using var ui = new UiScene();
        var slider = UiScene.Rect("slider", ui.Canvas.transform, new Vector2(400f, 40f)).gameObject.AddComponent<Slider>();
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        slider.value = 2f;
        slider.value = 1f;
        slider.value = -1f;
        slider.maxValue = 20f;
        // Raising the minimum above the current 0 pulls the value up to 10 and notifies; lowering
        // the maximum to 15 later does the same to the value of 20.
        slider.minValue = 10f;
        slider.value = 25f;
        slider.maxValue = 15f;
        slider.wholeNumbers = true;
        slider.value = 12.6f;
        // The last value is set silently, so 11 is missing from the list. In the range 10 to 15 it
        // is normalised as 1/5, or 0.2.
        slider.SetValueWithoutNotify(11f);

        Assert.Equal([1f, 0f, 10f, 20f, 15f, 13f], seen);
        Assert.Equal(11f, slider.value);
        Assert.Equal(0.2f, slider.normalizedValue, 4);
    }

    [Fact]
    public void Pressing_and_dragging_along_a_slider_sets_its_value_and_its_fill()
    {
        using var ui = new UiScene();
        var root = UiScene.Panel("slider", ui.Canvas.transform, new Vector2(1000f, 80f));
        var fillArea = UiScene.Rect("fill area", root.transform, Vector2.Zero);
        // Stretched anchors with zero extra size make the fill area match the slider, so the
        // fill's anchors read directly as a share of its width.
        fillArea.anchorMin = Vector2.Zero;
        fillArea.anchorMax = Vector2.One;
        var fill = UiScene.Rect("fill", fillArea, Vector2.Zero);
        var slider = root.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;

        // The slider is 1000 wide and centred. A point 250 right of the centre is 750 from its
        // left edge, giving 0.75; the drag ends 200 from that edge, giving 0.2.
        ui.Tap(new Vector2(250f, 0f));
        var tapped = slider.value;
        ui.Input.Drag(UiScene.Centre + new Vector2(250f, 0f), UiScene.Centre + new Vector2(-300f, 0f), 6);
        ui.Play();

        Assert.Equal(0.75f, tapped, 3);
        Assert.Equal(0.2f, slider.value, 3);
        Assert.Equal(0.2f, fill.anchorMax.X, 3);
        Assert.Equal(0f, fill.anchorMin.X);
    }

    [Fact]
    public void Toggles_flip_on_click_and_a_group_keeps_one_on()
    {
        using var ui = new UiScene();
        var group = UiScene.Rect("group", ui.Canvas.transform, new Vector2(800f, 200f)).gameObject.AddComponent<ToggleGroup>();
        var left = UiScene.Panel("left", group.transform, new Vector2(200f, 200f), new Vector2(-300f, 0f)).gameObject.AddComponent<Toggle>();
        var right = UiScene.Panel("right", group.transform, new Vector2(200f, 200f), new Vector2(300f, 0f)).gameObject.AddComponent<Toggle>();
        left.group = group;
        right.group = group;
        var changes = new List<string>();
        left.onValueChanged.AddListener(on => changes.Add($"left {on}"));
        right.onValueChanged.AddListener(on => changes.Add($"right {on}"));

        ui.Tap(new Vector2(-300f, 0f));
        ui.Tap(new Vector2(300f, 0f));
        // Right is already on and the group does not yet allow switching off, so this tap changes
        // nothing and adds no entry.
        ui.Tap(new Vector2(300f, 0f));
        group.allowSwitchOff = true;
        ui.Tap(new Vector2(300f, 0f));

        // Left is switched off before right reports that it is on. The final entry comes from the
        // tap made after allowSwitchOff was set.
        Assert.Equal(["left True", "left False", "right True", "right False"], changes);
        Assert.False(group.AnyTogglesOn());
    }
}
