using Raylib_cs;

namespace Fairground.Desktop;

/// <summary>Draws worlds. It needs an open OpenGL context.</summary>
public sealed class Painter : IDisposable
{
    public void Capture(World world) { }

    public void Draw(World world, float blend, Viewport view) => Raylib.ClearBackground(Color.SkyBlue);

    public void Save(Viewport view, string path)
    {
        var picture = Raylib.LoadImageFromScreen();
        bool isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new IOException($"Cannot write {path}.");
    }

    public void Dispose() { }
}
