namespace Engine.Drawing;

/// <summary>Still pictures through a camera: render once into a temporary target, read it back as RGB, release the target.</summary>
public static class CameraCapture
{
    /// <summary>
    /// Draws the camera once into a new width × height target and returns its picture as a readable RGB texture. The
    /// camera's own target is restored afterwards; the caller owns the texture.
    /// </summary>
    public static Texture Capture(Camera camera, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var previous = camera.targetTexture;
        using var target = new RenderTexture(width, height);
        camera.targetTexture = target;
        try
        {
            camera.Render();
            return target.ToTexture();
        }
        finally
        {
            camera.targetTexture = previous;
        }
    }

    /// <summary>Writes a readable texture as a PNG file, replacing any file there and creating its folder.</summary>
    public static void WritePng(Texture texture, string path)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, texture.EncodeToPNG());
    }
}
