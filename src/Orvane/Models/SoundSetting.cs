using Orvane.Utilities.UserData;
using R3;

namespace Orvane.Models;

/// <summary>The player's sound settings; each value notifies its subscribers when it changes.</summary>
public sealed class SoundSetting : ILocalData
{
    public ReactiveProperty<bool> MasterVolume { get; set; } = new(true);

    public ReactiveProperty<bool> MuteMusic { get; set; } = new(false);

    public ReactiveProperty<bool> MuteSound { get; set; } = new(false);

    public ReactiveProperty<float> MusicValue { get; set; } = new(1f);

    public ReactiveProperty<float> SoundValue { get; set; } = new(1f);

    /// <summary>First-run defaults: the initial values already are the defaults.</summary>
    public void Init()
    {
    }
}
