/*
 * Checks what the sound service asks of the audio service beneath it. RecordingAudio stands behind
 * the IAudioService interface and turns each call into one line of text, so a test can compare the
 * method name and the full argument list, default values included, in a single string.
 */
using System.Reflection;
using FeatureTemplate.Scripts.Services.Common;
using Orvane.Utilities.SoundManager;

namespace FeatureTemplate.Tests.Services;

public sealed class FeatureSoundServicesTests
{
    /// <summary>An audio service that writes every call to a journal as "Name(arg, arg …)".</summary>
    public class RecordingAudio : DispatchProxy
    {
        public Journal Journal { get; private set; } = new();

        public static (IAudioService Audio, Journal Journal) Create()
        {
            var audio = DispatchProxy.Create<IAudioService, RecordingAudio>();
            return (audio, ((RecordingAudio)(object)audio).Journal);
        }

        /// <summary>
        /// Arguments are joined as text, so false becomes False and a volume of one becomes 1. A
        /// method without arguments gives empty brackets, as in "StopAllSound()". The null result
        /// suits methods that return nothing or a reference.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Journal.Add($"{targetMethod!.Name}({string.Join(", ", args ?? [])})");
            return null;
        }
    }

    /// <summary>
    /// Each row pairs a call with the exact line it must leave. StopSound("pop") is expected as
    /// StopAllSound(): the name it is given does not reach the audio service.
    /// </summary>
    public static TheoryData<Action<FeatureSoundServices>, string> Calls => new()
    {
        { s => s.PlaySoundWin(), "PlaySound(victory, False, 1, 1, False)" },
        { s => s.PlaySoundLose(), "PlaySound(lose, False, 1, 1, False)" },
        { s => s.PlaySoundClick(), "PlaySound(click_button, False, 1, 1, False)" },
        { s => s.PlaySound("pop"), "PlaySound(pop, False, 1, 1, False)" },
        { s => s.StopSound("pop"), "StopAllSound()" },
        { s => s.PlayMusic("home"), "PlayPlayList(home, False, 1, 1, False)" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Each_call_reaches_the_audio_service_once_with_the_standard_settings(Action<FeatureSoundServices> call, string expected)
    {
        var (audio, journal) = RecordingAudio.Create();

        call(new FeatureSoundServices(audio));

        // Comparing the whole list also fails on a second or an additional call, not just on a
        // wrong one.
        Assert.Equal([expected], journal.Lines);
    }

    [Fact]
    public void Play_music_remembers_the_play_list_it_started()
    {
        var (audio, _) = RecordingAudio.Create();
        var sounds = new FeatureSoundServices(audio);

        sounds.PlayMusic("home");
        sounds.PlayMusic("level_2");

        // Two lists are started so that the check tells the latest from the first: the second call
        // must overwrite the remembered name.
        Assert.Equal("level_2", sounds.CurrentPlayList);
    }
}
