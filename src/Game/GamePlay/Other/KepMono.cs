using Engine.Core;

namespace Game.GamePlay.Other;

/// <summary>The tweezers: two arms that open 5° apart and close to 1°.</summary>
public sealed class KepMono : Behaviour
{
    /// <summary>The first arm.</summary>
    public Transform? kim1;

    /// <summary>The second arm.</summary>
    public Transform? kim2;

    /// <summary>Opens the arms.</summary>
    public void OnOpen() => Jaws.Turn(kim1, kim2, -5f, 5f);

    /// <summary>Closes the arms.</summary>
    public void OnClose() => Jaws.Turn(kim1, kim2, 1f, -1f);
}
