/*
 * Checks that a recycling list makes holders just for the rows in view, moves them while scrolling
 * and follows changes to its data. NumberedList sets up the scroll view and a NumberList, whose
 * Data the tests then edit. The list asks NumberList to create a holder or to refill one, and the
 * tests compare item indexes, texts, positions and the Made count. Edits are checked without a
 * host step in between, so they must take effect at once.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.UI.Recycling;

namespace Engine.Tests.UI;

public sealed class RecyclingScrollTests
{
    /// <summary>A 1000 × 1000 clamped vertical scroll view at the canvas centre with a recycling list of 100-unit rows.</summary>
    private static (NumberList List, ScrollRect Scroll) NumberedList(UiScene ui, int spacing = 0)
    {
        var rect = UiScene.Rect("scroll view", ui.Canvas.transform, new Vector2(1000f, 1000f));
        // Stays inactive while the parts are added, so content, spacing and padding are set by the
        // time the list becomes active.
        rect.gameObject.SetActive(false);
        rect.gameObject.AddComponent<Image>();
        var scroll = rect.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.inertia = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.content = UiScene.Rect("content", rect, Vector2.Zero);
        var list = rect.gameObject.AddComponent<NumberList>();
        list.parameters.spacing = spacing;
        list.parameters.padding = new RectOffset(top: 20, bottom: 30);
        rect.gameObject.SetActive(true);
        ui.Host.Step();
        return (list, scroll);
    }

    [Fact]
    public void Only_the_rows_in_view_get_holders_and_scrolling_moves_them_to_the_rows_coming_in()
    {
        using var ui = new UiScene();
        var (list, scroll) = NumberedList(ui, spacing: 10);
        list.Data.ResetItems(Enumerable.Range(0, 50));
        // Copied to a list of numbers because scrolling gives the same holders other indexes.
        var first = list.visibleHolders.Select(h => h.ItemIndex).ToList();
        var made = list.Made;

        var length = 20f + 50f * 100f + 49f * 10f + 30f;
        // The value is 1 at the top and 0 at the bottom. The length is 5540, so 4540 can be
        // scrolled, and 1 - 550 / 4540 puts the content 550 up.
        scroll.verticalNormalizedPosition = 1f - 550f / (length - 1000f);

        Assert.Equal(length, scroll.content!.rect.height);
        Assert.Equal(550f, scroll.content.anchoredPosition.Y, 2);
        Assert.Equal(Enumerable.Range(0, 9), first);
        Assert.Equal(9, made);
        // Row n starts at 20 + 110n. The view from 550 to 1550 still touches row 4 (460 to 560)
        // and ends with row 13 (1450 to 1550): ten rows against nine at first, so one more holder
        // is made.
        Assert.Equal(Enumerable.Range(4, 10), list.visibleHolders.Select(h => h.ItemIndex));
        Assert.Equal(10, list.Made);
        Assert.All(list.visibleHolders, h => Assert.Equal(-(20f + h.ItemIndex * 110f), h.root.anchoredPosition.Y));
        Assert.All(list.visibleHolders, h => Assert.Equal($"{h.ItemIndex}", h.root.GetComponent<Text>()!.text));
    }

    [Fact]
    public void Inserting_removing_and_resizing_items_show_the_changed_list_at_once()
    {
        using var ui = new UiScene();
        var (list, _) = NumberedList(ui);
        list.Data.ResetItems(Enumerable.Range(0, 5));

        list.Data.InsertItems(0, [100, 101]);
        var afterInsert = Texts(list);
        // Takes an index and a count: from index 1 it removes 101, 0 and 1.
        list.Data.RemoveItems(1, 3);
        var afterRemove = Texts(list);
        list.RequestChangeItemSizeAndUpdateLayout(0, 400f);

        Assert.Equal(["100", "101", "0", "1", "2", "3", "4"], afterInsert);
        Assert.Equal(["100", "2", "3", "4"], afterRemove);
        Assert.Equal(-(20f + 400f), list.GetItemViewsHolderIfVisible(1)!.root.anchoredPosition.Y);
        Assert.Equal(400f, list.GetItemViewsHolderIfVisible(0)!.root.rect.height);
        // Four items are left, so two from index 3 would run past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Data.RemoveItems(3, 2));
    }

    private static List<string> Texts(NumberList list) => list.visibleHolders.Select(h => h.root.GetComponent<Text>()!.text).ToList();

    /// <summary>A list of numbers, each shown by a text row.</summary>
    private sealed class NumberList : RecyclingListView<RecyclingSettings, ItemHolder>
    {
        private readonly RectTransform _template = Template();

        public NumberList() => Data = new ItemDataList<int>(this);

        public ItemDataList<int> Data { get; }

        public int Made { get; private set; }

        protected override ItemHolder CreateViewsHolder(int itemIndex)
        {
            // Counts created holders alone, since a recycled one goes straight to
            // UpdateViewsHolder.
            Made++;
            var holder = new ItemHolder();
            holder.Init(_template, content, itemIndex);
            return holder;
        }

        /// <summary>
        /// Gets new and reused holders alike, so it must overwrite what the row showed before.
        /// </summary>
        protected override void UpdateViewsHolder(ItemHolder newOrRecycled) =>
            newOrRecycled.root.GetComponent<Text>()!.text = $"{Data[newOrRecycled.ItemIndex]}";

        private static RectTransform Template()
        {
            var root = GameObject.CreateTemplate("row");
            var rect = root.AddComponent<RectTransform>();
            rect.sizeDelta = new Vector2(1000f, 100f);
            root.AddComponent<Text>();
            return rect;
        }
    }
}
