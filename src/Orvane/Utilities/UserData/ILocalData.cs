namespace Orvane.Utilities.UserData;

/// <summary>A local data record kept by the user-data store; a record class has a public constructor without arguments.</summary>
public interface ILocalData
{
    /// <summary>Fills first-run defaults; called only on a record made new because nothing readable was stored.</summary>
    void Init();
}
