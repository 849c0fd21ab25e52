using Orvane.Utilities.Extension;
using Orvane.Utilities.Utils;
using static Orvane.Tests.Utilities.Render;

namespace Orvane.Tests.Utilities;

/// <summary>Array extensions and array utilities.</summary>
public class ArrayExtensionsTests
{
    private static int[,] Grid()
    {
        var grid = new int[2, 3];
        for (var x = 0; x < 2; x++)
            for (var y = 0; y < 3; y++)
                grid[x, y] = 10 * x + y;
        return grid;
    }

    private static int[,] Filled(Action<int[,]> fill)
    {
        var grid = Grid();
        fill(grid);
        return grid;
    }

    private sealed class Token;

    public static TheoryData<Case> Cases => new()
    {
        new("XYIter walks row by row", () => new[,] { { "a", "b", "c" }, { "d", "e", "f" } }.XYIter(), "[a, b, c, d, e, f]"),
        new("XYIter of no columns", () => new int[3, 0].XYIter(), "[]"),
        new("CurveOrder of five", () => "abcde".ToCharArray().CurveOrder(), "[a, c, e, d, b]"),
        new("CurveOrder of four", () => "abcd".ToCharArray().CurveOrder(), "[a, c, d, b]"),
        new("CurveOrder of one", () => new[] { 'a' }.CurveOrder(), "[a]"),
        new("CurveOrder of none", () => Array.Empty<char>().CurveOrder(), "[]"),
        new("MaxObj keeps the lower index", () => Array.IndexOf(new[] { "2", "7", "7", "3" }, new[] { "2", "7", "7", "3" }.MaxObj(s => (float)(s[0] - '0'))), "1"),
        new("MaxObj by double", () => new[] { 2, 7, 3 }.MaxObj(n => (double)n), "7"),
        new("MinObj of none", () => Array.Empty<string>().MinObj(_ => 0f), "null"),
        new("MinObj", () => new[] { 4, 2, 8 }.MinObj(n => n), "2"),
        new("MinIndex gives the element", () => new[] { 4, 1, 3, 1 }.MinIndex(), "1"),
        new("ForEachIndex", () => { var seen = new List<string>(); new[] { "x", "y" }.ForEachIndex((s, i) => seen.Add(s + i)); return seen; }, "[x0, y1]"),
        new("GetArrayHashCode of none", () => Array.Empty<int>().GetArrayHashCode(), "0"),
        new("GetArrayHashCode of one", () => new[] { 5 }.GetArrayHashCode(), "314164"),
        new("GetArrayHashCode of null elements", () => new string?[] { null, null }.GetArrayHashCode(), "-176741054"),
        new("GetArrayHashCode of equal arrays", () => new[] { 1, 2, 3 }.GetArrayHashCode() == new[] { 1, 2, 3 }.GetArrayHashCode(), "True"),
        new("GetArrayHashCode of swapped elements", () => new[] { 1, 2 }.GetArrayHashCode() == new[] { 2, 1 }.GetArrayHashCode(), "False"),
        new("ArrayEquals", () => (new[] { 1, 2 }.ArrayEquals([1, 2]), new[] { 1, 2 }.ArrayEquals([2, 1]), new[] { 1 }.ArrayEquals([1, 1]), Array.Empty<int>().ArrayEquals([])), "(True, False, False, True)"),
        new("ValuesAtX", () => Grid().ValuesAtX(1), "[10, 11, 12]"),
        new("ValuesAtY", () => Grid().ValuesAtY(2), "[2, 12]"),
        new("ValuesAtY sees the grid when read", () => { var grid = Grid(); var line = grid.ValuesAtY(0); grid[1, 0] = 99; return line; }, "[0, 99]"),
        new("SetValuesAtY", () => Filled(grid => grid.SetValuesAtY(0, 7)), "[7, 1, 2, 7, 11, 12]"),
        new("SetValuesAtX", () => Filled(grid => grid.SetValuesAtX(0, 7)), "[7, 7, 7, 10, 11, 12]"),
        new("ValuesAtX outside an empty dimension", () => new int[2, 0].ValuesAtX(5), "[]"),
        new("SetValuesAtY outside an empty dimension", () => { var grid = new int[0, 2]; grid.SetValuesAtY(5, 1); return grid; }, "[]"),
        new("SecondLast is the last element", () => (new[] { 4, 5, 6 }.SecondLast(), new[] { 4 }.SecondLast()), "(6, 4)"),
        new("MakeNew gives distinct objects", () => ArrayUtil.MakeNew<Token>(3).Distinct().Count(), "3"),
        new("MakeNew of none", () => ArrayUtil.MakeNew<Token>(0).Length, "0"),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Gives_the_expected_result(Case row) => row.Verify();

    public static TheoryData<ErrorCase> Errors => new()
    {
        new("SecondLast of none", () => Array.Empty<int>().SecondLast(), typeof(IndexOutOfRangeException), "Index was outside the bounds of the array."),
        new("ValuesAtX outside the grid when read", () => Grid().ValuesAtX(2).First(), typeof(IndexOutOfRangeException), "Index was outside the bounds of the array."),
        new("MakeNew of a negative count", () => ArrayUtil.MakeNew<Token>(-1), typeof(OverflowException)),
        new("MinIndex meeting a later null", () => new[] { "a", null! }.MinIndex(), typeof(NullReferenceException)),
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void Fails_as_described(ErrorCase row) => row.Verify();

    [Fact]
    public void Readers_and_fillers_check_the_fixed_coordinate_only_when_they_touch_a_cell()
    {
        var grid = Grid();

        var line = grid.ValuesAtX(2);
        Assert.Throws<IndexOutOfRangeException>(() => grid.SetValuesAtY(3, 7));

        Assert.Throws<IndexOutOfRangeException>(() => line.ToList());
        Assert.Equal(Show(Grid()), Show(grid));
    }
}
