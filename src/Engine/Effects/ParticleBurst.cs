namespace Engine.Effects;

/// <summary>A number of particles emitted at once, time seconds into each cycle of the system.</summary>
public readonly record struct ParticleBurst(float time, int count);
