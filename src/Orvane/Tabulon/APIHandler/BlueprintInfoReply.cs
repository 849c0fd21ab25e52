namespace Orvane.Tabulon.APIHandler;

/// <summary>The data-table server's information reply: { "data": { "blueprint": { Version, Hash, Url } } }.</summary>
internal sealed class BlueprintInfoReply
{
    public Envelope? Data { get; set; }

    internal sealed class Envelope
    {
        public BlueprintInfoData? Blueprint { get; set; }
    }
}
