using Engine.Assets;
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Game.Content.Sounds;

/// <summary>The game's sounds, synthesised when first loaded and registered in the asset catalog by name.</summary>
public static class GameSounds
{
    /// <summary>The hammer's thud and clank.</summary>
    public const string Hammer = "Hammer";

    /// <summary>The needle's zip as it pulls the thread.</summary>
    public const string Needle = "Needle";

    /// <summary>The bright chime of a finished behaviour and of placed headphones.</summary>
    public const string Headphone = "Headphone";

    /// <summary>Tape torn off the roll.</summary>
    public const string Tape = "Tape";

    /// <summary>The soft bloop of every panel button.</summary>
    public const string EyeDrop = "Eye Drop";

    /// <summary>The gentle rub of a held tool, looping.</summary>
    public const string Rub = "Rub";

    /// <summary>The cheerful tune that loops over the level's win.</summary>
    public const string WinLoop = "Win Loop";

    /// <summary>Level 1's playlist: a light tune that loops while the level is played.</summary>
    public const string Level1Music = "Level1/Music";

    /// <summary>Registers every sound under its name.</summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.Register(Hammer, () => HammerClip().ToClip(Hammer));
        catalog.Register(Needle, () => NeedleClip().ToClip(Needle));
        catalog.Register(Headphone, () => ChimeClip().ToClip(Headphone));
        catalog.Register(Tape, () => TapeClip().ToClip(Tape));
        catalog.Register(EyeDrop, () => BloopClip().ToClip(EyeDrop));
        catalog.Register(Rub, () => RubClip().ToClip(Rub));
        catalog.Register(WinLoop, () => WinClip().ToClip(WinLoop));
        catalog.Register(Level1Music, () => MusicClip().ToClip(Level1Music));
    }

    private static Synth HammerClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Sine, 180f, 55f, 0.22f) with { Envelope = new Envelope(0.002f, 0.2f, 0f, 0.01f), Gain = 0.9f })
        .Add(Layer.Noise(0.06f, seed: 3) with { Envelope = new Envelope(0.001f, 0.05f, 0f, 0.005f), Gain = 0.5f })
        .Add(Layer.Tone(Waveform.Square, 1180f, 0.12f) with { Envelope = new Envelope(0.001f, 0.11f, 0f, 0.005f), Gain = 0.18f });

    private static Synth NeedleClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Triangle, 1400f, 3200f, 0.14f) with { Envelope = new Envelope(0.01f, 0.1f, 0.3f, 0.03f), Gain = 0.45f })
        .Add(Layer.Noise(0.12f, seed: 5) with { Envelope = new Envelope(0.02f, 0.08f, 0f, 0.02f), Gain = 0.15f });

    private static Synth ChimeClip()
    {
        var bell = new Envelope(0.004f, 0.35f, 0f, 0.05f);
        ReadOnlySpan<Note> notes = [Note.Midi(84, 1f), Note.Midi(88, 1f), Note.Midi(91, 2f)];
        return new Synth()
            .Melody(Waveform.Triangle, 600f, notes, bell, gain: 0.5f)
            .Melody(Waveform.Sine, 600f, [Note.Midi(72, 4f)], new Envelope(0.004f, 0.3f, 0.2f, 0.1f), gain: 0.25f);
    }

    private static Synth TapeClip() => new Synth()
        .Add(Layer.Noise(0.28f, seed: 11) with { Envelope = new Envelope(0.01f, 0.05f, 0.6f, 0.08f), Gain = 0.45f })
        .Add(Layer.Sweep(Waveform.Saw, 320f, 140f, 0.28f) with { Envelope = new Envelope(0.01f, 0.2f, 0.1f, 0.05f), Gain = 0.12f });

    private static Synth BloopClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Sine, 520f, 1150f, 0.09f) with { Envelope = new Envelope(0.003f, 0.07f, 0.2f, 0.015f), Gain = 0.6f });

    private static Synth RubClip() => new Synth()
        .Add(Layer.Noise(0.6f, seed: 7) with { Envelope = new Envelope(0.05f, 0f, 1f, 0.05f), Gain = 0.12f })
        .Add(Layer.Tone(Waveform.Sine, 95f, 0.6f) with { Envelope = new Envelope(0.05f, 0f, 1f, 0.05f), Gain = 0.08f });

    private static Synth WinClip()
    {
        ReadOnlySpan<Note> tune =
        [
            Note.Midi(72, 0.5f), Note.Midi(76, 0.5f), Note.Midi(79, 0.5f), Note.Midi(84, 1f), Note.Midi(79, 0.5f), Note.Midi(84, 1f),
            Note.Midi(74, 0.5f), Note.Midi(77, 0.5f), Note.Midi(81, 0.5f), Note.Midi(86, 1f), Note.Midi(81, 0.5f), Note.Midi(86, 1f),
        ];
        ReadOnlySpan<Note> bass = [Note.Midi(48, 2f), Note.Midi(55, 2f), Note.Midi(50, 2f), Note.Midi(57, 2f)];
        return new Synth()
            .Melody(Waveform.Square, 150f, tune, new Envelope(0.005f, 0.12f, 0.35f, 0.05f), gain: 0.22f)
            .Melody(Waveform.Triangle, 150f, bass, new Envelope(0.01f, 0.2f, 0.6f, 0.1f), gain: 0.35f);
    }

    private static Synth MusicClip()
    {
        ReadOnlySpan<Note> tune =
        [
            Note.Midi(67, 1f), Note.Midi(69, 1f), Note.Midi(72, 2f), Note.Midi(69, 1f), Note.Midi(67, 1f), Note.Midi(64, 2f),
            Note.Midi(65, 1f), Note.Midi(67, 1f), Note.Midi(69, 2f), Note.Midi(67, 2f), Note.Rest(2f),
        ];
        ReadOnlySpan<Note> bass = [Note.Midi(48, 4f), Note.Midi(45, 4f), Note.Midi(41, 4f), Note.Midi(43, 4f)];
        return new Synth()
            .Melody(Waveform.Triangle, 110f, tune, new Envelope(0.02f, 0.2f, 0.5f, 0.15f), gain: 0.25f)
            .Melody(Waveform.Sine, 110f, bass, new Envelope(0.05f, 0.3f, 0.6f, 0.3f), gain: 0.3f);
    }
}
