using System.Numerics;
using Engine.Drawing;
using Engine.Loop;
using Engine.Mathematics;
using Engine.Tweening;
using Random = Engine.Mathematics.Random;

namespace Engine.Effects;

/// <summary>
/// Emits particles at its transform into world space, in bursts and continuously, and moves them with their start speed
/// and gravity while their size and colour change over their life. It steps with scaled frame time; with a fixed seed
/// and a fixed step it replays exactly. Particles are drawn as the sprite, or as flat squares without one.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>Slack for float frame times adding up to a whole particle.</summary>
    private const float EmitTolerance = 1e-4f;

    private Particle[] _particles = new Particle[64];
    private ParticleBurst[] _bursts = [];

    // The bursts in time order, sized when the bursts are set so that playing allocates nothing.
    private ParticleBurst[] _sortedBursts = [];
    private ParticleRandom _random;
    private float _cycleTime;
    private float _emitDebt;
    private int _nextBurst;
    private bool _emitting;
    private Bounds _bounds;
    private float _duration = 5f;

    /// <summary>Seconds of one emission cycle (5 by default); must be positive.</summary>
    public float duration
    {
        get => _duration;
        set => _duration = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"The duration of the particle system on '{name}' must be positive.");
    }

    /// <summary>Starts a new cycle when one ends (true by default); otherwise emission stops after one cycle.</summary>
    public bool loop { get; set; } = true;

    /// <summary>Plays each time the component becomes enabled on an active object (true by default).</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange startLifetime { get; set; } = 1f;

    /// <summary>World units per second at emission.</summary>
    public FloatRange startSpeed { get; set; } = 5f;

    /// <summary>Particle width and height in world units at emission.</summary>
    public FloatRange startSize { get; set; } = 0.1f;

    /// <summary>Particle turn in degrees at emission.</summary>
    public FloatRange startRotation { get; set; } = 0f;

    /// <summary>Particle colour at emission.</summary>
    public Color startColor { get; set; } = Color.white;

    /// <summary>Acceleration of every particle, world units per second squared.</summary>
    public Vector2 gravity { get; set; }

    /// <summary>Particles emitted per second while emitting.</summary>
    public float rateOverTime { get; set; } = 10f;

    /// <summary>Bursts within each cycle.</summary>
    public ParticleBurst[] bursts
    {
        get => _bursts;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _bursts = value;
            if (_sortedBursts.Length != value.Length) _sortedBursts = new ParticleBurst[value.Length];
        }
    }

    /// <summary>Emission direction in degrees, counter-clockwise from +x, added to the transform's turn (90, up, by default).</summary>
    public float direction { get; set; } = 90f;

    /// <summary>Full width in degrees of the cone particles leave in (30 by default; 360 for all round).</summary>
    public float spread { get; set; } = 30f;

    /// <summary>Radius of the disc around the transform that particles start in (0: the transform's point).</summary>
    public float radius { get; set; }

    /// <summary>Size multiplier over a particle's life (0 to 1); null keeps the start size.</summary>
    public EaseCurve? sizeOverLifetime { get; set; }

    /// <summary>Colour multiplier over a particle's life (0 to 1); null keeps the start colour.</summary>
    public ColorGradient? colorOverLifetime { get; set; }

    /// <summary>At most this many particles live at once (1000 by default).</summary>
    public int maxParticles { get; set; } = 1000;

    /// <summary>The picture of each particle; null draws flat squares.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>Seed used at each Play when <see cref="useAutoRandomSeed"/> is off.</summary>
    public uint randomSeed { get; set; }

    /// <summary>Draws a fresh seed from the engine's generator at each Play (true by default).</summary>
    public bool useAutoRandomSeed { get; set; } = true;

    /// <summary>True from Play until Stop, or until a non-looping cycle has ended and its particles have died.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>True while new particles are emitted.</summary>
    public bool isEmitting => isPlaying && _emitting;

    /// <summary>Live particles.</summary>
    public int particleCount { get; private set; }

    /// <summary>The live particles, for inspection.</summary>
    internal ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, particleCount);

    /// <summary>Seconds into the current cycle.</summary>
    public float time => _cycleTime;

    /// <summary>The box around the live particles (a point at the transform when there are none).</summary>
    public override Bounds bounds => particleCount > 0 ? _bounds : new Bounds(transform.position, Vector3.Zero);

    /// <summary>Starts emitting from the beginning of a cycle; particles already alive go on.</summary>
    public void Play()
    {
        if (isPlaying && _emitting) return;
        _random = new ParticleRandom(useAutoRandomSeed ? (uint)Random.Range(1, int.MaxValue) : randomSeed);
        _bursts.CopyTo(_sortedBursts, 0);
        Array.Sort(_sortedBursts, static (a, b) => a.time.CompareTo(b.time));
        _cycleTime = 0f;
        _emitDebt = 0f;
        _nextBurst = 0;
        _emitting = true;
        isPlaying = true;
    }

    /// <summary>Stops emitting; live particles finish their lives unless clear is set.</summary>
    public void Stop(bool clear = false)
    {
        isPlaying = false;
        _emitting = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => particleCount = 0;

    /// <summary>Emits count particles now, playing or not.</summary>
    public void Emit(int count)
    {
        var origin = transform.position;
        var baseAngle = transform.eulerAngles.Z + direction;
        for (var i = 0; i < count && particleCount < maxParticles; i++) Spawn(origin, baseAngle);
    }

    /// <summary>Advances emission and every particle by deltaTime seconds.</summary>
    public void Simulate(float deltaTime)
    {
        if (!(deltaTime > 0f)) return;
        Age(deltaTime);
        if (isPlaying && _emitting) EmitFor(deltaTime);
        if (isPlaying && !_emitting && particleCount == 0) isPlaying = false;
        UpdateBounds();
    }

    protected override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void Update() => Simulate(Time.deltaTime);

    protected internal override void Render(in RenderView view)
    {
        var texture = sprite?.texture;
        if (texture is { NativeId: 0 }) return;
        var uv = UvRect();
        for (var i = 0; i < particleCount; i++)
        {
            ref readonly var p = ref _particles[i];
            var t = p.Progress;
            var size = p.Size * (sizeOverLifetime?.Evaluate(t) ?? 1f);
            var colour = colorOverLifetime is null ? p.Color : p.Color * colorOverLifetime.Evaluate(t);
            if (size <= 0f || colour.a <= 0f) continue;
            var radians = p.Rotation * Mathf.Deg2Rad;
            var right = new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f) * (size * 0.5f);
            var up = new Vector3(-right.Y, right.X, 0f);
            var centre = new Vector3(p.Position, p.Z);
            view.DrawQuad(texture, centre - right - up, centre - right + up, centre + right + up, centre + right - up, uv, colour);
        }
    }

    private Rect UvRect()
    {
        if (sprite is null) return new Rect(0f, 0f, 1f, 1f);
        var rect = sprite.rect;
        float width = sprite.texture.width, height = sprite.texture.height;
        return new Rect(rect.x / width, rect.y / height, rect.width / width, rect.height / height);
    }

    private void Age(float deltaTime)
    {
        var i = 0;
        while (i < particleCount)
        {
            ref var p = ref _particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--particleCount];
                continue;
            }
            p.Velocity += gravity * deltaTime;
            p.Position += p.Velocity * deltaTime;
            i++;
        }
    }

    private void EmitFor(float deltaTime)
    {
        var remaining = deltaTime;
        while (_emitting)
        {
            var step = MathF.Min(remaining, duration - _cycleTime);
            _cycleTime += step;
            remaining -= step;
            _emitDebt += rateOverTime * step;
            var whole = (int)(_emitDebt + EmitTolerance);
            _emitDebt -= whole;
            Emit(whole);
            while (_nextBurst < _sortedBursts.Length && _sortedBursts[_nextBurst].time <= _cycleTime) Emit(_sortedBursts[_nextBurst++].count);
            if (_cycleTime < duration) return;
            if (!loop)
            {
                _emitting = false;
                return;
            }
            _cycleTime = 0f;
            _nextBurst = 0;
            if (remaining <= 0f) return;
        }
    }

    private void Spawn(Vector3 origin, float baseAngle)
    {
        if (particleCount == _particles.Length) Array.Resize(ref _particles, Math.Min(_particles.Length * 2, Math.Max(maxParticles, 1)));
        var angle = (baseAngle + _random.Range(-0.5f, 0.5f) * spread) * Mathf.Deg2Rad;
        var heading = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var offset = Vector2.Zero;
        if (radius > 0f)
        {
            var around = _random.NextFloat() * MathF.Tau;
            offset = new Vector2(MathF.Cos(around), MathF.Sin(around)) * (radius * MathF.Sqrt(_random.NextFloat()));
        }
        _particles[particleCount++] = new Particle
        {
            Position = new Vector2(origin.X, origin.Y) + offset,
            Z = origin.Z,
            Velocity = heading * startSpeed.Pick(ref _random),
            Lifetime = startLifetime.Pick(ref _random),
            Size = startSize.Pick(ref _random),
            Rotation = startRotation.Pick(ref _random),
            Color = startColor,
        };
    }

    private void UpdateBounds()
    {
        if (particleCount == 0) return;
        Vector2 min = _particles[0].Position, max = min;
        var largest = 0f;
        for (var i = 0; i < particleCount; i++)
        {
            ref readonly var p = ref _particles[i];
            min = Vector2.Min(min, p.Position);
            max = Vector2.Max(max, p.Position);
            largest = MathF.Max(largest, p.Size * (sizeOverLifetime?.Evaluate(p.Progress) ?? 1f));
        }
        var pad = new Vector2(largest, largest) * 0.7072f;
        var z = transform.position.Z;
        _bounds = Bounds.FromMinMax(new Vector3(min - pad, z), new Vector3(max + pad, z));
    }
}
