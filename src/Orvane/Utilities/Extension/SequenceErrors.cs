namespace Orvane.Utilities.Extension;

/// <summary>The texts of the errors the sequence helpers raise.</summary>
internal static class SequenceErrors
{
    public const string NoElements = "Sequence contains no elements";
    public const string NoMatch = "Sequence contains no matching element";
    public const string MoreThanOneMatch = "Sequence contains more than one matching element";
    public const string LengthMismatch = "The number of items is different";
}
