/*
 * Checks the real renderer by reading colours out of saved pictures. Each Subject describes a
 * small scene, which Prints plays and draws in a child process, a frame after every tick and then
 * a last one that is saved. The test plays the same subject again in its own process, without
 * drawing, to get the camera, and uses ToScreen to find the canvas point where something should
 * show. This works only if a subject plays the same way each time. Pictures are filed by the
 * subject's name, so names have to differ.
 */
namespace Fairground.Games.Tests.Desktop;

/// <summary>
/// The class fixture shares one Prints between all these tests, so the child process runs once, at
/// the first call of Of.
/// </summary>
public sealed class RendererTests(Prints prints) : IClassFixture<Prints>
{
    /// <summary>In canvas units, of which two make a pixel.</summary>
    const float Near = 5;

    static readonly Colour Red = new(1, 0, 0);
    static readonly Colour Green = new(0, 1, 0);
    static readonly Colour Blue = new(0, 0, 1);
    static readonly Colour Yellow = new(1, 1, 0);

    static readonly Subject Balls = new(
        "balls",
        stage =>
        {
            // The camera has to be set up first, because the yellow ball's place is worked out
            // from the camera's position.
            stage.Camera.Watch(Vector3.Zero, offset: new(5, 9, -11));
            Ball(stage, Red, new(2, 0, 1));
            Ball(stage, Green, new(-1, 3, 0));
            // A yaw of 90 turns this one's +z to +x.
            Glowing(
                stage.Place(Model.Of(m => m.Sphere(Blue, 0.3f, 16).At(0, 0, 1)), new(-3, 0, -2), yaw: 90).Scaled(2)
            );
            // Made last, but wholly behind the red one.
            Ball(stage, Yellow, Vector3.Lerp(stage.Camera.Node.Position, new(2, 0, 1), 1.5f));
        }
    );

    [LinuxFact]
    public void AModelIsDrawnWhereTheCameraSaysAndHidesWhatIsBehindIt()
    {
        var (print, camera) = (prints.Of(Balls), Balls.Play().Camera!);

        AssertNear(camera.ToScreen(new(2, 0, 1)), print.MiddleOf(Red));
        AssertNear(camera.ToScreen(new(-1, 3, 0)), print.MiddleOf(Green));
        // The blue sphere sits at local (0, 0, 1). Scaled by 2 and turned to +x, that is (2, 0, 0)
        // from its node at (-3, 0, -2), which gives (-1, 0, -2).
        AssertNear(camera.ToScreen(new(-1, 0, -2)), print.MiddleOf(Blue));
        // The yellow ball is on the same line of sight at one and a half times the distance. Being
        // made last, it would paint over the red one if depth were ignored.
        AssertAlike(Red, print.At(camera.ToScreen(new(2, 0, 1))));
    }

    static readonly Subject Shadows = new(
        "shadows",
        stage =>
        {
            // The sun shines down and toward +x at 45 degrees, so something at height h casts its
            // shadow h further along x. Both blocks are at height 2, which puts their shadows
            // around x = 2.
            stage.World.Lighting = new() { SunDirection = Vector3.Normalize(new(1, -1, 0)) };
            stage.Camera.Watch(Vector3.Zero, offset: new(0, 16, -8));
            stage.Place(Model.Of(m => m.Sheet(Palette.Silver, 40, 40))).Shadowless();
            var block = Model.Of(m => m.Block(Red, 1, 1, 1));
            stage.Place(block, new(0, 2, 2));
            stage.Place(block, new(0, 2, -2)).Shadowless();
        }
    );

    [LinuxFact]
    public void AShadowFallsAwayFromTheSunUnlessItIsSwitchedOff()
    {
        var (print, camera) = (prints.Of(Shadows), Shadows.Play().Camera!);
        // A spot that no shadow reaches, as the measure for the others.
        var sunlit = Floor(0, 7);

        // Shaded ground is darker than sunlit ground but not black. The lower bound also rules out
        // that a pure red block, which has no green, is seen in place of the floor.
        Assert.InRange(Floor(2, 2).G, 0.2f * sunlit.G, 0.9f * sunlit.G);
        // This is the side toward the sun, where the shadow would lie if its direction were
        // reversed.
        AssertAlike(sunlit, Floor(-2, 2));
        // Here the second block's shadow would fall if Shadowless did not hold.
        AssertAlike(sunlit, Floor(2, -2));

        Colour Floor(float x, float z) => print.At(camera.ToScreen(new(x, 0, z)));
    }

    /// <summary>A block that slides along +z a tick at a time, and one that rests where the sun's shadow misses.</summary>
    static readonly Subject Contact = new(
        "contact",
        stage =>
        {
            stage.World.Lighting = new() { SunDirection = Vector3.Normalize(new(1, -1, 0)) };
            stage.Camera.Watch(Vector3.Zero, offset: new(0, 16, -8));
            stage.Place(Model.Of(m => m.Sheet(Palette.Silver, 40, 40))).Shadowless();
            stage.Place(Model.Of(m => m.Block(Red, 2, 1, 2)), new(-3, 0.5f, 0));
            var slider = stage.Place(Model.Of(m => m.Block(Red, 1, 1, 1)), new(0, 2, -3));
            // Four ticks of 1.5 take the slider from z = -3 to z = 3.
            slider.Add(new Readout(() => slider.Z += 1.5f));
        }
    );

    [LinuxFact]
    public void AShadowFollowsWhatCastsItAndTheGroundDarkensRightUnderAThing()
    {
        var (print, camera) = (prints.Of(Contact), Contact.Play().Camera!);
        var sunlit = Floor(-6, 6);

        // The slider stands at z = 3 once it is drawn, and casts toward +x from there only; the resting block's shadow
        // stays where it fell.
        Assert.InRange(Floor(2, 3).G, 0.2f * sunlit.G, 0.9f * sunlit.G);
        // The slider stood at z = -1.5 after its first tick, so a shadow kept from that frame
        // would show here.
        AssertAlike(sunlit, Floor(2, -1.5f));
        // The resting block ends at x = -2 and is 1 high, so its shadow reaches x = -1 and covers
        // this point.
        Assert.InRange(Floor(-1.5f, 0).G, 0.2f * sunlit.G, 0.9f * sunlit.G);
        // At the foot of the resting block, on the side that faces the camera and away from the sun's shadow; a
        // little further off there is nothing.
        Assert.InRange(Floor(-3, -1.1f).G, 0.3f * sunlit.G, 0.92f * sunlit.G);
        // The block's near face is at z = -1. The point above is 0.1 from it and this one 1.2, so
        // the darkening has to fade out in between.
        AssertAlike(sunlit, Floor(-3, -2.2f));

        Colour Floor(float x, float z) => print.At(camera.ToScreen(new(x, 0, z)));
    }

    /// <summary>A block that comes into sight at the second tick and then slides along +z a tick at a time.</summary>
    static readonly Subject Arrival = new(
        "arrival",
        stage =>
        {
            stage.World.Lighting = new() { SunDirection = Vector3.Normalize(new(1, -1, 0)) };
            stage.Camera.Watch(Vector3.Zero, offset: new(0, 16, -8));
            var ground = stage.Place(Model.Of(m => m.Sheet(Palette.Silver, 40, 40))).Shadowless();
            stage.Place(Model.Of(m => m.Block(Red, 2, 1, 2)), new(-3, 0.5f, 0));
            var newcomer = stage.Place(Model.Of(m => m.Block(Red, 1, 1, 1)), new(0, 2, -3)).Hidden();
            // The count is a local of the setup, so it begins at zero in each play, in the child
            // process as well as in the test.
            var ticks = 0;
            ground.Add(
                new Readout(() =>
                {
                    // Nothing moves at the tick that shows the block. It is drawn at z = -3 after
                    // tick 2, at 0 after tick 3 and at 3 after tick 4.
                    if (++ticks == 2)
                        newcomer.Show();
                    else if (ticks > 2)
                        newcomer.Z += 3;
                })
            );
        }
    );

    [LinuxFact]
    public void WhatComesIntoSightAndThenMovesLeavesNoShadowBehind()
    {
        var (print, camera) = (prints.Of(Arrival), Arrival.Play().Camera!);
        var sunlit = Floor(-6, 6);

        Assert.InRange(Floor(2, 3).G, 0.2f * sunlit.G, 0.9f * sunlit.G);
        // These two spots were in shadow in the frames after ticks 2 and 3, and must be bright
        // again in the last one.
        AssertAlike(sunlit, Floor(2, -3));
        AssertAlike(sunlit, Floor(2, 0));
        Assert.InRange(Floor(-1.5f, 0).G, 0.2f * sunlit.G, 0.9f * sunlit.G);

        Colour Floor(float x, float z) => print.At(camera.ToScreen(new(x, 0, z)));
    }

    /// <summary>A block that stands for two ticks and is then taken far out of sight, by one that rests.</summary>
    static readonly Subject Departure = new(
        "departure",
        stage =>
        {
            stage.World.Lighting = new() { SunDirection = Vector3.Normalize(new(1, -1, 0)) };
            stage.Camera.Watch(Vector3.Zero, offset: new(0, 16, -8));
            var ground = stage.Place(Model.Of(m => m.Sheet(Palette.Silver, 40, 40))).Shadowless();
            stage.Place(Model.Of(m => m.Block(Red, 2, 1, 2)), new(-3, 0.5f, 0));
            var traveller = stage.Place(Model.Of(m => m.Block(Red, 1, 1, 1)), new(0, 2, -3));
            var ticks = 0;
            ground.Add(
                new Readout(() =>
                {
                    // The block is drawn in its first place after ticks 1 and 2. From tick 3 on it
                    // is at x = 60, well past the edge of the ground at x = 20.
                    if (++ticks == 3)
                        traveller.Position = new(60, 2, 0);
                })
            );
        }
    );

    [LinuxFact]
    public void WhatLeavesTheSightOfTheShadowsLeavesNoShadowBehind()
    {
        var (print, camera) = (prints.Of(Departure), Departure.Play().Camera!);
        var sunlit = Floor(-6, 6);

        AssertAlike(sunlit, Floor(2, -3));
        // The resting block must still cast its shadow, which shows that the bright spot above
        // does not come from shadows being missing altogether.
        Assert.InRange(Floor(-1.5f, 0).G, 0.2f * sunlit.G, 0.9f * sunlit.G);

        Colour Floor(float x, float z) => print.At(camera.ToScreen(new(x, 0, z)));
    }

    /// <summary>The camera slides along +x a tick at a time over blocks that stand still.</summary>
    static readonly Subject Panning = new(
        "panning",
        stage =>
        {
            stage.World.Lighting = new() { SunDirection = Vector3.Normalize(new(1, -1, 0)) };
            var look = Vector3.Zero;
            stage.Camera.Watch(look, offset: new(0, 16, -8));
            var ground = stage.Place(Model.Of(m => m.Sheet(Palette.Silver, 80, 40))).Shadowless();
            var block = Model.Of(m => m.Block(Red, 1, 1, 1));
            stage.Place(block, new(16, 2, 2));
            stage.Place(block, new(14, 2, -2));
            // The target is moved and used in one step, so four ticks bring the view to x = 16.
            // The ground is 80 wide and still reaches on to x = 40.
            ground.Add(new Readout(() => stage.Camera.Watch(look += new Vector3(4, 0, 0), new(0, 16, -8))));
        }
    );

    [LinuxFact]
    public void ShadowsOfWhatStandsStillStayRightWhileTheCameraMoves()
    {
        var (print, camera) = (prints.Of(Panning), Panning.Play().Camera!);
        var sunlit = Floor(13, 4);

        // It has come sixteen units since the first frame, far beyond the room that the shadow map leaves round the view.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(18, 2), (16, -2)])
            Assert.InRange(Floor(x, z).G, 0.2f * sunlit.G, 0.9f * sunlit.G);
        // The first block's shadow lies at x = 18. This point is as far off on its sunny side, and
        // the next is clear of both blocks.
        AssertAlike(sunlit, Floor(14, 2));
        AssertAlike(sunlit, Floor(18, -4.5f));

        Colour Floor(float x, float z) => print.At(camera.ToScreen(new(x, 0, z)));
    }

    [LinuxFact]
    public void TheSkyRunsFromTheHorizonAtTheBottomToItsTopAtTheTop()
    {
        var print = prints.Of(Canvas);
        // The expected colours are those of a default Lighting, so the canvas subject must leave
        // the lighting of its stage alone.
        var sky = new Lighting();

        // One canvas unit inside the edge is the middle of the outermost row of pixels.
        AssertAlike(sky.SkyTop, print.At(new(0, Interface.Size.Y / 2 - 1)));
        AssertAlike(sky.Horizon, print.At(new(0, 1 - Interface.Size.Y / 2)));
        // Halfway up, the sky has gone only a quarter of the way to its top colour, so the blend
        // is not linear.
        AssertAlike(sky.Horizon.Mixed(sky.SkyTop, 0.25f), print.At(Vector2.Zero));
    }

    /// <summary>Rows of three squares: the left in slot 0, the middle in slot 1 and the right in no slot.</summary>
    static readonly Subject Paints = new(
        "paints",
        stage =>
        {
            stage.Camera.Watch(Vector3.Zero, offset: new(0, 16, -1));
            // The four rows share this one model, so a material or tint that leaked from one copy
            // to another would show in a neighbouring row.
            var squares = Model.Of(m =>
            {
                m.Sheet(Red, 1, 1).At(-1, 0, 0).InSlot(0);
                m.Sheet(Green, 1, 1).InSlot(1);
                m.Sheet(Colour.White, 1, 1).At(1, 0, 0);
            });
            Row(z: 4);
            Row(z: 2).SetMaterial(Blue, slot: 1);
            // A tint multiplies each channel: white becomes 0x80FF00 and red 0x800000, while green
            // stays as it is.
            Row(z: 0).Tint = new(0.5f, 1, 0);
            // Half of each square's colour mixes with half of the blue sheet below, so red gives
            // 0x800080 and white 0x8080FF.
            Row(z: -2).Tint = Colour.White.WithAlpha(0.5f);
            Glowing(stage.Place(Model.Of(m => m.Sheet(Blue, 20, 20)), Axis.Down * 0.2f));

            Renderer Row(float z) => Glowing(stage.Place(squares, Axis.Forward * z)).Get<Renderer>();
        }
    );

    [LinuxTheory]
    [InlineData("its own colours", 4, 0xFF0000, 0x00FF00, 0xFFFFFF)]
    [InlineData("blue in slot 1", 2, 0xFF0000, 0x0000FF, 0xFFFFFF)]
    [InlineData("a tint", 0, 0x800000, 0x00FF00, 0x80FF00)]
    [InlineData("half clear over blue", -2, 0x800080, 0x008080, 0x8080FF)]
    public void EachCopyOfAMeshShowsItsOwnPaint(string paint, float z, int left, int middle, int right)
    {
        var (print, camera) = (prints.Of(Paints), Paints.Play().Camera!);

        foreach (var (x, colour) in new[] { (-1, left), (0, middle), (1, right) })
            AssertAlike(Colour.Hex(colour), print.At(camera.ToScreen(new(x, 0, z))), $"With {paint}, at x = {x}: ");
    }

    static readonly Subject Canvas = new(
        "canvas",
        stage =>
        {
            stage.Camera.Watch(Vector3.Zero, offset: Axis.Back * 10);
            var canvas = stage.World.Canvas;
            canvas.Plate(new(800, 100), Blue, new(100, 600), corner: 0);
            // The bar is 800 wide around x = 100, so it runs from -300 to 500. A quarter of it is
            // 200, which ends the fill at -100.
            canvas.Plate(new(800, 100), Red, new(100, 600), corner: 0).Fill = 0.25f;
            canvas.Text("L", 400, new(-200, -400), Green);
        }
    );

    [LinuxFact]
    public void ABarFillsFromItsLeftOverItsTrack()
    {
        var print = prints.Of(Canvas);
        var (fill, track) = (print.BoxOf(Red), print.BoxOf(Blue));

        AssertNear(new(-300, 550), fill.Min);
        AssertNear(new(-100, 650), fill.Max);
        // The red fill covers the start of the track, so blue is first seen where the fill ends.
        AssertNear(new(-100, 550), track.Min);
        AssertNear(new(500, 650), track.Max);
    }

    [LinuxFact]
    public void ALetterStandsOnItsNodeTheRightWayRound()
    {
        var print = prints.Of(Canvas);
        var (min, max) = print.BoxOf(Green);

        AssertNear(new(-200, -400), (min + max) / 2, within: 30);
        Assert.InRange(max.Y - min.Y, 250, 320);
        // Of the four corners of its box, an L leaves only the upper right empty.
        var (low, high) = (min + new Vector2(15), max - new Vector2(15));
        // The order is lower left, lower right, upper left, upper right, with y pointing up. A
        // mirrored L would leave the upper left empty and one upside down the lower right. The
        // inset of 15 puts the samples inside the strokes.
        Vector2[] corners = [low, new(high.X, low.Y), new(low.X, high.Y), high];
        Assert.Equal([true, true, true, false], corners.Select(corner => Print.AreAlike(Green, print.At(corner))));
    }

    /// <summary>Two balls move half a unit a tick from x = -2; on the last tick the green one also jumps up by 4.</summary>
    static readonly Subject Movers = new(
        "movers",
        stage =>
        {
            stage.Camera.Watch(Vector3.Zero, offset: Axis.Back * 14);
            var (glider, jumper, ticks) = (Ball(stage, Red, new(-2, -3, 0)), Ball(stage, Green, new(-2, -1, 0)), 0);
            glider.Add(
                new Readout(() =>
                {
                    // The count goes up here, so the next line already compares the new tick.
                    glider.X = jumper.X = -2 + 0.5f * ++ticks;
                    jumper.Y = ticks == Subject.Ticks ? 3 : -1;
                })
            );
        },
        Blend: 0.25f
    );

    [LinuxFact]
    public void AFrameBetweenTicksShowsPartOfAMoveButNoneOfATeleport()
    {
        var (print, camera) = (prints.Of(Movers), Movers.Play().Camera!);

        // The last tick moved the ball from -0.5 to 0, and a quarter of that step gives -0.375.
        AssertNear(camera.ToScreen(new(-0.375f, -3, 0)), print.MiddleOf(Red));
        // The green ball made the same step in x, but its jump of 4 makes the whole move a
        // teleport, so it shows at its end in x too.
        AssertNear(camera.ToScreen(new(0, 3, 0)), print.MiddleOf(Green));
    }

    static Node Ball(Stage stage, Colour colour, Vector3 at) =>
        Glowing(stage.Place(Model.Of(colour, m => m.Sphere(colour, 0.4f, 16)), at));

    /// <summary>Without light or shade, colours reach the picture as they are.</summary>
    static Node Glowing(Node node)
    {
        node.Get<Renderer>().Glows = true;
        return node;
    }

    static void AssertNear(Vector2 expected, Vector2 seen, float within = Near) =>
        Assert.True(Vector2.Distance(expected, seen) <= within, $"Expected at {expected}, seen at {seen}.");

    /// <summary>
    /// The prefix tells which case failed when one test compares several colours.
    /// </summary>
    static void AssertAlike(Colour expected, Colour seen, string where = "") =>
        Assert.True(Print.AreAlike(expected, seen), $"{where}expected {expected}, seen {seen}.");
}
