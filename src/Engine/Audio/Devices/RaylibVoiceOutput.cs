/*
 * Plays one pooled voice through a raylib stream that is refilled by polling once per frame. Start
 * only resets state; the Refill that AudioSystem makes right after it queues samples and then
 * begins playback. The read cursor runs ahead of the voice's own time by what is queued, and
 * realigns only when the voice's seek count changes.
 */
using Raylib_cs;

namespace Engine.Audio.Devices;

/// <summary>One voice on raylib's device: an audio stream of its own, fed from the clip every frame.</summary>
internal sealed unsafe class RaylibVoiceOutput : IVoiceOutput
{
    /// <summary>Output rate of every voice stream; raylib converts to the device's rate.</summary>
    public const int SampleRate = 44100;

    /// <summary>Frames in each of a stream's two buffers (about 46 ms).</summary>
    public const int FramesPerBuffer = 2048;

    private readonly AudioStream _stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
    private readonly float[] _buffer = new float[FramesPerBuffer * 2];
    private double _cursor;
    private int _seekCount = -1;
    /// <summary>
    /// Below any gain from 0 up, so the first unpaused refill sets the stream's volume; it survives
    /// Start because the stream keeps its volume too.
    /// </summary>
    private float _gain = -1f;
    private bool _playing;
    private bool _paused;

    public void Start(Voice voice)
    {
        Raylib.StopAudioStream(_stream);
        _playing = false;
        _paused = false;
        // Begin has raised the voice's count to at least 1, so -1 forces the next refill to take
        // its cursor from the voice's time.
        _seekCount = -1;
    }

    public void Stop()
    {
        Raylib.StopAudioStream(_stream);
        _playing = false;
        _paused = false;
    }

    public void Refill(Voice voice, float gain, bool paused)
    {
        if (paused)
        {
            if (_playing && !_paused) Raylib.PauseAudioStream(_stream);
            _paused = true;
            return;
        }

        if (gain != _gain)
        {
            Raylib.SetAudioStreamVolume(_stream, gain);
            _gain = gain;
        }
        if (voice.SeekCount != _seekCount)
        {
            _cursor = voice.Time * voice.Clip.Frequency;
            _seekCount = voice.SeekCount;
        }

        // Clip frames per output frame: a 22050 Hz clip at pitch 1 gives 0.5, so each clip frame
        // spans two output frames.
        var step = voice.Pitch * (double)voice.Clip.Frequency / SampleRate;
        for (var filled = 0; filled < 2 && Raylib.IsAudioStreamProcessed(_stream); filled++)
        {
            VoiceRenderer.Render(voice.Clip, ref _cursor, step, voice.Loop, _buffer);
            fixed (float* data = _buffer) Raylib.UpdateAudioStream(_stream, data, FramesPerBuffer);
        }

        // A voice first refilled while paused has _paused set but was never played, so _playing is
        // tested first.
        if (!_playing) Raylib.PlayAudioStream(_stream);
        else if (_paused) Raylib.ResumeAudioStream(_stream);
        _playing = true;
        _paused = false;
    }

    public void Dispose() => Raylib.UnloadAudioStream(_stream);
}
