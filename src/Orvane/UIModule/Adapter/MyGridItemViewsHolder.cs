using Engine.UI.Recycling;

namespace Orvane.UIModule.Adapter;

/// <summary>The holder of one grid cell.</summary>
public sealed class MyGridItemViewsHolder : ItemHolder;
