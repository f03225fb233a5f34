using Raylib_cs;
using Image = Fairground.Engine.Image;

namespace Fairground.Desktop;

/// <summary>Draws worlds. It needs an open OpenGL context, and smooths edges itself: the window needs no multisampling.</summary>
/// <param name="waitsForSprites">True for stills. In play a new icon is rather blurred for a frame or two than late.</param>
public sealed unsafe class Painter(bool waitsForSprites) : IDisposable
{
    /// <summary>Unused meshes and sprites are freed this often, and at each scene load.</summary>
    const int FramesPerSweep = 1000;

    static readonly Colour Bars = Colour.Hex(0x17142A);

    readonly Film film = new();
    readonly ModelPainter models = new();
    readonly GraphicPainter graphics = new(waitsForSprites);
    Camera? trailedCamera;
    Trail? cameraTrail;
    Node? sweptCanvas;
    int framesSinceSweep;

    /// <summary>Notes where everything is. Called after every tick, it lets frames be drawn between ticks.</summary>
    public void Capture(World world)
    {
        var moment = Trail.MomentOf(world);
        foreach (var renderer in world.Each<Renderer>())
            renderer.DrawingNotes = Trail.Extend(renderer.DrawingNotes, renderer.Node, moment);
        foreach (var image in world.Each<Image>())
            image.DrawingNotes = Trail.Extend(image.DrawingNotes, image.Node, moment);
        foreach (var label in world.Each<Label>())
            label.DrawingNotes = Trail.Extend(label.DrawingNotes, label.Node, moment);
        if (world.Camera is not { } camera)
            return;
        cameraTrail = Trail.Extend(TrailOf(camera), camera.Node, moment);
        trailedCamera = camera;
    }

    /// <summary>Fills the window: the world and its canvas within the view, and dark bars round it.</summary>
    /// <param name="world">What to draw.</param>
    /// <param name="blend">How far the frame lies from the tick before the last to the last, from 0 to 1.</param>
    /// <param name="view">Where to draw it.</param>
    /// <param name="over">A canvas of the program's own, drawn over the world's.</param>
    public void Draw(World world, float blend, Viewport view, Node? over = null)
    {
        var shot = new Shot(world, Math.Clamp(blend, 0, 1), new(view.Width, view.Height));
        Eye? eye = world.Camera is { } camera ? new(camera, shot.PoseOf(TrailOf(camera), camera.Node)) : null;
        SweepWhenDue(world);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);

        if (eye != null)
            models.Prepare(shot, eye.Value);
        film.Begin(view.Width, view.Height, world.Lighting);
        // Without a graphics card the shadow maps are being filled meanwhile, by other cores.
        graphics.Gather(shot, eye, over);
        if (eye != null)
        {
            models.DrawSolid();
            graphics.DrawLying();
            models.DrawSeeThrough();
            graphics.DrawStanding();
        }
        BindWindow(view);
        Finish();
    }

    /// <summary>Saves the picture just drawn as PNG or JPEG, by the path's ending.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public void Save(Viewport view, string path)
    {
        // A window's own pixels cannot be trusted while it is hidden or covered.
        var (width, height) = (view.Width, view.Height);
        using var print = new Target(width, height, Texture.Blank(width, height, Gl.Rgba8, Gl.Rgba), null);
        Finish();
        PictureFile.Write(path, width, height, print.Read());
    }

    public void Dispose()
    {
        film.Dispose();
        models.Dispose();
        graphics.Dispose();
    }

    static void BindWindow(Viewport view)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        // Developing covers the whole view, so only a window wider or taller than the view has bars to clear.
        if (view.X > 0 || view.Y > 0 || view.Width < Raylib.GetRenderWidth() || view.Height < Raylib.GetRenderHeight())
        {
            Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
            Gl.Clear(Gl.ColourBit);
        }
        Gl.Viewport(view.X, Math.Max(0, Raylib.GetRenderHeight() - view.Y - view.Height), view.Width, view.Height);
    }

    void Finish()
    {
        film.Develop();
        graphics.DrawOnTop();
    }

    Trail? TrailOf(Camera camera) => camera == trailedCamera ? cameraTrail : null;

    void SweepWhenDue(World world)
    {
        // Every loaded scene has a canvas of its own.
        if (world.Canvas == sweptCanvas && ++framesSinceSweep < FramesPerSweep)
            return;
        (sweptCanvas, framesSinceSweep) = (world.Canvas, 0);
        models.Sweep();
        graphics.Sweep();
    }
}
