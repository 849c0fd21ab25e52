using System.Globalization;
using System.Text;
using System.Text.Unicode;
using Engine.Core;
using Engine.Injection;
using Engine.Loop;
using Color = Engine.Mathematics.Color;
using Time = Engine.Loop.Time;

namespace Orvane.Utilities.ApplicationServices;

/// <summary>
/// A smoothed frame-time and frame-rate read-out drawn over everything at the top left of the screen. It hides its object
/// when it starts; it averages and draws only while some other code keeps the object active.
/// </summary>
public sealed class Fps : Behaviour, IDrawPass
{
    private const float NewestFrameWeight = 0.1f;
    private const int HeightPercent = 2;

    private readonly byte[] readOut = new byte[96];
    private int readOutLength;
    private float deltaTime;

    [Inject]
    private DrawPasses drawPasses = null!;

    /// <summary>Colour of the read-out; opaque red by default.</summary>
    public Color c = new(1f, 0f, 0f, 1f);

    /// <inheritdoc />
    public int Order => DrawOrder.Overlay;

    /// <summary>The text drawn last.</summary>
    internal string ReadOut => Encoding.UTF8.GetString(readOut, 0, readOutLength);

    /// <inheritdoc />
    protected override void OnEnable() => drawPasses.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => drawPasses.Remove(this);

    /// <inheritdoc />
    protected override void Start() => gameObject.SetActive(false);

    /// <inheritdoc />
    protected override void Update() => deltaTime += NewestFrameWeight * (Time.deltaTime - deltaTime);

    /// <inheritdoc />
    public void Draw(DrawContext context)
    {
        readOutLength = Utf8.TryWrite(readOut, CultureInfo.InvariantCulture, $"{deltaTime * 1000f:0.0} ms ({1f / deltaTime:0.} fps)", out var written)
            ? written
            : 0;
        context.DrawText(readOut.AsSpan(0, readOutLength), 0, 0, context.Display.Height * HeightPercent / 100, c);
    }
}
