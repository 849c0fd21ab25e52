namespace FeatureTemplate.Scripts.StateMachine;

/// <summary>A state that is given a model just before it is entered.</summary>
public interface IFeatureGameState<in TModel> : IFeatureGameState
{
    /// <summary>The model of the coming entry.</summary>
    TModel Model { set; }
}
