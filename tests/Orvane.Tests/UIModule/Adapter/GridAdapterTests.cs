/*
 * Lays 100 square cells out in a grid inside the 1000-unit scroll view, then drags it to see which
 * cells are bound. State from before the drag is copied first, because scrolling changes the
 * visible holders.
 */
using System.Numerics;
using Orvane.Tests.UIModule.MVP;
using Orvane.UIModule.Adapter;

namespace Orvane.Tests.UIModule.Adapter;

public sealed class GridAdapterTests
{
    [Fact]
    public void A_grid_fits_its_columns_places_cells_in_rows_and_binds_the_rows_scrolled_into_view()
    {
        using var ui = new UiStage();
        var stage = new AdapterStage(ui);
        var grid = stage.Add<BasicGridAdapter<string, RowView, RowPresenter>>(g =>
        {
            g.parameters.cellTemplate = AdapterStage.Template("Cell", 200f);
            // Template makes a 1000-unit wide row; at 200 units, five cells fit across.
            g.parameters.cellTemplate.sizeDelta = new Vector2(200f, 200f);
        });
        ui.Host.Finish(grid.InitItemAdapter(Enumerable.Range(0, 100).Select(i => $"cell {i}").ToList(), stage.Container));
        var firstShown = grid.visibleHolders.Select(h => h.ItemIndex).ToList();
        // Seven is row 1, column 2, hence x = 400 and y = -200.
        var seventh = grid.GetItemViewsHolderIfVisible(7)!.root.anchoredPosition;

        stage.Drag(300f);
        var firstRow = (int)MathF.Floor(stage.Offset / 200f);

        // 100 cells in 5 columns make 20 rows, or 4000 units. Once scrolled to between 200 and
        // 400, rows 1 to 6 overlap the window: 30 cells, from 5 to 34. Presenters number 35
        // because the five of row 0 are kept after their cells have left.
        Assert.Equal(5, grid.cellsPerLine);
        Assert.Equal(4000f, stage.Content.rect.height);
        Assert.Equal(Enumerable.Range(0, 25), firstShown);
        Assert.Equal(new Vector2(400f, -200f), seventh);
        Assert.Equal(1, firstRow);
        Assert.Equal(Enumerable.Range(5, 30).Select(i => (i, $"cell {i}")), AdapterStage.Shown(grid.visibleHolders));
        Assert.Equal(30, stage.Content.childCount);
        Assert.Equal(35, grid.GetPresenters().Count);
    }
}
