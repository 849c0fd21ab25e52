namespace Engine.Audio.Synthesis;

/// <summary>Shape of one oscillator period.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
}
