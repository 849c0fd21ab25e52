/*
 * Turns short recipes of waveforms, noise and notes into named audio clips and enters them in an
 * asset catalog. Register pairs each name with a delegate that calls one private builder and
 * converts the resulting Synth with ToClip, so registering stores recipes and the synthesis waits
 * for the catalog to run them. Effects stack layers with their own start, envelope and gain, while
 * the chime and the music lay melodies over one another. Level music comes from the Tunes array,
 * whose order ties a tune to its level number. Builders share no mutable state, since each starts
 * from a new Synth.
 */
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

    /// <summary>A box shaken out: a quick patter of wooden knocks.</summary>
    public const string Rattle = "Rattle";

    /// <summary>A crank's ratchet: clicks rising in pitch.</summary>
    public const string Wheel = "Wheel";

    /// <summary>A little cry of pain with a springy pluck.</summary>
    public const string Ouch = "Ouch";

    /// <summary>A buzzing electric zap that rises to a ping.</summary>
    public const string Electric = "Electric";

    /// <summary>A pen's squeaky stroke.</summary>
    public const string Paint = "Paint";

    /// <summary>A thick glug of poured paint.</summary>
    public const string Pouring = "Pouring";

    /// <summary>A spinning whirl, up and down.</summary>
    public const string Whirl = "Whirl";

    /// <summary>The warm hum of a hair dryer, looping.</summary>
    public const string Dryer = "Dryer";

    /// <summary>A bottle squeezed in soft squirts, looping.</summary>
    public const string Squeeze = "Squeeze";

    /// <summary>The home screen's playlist: a bouncy tune in C major.</summary>
    public const string HomeMusic = "bg_game";

    /// <summary>The playlist of level n (from 1): a light tune of its own that loops while the level is played.</summary>
    public static string Music(int level) => $"Level{level}/Music";

    /// <summary>Registers every sound under its name; the home playlist, long and first played as the game starts, is synthesised on a worker thread.</summary>
    public static void Register(AssetCatalog catalog)
    {
        // The constant appears twice in each registration, as the catalog key and as the clip's
        // own name; change both together, or a clip is found under one name and carries another.
        catalog.Register(Hammer, () => HammerClip().ToClip(Hammer));
        catalog.Register(Needle, () => NeedleClip().ToClip(Needle));
        catalog.Register(Headphone, () => ChimeClip().ToClip(Headphone));
        catalog.Register(Tape, () => TapeClip().ToClip(Tape));
        catalog.Register(EyeDrop, () => BloopClip().ToClip(EyeDrop));
        catalog.Register(Rub, () => RubClip().ToClip(Rub));
        catalog.Register(WinLoop, () => WinClip().ToClip(WinLoop));
        catalog.Register(Rattle, () => RattleClip().ToClip(Rattle));
        catalog.Register(Wheel, () => WheelClip().ToClip(Wheel));
        catalog.Register(Ouch, () => OuchClip().ToClip(Ouch));
        catalog.Register(Electric, () => ElectricClip().ToClip(Electric));
        catalog.Register(Paint, () => PaintClip().ToClip(Paint));
        catalog.Register(Pouring, () => PouringClip().ToClip(Pouring));
        catalog.Register(Whirl, () => WhirlClip().ToClip(Whirl));
        catalog.Register(Dryer, () => DryerClip().ToClip(Dryer));
        catalog.Register(Squeeze, () => SqueezeClip().ToClip(Squeeze));
        // HomeTune runs away from the main thread here, so it and the Tune helper must keep to
        // local data and not touch scene objects or mutable statics.
        catalog.RegisterMadeOnWorker(HomeMusic, () => HomeTune().ToClip(HomeMusic));
        // Levels count from 1 and the array from 0: level 1 takes Tunes[0], ClinicTune, as
        // "Level1/Music", and level 5 takes Tunes[4], LilacTune. Music builds a name for whatever
        // number it is given, but only levels up to Tunes.Length are registered here.
        for (var level = 1; level <= Tunes.Length; level++)
        {
            // Copies made inside the loop body give each delegate its own name and tune. A
            // delegate that read the loop variable itself would see its final value, 6, when run
            // later, and index past the end of Tunes.
            var (name, tune) = (Music(level), Tunes[level - 1]);
            catalog.Register(name, () => tune().ToClip(name));
        }
    }

    /// <summary>
    /// The falling sine (180 to 55 Hz) carries the thud, the 0.06 s noise gives the moment of
    /// contact, and the quiet square tone at 1180 Hz is the metal. All start together, and the sine
    /// lasts longest, so the low end rings out last.
    /// </summary>
    private static Synth HammerClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Sine, 180f, 55f, 0.22f) with { Envelope = new Envelope(0.002f, 0.2f, 0f, 0.01f), Gain = 0.9f })
        .Add(Layer.Noise(0.06f, seed: 3) with { Envelope = new Envelope(0.001f, 0.05f, 0f, 0.005f), Gain = 0.5f })
        .Add(Layer.Tone(Waveform.Square, 1180f, 0.12f) with { Envelope = new Envelope(0.001f, 0.11f, 0f, 0.005f), Gain = 0.18f });

    /// <summary>
    /// The pitch more than doubles in 0.14 s, which makes the zip; the noise underneath has a
    /// slower attack and a third of the gain, so it reads as thread and not as a second hit.
    /// </summary>
    private static Synth NeedleClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Triangle, 1400f, 3200f, 0.14f) with { Envelope = new Envelope(0.01f, 0.1f, 0.3f, 0.03f), Gain = 0.45f })
        .Add(Layer.Noise(0.12f, seed: 5) with { Envelope = new Envelope(0.02f, 0.08f, 0f, 0.02f), Gain = 0.15f });

    /// <summary>
    /// Three rising notes of a C major chord (84, 88, 91) run over a held C an octave below the
    /// first. Their lengths, 1 + 1 + 2, equal the low note's 4, so both voices end together; at
    /// tempo 600 a beat is only 0.1 s.
    /// </summary>
    private static Synth ChimeClip()
    {
        var bell = new Envelope(0.004f, 0.35f, 0f, 0.05f);
        ReadOnlySpan<Note> notes = [Note.Midi(84, 1f), Note.Midi(88, 1f), Note.Midi(91, 2f)];
        return new Synth()
            .Melody(Waveform.Triangle, 600f, notes, bell, gain: 0.5f)
            .Melody(Waveform.Sine, 600f, [Note.Midi(72, 4f)], new Envelope(0.004f, 0.3f, 0.2f, 0.1f), gain: 0.25f);
    }

    /// <summary>
    /// Noise held at a 0.6 sustain makes the continuous rip, unlike the percussive sounds whose
    /// sustain is 0; the faint falling saw adds the roll's drag over the same 0.28 s.
    /// </summary>
    private static Synth TapeClip() => new Synth()
        .Add(Layer.Noise(0.28f, seed: 11) with { Envelope = new Envelope(0.01f, 0.05f, 0.6f, 0.08f), Gain = 0.45f })
        .Add(Layer.Sweep(Waveform.Saw, 320f, 140f, 0.28f) with { Envelope = new Envelope(0.01f, 0.2f, 0.1f, 0.05f), Gain = 0.12f });

    private static Synth BloopClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Sine, 520f, 1150f, 0.09f) with { Envelope = new Envelope(0.003f, 0.07f, 0.2f, 0.015f), Gain = 0.6f });

    /// <summary>
    /// Made to loop: decay 0 and sustain 1 keep the level steady, and the 0.05 s fades at both ends
    /// bring the joint down to silence, avoiding a click. Both layers last 0.6 s and must stay
    /// equal, or one would drop out before the repeat.
    /// </summary>
    private static Synth RubClip() => new Synth()
        .Add(Layer.Noise(0.6f, seed: 7) with { Envelope = new Envelope(0.05f, 0f, 1f, 0.05f), Gain = 0.12f })
        .Add(Layer.Tone(Waveform.Sine, 95f, 0.6f) with { Envelope = new Envelope(0.05f, 0f, 1f, 0.05f), Gain = 0.08f });

    /// <summary>
    /// Two four-beat phrases, the second a step higher on D minor after C major. Tune and bass both
    /// add up to 8 beats, so they come round together when the clip loops; keep the sums equal when
    /// changing notes.
    /// </summary>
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

    /// <summary>
    /// Position decides the level: inserting or reordering entries moves tunes to other levels,
    /// while appending one makes Register add music for the next level. The entries are method
    /// references, so filling the array synthesises nothing.
    /// </summary>
    private static readonly Func<Synth>[] Tunes = [ClinicTune, GardenTune, SkyTune, WorkshopTune, LilacTune];

    /// <summary>
    /// Six knocks, 0.055 s apart and 0.05 s long, so they stay separate; the last ends at 0.325 s.
    /// The starting pitch cycles through 420, 480 and 540 Hz by i % 3, and each knock's noise has
    /// its own seed, 20 to 25, to keep the patter from sounding like one repeated sample.
    /// </summary>
    private static Synth RattleClip()
    {
        var synth = new Synth();
        for (var i = 0; i < 6; i++)
            synth.Add(Layer.Sweep(Waveform.Triangle, 420f + 60f * (i % 3), 260f, 0.05f) with
            {
                Start = i * 0.055f, Envelope = new Envelope(0.001f, 0.045f, 0f, 0.004f), Gain = 0.5f,
            }).Add(Layer.Noise(0.03f, seed: 20 + i) with { Start = i * 0.055f, Envelope = new Envelope(0.001f, 0.025f, 0f, 0.004f), Gain = 0.25f });
        return synth;
    }

    /// <summary>
    /// Seven clicks climb by 120 Hz from 900 to 1620 Hz. Each lasts 0.025 s of a 0.06 s step, and
    /// the silence between them is what makes the ratchet.
    /// </summary>
    private static Synth WheelClip()
    {
        var synth = new Synth();
        for (var i = 0; i < 7; i++)
            synth.Add(Layer.Tone(Waveform.Square, 900f + 120f * i, 0.025f) with
            {
                Start = i * 0.06f, Envelope = new Envelope(0.001f, 0.02f, 0f, 0.004f), Gain = 0.2f,
            });
        return synth;
    }

    /// <summary>
    /// The longer triangle falls from 720 to 380 Hz as the voice, while a sine leaps up an octave
    /// in the first 0.12 s as the spring.
    /// </summary>
    private static Synth OuchClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Triangle, 720f, 380f, 0.32f) with { Envelope = new Envelope(0.01f, 0.1f, 0.6f, 0.08f), Gain = 0.5f })
        .Add(Layer.Sweep(Waveform.Sine, 260f, 520f, 0.12f) with { Envelope = new Envelope(0.002f, 0.1f, 0f, 0.02f), Gain = 0.35f });

    /// <summary>
    /// The ping enters at 0.35 s, before the noise stops at 0.4 s and the saw at 0.45 s, so the zap
    /// runs into it without a gap. It then rings alone until 0.6 s.
    /// </summary>
    private static Synth ElectricClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Saw, 110f, 160f, 0.45f) with { Envelope = new Envelope(0.005f, 0.1f, 0.5f, 0.1f), Gain = 0.22f })
        .Add(Layer.Noise(0.4f, seed: 31) with { Envelope = new Envelope(0.005f, 0.1f, 0.3f, 0.1f), Gain = 0.18f })
        .Add(Layer.Tone(Waveform.Sine, 1760f, 0.25f) with { Start = 0.35f, Envelope = new Envelope(0.004f, 0.22f, 0f, 0.03f), Gain = 0.3f });

    private static Synth PaintClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Sine, 1500f, 2300f, 0.22f) with { Envelope = new Envelope(0.02f, 0.1f, 0.5f, 0.05f), Gain = 0.25f })
        .Add(Layer.Noise(0.22f, seed: 41) with { Envelope = new Envelope(0.02f, 0.1f, 0.4f, 0.05f), Gain = 0.12f });

    /// <summary>
    /// Four overlapping-free gulps start 0.13 s apart, each sweeping upwards from a higher base:
    /// 180 to 420 Hz first, 300 to 510 Hz last. The last ends at 0.51 s, and the 0.55 s noise bed
    /// lies under them all, covering the short gaps.
    /// </summary>
    private static Synth PouringClip()
    {
        var synth = new Synth();
        for (var i = 0; i < 4; i++)
            synth.Add(Layer.Sweep(Waveform.Sine, 180f + 40f * i, 420f + 30f * i, 0.12f) with
            {
                Start = i * 0.13f, Envelope = new Envelope(0.01f, 0.1f, 0f, 0.01f), Gain = 0.45f,
            });
        return synth.Add(Layer.Noise(0.55f, seed: 51) with { Envelope = new Envelope(0.05f, 0.2f, 0.3f, 0.1f), Gain = 0.1f });
    }

    /// <summary>
    /// The second sweep starts at 0.38 s and 1200 Hz, exactly where the first ends in both time and
    /// pitch, so they sound like one whirl. Changing the first one's length or top pitch means
    /// changing the second one's start to match.
    /// </summary>
    private static Synth WhirlClip() => new Synth()
        .Add(Layer.Sweep(Waveform.Triangle, 300f, 1200f, 0.38f) with { Envelope = new Envelope(0.02f, 0.1f, 0.7f, 0.05f), Gain = 0.3f })
        .Add(Layer.Sweep(Waveform.Triangle, 1200f, 500f, 0.37f) with { Start = 0.38f, Envelope = new Envelope(0.01f, 0.1f, 0.6f, 0.08f), Gain = 0.3f });

    /// <summary>
    /// Built to loop in the same way as RubClip, with steady sustain, short fades and two layers of
    /// equal length, here 0.8 s; the noise is the air and the quiet saw the motor.
    /// </summary>
    private static Synth DryerClip() => new Synth()
        .Add(Layer.Noise(0.8f, seed: 61) with { Envelope = new Envelope(0.05f, 0f, 1f, 0.05f), Gain = 0.2f })
        .Add(Layer.Tone(Waveform.Saw, 140f, 0.8f) with { Envelope = new Envelope(0.05f, 0f, 1f, 0.05f), Gain = 0.06f });

    /// <summary>
    /// Three falling squirts at 0, 0.2 and 0.4 s, each 0.14 s long, leave 0.06 s of quiet between
    /// them. The puff of noise with each ends sooner, at 0.1 s, and takes its own seed from 70 to
    /// 72.
    /// </summary>
    private static Synth SqueezeClip()
    {
        var synth = new Synth();
        for (var i = 0; i < 3; i++)
            synth.Add(Layer.Sweep(Waveform.Sine, 600f, 240f, 0.14f) with
            {
                Start = i * 0.2f, Envelope = new Envelope(0.005f, 0.12f, 0f, 0.01f), Gain = 0.3f,
            }).Add(Layer.Noise(0.1f, seed: 70 + i) with { Start = i * 0.2f, Envelope = new Envelope(0.005f, 0.08f, 0f, 0.01f), Gain = 0.1f });
        return synth;
    }

    /// <summary>
    /// Gives the level and home tunes a common sound: a lead with a quick attack over a slower,
    /// slightly louder sine bass. Both voices share one tempo but are added separately, so nothing
    /// here lines up their lengths; that is left to the note lists.
    /// </summary>
    private static Synth Tune(float tempo, ReadOnlySpan<Note> tune, ReadOnlySpan<Note> bass, Waveform lead = Waveform.Triangle) => new Synth()
        .Melody(lead, tempo, tune, new Envelope(0.02f, 0.2f, 0.5f, 0.15f), gain: 0.25f)
        .Melody(Waveform.Sine, tempo, bass, new Envelope(0.05f, 0.3f, 0.6f, 0.3f), gain: 0.3f);

    /// <summary>
    /// Melody and bass are 16 beats each, 8 s at tempo 120. The closing two-beat rest lets the lead
    /// breathe before the loop while the bass holds its C.
    /// </summary>
    private static Synth GardenTune() => Tune(120f,
        [
            Note.Midi(72, 1f), Note.Midi(74, 1f), Note.Midi(76, 1f), Note.Midi(79, 1f), Note.Midi(76, 2f), Note.Midi(72, 2f),
            Note.Midi(74, 1f), Note.Midi(76, 1f), Note.Midi(74, 1f), Note.Midi(71, 1f), Note.Midi(72, 2f), Note.Rest(2f),
        ],
        [Note.Midi(48, 4f), Note.Midi(53, 4f), Note.Midi(55, 4f), Note.Midi(48, 4f)]);

    /// <summary>
    /// The slowest of the tunes, with its bass starting and ending on A (45), which gives it a
    /// minor colour.
    /// </summary>
    private static Synth SkyTune() => Tune(100f,
        [
            Note.Midi(69, 1f), Note.Midi(72, 1f), Note.Midi(76, 2f), Note.Midi(74, 1f), Note.Midi(72, 1f), Note.Midi(69, 2f),
            Note.Midi(67, 1f), Note.Midi(69, 1f), Note.Midi(72, 2f), Note.Midi(69, 2f), Note.Rest(2f),
        ],
        [Note.Midi(45, 4f), Note.Midi(41, 4f), Note.Midi(43, 4f), Note.Midi(45, 4f)]);

    /// <summary>
    /// Passes a square lead in place of the default triangle, and with the fastest tempo and
    /// half-beat opening notes this sounds more mechanical than the other levels.
    /// </summary>
    private static Synth WorkshopTune() => Tune(132f,
        [
            Note.Midi(67, 0.5f), Note.Midi(67, 0.5f), Note.Midi(71, 1f), Note.Midi(74, 1f), Note.Midi(71, 1f), Note.Midi(72, 1f),
            Note.Midi(76, 1f), Note.Midi(74, 2f), Note.Midi(71, 1f), Note.Midi(67, 1f), Note.Midi(69, 2f), Note.Rest(2f),
        ],
        [Note.Midi(43, 4f), Note.Midi(48, 4f), Note.Midi(43, 4f), Note.Midi(50, 4f)], Waveform.Square);

    /// <summary>
    /// The bass climbs C, E, F, G and stops on G, which pulls back to the opening C when the tune
    /// repeats.
    /// </summary>
    private static Synth LilacTune() => Tune(108f,
        [
            Note.Midi(76, 1f), Note.Midi(72, 1f), Note.Midi(74, 1f), Note.Midi(77, 1f), Note.Midi(76, 2f), Note.Midi(74, 2f),
            Note.Midi(72, 1f), Note.Midi(71, 1f), Note.Midi(72, 1f), Note.Midi(67, 1f), Note.Midi(72, 2f), Note.Rest(2f),
        ],
        [Note.Midi(48, 4f), Note.Midi(52, 4f), Note.Midi(53, 4f), Note.Midi(55, 4f)]);

    private static Synth ClinicTune() => Tune(110f,
        [
            Note.Midi(67, 1f), Note.Midi(69, 1f), Note.Midi(72, 2f), Note.Midi(69, 1f), Note.Midi(67, 1f), Note.Midi(64, 2f),
            Note.Midi(65, 1f), Note.Midi(67, 1f), Note.Midi(69, 2f), Note.Midi(67, 2f), Note.Rest(2f),
        ],
        [Note.Midi(48, 4f), Note.Midi(45, 4f), Note.Midi(41, 4f), Note.Midi(43, 4f)]);

    /// <summary>
    /// Fills all 16 beats with notes and has no closing rest, so the melody runs straight into its
    /// repeat.
    /// </summary>
    private static Synth HomeTune() => Tune(120f,
        [
            Note.Midi(72, 1f), Note.Midi(76, 1f), Note.Midi(79, 1f), Note.Midi(76, 1f), Note.Midi(77, 1f), Note.Midi(74, 1f), Note.Midi(71, 2f),
            Note.Midi(72, 1f), Note.Midi(74, 1f), Note.Midi(76, 1f), Note.Midi(79, 1f), Note.Midi(77, 2f), Note.Midi(72, 2f),
        ],
        [Note.Midi(48, 4f), Note.Midi(43, 4f), Note.Midi(45, 4f), Note.Midi(41, 4f)]);
}
