using System.Numerics;
using Engine.Core;

namespace Engine.Assets.Operations;

/// <summary>Where and how an instance is placed: under a parent, in world space or not, or at a world position and rotation.</summary>
internal readonly record struct InstancePlacement(Transform? Parent, bool InWorldSpace, (Vector3 Position, Quaternion Rotation)? At);
