using Engine.Core;

namespace Game.GamePlay.Other;

/// <summary>The pliers: two jaws that open straight and close 15° towards each other.</summary>
public sealed class KimMono : Behaviour
{
    /// <summary>The first jaw.</summary>
    public Transform? kim1;

    /// <summary>The second jaw.</summary>
    public Transform? kim2;

    /// <summary>Opens the jaws.</summary>
    public void OnOpen() => Jaws.Turn(kim1, kim2, 0f, 0f);

    /// <summary>Closes the jaws.</summary>
    public void OnClose() => Jaws.Turn(kim1, kim2, 15f, -15f);
}
