/*
 * Supplies the record types that the store tests save and load. Their shapes matter more than
 * their content: lists, polymorphic items, an interface member, and defaults that differ from what
 * Init sets. Changing a field name or default changes the stored text or the values those tests
 * expect.
 */
using System.Text.Json.Serialization;
using Orvane.Utilities.UserData;

namespace Orvane.Tests.Utilities.UserData;

public sealed class ProgressData : ILocalData
{
    public int Level;
    public double Speed;
    public DateTime LastPlayed;
    public List<string> Items = [];
    /// <summary>
    /// Stored with the record, so 1 after a reload means that Init did not run again.
    /// </summary>
    public int InitCalls;

    public void Init()
    {
        InitCalls++;
        Level = 1;
    }
}

public sealed class WalletData : ILocalData
{
    /// <summary>
    /// A value of 5 means constructed without Init; 100 means Init ran.
    /// </summary>
    public int Coins = 5;
    public object? Extra;

    public void Init() => Coins = 100;
}

[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(Hat), "hat")]
[JsonDerivedType(typeof(Boots), "boots")]
public abstract class Outfit
{
    public string Colour = "";
}

public sealed class Hat : Outfit
{
    public int Brim;
}

public sealed class Boots : Outfit
{
    public int Size;
}

public sealed class WardrobeData : ILocalData
{
    public List<Outfit> Outfits = [];

    public void Init()
    {
    }
}

/// <summary>Counts its constructions, to show that a stored type name never makes one.</summary>
public sealed class Planted
{
    public static int Made;

    public Planted() => Made++;

    public string Name = "";
}

/// <summary>
/// Both nested classes have the simple name SharedData and therefore compete for one storage key.
/// </summary>
public static class First
{
    public sealed class SharedData : ILocalData
    {
        public void Init()
        {
        }
    }
}

public static class Second
{
    public sealed class SharedData : ILocalData
    {
        public void Init()
        {
        }
    }
}

public interface IPerk
{
    int Level { get; }
}

public sealed class PerkData : ILocalData
{
    public IPerk? Favourite;

    public void Init()
    {
    }
}

public sealed class ProfileData : ILocalData
{
    /// <summary>
    /// Starts as null despite its type, so a stored record lacking it is detectably incomplete.
    /// </summary>
    public string Name = null!;

    public void Init() => Name = "new player";
}
