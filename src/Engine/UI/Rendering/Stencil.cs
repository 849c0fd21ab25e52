using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine.UI.Rendering;

/// <summary>The few OpenGL stencil calls the UI's image masks need, which the drawing library does not wrap.</summary>
internal static partial class Stencil
{
    private const string Library = "opengl";
    private const int StencilTest = 0x0B90;
    private const int StencilBufferBit = 0x0400;
    private const int Equal = 0x0202;
    private const int Keep = 0x1E00;
    private const int Increment = 0x1E02;
    private const int Decrement = 0x1E03;

    static Stencil() => NativeLibrary.SetDllImportResolver(typeof(Stencil).Assembly, Resolve);

    /// <summary>Turns the test off: everything draws.</summary>
    public static void Off() => glDisable(StencilTest);

    /// <summary>Turns the test on with the whole buffer at 0.</summary>
    public static void Clear()
    {
        glEnable(StencilTest);
        glStencilMask(0xFF);
        glClearStencil(0);
        glClear(StencilBufferBit);
    }

    /// <summary>What is drawn next raises the stencil from <paramref name="level"/> to the next level, where it passes.</summary>
    public static void Raise(int level) => Write(level, Increment);

    /// <summary>What is drawn next lowers the stencil from <paramref name="level"/> to the one below, where it passes.</summary>
    public static void Lower(int level) => Write(level, Decrement);

    /// <summary>What is drawn next shows only where the stencil is at <paramref name="level"/>, and leaves it as it is.</summary>
    public static void DrawAt(int level)
    {
        glStencilFunc(Equal, level, 0xFF);
        glStencilOp(Keep, Keep, Keep);
    }

    private static void Write(int level, int operation)
    {
        glStencilFunc(Equal, level, 0xFF);
        glStencilOp(Keep, Keep, operation);
    }

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? paths)
    {
        if (name != Library) return IntPtr.Zero;
        var candidates = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : new[] { "libGL.so.1", "libGL.so" };
        foreach (var candidate in candidates)
            if (NativeLibrary.TryLoad(candidate, assembly, paths, out var handle)) return handle;
        return IntPtr.Zero;
    }

    [LibraryImport(Library)]
    private static partial void glEnable(int capability);

    [LibraryImport(Library)]
    private static partial void glDisable(int capability);

    [LibraryImport(Library)]
    private static partial void glStencilMask(uint mask);

    [LibraryImport(Library)]
    private static partial void glClearStencil(int value);

    [LibraryImport(Library)]
    private static partial void glClear(int mask);

    [LibraryImport(Library)]
    private static partial void glStencilFunc(int function, int reference, uint mask);

    [LibraryImport(Library)]
    private static partial void glStencilOp(int fail, int depthFail, int pass);
}
