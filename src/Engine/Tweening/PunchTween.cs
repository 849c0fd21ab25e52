using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// A punch: the value shakes from its start towards start + punch and back, <c>vibrato</c> times over the duration,
/// fading out to rest exactly at the start; swings past the start are scaled by <c>elasticity</c>.
/// </summary>
internal sealed class PunchTween<TSlot> : TweenBase where TSlot : struct, ITweenSlot<Vector3>
{
    private TSlot _slot;
    private Vector3 _start;
    private Vector3 _punch;
    private int _vibrato;
    private float _elasticity;

    public void Setup(TSlot slot, Vector3 punch, int vibrato, float elasticity)
    {
        _slot = slot;
        _punch = punch;
        _vibrato = vibrato;
        _elasticity = elasticity;
    }

    protected override void CaptureStart() => _start = _slot.Read();

    protected override void Apply(float eased, int cycle, bool callbacks) => _slot.Write(_start + _punch * Shake(eased));

    protected override void OnReset()
    {
        _slot = default;
        _start = _punch = Vector3.Zero;
        _vibrato = 0;
        _elasticity = 0f;
    }

    private float Shake(float t)
    {
        if (t >= 1f) return 0f;
        float wave = MathF.Sin(2f * MathF.PI * _vibrato * t);
        if (wave < 0f) wave *= _elasticity;
        return wave * (1f - t);
    }
}
