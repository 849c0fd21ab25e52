using System.Runtime.CompilerServices;

namespace Engine.Injection.Resolution;

/// <summary>Room for a few constructor arguments on the stack, so common constructions allocate no array.</summary>
[InlineArray(Length)]
internal struct ArgumentBuffer
{
    public const int Length = 4;

    private object? _first;
}
