/*
 * Tests the face component that turns the irises towards a target, swaps eyelid and mouth pictures
 * by emotion, and blinks on request or by itself. Face builds a small face on its own headless
 * host, and Watch steps that host while sampling one value per frame. Runs turns such samples into
 * lengths of unbroken stretches, so blinks can be counted and timed in frames. The two kinds of
 * blink are observed differently: a requested one through the eyelid picture's name, an automatic
 * one through the closed-eyes object.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Mathematics;
using Game.GamePlay.Other;

namespace Game.Tests.GamePlay.Other;

public sealed class EmotionHandleTests
{
    /// <summary>A face of plain renderers with one-pixel pictures for "default", "closed" and "worry".</summary>
    private sealed class Face : IDisposable
    {
        /// <summary>
        /// The host is made before any game object, and its first step comes last, so the handle
        /// meets its first frame with all its data and parts in place.
        /// </summary>
        public Face()
        {
            Host = new HeadlessHost();
            var go = new GameObject("Face");
            Handle = go.AddComponent<EmotionHandle>();
            Handle.emotionData = new EmotionsScriptable();
            foreach (var emotion in new[] { "default", "closed", "worry" })
                Handle.emotionData.emotions[emotion] = new EmotionClass { Eyelids = Picture("lids " + emotion), Mouth = Picture("mouth " + emotion) };
            Handle.eyelids = Part("Eyelids", go);
            Handle.mouth = Part("Mouth", go);
            Handle.irisesLeft = Part("IrisLeft", go);
            Handle.irisesRight = Part("IrisRight", go);
            Handle.eyesClose = Part("EyesClosed", go).transform;
            Handle.eyesClose.gameObject.SetActive(false);
            Host.Step();
        }

        public HeadlessHost Host { get; }

        public EmotionHandle Handle { get; }

        public string Lids => Handle.eyelids!.sprite!.name;

        /// <summary>For the given seconds, each frame's value of the probe.</summary>
        public List<T> Watch<T>(float seconds, Func<T> probe)
        {
            var seen = new List<T>();
            // Rounding keeps a quotient such as 149.99 from losing a frame in the cast: 2.5
            // seconds at 1/60 second gives 150 samples.
            for (var i = 0; i < (int)MathF.Round(seconds / Host.FrameDeltaTime); i++)
            {
                Host.Step();
                seen.Add(probe());
            }
            return seen;
        }

        public void Dispose() => Host.Dispose();

        private static SpriteRenderer Part(string name, GameObject parent) => new GameObject(name, parent.transform).AddComponent<SpriteRenderer>();

        private static Sprite Picture(string name)
        {
            var sprite = Sprite.Create(Texture.Solid(1, 1, new Color32(255, 255, 255, 255)));
            sprite.name = name;
            return sprite;
        }
    }

    /// <summary>Lengths, in frames, of the runs where the values are true.</summary>
    private static List<int> Runs(IEnumerable<bool> values)
    {
        var runs = new List<int>();
        var length = 0;
        // The appended false closes a run that lasts to the final sample. For example, true, true,
        // false, true gives 2 and 1.
        foreach (var value in values.Append(false))
        {
            if (value) length++;
            else if (length > 0)
            {
                runs.Add(length);
                length = 0;
            }
        }
        return runs;
    }

    /// <summary>
    /// The rows fit a downward shift of 3.5 and a limit of 0.35 on each axis. A target at (2, 3)
    /// becomes (2, -0.5) and is clamped to (0.35, -0.35), while (-0.2, 3.6) becomes (-0.2, 0.1) and
    /// passes unclamped.
    /// </summary>
    [Theory]
    [InlineData(2f, 3f, 0.35f, -0.35f)]
    [InlineData(0f, 3.5f, 0f, 0f)]
    [InlineData(-0.2f, 3.6f, -0.2f, 0.1f)]
    [InlineData(-9f, -9f, -0.35f, -0.35f)]
    public void The_eyes_head_for_the_target_shifted_down_and_clamped_to_the_look_limit(float x, float y, float goalX, float goalY)
    {
        using var face = new Face();
        var target = new GameObject("Target").transform;
        target.position = new Vector3(x, y, 0f);

        face.Handle.SetTarget(target);
        // The eyes travel to their goal over several frames, so they get three seconds to settle
        // within the 0.001 tolerance.
        face.Host.StepSeconds(3f);

        foreach (var iris in new[] { face.Handle.irisesLeft!, face.Handle.irisesRight! })
        {
            Assert.Equal(goalX, iris.transform.localPosition.X, 0.001f);
            Assert.Equal(goalY, iris.transform.localPosition.Y, 0.001f);
        }
    }

    [Fact]
    public void An_emotion_swaps_both_pictures_and_an_unknown_one_changes_nothing()
    {
        using var face = new Face();

        face.Handle.TransEmotion("worry");
        var worried = (face.Lids, face.Handle.mouth!.sprite!.name);
        // No entry exists for this name, so the pictures set by "worry" must survive the call.
        face.Handle.TransEmotion("furious");

        Assert.Equal(("lids worry", "mouth worry"), worried);
        Assert.Equal(worried, (face.Lids, face.Handle.mouth.sprite.name));
    }

    [Fact]
    public void A_counted_blink_of_both_eyes_shuts_them_count_plus_one_times_and_ends_on_the_default_face()
    {
        using var face = new Face();
        // Locks out the automatic blink; the requested one must run regardless.
        face.Handle.LockingBlink = true;

        face.Handle.BlinkEye(BlinkEyeEnum.Both, 5);
        var lids = face.Watch(2.5f, () => face.Lids);

        var shut = Runs(lids.Select(name => name == "lids closed"));
        // A count of 5 gives six closings, each lasting about twelve frames, or 0.2 seconds at 60
        // frames a second.
        Assert.Equal(6, shut.Count);
        Assert.All(shut, frames => Assert.InRange(frames, 11, 13));
        Assert.Equal("lids default", lids[^1]);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void The_automatic_blink_shows_the_closed_eyes_for_a_tenth_of_a_second_every_two_seconds_unless_locked(bool locked, int blinks)
    {
        using var face = new Face();
        face.Handle.LockingBlink = locked;

        // Five seconds at one blink every two seconds leaves room for two blinks, each about six
        // frames long.
        var closed = Runs(face.Watch(5f, () => face.Handle.eyesClose!.gameObject.activeSelf));

        // This count carries the locked case, because the length check below passes on an empty
        // list.
        Assert.Equal(blinks, closed.Count);
        Assert.All(closed, frames => Assert.InRange(frames, 5, 7));
    }
}
