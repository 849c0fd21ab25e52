namespace Engine.Audio.Devices;

/// <summary>Resamples a clip into interleaved stereo frames for a device stream.</summary>
internal static class VoiceRenderer
{
    /// <summary>
    /// Fills <paramref name="stereo"/> from <paramref name="clip"/>, starting at <paramref name="cursor"/> (in clip frames)
    /// and moving <paramref name="step"/> clip frames per output frame; a looping clip wraps, past the end is silence.
    /// </summary>
    public static void Render(AudioClip clip, ref double cursor, double step, bool loop, Span<float> stereo)
    {
        var samples = clip.Samples;
        var channels = clip.Channels;
        var frames = samples.Length / channels;
        for (var o = 0; o + 1 < stereo.Length; o += 2)
        {
            if (cursor >= frames)
            {
                if (!loop || frames == 0)
                {
                    stereo[o..].Clear();
                    return;
                }
                cursor %= frames;
            }

            var index = (int)cursor;
            var next = index + 1 < frames ? index + 1 : loop ? 0 : index;
            var fraction = (float)(cursor - index);
            var left = Lerp(samples[index * channels], samples[next * channels], fraction);
            stereo[o] = left;
            stereo[o + 1] = channels == 2 ? Lerp(samples[index * 2 + 1], samples[next * 2 + 1], fraction) : left;
            cursor += step;
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
