namespace Orvane.UIModule.Adapter;

/// <summary>A list model that chooses its item template and its presenter class.</summary>
public abstract class MultipleTemplatesModel
{
    /// <summary>Name of the item template to show the model with.</summary>
    public abstract string TemplateName { get; }

    /// <summary>The presenter class to create for the model.</summary>
    public abstract Type PresenterType { get; }
}
