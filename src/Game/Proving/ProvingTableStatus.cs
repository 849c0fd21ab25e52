using R3;

namespace Game.Proving;

/// <summary>How the data tables' loading goes, as one line for the proving screen; changed on the main thread only.</summary>
internal sealed class ProvingTableStatus : IDisposable
{
    /// <summary>Shown until the tables are read.</summary>
    public const string LoadingText = "Loading tables…";

    /// <summary>The current line.</summary>
    public ReactiveProperty<string> Text { get; } = new(LoadingText);

    /// <inheritdoc />
    public void Dispose() => Text.Dispose();
}
