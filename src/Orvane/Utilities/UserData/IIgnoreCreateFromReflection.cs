namespace Orvane.Utilities.UserData;

/// <summary>Marks a local data record that the feature user-data manager leaves out when it copies the loaded records.</summary>
public interface IIgnoreCreateFromReflection;
