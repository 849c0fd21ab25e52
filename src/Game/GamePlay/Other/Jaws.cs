using Engine.Core;
using Engine.Drawing;

namespace Game.GamePlay.Other;

/// <summary>Turns a prop's two jaws to their angles, the short way, in 0.3 s.</summary>
internal static class Jaws
{
    private const float Seconds = 0.3f;

    public static void Turn(Transform? first, Transform? second, float firstZ, float secondZ)
    {
        if (first.IsAlive()) first.LocalRotateTo(firstZ, Seconds);
        if (second.IsAlive()) second.LocalRotateTo(secondZ, Seconds);
    }
}
