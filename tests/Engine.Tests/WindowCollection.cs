using System.Runtime.InteropServices;

namespace Engine.Tests;

/// <summary>
/// The window, its graphics context and the audio device are one per process (the graphics library keeps them in
/// globals), so tests that open a window run one at a time, after the parallel ones, with the display held open.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<DisplayHold>
{
    public const string Name = "Window";
}

/// <summary>
/// One connection to the X display for the whole window collection: a virtual X server resets when its last client
/// leaves, and a window opened during that reset fails inside the graphics library; with this client the server stays up
/// between one test's window and the next.
/// </summary>
public sealed class DisplayHold : IDisposable
{
    private readonly IntPtr _display;

    public DisplayHold()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        try
        {
            _display = XOpenDisplay(IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
        }
    }

    public void Dispose()
    {
        if (_display != IntPtr.Zero) XCloseDisplay(_display);
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
