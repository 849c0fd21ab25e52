using Engine.Core;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.MVP;

/// <summary>Base of the item views: a component an item presenter drives.</summary>
public abstract class TViewMono : Behaviour, IUIView;
