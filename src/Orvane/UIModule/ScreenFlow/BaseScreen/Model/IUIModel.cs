namespace Orvane.UIModule.ScreenFlow.BaseScreen.Model;

/// <summary>Marks a model that a presenter binds into its view.</summary>
public interface IUIModel;

/// <summary>Marks the model of a screen or popup.</summary>
public interface IScreenModel : IUIModel;
