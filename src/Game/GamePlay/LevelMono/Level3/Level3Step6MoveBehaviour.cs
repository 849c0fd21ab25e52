using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Tasks;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level3;

/// <summary>A battery dropped on the chest zaps the character back to full charge.</summary>
public sealed class Level3Step6MoveBehaviour : MoveBehaviour
{
    public const string ChargeSound = "Electric";

    /// <summary>The charge, shown when the battery lands.</summary>
    public GameObject? batteryAnim;

    public override void BehaviourDone() => ShowHealingEffect().Forget();

    // No destroy token, whose source and registration the wait would allocate: a behaviour destroyed meanwhile just stops.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask ShowHealingEffect()
    {
        audioService.PlaySound(ChargeSound);
        moveObject!.SetActive(false);
        batteryAnim!.SetActive(true);
        await GameTask.Delay(2000);
        if (!this) return;
        CommonEnding();
    }
}
