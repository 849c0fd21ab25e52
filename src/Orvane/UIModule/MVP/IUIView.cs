namespace Orvane.UIModule.MVP;

/// <summary>Marks a component as the view of an item presenter.</summary>
public interface IUIView;
