namespace Engine.Storage;

/// <summary>The type a preference was last set with.</summary>
internal enum PreferenceKind
{
    String,
    Int,
    Float,
}
