namespace Orvane.UIModule.ScreenFlow.BaseScreen.View;

/// <summary>Marks a view that a presenter drives.</summary>
public interface IUIView;
