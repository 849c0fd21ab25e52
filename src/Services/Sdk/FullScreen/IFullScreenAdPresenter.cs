namespace Services.Sdk.FullScreen;

/// <summary>Puts a full-screen ad in front of the player and reports back: each click, and the close with whether it was watched to the end.</summary>
public interface IFullScreenAdPresenter
{
    void Present(FullScreenAd ad, Action clicked, Action<bool> closed);
}
