/*
 * Renders a tiny ramp clip through VoiceRenderer at several cursors and steps, then splits the
 * interleaved output to check each ear.
 */
using Engine.Audio;
using Engine.Audio.Devices;

namespace Engine.Tests.Audio;

public class VoiceRendererTests
{
    /// <summary>
    /// In the fourth row, cursor 3.5 lies between the last sample 3 and, by looping, the first
    /// sample 0, giving 1.5; the next position wraps to 0.5. Without a loop, frames past the end
    /// are silent.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0, 1.0, false, new[] { 0f, 1f, 2f, 3f, 0f, 0f })]
    [InlineData(1, 0.0, 0.5, false, new[] { 0f, 0.5f, 1f, 1.5f, 2f, 2.5f })]
    [InlineData(1, 2.0, 1.0, true, new[] { 2f, 3f, 0f, 1f, 2f, 3f })]
    [InlineData(1, 3.5, 1.0, true, new[] { 1.5f, 0.5f, 1.5f, 2.5f, 1.5f, 0.5f })]
    [InlineData(1, 0.0, 2.0, false, new[] { 0f, 2f, 0f, 0f, 0f, 0f })]
    [InlineData(2, 0.0, 1.0, false, new[] { 0f, 1f, 2f, 0f, 0f, 0f })]
    public void ResamplesTheClipIntoStereo(int channels, double cursor, double step, bool loop, float[] expectedLeft)
    {
        // The stereo clip's right channel is the negated left, so swapped or merged channels would
        // show.
        var samples = channels == 1 ? new[] { 0f, 1f, 2f, 3f } : new[] { 0f, -0f, 1f, -1f, 2f, -2f };
        var clip = new AudioClip("ramp", samples, 4, channels);
        var stereo = new float[expectedLeft.Length * 2];

        VoiceRenderer.Render(clip, ref cursor, step, loop, stereo);

        var left = stereo.Where((_, i) => i % 2 == 0).ToArray();
        var right = stereo.Where((_, i) => i % 2 == 1).ToArray();
        Assert.Equal(expectedLeft, left);
        Assert.Equal(channels == 1 ? expectedLeft : expectedLeft.Select(x => -x), right);
    }
}
