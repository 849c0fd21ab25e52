using Engine.UI.Recycling;

namespace Orvane.UIModule.Adapter;

/// <summary>The holder of one list item.</summary>
public sealed class MyListItemViewsHolder : ItemHolder;
