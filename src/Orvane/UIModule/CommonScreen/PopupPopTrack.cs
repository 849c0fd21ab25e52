using Engine.Core;
using Engine.Timeline;

namespace Orvane.UIModule.CommonScreen;

/// <summary>A track that scales and fades the bound object of a popup as it opens or closes.</summary>
public sealed class PopupPopTrack : Track
{
    /// <summary>The object that pops.</summary>
    public override Type BindingType => typeof(GameObject);
}
