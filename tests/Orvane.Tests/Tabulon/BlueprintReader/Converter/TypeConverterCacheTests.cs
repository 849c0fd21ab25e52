/*
 * Checks how a TypeConverterCache chooses, keeps, replaces and drops converters. xUnit makes a new
 * instance of the class for each test, so every test starts with a cache of its own and a
 * registration made in one does not reach the next. DoublingConverter serves as a registration
 * that can be recognised by its doubled numbers. Making a cache also changes a process-wide
 * culture default, which the culture test sets, checks and puts back.
 */
using System.Collections;
using System.Collections.ObjectModel;
using System.Globalization;
using System.Numerics;
using Orvane.Tabulon.BlueprintReader.Converter;
using Orvane.Tabulon.BlueprintReader.Converter.TypeConversion;

namespace Orvane.Tests.Tabulon.BlueprintReader.Converter;

[Collection(ProcessSettingsCollection.Name)]
public sealed class TypeConverterCacheTests
{
    private sealed class DoublingConverter : ITypeConverter
    {
        public object? ConvertFromString(string? text, Type type) => int.Parse(text!, CultureInfo.InvariantCulture) * 2;

        public string ConvertToString(object? value, Type type) => "";
    }

    private readonly TypeConverterCache cache = new();

    [Fact]
    public void Composite_converters_are_built_once_and_kept_under_their_exact_type()
    {
        Assert.Same(cache.GetConverter<List<Vector2>>(), cache.GetConverter<List<Vector2>>());
        Assert.NotSame(cache.GetConverter<List<int>>(), cache.GetConverter<List<Vector2>>());
        Assert.IsType<EnumConverter>(cache.GetConverter<Room>());
        Assert.IsType<ReadonlyCollectionConverter>(cache.GetConverter<ReadOnlyCollection<Room>>());
        Assert.IsType<DefaultTypeConverter>(cache.GetConverter<Spot>());
        // Looking up ArrayList succeeds although it has no element type; the refusal, a
        // NotSupportedException, comes only when a text is converted.
        Assert.IsType<EnumerableConverter>(cache.GetConverter<ArrayList>());
    }

    [Fact]
    public void A_registered_element_converter_changes_how_composites_of_it_read_until_removed()
    {
        cache.AddConverter<int>(new DoublingConverter());
        var list = cache.GetConverter<List<int>>();

        // The text is split at the comma and each item goes through the registered element
        // converter, so "1,2" becomes 2 and 4.
        Assert.Equal(new List<int> { 2, 4 }, list.ConvertFromString("1,2", typeof(List<int>)));
        Assert.Equal(new[] { 6 }, cache.GetConverter<int[]>().ConvertFromString("3", typeof(int[])));

        cache.RemoveConverter<int>();

        Assert.IsType<DefaultTypeConverter>(cache.GetConverter<int>());
        // This is the list converter fetched before the removal. It must follow the change of
        // element converter; if it held on to the doubling one it would still give 2 and 4.
        Assert.Equal(new List<int> { 1, 2 }, list.ConvertFromString("1,2", typeof(List<int>)));
    }

    [Fact]
    public void An_open_generic_entry_serves_every_closed_form()
    {
        var open = new DoublingConverter();
        cache.AddConverter(typeof(HashSet<>), open);

        Assert.Same(open, cache.GetConverter<HashSet<int>>());
        Assert.Same(open, cache.GetConverter<HashSet<string>>());
    }

    [Fact]
    public void Missing_arguments_are_named()
    {
        Assert.Equal("type", Assert.Throws<ArgumentNullException>(() => cache.GetConverter(null!)).ParamName);
        Assert.Equal("type", Assert.Throws<ArgumentNullException>(() => cache.AddConverter(null!, new DoublingConverter())).ParamName);
        Assert.Equal("typeConverter", Assert.Throws<ArgumentNullException>(() => cache.AddConverter(typeof(int), null!)).ParamName);
        Assert.Equal("type", Assert.Throws<ArgumentNullException>(() => cache.RemoveConverter(null!)).ParamName);
    }

    [Fact]
    public void Making_a_cache_makes_the_invariant_culture_the_default_of_new_threads()
    {
        var before = CultureInfo.DefaultThreadCurrentCulture;
        try
        {
            // The cache field of this instance has already set the invariant culture, so another
            // one is put in place first. Without this the check below would hold even if the
            // constructor did nothing.
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo("de-DE");

            _ = new TypeConverterCache();

            Assert.Equal(CultureInfo.InvariantCulture, CultureInfo.DefaultThreadCurrentCulture);
        }
        finally
        {
            // The default belongs to the whole process, so it is put back even when the assertion
            // fails.
            CultureInfo.DefaultThreadCurrentCulture = before;
        }
    }

    [Fact]
    public void Concurrent_first_look_ups_agree_on_one_converter()
    {
        var types = new[] { typeof(List<Tools>), typeof(Dictionary<Room, Vector3>), typeof((Room, Tools)), typeof(Tools?[]) };
        var seen = new ITypeConverter[32][];

        // The cache has not seen these types yet, so the iterations race to build the same
        // converters. Each iteration writes only its own slot of the array, which therefore needs
        // no lock.
        Parallel.For(0, seen.Length, i => seen[i] = Array.ConvertAll(types, cache.GetConverter));

        for (var t = 0; t < types.Length; t++)
            Assert.All(seen, converters => Assert.Same(seen[0][t], converters[t]));
    }
}
