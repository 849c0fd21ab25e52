using Game.Content.Art.Character;
using Game.Content.Art.Effects;
using Game.Content.Art.Levels;
using Game.Content.Art.Tools;
using Game.Content.Art.Ui;

namespace Game.Content.Art;

/// <summary>Every picture of the game's art under a stable key, with its size and pivot, ready for the asset catalog to register.</summary>
public static class ArtCatalog
{
    private static readonly ArtEntry[] All = Build();
    private static readonly Dictionary<string, ArtEntry> ByKey = All.ToDictionary(entry => entry.Key, StringComparer.Ordinal);

    /// <summary>All entries, grouped by key prefix in a stable order.</summary>
    public static IReadOnlyList<ArtEntry> Entries => All;

    /// <summary>The entry under <paramref name="key"/>; throws <see cref="KeyNotFoundException"/> naming the key when there is none.</summary>
    public static ArtEntry Get(string key) =>
        ByKey.TryGetValue(key, out var entry) ? entry : throw new KeyNotFoundException($"No art is registered under the key \"{key}\".");

    /// <summary>Looks up the entry under <paramref name="key"/>.</summary>
    public static bool TryGet(string key, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out ArtEntry entry) =>
        ByKey.TryGetValue(key, out entry);

    /// <summary>The key of the eyelid picture of an emotion, e.g. "Face/Eyelids/worry".</summary>
    public static string EyelidsKey(string emotion) => $"Face/Eyelids/{emotion}";

    /// <summary>The key of the mouth picture of an emotion, e.g. "Face/Mouth/worry".</summary>
    public static string MouthKey(string emotion) => $"Face/Mouth/{emotion}";

    private static ArtEntry[] Build()
    {
        var entries = new List<ArtEntry>
        {
            new("Character/Body", Body.Width, Body.Height, Body.Draw),
            new("Character/Head", Head.Width, Head.Height, Head.Draw),
            new("Character/EarLeft", Ear.Width, Ear.Height, p => Ear.Draw(p, Side.Left)),
            new("Character/EarRight", Ear.Width, Ear.Height, p => Ear.Draw(p, Side.Right)),
            new("Character/Hair", Hair.Width, Hair.Height, Hair.DrawCombed),

            new("Face/IrisLeft", Iris.Width, Iris.Height, Iris.Draw),
            new("Face/IrisRight", Iris.Width, Iris.Height, Iris.Draw),
            new("Face/EyesClosed", EyesClosed.Width, EyesClosed.Height, EyesClosed.Draw),
        };
        foreach (var emotion in Emotions.All)
        {
            entries.Add(new(EyelidsKey(emotion), Eyelids.Width, Eyelids.Height, p => Eyelids.Draw(p, emotion)));
            entries.Add(new(MouthKey(emotion), Mouth.Width, Mouth.Height, p => Mouth.Draw(p, emotion)));
        }
        entries.AddRange(
        [
            new("Level1/Hurt/EarLeft", Ear.Width, Ear.Height, p => Ear.DrawHurt(p, Side.Left)),
            new("Level1/Hurt/EarRight", Ear.Width, Ear.Height, p => Ear.DrawHurt(p, Side.Right)),
            new("Level1/Hurt/EarLeftTaped", Ear.Width, Ear.Height, p => Ear.DrawTaped(p, Side.Left)),
            new("Level1/Hurt/EarRightTaped", Ear.Width, Ear.Height, p => Ear.DrawTaped(p, Side.Right)),
            new("Level1/Hurt/BlackEye", BlackEye.Width, BlackEye.Height, BlackEye.Draw),
            new("Level1/Hurt/BloodStain", BloodStain.Width, BloodStain.Height, BloodStain.Draw),
            new("Level1/Hurt/Cut", Cut.Width, Cut.Height, Cut.Draw),
            new("Level1/Hurt/Stitch", Stitch.Width, Stitch.Height, Stitch.Draw),
            new("Level1/Hurt/BoneBroken", Bone.Width, Bone.Height, Bone.DrawBroken),
            new("Level1/Hurt/BoneMended", Bone.Width, Bone.Height, Bone.DrawMended),
            new("Level1/Hurt/HairTangled", Hair.Width, Hair.Height, Hair.DrawTangled),
            new("Level1/Wear/Headphone", WornHeadphone.Width, WornHeadphone.Height, WornHeadphone.Draw),

            new("Level1/Tool/Hammer", Hammer.Width, Hammer.Height, Hammer.Draw) { Pivot = Hammer.Pivot },
            new("Level1/Tool/Needle", Needle.Width, Needle.Height, Needle.Draw) { Pivot = Needle.Pivot },
            new("Level1/Tool/TapeRoll", TapeRoll.Width, TapeRoll.Height, TapeRoll.Draw),
            new("Level1/Tool/TapeStrip", TapeStrip.Width, TapeStrip.Height, TapeStrip.Draw),
            new("Level1/Tool/Comb", Comb.Width, Comb.Height, Comb.Draw),
            new("Level1/Tool/IceBag", IceBag.Width, IceBag.Height, IceBag.Draw),
            new("Level1/Tool/Headphone", Headphone.Width, Headphone.Height, Headphone.Draw),
            new("Level1/Tool/Wiper", Wiper.Width, Wiper.Height, Wiper.Draw),
            new("Tool/EyeDrop", EyeDropBottle.Width, EyeDropBottle.Height, EyeDropBottle.Draw) { Pivot = EyeDropBottle.Pivot },
            new("Props/Pliers/Jaw1", Pliers.Width, Pliers.Height, p => Pliers.Draw(p, second: false)) { Pivot = Pliers.Pivot },
            new("Props/Pliers/Jaw2", Pliers.Width, Pliers.Height, p => Pliers.Draw(p, second: true)) { Pivot = Pliers.Pivot },
            new("Props/Tweezers/Jaw1", Tweezers.Width, Tweezers.Height, p => Tweezers.Draw(p, second: false)) { Pivot = Tweezers.Pivot },
            new("Props/Tweezers/Jaw2", Tweezers.Width, Tweezers.Height, p => Tweezers.Draw(p, second: true)) { Pivot = Tweezers.Pivot },

            new("Effects/Sparkle", Sparkle.Width, Sparkle.Height, Sparkle.Draw),
            new("Effects/Star", Star.Width, Star.Height, Star.Draw),
            new("Effects/Impact", Impact.Width, Impact.Height, Impact.Draw),
            new("Effects/Drop", Drop.Width, Drop.Height, Drop.Draw),
            new("Effects/Heart", Heart.Width, Heart.Height, Heart.Draw),
            new("Effects/MusicNote", MusicNote.Width, MusicNote.Height, MusicNote.Draw),
            new("Effects/Bubble", Bubble.Width, Bubble.Height, Bubble.Draw),

            new("Ui/TutorialHand", TutorialHand.Width, TutorialHand.Height, TutorialHand.Draw) { Pivot = TutorialHand.Pivot },
            new("Ui/ProgressBar/Frame", ProgressBar.FrameWidth, ProgressBar.FrameHeight, ProgressBar.DrawFrame),
            new("Ui/ProgressBar/Fill", ProgressBar.FillWidth, ProgressBar.FillHeight, ProgressBar.DrawFill) { Pivot = ProgressBar.FillPivot },
            new("Ui/DoneButton", Buttons.DoneWidth, Buttons.DoneHeight, Buttons.DrawDone),
            new("Ui/NextButton", Buttons.NextWidth, Buttons.NextHeight, Buttons.DrawNext),
            new("Ui/ItemFrame", ItemFrame.Width, ItemFrame.Height, ItemFrame.Draw),
            new("Ui/LoadingBackground", LoadingBackground.Width, LoadingBackground.Height, LoadingBackground.Draw),

            new("Level1/Background", LevelBackground.Width, LevelBackground.Height, p => LevelBackground.Draw(p, Room.Clinic)),
            new("Level1/LoadingIcon", 560, 560, p => Portrait.Draw(p, healed: false)),
            new("Level1/Icon", 320, 320, p => Portrait.Draw(p, healed: false)),
            new("Level1/CompleteIcon", 560, 560, p => Portrait.Draw(p, healed: true)),
        ]);
        entries.AddRange(Level2Art.Entries());
        return [.. entries];
    }
}
