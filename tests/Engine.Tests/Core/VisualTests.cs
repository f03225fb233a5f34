/*
 * Checks what a world's animators, emitters, renderers and cameras show. A test adds components to
 * nodes of its own TestWorld, ticks it where time matters, and reads heights, counts or the chosen
 * camera; the material, blend weight, view and camera tests read results without a tick. Figure
 * builds the animated node, and Target a surface that records particle hits.
 */
namespace Fairground.Engine.Tests.Core;

public class VisualTests
{
    static readonly Mesh Speck = new([], []);
    /// <summary>
    /// Height equals phase, so a joint's Y tells how far the clip has played: 1.5 seconds wrap to
    /// 0.5, or hold at 1 without looping.
    /// </summary>
    static readonly Clip Rise = new("rise", 1, (joints, phase) => joints[0].Shift = Axis.Up * phase);
    static readonly Clip Sunk = new("sunk", 1, (joints, _) => joints[0].Shift = Axis.Down);

    readonly TestWorld test = new();

    [Fact]
    public void SettingThePlayingClipDoesNotRestartItAndAnotherIsEasedInto()
    {
        var (animator, joint) = Figure();
        test.Run(1.2f);
        // Assigning the clip already playing must keep its phase: 1.2 + 0.3 seconds give 0.5,
        // where a restart would give 0.3.
        animator.Clip = Rise;
        test.Run(0.3f);
        Assert.Equal(0.5f, joint.Y, 1e-3f);

        animator.Clip = Sunk;
        test.Tick();
        // A hard switch would already show -1 after this tick.
        Assert.InRange(joint.Y, 0, 0.49f);
        test.Run(0.5f);
        Assert.Equal(-1, joint.Y, 1e-3f);
    }

    [Fact]
    public void ACopiedFigureMovesItsOwnJoints()
    {
        var (animator, joint) = Figure();
        var copy = animator.Node.Copy();
        // Were the joint shared between both animators, the two heights below could not differ.
        copy.Get<Animator>().Clip = Rise with { Loops = false };
        test.Run(1.5f);
        Assert.Equal(0.5f, joint.Y, 1e-3f);
        Assert.Equal(1, copy.Child("joint").Y, 1e-3f);
    }

    [Fact]
    public void AnEffectEndsAndRemovesItselfEvenWhileTimeIsFrozen()
    {
        var puff = test.World.NewNode("puff").Add(new Emitter(Speck) { Burst = 12, RemovesNodeWhenDone = true });
        test.World.TimeScale = 0;
        test.Tick();
        Assert.Equal(12, puff.Count);
        Assert.All(puff.Particles.ToArray(), particle => Assert.True(particle.Position.Y > 0));
        // The emitter runs on at a time scale of 0, so its particles still age and the node goes.
        test.Run(1.1f);
        Assert.True(puff.IsGone);
    }

    [Fact]
    public void AnEmitterKeepsItsRateForItsDurationAndBeginsAfreshWhenShown()
    {
        var smoke = test
            .World.NewNode("smoke")
            .Add(
                new Emitter(Speck)
                {
                    Rate = 20,
                    Duration = 1,
                    Life = 10,
                }
            );
        // A rate of 20 for 1 second makes about 20, which outlive the run. Hiding and showing
        // clears them and restarts the duration, so half a second gives about 10, not 30.
        test.Run(2);
        Assert.InRange(smoke.Count, 19, 21);
        smoke.Node.Hide();
        smoke.Node.Show();
        test.Run(0.5f);
        Assert.InRange(smoke.Count, 9, 10);
    }

    [Fact]
    public void ARateSetWhileHiddenThrowsNothingUntilShownAndThenHolds()
    {
        var spout = test.World.NewNode("spout").Add(new Emitter(Speck) { Rate = 1, Life = 100 });
        spout.Node.Hide();
        test.Tick();
        spout.Rate = 10;
        test.Run(1);
        Assert.Equal(0, spout.Count);
        spout.Node.Show();
        // The old rate would give 1 here, and a backlog from the hidden second about 20.
        test.Run(1);
        Assert.InRange(spout.Count, 9, 11);
    }

    [Fact]
    public void AFractionalRateAddsUpOverFramesAndANegativeOneThrowsNothing()
    {
        var spray = test
            .World.NewNode("spray")
            .Add(
                new Emitter(Speck)
                {
                    Rate = 2.5f,
                    Life = 100,
                    Variety = 0,
                }
            );
        // At 2.5 a second a frame makes less than one particle, so fractions must carry over: 2
        // seconds give 5, or 4 with the last still due.
        test.Run(2);
        Assert.InRange(spray.Count, 4, 5);

        // A negative rate must not build up a debt: with 3 owed, ten seconds at 0.3 would only pay
        // it back and add none.
        spray.Rate = -3;
        test.Run(1);
        Assert.InRange(spray.Count, 4, 5);
        spray.Rate = 0.3f;
        test.Run(10);
        Assert.InRange(spray.Count, 7, 8);
    }

    [Fact]
    public void EachParticleThatStrikesASolidEndsThereAndNamesItsEmitter()
    {
        var jet = test
            .World.NewNode("jet")
            .Add(
                new Emitter(Speck)
                {
                    Burst = 7,
                    Spread = 5,
                    Life = 9,
                    ReportsHits = true,
                }
            );
        // Rising particles cross the trigger before they reach the solid roof, so an empty zone
        // shows that triggers are passed through. A count of 0 after 2 of 9 seconds of life shows
        // that the strike ended them.
        var (zone, roof) = (Target(height: 1, isTrigger: true), Target(height: 2, isTrigger: false));
        test.Run(2);
        Assert.Empty(zone.Emitters);
        Assert.Equal(Enumerable.Repeat(jet.Node, 7), roof.Emitters);
        Assert.Equal(0, jet.Count);
    }

    [Fact]
    public void ACopyHasMaterialsAndBlendWeightsOfItsOwn()
    {
        var source = test.World.NewNode("face").Add(new Renderer(Speck.WithBlendShapes(Speck, Speck)));
        source.SetMaterial(Colour.White, slot: 1);
        source.SetBlendWeight(1, 70);
        var copy = source.Node.Copy().Get<Renderer>();
        // These changes follow the copy, so shared storage would show in it as a null material or
        // a weight of 50.
        source.SetMaterial(null, slot: 1);
        source.SetBlendWeight(1, 50);
        Assert.Equal((null, Colour.White), (copy.Material(), copy.Material(1)));
        Assert.Equal((0, 70, 50), (copy.BlendWeight(0), copy.BlendWeight(1), source.BlendWeight(1)));
    }

    // A point at x = 1 that one shape takes to x = 3 and makes white, and another lifts by 1.
    [Theory]
    [InlineData(0, 0, 1, 0, 0.5f)]
    [InlineData(100, 0, 3, 0, 1)]
    [InlineData(50, 100, 2, 1, 0.75f)]
    [InlineData(-200, 0, -3, 0, 0)]
    [InlineData(700, -50, 15, -0.5f, 1)]
    public void BlendWeightsRunFromZeroToAHundredAndCarryOnBeyond(
        float stretch,
        float lift,
        float x,
        float y,
        float grey
    )
    {
        static Mesh Point(Vector3 at, float shade) => new([new(at, Axis.Up, new(shade, shade, shade))], []);
        // Shapes are whole target meshes, and weight / 100 scales their difference from the base:
        // a stretch of 700 gives x = 1 + 7 * 2 = 15. Colour moves likewise but is held within 0 to
        // 1.
        var mesh = Point(Axis.Right, 0.5f).WithBlendShapes(Point(3 * Axis.Right, 1), Point(Axis.Right + Axis.Up, 0.5f));
        var renderer = test.World.NewNode("runner").Add(new Renderer(mesh));
        renderer.SetBlendWeight(0, stretch);
        renderer.SetBlendWeight(1, lift);
        // NaN is ignored, so the lift set just before must survive.
        renderer.SetBlendWeight(1, float.NaN);

        Assert.Equal((stretch, lift), (renderer.BlendWeight(0), renderer.BlendWeight(1)));
        var shaped = mesh.Shaped(0, renderer.BlendWeights);
        Assert.Equal((x, y, 0), (shaped.Position.X, shaped.Position.Y, shaped.Position.Z));
        Assert.Equal(grey, shaped.Colour.R, 1e-5f);
        Assert.Equal(new Bounds(shaped.Position, shaped.Position), renderer.Bounds);
        Assert.Throws<ArgumentOutOfRangeException>(() => renderer.SetBlendWeight(2, 1));
    }

    [Theory]
    [InlineData(0, 1, true, true)]
    [InlineData(0, 1, false, false)]
    [InlineData(9, 1, true, false)]
    [InlineData(9, 10, true, true)]
    public void ARendererIsInViewWhileOnAndReachingIntoThePicture(float x, float scale, bool isOn, bool isInView)
    {
        test.World.NewNode("camera").Add<Camera>();
        // At x = 9 the rod covers 8 to 10 and misses the picture. Scaled by 10 it covers -1 to 19
        // and reaches in, though its centre is still outside.
        var rod = new Mesh([new(Axis.Left, Axis.Up, Colour.White), new(Axis.Right, Axis.Up, Colour.White)], []);
        var renderer = test.World.NewNode("rod").Add(new Renderer(rod) { Enabled = isOn });
        (renderer.Node.Position, renderer.Node.Scale) = (new(x, 0, 10), new(scale));
        Assert.Equal(isInView, renderer.IsInView);
    }

    [Fact]
    public void TheTopmostLiveCameraIsShown()
    {
        var top = test.World.NewNode("top").Add(new Camera { Priority = 1 });
        var main = test.World.NewNode("main").Add<Camera>();
        Assert.Same(top, test.World.Camera);
        // No tick follows, so the choice must reflect the change at once.
        top.Enabled = false;
        Assert.Same(main, test.World.Camera);
    }

    [Fact]
    public void CamerasSwitchByHidingAndShowingTheirNodes()
    {
        var running = test.World.NewNode("running").Add<Camera>();
        var finale = test.World.NewNode("finale").Add<Camera>();
        finale.Node.Hide();
        Assert.Same(running, test.World.Camera);
        running.Node.Hide();
        finale.Node.Show();
        Assert.Same(finale, test.World.Camera);
    }

    [Fact]
    public void ACameraMapsBetweenScreenAndWorld()
    {
        var camera = test.World.NewNode("camera").Add(new Camera { FieldOfView = 90 });
        (camera.Node.Position, camera.Node.Angles) = (new(0, 2, 0), new(0, 90, 0));
        // The camera looks along +X from height 2, so the point is 10 deep, 10 up and 5 to the
        // right. At 90 degrees an offset equal to the depth maps to 960, hence x = 5 / 10 * 960 =
        // 480.
        var (point, screen) = (new Vector3(10, 12, -5), new Vector2(480, 960));
        Assert.Equal(0, Vector2.Distance(screen, camera.ToScreen(point)), 0.01f);
        Assert.Equal(0, Vector3.Distance(point, camera.ToWorld(screen, depth: 10)), 0.01f);
        var ray = camera.RayThrough(screen);
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0.01f);

        Assert.True(camera.Sees(new(10, 2, 5)));
        Assert.False(camera.Sees(new(10, 2, 7)));
        Assert.True(camera.Sees(new(10, 2, 7), radius: 2));
        Assert.False(camera.Sees(new(-10, 2, 0)));
    }

    Struck Target(float height, bool isTrigger)
    {
        // The height goes into the collider's centre and the node stays at the origin. Struck must
        // sit on the collider's node to be told of hits.
        var node = test.World.NewNode("target");
        node.Add(Collider.Box(new(9, 0.01f, 9), Axis.Up * height)).IsTrigger = isTrigger;
        return node.Add<Struck>();
    }

    sealed class Struck : Behaviour
    {
        public List<Node> Emitters { get; } = [];

        protected override void ParticleHit(Node emitter) => Emitters.Add(emitter);
    }

    (Animator Animator, Node Joint) Figure()
    {
        // The joint is a child of the figure, so copying the figure copies it too.
        var figure = test.World.NewNode("figure");
        var joint = test.World.NewNode("joint", figure);
        return (figure.Add(new Animator([joint]) { Clip = Rise }), joint);
    }
}
