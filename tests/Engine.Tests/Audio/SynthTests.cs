/*
 * Checks the sound that Synth renders from its layers and melodies. Each test builds a clip in
 * memory and judges its raw samples by length, peak, loudness and zero crossings, so no audio
 * device takes part. Pitch is read from crossings, because a wave crosses zero twice per cycle.
 * The three helpers at the end do the measuring, and Envelope is also tested alone.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// The key of each row doubles as the clip name and as the label in the failure messages.
    /// </summary>
    public static TheoryData<string, Layer> Layers => new()
    {
        { "sine", Layer.Tone(Waveform.Sine, 440f, 0.5f) },
        { "square", Layer.Tone(Waveform.Square, 220f, 0.5f) },
        { "triangle", Layer.Tone(Waveform.Triangle, 330f, 0.5f) },
        { "saw", Layer.Tone(Waveform.Saw, 110f, 0.5f) },
        { "sweep", Layer.Sweep(Waveform.Sine, 800f, 100f, 0.5f) },
        { "noise", Layer.Noise(0.5f) with { Envelope = new Envelope(0.002f, 0.3f, 0.2f, 0.1f) } },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void EveryLayerGivesItsLengthInBoundedEnvelopedSound(string kind, Layer layer)
    {
        var clip = new Synth().Add(layer).ToClip(kind);
        var samples = clip.Samples;

        // Half a second at 44100 samples per second in one channel gives 22050 samples.
        Assert.Equal(22050, clip.SampleCount);
        Assert.Equal(0.5f, clip.Length);
        Assert.Equal((44100, 1), (clip.Frequency, clip.Channels));
        Assert.True(MaxAbs(samples) <= 1f);
        // The peak limit alone would pass a silent clip, so the loudness floor proves that
        // something was rendered.
        Assert.True(Rms(samples) > 0.1f, $"{kind} is too quiet: rms {Rms(samples)}");
        Assert.True(Math.Abs(samples[0]) < 0.01f && Math.Abs(samples[^1]) < 0.01f, $"{kind} starts or ends with a click");
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void TonesOscillateAtTheirFrequency(Waveform waveform)
    {
        var clip = new Synth().Add(Layer.Tone(waveform, 440f, 1f)).ToClip("a4");

        // One second of 440 Hz holds 880 crossings; the margin of six allows for the ends of the
        // clip.
        Assert.InRange(ZeroCrossings(clip.Samples), 874, 886);
    }

    [Fact]
    public void SweepGlidesFromItsStartToItsEndFrequency()
    {
        var samples = new Synth().Add(Layer.Sweep(Waveform.Sine, 200f, 800f, 1f)).ToClip("rise").Samples;
        var tenth = samples.Length / 10;

        // A steady 200 Hz would cross 40 times in a tenth of a second and a steady 800 Hz 160
        // times, so these ranges hold only if the pitch is still near its start here and near its
        // end below.
        Assert.InRange(ZeroCrossings(samples[..tenth]), 40, 46);
        Assert.InRange(ZeroCrossings(samples[^tenth..]), 140, 160);
    }

    [Theory]
    [InlineData(1.0f, 0.00f, 0.00f)]
    [InlineData(1.0f, 0.05f, 0.50f)]
    [InlineData(1.0f, 0.10f, 1.00f)]
    [InlineData(1.0f, 0.15f, 0.75f)]
    [InlineData(1.0f, 0.50f, 0.50f)]
    [InlineData(1.0f, 0.90f, 0.25f)]
    [InlineData(1.0f, 1.00f, 0.00f)]
    [InlineData(0.2f, 0.0333f, 0.50f)]
    [InlineData(0.2f, 0.1333f, 0.50f)]
    [InlineData(0.2f, 0.20f, 0.00f)]
    public void EnvelopeRisesDecaysHoldsAndReleasesToTheEnd(float duration, float time, float level)
    {
        // With a duration of 1 the release starts at 0.8, so time 0.9 is halfway from 0.5 to 0 and
        // gives 0.25. A duration of 0.2 is too short for the stages; its rows agree with attack
        // and release shrunk to 0.0667 and 0.1333.
        var envelope = new Envelope(attack: 0.1f, decay: 0.1f, sustain: 0.5f, release: 0.2f);

        Assert.Equal(level, envelope.Level(time, duration), 3);
    }

    [Fact]
    public void MelodyLastsItsBeatsWithTrailingRestAndPlaysItsNotes()
    {
        Note[] notes = [Note.Midi(72, 1), Note.Midi(76, 1), Note.Rest(1)];
        var samples = new Synth().Melody(Waveform.Sine, 120f, notes, Envelope.Default).ToClip("loop").Samples;

        // At 120 beats per minute a beat lasts 22050 samples, so two notes and the closing rest
        // make 66150.
        Assert.Equal(66150, samples.Length);
        // MIDI note 72 is about 523 Hz and note 76 about 659 Hz; over half a second the crossings
        // equal those numbers.
        Assert.InRange(ZeroCrossings(samples[..22050]), 518, 528);
        Assert.InRange(ZeroCrossings(samples[22050..44100]), 653, 665);
        Assert.Equal(0f, MaxAbs(samples[44100..]));
        Assert.True(Math.Abs(samples[0]) < 0.01f && Math.Abs(samples[22049]) < 0.01f);
    }

    [Fact]
    public void MixBeyondFullScaleIsScaledDownToFit()
    {
        // Equal frequencies keep both square waves in phase, so their peaks add up instead of
        // cancelling.
        var samples = new Synth()
            .Add(Layer.Tone(Waveform.Square, 100f, 0.2f))
            .Add(Layer.Tone(Waveform.Square, 100f, 0.2f) with { Gain = 0.8f })
            .ToClip("loud")
            .Samples;

        Assert.Equal(1f, MaxAbs(samples), 5);
    }

    [Fact]
    public void EmptySynthCannotMakeAClip()
    {
        var error = Assert.Throws<InvalidOperationException>(() => new Synth().ToClip("nothing"));
        Assert.Contains("'nothing'", error.Message);
    }

    /// <summary>
    /// Zero counts as not negative: 1, 0, -1 is one crossing and 1, 0, 1 is none.
    /// </summary>
    private static int ZeroCrossings(ReadOnlySpan<float> samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0 != samples[i] < 0) count++;
        return count;
    }

    private static float MaxAbs(ReadOnlySpan<float> samples)
    {
        var max = 0f;
        foreach (var sample in samples) max = Math.Max(max, Math.Abs(sample));
        return max;
    }

    /// <summary>
    /// The squares are summed in double to limit rounding over many samples. An empty span would
    /// give NaN.
    /// </summary>
    private static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples) sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }
}
