/*
 * Plays small physics scenes and compares the outcome with values worked out by hand. Each test
 * puts things into a world with a floor, lets it run for some seconds or ticks, and then checks
 * places, speeds and the events that were told. Ears write collisions and touches as text into the
 * diary, and reading it hands over what came since the last read, so the order of reads matters.
 * xUnit makes a new object for each case, so world and diary start fresh; two tests build further
 * worlds of their own.
 */
using static Fairground.Engine.Tests.Physical.Props;

namespace Fairground.Engine.Tests.Physical;

/// <summary>
/// The expected numbers rest on a few shared facts: a tick lasts 0.02 s, a new body has a mass of
/// 1, a plain cube has sides of 1, and the floor's top lies at height 0. A stick's stride is a
/// distance per tick in world axes, so 0.15 makes 7.5 units a second.
/// </summary>
public sealed class BodyTests
{
    readonly TestWorld test = new(world => world.Floor());
    readonly Diary diary = new();

    World World => test.World;

    /// <summary>
    /// The scale doubles the shape and mirrors it along Z, so its half height of 1 is the height at
    /// which it must rest. The exact diary text allows one landing and no bounce that tells a
    /// second. With the floor hidden, a body that wakes at once falls about 4.9 in a second, from 1
    /// to about -3.9.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    [InlineData("convex")]
    public void A_body_lands_once_rests_at_its_scale_and_falls_when_the_floor_goes(string shape)
    {
        var thing = World.Thing("thing", new(30, 3, 30), Shaped(shape), new Body(), new Ear(diary));
        thing.Scale = new(2, 2, -2);
        test.Run(3);
        AssertNear(new(30, 1, 30), thing.Position, 0.1f);
        Assert.Equal(default, thing.Get<Body>().Velocity);
        Assert.Equal("thing hit floor", diary.Read());
        World.Named("floor").Hide();
        test.Run(1);
        Assert.InRange(thing.Y, -4.2f, -3.6f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_stack_whose_lowest_body_is_hidden_comes_down_whole(int height)
    {
        // Each lies a little aside of the one below, so that the stack leans as a heap does.
        var stack = Enumerable
            .Range(0, height)
            .Select(level =>
                World.Thing($"box {level}", new(0.1f * level, 0.25f + 0.5f * level, 0), Cube(0.5f), new Body())
            )
            .ToList();
        test.Run(3);
        // The top centre stands at 0.25 + 0.5 * (height - 1), which is 0.5 * height - 0.25, give
        // or take 0.05.
        Assert.InRange(stack[^1].Y, 0.5f * height - 0.3f, 0.5f * height - 0.2f);

        stack[0].Hide();
        test.Run(1.5f);

        // Losing one box lowers the top by 0.5: for a height of 2 from 0.75 to 0.25, within the
        // limits of 0.2 and 0.3. A body left asleep in the air would stay above the upper limit.
        Assert.All(stack.Skip(1), box => Assert.InRange(box.Y, 0.2f, 0.5f * height - 0.7f));
    }

    /// <summary>
    /// A force counts for one tick: 400 * 0.02 / 1 gives a speed of 8, and five ticks at 8 carry
    /// the body 0.8. Were the force kept, the speed would grow with each tick.
    /// </summary>
    [Fact]
    public void Forces_last_one_step_and_work_on_a_fresh_copy()
    {
        var template = World.Thing("shot", new(0, 9, 0), Cube(), new Body { HasGravity = false }).AsTemplate();
        var body = template.Copy().Get<Body>();
        body.AddForce(new(400, 0, 0));
        test.Tick(5);
        AssertNear(new(8, 0, 0), body.Velocity, 1e-4f);
        AssertNear(new(0.8f, 9, 0), body.Node.Position, 1e-3f);
        body.Mass = 2;
        // An impulse changes speed by itself over mass, with no tick length in it: at mass 2 it
        // takes 8 from X, leaving 0, and gives 3 to Z. A drag of 1 then shrinks 3 over one second
        // to about 3 / e, or 1.1.
        body.AddImpulse(new(-16, 0, 6));
        body.Drag = 1;
        test.Run(1);
        AssertNear(new(0, 0, 1.1f), body.Velocity);
    }

    [Fact]
    public void A_push_on_the_tick_a_resting_body_falls_asleep_still_moves_it()
    {
        // A ball comes to rest and, some ticks later, falls asleep; whichever tick it is pushed on, the push counts.
        List<int> lost = [];
        // The ball drops 0.5 and lands after some 16 ticks, so these 60 counts begin just after
        // the landing and run on past the moment it falls asleep.
        for (var ticks = 20; ticks < 80; ticks++)
        {
            // A new world for each count, hiding the field of the same name, so that no earlier
            // push has disturbed the ball.
            var test = new TestWorld(world => world.Floor());
            var ball = test.World.Thing("ball", new(0, 0.7f, 0), Collider.Sphere(0.2f), new Body());
            test.Tick(ticks);
            ball.Get<Body>().AddForce(new(0, 0, 700));
            test.Tick(3);
            // The push gives 700 * 0.02 = 14 units a second, and friction takes a little in three
            // ticks. A lost push would leave about 0. Gathering the ticks lets a failure name all
            // of them.
            if (ball.Get<Body>().Velocity.Z < 10)
                lost.Add(ticks);
        }
        Assert.Empty(lost);
    }

    [Fact]
    public void A_layer_change_acts_at_once_and_wakes_a_resting_body()
    {
        // Layers 0 and 4 are parted while the ball still lies on a layer that meets the floor, so
        // it comes to rest first. The later change of layer has to drop the old contact as well as
        // wake the ball.
        World.Physics.SetLayersMeet(0, 4, false);
        var ball = World.Thing("ball", new(0, 2, 0), Collider.Sphere(0.5f), new Body());
        test.Run(3);
        Assert.InRange(ball.Y, 0.45f, 0.55f);

        ball.Get<Collider>().Layer = 4;
        test.Run(0.5f);

        // Half a second of free fall from 0.5 ends near -0.7, so a ball that woke late would not
        // get below -0.5.
        Assert.True(ball.Y < -0.5f, $"fell to {ball.Y}");
    }

    /// <summary>
    /// The frozen Y must withstand both the starting speed and gravity, and the frozen X turn its
    /// 90 degrees a second. Without angular drag the free turn about Y makes the full 90 degrees in
    /// one second.
    /// </summary>
    [Fact]
    public void Frozen_axes_hold_while_the_others_move()
    {
        var body = new Body
        {
            Frozen = Frozen.MoveY | Frozen.TurnX,
            Velocity = new(1, 1, 0),
            AngularVelocity = new(90, 90, 0),
            AngularDrag = 0,
        };
        var thing = World.Thing("thing", new(0, 5, 0), Cube(), body);
        test.Run(1);
        AssertNear(new(1, 5, 0), thing.Position, 1e-3f);
        AssertNear(new(0, 90, 0), thing.Angles, 0.1f);
    }

    /// <summary>
    /// The roof's underside is at 3 and the ball's top at 2.85, so the gap is 0.15. The speeds
    /// cross it in 0.5, 0.17 and 0.06 s, from 0.006 to 0.05 a tick, which tries slow creeping
    /// contacts as well as quick ones.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.9f, false)]
    [InlineData(0.9f, true)]
    [InlineData(2.5f, false)]
    [InlineData(2.5f, true)]
    public void A_full_bounce_keeps_its_speed_and_is_told_as_the_ball_leaves_a_still_or_kinematic_wall(
        float up,
        bool isMoved
    )
    {
        var roof = Slippery(Collider.Box(new(200, 1, 2)));
        World.Thing("roof", new(0, 3.5f, 0), [roof, .. isMoved ? [Kinematic()] : (Component[])[], new Ear(diary)]);
        var body = new Body
        {
            HasGravity = false,
            Frozen = Frozen.MoveZ | Frozen.Turning,
            Velocity = new(2, up, 0),
        };
        // Starts as not a number, so the comparison below fails if the collision is not told at
        // all.
        var told = new Vector3(float.NaN);
        var ball = World.Thing("ball", new(0, 2.7f, 0), Slippery(Collider.Sphere(0.15f)), body, new Hit(v => told = v));
        test.Run(1);
        Assert.Equal("roof hit ball, roof left ball", diary.Read());
        // The listener must already see the speed after the bounce, not the one the ball came in
        // with.
        AssertNear(new(2, -up, 0), told, 0.01f);
        AssertNear(new(2, -up, 0), body.Velocity, 0.01f);
        Assert.InRange(ball.Y, 0.2f, 2.8f);

        static Collider Slippery(Collider collider)
        {
            (collider.Bounce, collider.Friction) = (1, 0);
            return collider;
        }
    }

    /// <summary>Reads its body's velocity as a collision is told.</summary>
    sealed class Hit(Action<Vector3> read) : Behaviour
    {
        protected override void CollisionBegan(Node other) => read(Node.Get<Body>().Velocity);
    }

    [Fact]
    public void Boxes_stack_balls_roll_and_bounce_and_ice_slides()
    {
        // The query is lazy: the boxes are made when the next line lists it, and running through
        // it again would make five more.
        var stack = Enumerable.Range(0, 5).Select(i => World.Thing("box", new(-9, i + 0.5f, 0), Cube(), new Body()));
        var top = stack.ToList()[^1];
        var (rough, ice, ball) = (Thrown(Cube(), 0), Thrown(Cube(), 3), Thrown(Collider.Sphere(0.5f), 6));
        ice.Get<Collider>().Friction = 0;
        var bouncer = World.Thing("bouncer", new(-5, 5.5f, 0), Collider.Sphere(0.5f), new Body());
        bouncer.Get<Collider>().Bounce = 0.8f;
        test.Run(1.85f);
        // It drops 5 and keeps 0.8 of its speed, so it climbs 0.64 * 5 = 3.2 to a centre of about
        // 3.7. That peak comes after about 1.8 s, which is why the run stops at 1.85.
        Assert.InRange(bouncer.Y, 3.2f, 4.1f);
        Assert.InRange(rough.X, 0.6f, 0.9f);
        // With no friction it keeps its speed: 3 * 1.85 = 5.55.
        Assert.InRange(ice.X, 5.4f, 5.7f);
        // A solid ball thrown without spin ends up rolling at 5/7 of its speed, here 2.14. Over a
        // radius of 0.5 that is 4.3 radians or about 245 degrees a second, negative about Z for a
        // roll towards +X.
        Assert.InRange(ball.Get<Body>().AngularVelocity.Z, -260, -210);
        test.Run(4);
        AssertNear(new(-9, 4.5f, 0), top.Position, 0.1f);

        Node Thrown(Collider shape, float z) =>
            World.Thing("thrown", new(0, 0.5f, z), shape, new Body { Velocity = new(3, 0, 0) });
    }

    /// <summary>
    /// A cube dropped flat or corner first onto a block turned under it, flat or sloping, lands on the
    /// block's top and lies still there, a half side above it, neither sunk in nor standing off.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(35, 45, 0, 0)]
    [InlineData(20, 10, 45, 15)]
    public void A_turned_cube_lands_on_a_turned_block_and_lies_on_its_top(float x, float y, float blockYaw, float slope)
    {
        var block = World.Thing("block", new(20, 1, 0), Collider.Box(new(6, 2, 6)));
        block.Rotation = Turn.Of(0, blockYaw, slope);
        var cube = World.Thing("cube", block.Position + block.Rotation.Apply(new(0, 2.5f, 0)), Cube(), new Body());
        cube.Rotation = Turn.Of(x, y, 0);
        test.Run(4);
        var up = block.Rotation.Apply(Axis.Up);
        // Height is measured along the block's own up, from its top, which lies 1 above its
        // centre. A cube lying flat has its centre at 0.5.
        var height = Vector3.Dot(cube.Position - block.Position, up) - 1;
        Assert.InRange(height, 0.46f, 0.505f);
        Assert.True(Vector3.Distance(cube.Position, block.Position) < 3, $"The cube slid off, to {cube.Position}.");
        Assert.Equal(default, cube.Get<Body>().Velocity);
        // It lies on a face, whichever way up.
        var turn = Quaternion.Conjugate(block.Rotation) * cube.Rotation;
        // The block's up as the cube's own axes see it, without signs. A cube on any of its faces
        // has one part near 1; the limit of 0.99 allows a lean of about 8 degrees.
        var ownUp = Vector3.Abs(Quaternion.Conjugate(turn).Apply(Axis.Up));
        Assert.True(MathF.Max(ownUp.X, MathF.Max(ownUp.Y, ownUp.Z)) > 0.99f, $"It leans, {ownUp}.");
    }

    /// <summary>
    /// The wall is made of pieces 2 long, so the mover crosses many seams that could catch it. A
    /// trigger reaches out 0.25 from the wall's middle plane along its whole length, and it must be
    /// told once however long the mover stays in it.
    /// </summary>
    [Theory]
    [InlineData("box", 1, true, 0)]
    [InlineData("box", 1, true, 14)]
    [InlineData("capsule", 1, true, 14)]
    [InlineData("capsule", 1, false, 14)]
    [InlineData("cylinder", 1, false, 0)]
    [InlineData("sphere", 0.1f, false, 0)]
    public void A_mover_slides_along_a_thin_wall_and_stands_when_let_go(
        string shape,
        float size,
        bool hasGravity,
        float turning
    )
    {
        for (var z = 0; z < 40; z += 2)
            World.Thing("wall", new(3, 1, z), Collider.Box(new(0.05f, 4, 2)));
        World.Thing("fence", new(3, 1, 0), Collider.Box(new(0.5f, 4, 100)).AsTrigger());
        var stick = new Stick { Stride = new(0.15f, 0, 0.05f), Turning = turning };
        var body = new Body { Frozen = Frozen.Turning, HasGravity = hasGravity };
        var player = World.Thing("player", new(0, size / 2, 0), Shaped(shape), body, stick);
        player.Scale = new(size);
        var touches = 0;
        player.Add(new Ear(diary) { OnTouch = _ => touches++ });
        test.Run(1);
        // The wall's face is at 3 - 0.025 = 2.975, and the mover's centre half its size short of
        // that. A turning box reaches out to its half diagonal, 0.707 instead of 0.5, hence a sway
        // of a little over 0.207; round shapes turn without it.
        var (wallX, sway) = (2.975f - size / 2, shape == "box" && turning != 0 ? 0.22f : 0.002f);
        for (var i = 0; i < 450; i++)
        {
            test.Tick();
            // The mover is pressed into the wall by about a hundredth. The upper limit stops it
            // from sinking deeper, and the lower one from being thrown back.
            Assert.InRange(player.X, wallX + 0.008f - sway, wallX + 0.011f);
        }
        // 500 ticks at 0.05 make 25. The corners of a turning box also drive it along the wall, so
        // it may get further.
        Assert.InRange(player.Z, 24.5f, sway > 0.1f ? 31 : 25.5f);
        Assert.Equal(size / 2, player.Y, 0.015f);
        Assert.Equal(1, touches);

        (stick.Stride, stick.Turning) = (default, 0);
        // Once let go, the slight overlap with the wall must not push the mover away.
        var stood = player.Position;
        test.Run(1);
        AssertNear(stood, player.Position, 0.005f);
    }

    /// <summary>
    /// Two rows run side by side. The blade, a collider without a body, goes 100 * 0.15 = 15 and
    /// shoves its cube to 16. In the other row the wall's face at 5.5 stops the crate at 5 and the
    /// player behind it at 4.
    /// </summary>
    [Fact]
    public void Things_moved_by_hand_push_sleeping_bodies_as_far_as_a_wall_allows()
    {
        var pushed = World.Thing("pushed", new(2, 0.5f, 9), Cube(), new Body());
        var crate = World.Thing("crate", new(2, 0.5f, 0), Cube(), new Body());
        World.Thing("wall", new(6, 1, 0), Collider.Box(new(1, 2, 5)));
        var blade = World.Thing("blade", new(0, 0.5f, 9), Cube());
        var player = World.Thing("player", new(0, 0.5f, 0), Cube(), new Body { Frozen = Frozen.Turning });
        // Gives the cubes time to fall asleep, so that the pushers have to wake them.
        test.Run(2);
        blade.Add(new Stick { Stride = new(0.15f, 0, 0) });
        player.Add(new Stick { Stride = new(0.15f, 0, 0) });
        test.Run(2);
        AssertNear(new(16, 0.5f, 9), pushed.Position, 0.1f);
        AssertNear(new(5, 0.5f, 0), crate.Position, 0.1f);
        AssertNear(new(4, 0.5f, 0), player.Position, 0.1f);
    }

    [Fact]
    public void A_body_travels_with_a_moving_parent()
    {
        var truck = World.Thing("truck", new(0, 2, 0), Collider.Box(new(3, 0.2f, 3)), Kinematic());
        var load = World.Thing("load", new(0, 3, 0), Cube(), new Body());
        load.SetParent(truck);
        truck.Add(new Stick { Stride = new(0.3f, 0, 0), Turning = 1 });
        test.Run(3);
        // The truck's top is 0.1 above its middle and the cube's half side is 0.5, which makes
        // 0.6. Checking the local place shows that the load neither slid nor lagged while the
        // truck drove and turned.
        AssertNear(new(0, 0.6f, 0), load.LocalPosition, 0.05f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 0.02f)]
    [InlineData(0.08f, 0.1f)]
    public void Bodies_made_one_on_another_on_a_moving_tray_pile_up_and_ride_along(float sideways, float ahead)
    {
        const float Thick = 0.15f;
        // Tray and pieces have their colliders hung below their nodes, so a node marks its own top
        // face and the next piece belongs exactly one thickness higher.
        var tray = World.Thing("tray", new(0, 2, 0), Collider.Box(new(1, 0.1f, 1), Axis.Down * 0.05f), Kinematic());
        tray.Add(new Stick { Stride = new(sideways, 0, ahead) });
        var pieces = new List<Node>();
        var top = tray;
        for (var made = 0; made < 12; made++)
        {
            var box = Collider.Box(new(0.6f, Thick, 0.4f), Axis.Down * Thick / 2);
            var piece = World.Thing("piece", top.Position + Axis.Up * Thick, box, new Body());
            piece.SetParent(tray);
            pieces.Add(top = piece);
            // Three ticks pass between pieces, so a new one arrives while those below are still
            // settling.
            test.Run(0.06f);
            // Each falls for a while, then holds where it came to rest.
            if (made >= 6)
                pieces[made - 6].Get<Body>().IsKinematic = true;
        }
        test.Run(0.5f);
        pieces.ForEach(piece => piece.Get<Body>().IsKinematic = true);
        test.Run(0.5f);
        // Each rests on the one below, no deeper in it than the solver's slop.
        foreach (var (index, piece) in pieces.Index())
            AssertNear(new(0, Thick * (index + 1), 0), piece.LocalPosition, 0.012f * (index + 1));
        // Checked pair by pair as well, since the tolerance above grows with the height and could
        // hide one deep overlap.
        Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.InRange(pair.Second.Y - pair.First.Y, 0.13f, 0.16f));
    }

    [Fact]
    public void A_compound_body_stands_on_its_childrens_colliders()
    {
        var table = World.Thing("table", new(0, 3, 0), Collider.Box(new(3, 0.2f, 1)), new Body());
        // Each leg's foot is 2 below the table's middle, so the table stands at 2; with the legs
        // hidden it lies on its own half thickness, 0.1. The query makes the legs when it is
        // listed, so they are later reached through the table's children and not by running it
        // again.
        var legs = new[] { -1, 1 }.Select(x => World.Thing("leg", new(x, 2, 0), Collider.Box(new(0.5f, 2, 1))));
        legs.ToList().ForEach(leg => leg.SetParent(table));
        test.Run(2);
        AssertNear(new(0, 2, 0), table.Position, 0.05f);
        table.Children.ToList().ForEach(leg => leg.Hide());
        test.Run(2);
        AssertNear(new(0, 0.1f, 0), table.Position, 0.05f);
    }

    /// <summary>
    /// Balls dropped onto a sloping board run down it among round posts that stand on it, bouncing off them, and
    /// neither sink into the board nor into a post on the way.
    /// </summary>
    [Fact]
    public void Balls_run_down_a_sloping_board_among_posts_and_sink_into_neither()
    {
        const float Radius = 0.15f;
        const float PostRadius = 0.1f;
        var board = World.Thing("board", new(0, 5, 40), Collider.Box(new(4, 0.3f, 10)));
        board.Rotation = Turn.Of(-35, 0, 0);
        List<Vector3> posts = [];
        for (var row = 0; row < 5; row++)
        for (var column = 0; column < 4 + row % 2; column++)
        {
            // Odd rows have one post more and are shifted by half the spacing of 0.8, so a ball
            // that passes between two posts meets one in the next row. The height of 0.15 is the
            // board's top.
            var at = new Vector3((column - 2 + (row % 2) * 0.5f) * 0.8f, 0.15f, 3.5f - row * 1.3f);
            var post = World.Thing("post", default, Collider.Cylinder(PostRadius, 0.6f, Axis.Up * 0.3f));
            // Taking a parent keeps the place in the world, so the local place and turn have to be
            // set after it.
            post.SetParent(board);
            (post.LocalPosition, post.LocalRotation) = (at, Quaternion.Identity);
            posts.Add(at);
        }
        var balls = Enumerable
            .Range(0, 8)
            .Select(i =>
            {
                var ball = World.Thing("ball", default, Collider.Sphere(Radius), new Body(), new Ear(diary));
                ball.Get<Collider>().Bounce = 0.45f;
                // The balls start 0.37 apart, more than their width of 0.3, so they do not push
                // each other at the start.
                ball.Position = board.Position + board.Rotation.Apply(new(-1.3f + i * 0.37f, 0.5f, 4.6f));
                return ball;
            })
            .ToList();
        var (deepest, sunk) = (0f, 0f);
        for (var tick = 0; tick < 150; tick++)
        {
            test.Tick();
            foreach (var ball in balls)
            {
                // Undoing the board's turn gives the ball's place in the board's own axes, where
                // depth is a plain difference in height. Balls beyond the edges are skipped, as
                // falling past the board would look like sinking into it.
                var own = Quaternion.Conjugate(board.Rotation).Apply(ball.Position - board.Position);
                if (MathF.Abs(own.X) > 2 || MathF.Abs(own.Z) > 5)
                    continue;
                deepest = MathF.Max(deepest, 0.15f + Radius - own.Y);
                // A post counts while the ball's centre is at least a radius below its top, at
                // 0.75. There the two overlap by as much as their middles are closer than 0.25,
                // measured along the board.
                foreach (var post in posts)
                    if (own.Y < post.Y + 0.45f)
                        sunk = MathF.Max(sunk, PostRadius + Radius - Vector3.Distance(own.Flat(), post.Flat()));
            }
        }
        Assert.InRange(deepest, 0, 0.04f);
        Assert.InRange(sunk, 0, 0.05f);
        // Without a hit on a post, the depth of 0 would prove nothing.
        Assert.Contains("ball hit post", diary.Read());
        // A ball may come to rest against a post; the others run off the foot.
        Assert.InRange(balls.Count(ball => ball.Y < board.Y - 2), 5, 8);
    }

    /// <summary>
    /// At 200 units a second the ball moves 4 a tick, so its steps would end at 20 and 24, on
    /// either side of a target 0.05 thick at 21. Comparing positions at the ends of ticks alone
    /// would miss it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fast_body_does_not_tunnel(bool isTargetDynamic)
    {
        var target = World.Thing("target", new(21, 5, 0), Collider.Box(new(0.05f, 3, 3)), new Ear(diary));
        if (isTargetDynamic)
            target.Add(new Body { HasGravity = false, Mass = 1000 });
        var shot = World.Thing("shot", new(0, 5, 0), Collider.Sphere(0.05f), new Body { Velocity = new(200, 0, 0) });
        test.Run(0.2f);
        Assert.True(shot.X < target.X);
        Assert.StartsWith("target hit shot", diary.Read());
    }

    [Fact]
    public void A_kinematic_body_hits_only_dynamic_ones_and_a_force_made_as_it_turns_dynamic_throws_it()
    {
        var held = World.Thing("held", new(0, 3, 0), Collider.Sphere(0.5f), Kinematic());
        held.Add(new Ear(diary));
        World.Thing("wall", new(0, 3, 0.5f), Cube());
        World.Thing("crate", new(0, 3, -2), Cube(), Kinematic());
        World.Thing("spike", new(0, 3, -5), Cube(), new Body { HasGravity = false });
        test.Run(0.5f);
        held.Position = new(0, 3, -2.2f);
        test.Run(0.5f);
        // The held ball has by now overlapped both a wall without a body and a kinematic crate,
        // and neither may be told.
        Assert.Equal("", diary.Read());
        held.Position = new(0, 3, -4.6f);
        test.Tick();
        Assert.Equal("held hit spike", diary.Read());

        held.Position = new(0, 3, -8);
        var body = held.Get<Body>();
        (body.IsKinematic, body.HasGravity) = (false, false);
        // The body must be dynamic before the force is added. 1250 * 0.02 gives 25, and the second
        // tick shows that the force does not act again and that the jumps made by hand leave no
        // speed behind.
        body.AddForce(new(1250, 0, 0));
        test.Tick();
        AssertNear(new(25, 0, 0), body.Velocity, 1e-3f);
        test.Tick();
        AssertNear(new(25, 0, 0), body.Velocity, 1e-3f);
    }

    [Fact]
    public void Flags_switch_inside_a_touch()
    {
        World.Thing("net", new(0, 3, 0), Cube().AsTrigger());
        var ball = World.Thing("ball", new(0, 6, 0), Collider.Sphere(0.5f), new Body());
        var (body, collider) = (ball.Get<Body>(), ball.Get<Collider>());
        // The switch happens in the middle of telling the touch, when the ball's centre has just
        // passed 4. At about 0.13 a tick it can be no lower than about 3.87 when it stops.
        ball.Add(new Ear(diary) { OnTouch = _ => body.IsKinematic = collider.IsTrigger = true });
        test.Run(2);
        Assert.InRange(ball.Y, 3.8f, 4);
        Assert.Equal(default, body.Velocity);
        body.IsKinematic = collider.IsTrigger = false;
        test.Run(2);
        // Switching back inside the net must not begin the touch a second time, and the ball then
        // falls on through it to the floor.
        Assert.Equal("ball began net, ball ended net, ball hit floor", diary.Read());
    }

    /// <summary>
    /// With 200 bodies in one spot, pushing each pair fully apart at once would fling them off, so
    /// the speed is limited on every tick. The lone copy, out of reach at Z 40, shows where a body
    /// with the same throw and drag goes undisturbed.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0)]
    [InlineData("box", 0)]
    [InlineData("box", 4)]
    public void Hundreds_made_at_one_point_part_gently(string shape, float throwSpeed)
    {
        var template = World.Thing("bit", new(0, 1, 0), Shaped(shape), new Body { Drag = 0.5f }).AsTemplate();
        template.Node.Scale = new(0.3f);
        var throwing = new Vector3(throwSpeed, 0, 0);
        var lone = template.Copy(new(0, 1, 40));
        var bits = Enumerable.Range(0, 200).Select(_ => template.Copy()).ToList();
        foreach (var thrown in bits.Append(lone))
            thrown.Get<Body>().Velocity = throwing;
        for (var i = 0; i < 250; i++)
        {
            test.Tick();
            Assert.All(bits, bit => Assert.InRange(bit.Get<Body>().Velocity.Length(), 0, 6 + throwSpeed));
            // A crowd thrown as one spreads as it flies, and keeps on where a lone one goes.
            if (i == 15)
                Assert.Equal(lone.X, bits.Average(bit => bit.X), 0.3f);
        }
        Assert.All(bits, bit => Assert.InRange(bit.Y, 0.1f, 2));
        // The bits are 0.3 wide, so a nearest neighbour at 0.25 allows a slight overlap, and the
        // limit of 5 shows that none was flung far off.
        Assert.All(bits, bit => Assert.InRange(bits.Where(other => other != bit).Min(bit.DistanceTo), 0.25f, 5));
    }

    [Fact]
    public void A_collision_stays_while_the_body_sleeps_and_ends_when_it_is_lifted()
    {
        var crate = World.Thing("crate", new(0, 1, 0), Cube(), new Body(), new Ear(diary, hearsStays: true));
        test.Run(3);
        // Throws away the landing and the stays told so far, so that the next read holds one
        // tick's worth.
        diary.Read();
        test.Tick();
        Assert.Equal("crate rests on floor", diary.Read());
        crate.Y = 5;
        test.Tick();
        Assert.Equal("crate left floor", diary.Read());
    }

    [Fact]
    public void A_body_long_at_rest_falls_from_the_first_step_when_lifted()
    {
        var ball = World.Thing("ball", new(0, 0.5f, 0), Collider.Sphere(0.5f), new Body());
        test.Run(2);
        ball.Y = 5;
        test.Tick();
        // A step changes the speed first and then moves by the new speed, so the first tick
        // already falls by gravity times the tick length squared. A body that woke one tick late
        // would still be at 5.
        Assert.Equal(5 - Physics.Gravity * World.TickLength * World.TickLength, ball.Y, 1e-4f);
        Assert.Equal(-Physics.Gravity * World.TickLength, ball.Get<Body>().Velocity.Y, 1e-4f);
    }

    [Fact]
    public void Wild_numbers_neither_crash_a_step_nor_outlast_their_mending()
    {
        var thing = World.Thing("thing", new(0, 1, 0), Shaped("convex"), new Body(), new Ear(diary));
        var wall = World.Thing("wall", new(5, 1, 0), Shaped("cylinder"));
        World.Thing("zone", default, Cube(9).AsTrigger());
        // Each bad number is put into each property in turn, for the body and for the still wall;
        // the force and the mass go to the body in both rounds.
        foreach (var wild in new[] { float.NaN, float.PositiveInfinity, 1e30f, 9e5f, 0, -1 })
        foreach (var node in new[] { thing, wall })
        {
            Action[] harms =
            [
                () => node.Scale = new(wild),
                () => node.X = wild,
                () => node.Rotation = new(wild, 0, 0, wild),
                () => thing.Get<Body>().AddForce(new(wild)),
                () => thing.Get<Body>().Mass = wild,
            ];
            foreach (var harm in harms)
            {
                harm();
                // Read after the harm: a place that was itself set to a bad number is excused, but
                // a step must not turn a finite place into one that is not.
                var before = thing.Position;
                test.Tick(12);
                Assert.True(
                    thing.Position.IsFinite() || !before.IsFinite(),
                    $"{node} at {wild}, harm {harms.IndexOf(harm)}"
                );
                // These queries have to return despite a bad origin or radius; what they find is
                // not checked.
                World.Physics.Cast(new(new(wild), Axis.Down));
                World.Physics.Overlapping(default, wild);
                (node.Scale, node.Rotation, node.Position) = (Vector3.One, Turn.None, new(node == wall ? 5 : 0, 1, 0));
            }
        }
        thing.Position = new(0, 1, 0);
        thing.Rotation = Turn.None;
        thing.Get<Body>().Velocity = thing.Get<Body>().AngularVelocity = default;
        test.Run(2);
        Assert.Equal(0.5f, thing.Y, 0.02f);
    }

    [Fact]
    public void Worlds_side_by_side_and_reloaded_run_alike()
    {
        var runs = new Vector3[8][];
        // The eight worlds run at the same time, opened again zero, one or two times. The places
        // must match exactly, so state shared between worlds or left over from before a reload
        // would show.
        Parallel.For(0, runs.Length, i => runs[i] = Tumble(reloads: i % 3));
        Assert.All(runs, run => Assert.Equal(runs[0], run));

        static Vector3[] Tumble(int reloads)
        {
            var pile = new TestWorld(world =>
            {
                world.Floor();
                // Neighbours are 0.9 apart in height with sides of 1, so they overlap from the
                // start and the pile tumbles, which makes any small difference grow.
                for (var i = 0; i < 60; i++)
                    world.Thing("box", new(i % 3 * 0.6f, 1 + i * 0.9f, i % 4 * 0.3f), Cube(), new Body());
            });
            for (var i = 0; i < reloads; i++)
            {
                pile.Tick(20);
                pile.World.Open("again");
            }
            pile.Run(4);
            return [.. pile.World.All<Body>().Select(body => body.Node.Position)];
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trailer_is_pulled_back_and_swings_in_behind(bool isChild)
    {
        var stick = new Stick();
        var tractor = World.Thing("tractor", default, stick);
        var trailer = World.Thing("trailer", new(0, 1, -20), new Hitch(tractor, 3.6f));
        trailer.SetParent(isChild ? tractor : null);
        test.Tick();
        // One tick draws the trailer from 20 to 3.6 behind and leaves its own height of 1 alone.
        AssertNear(new(0, 1, -3.6f), trailer.Position);
        tractor.Angles = new(0, 90, 0);
        stick.Stride = new(0.1f, 0, 0);
        test.Tick(10);
        // After ten ticks the tractor has moved 1 unit, so the trailer has begun to swing. A child
        // that merely turned with its parent would be at 90.
        Assert.InRange(trailer.Angles.Y, 15, 45);
        test.Run(6);
        AssertNear(tractor.Position + new Vector3(-3.6f, 1, 0), trailer.Position);
    }

    /// <summary>
    /// Copies made at one point part over the floor while a rule slides each of them along by its position, as a
    /// belt or a glide does: the slide carries on while they part, and none is held where it was made.
    /// </summary>
    [Fact]
    public void Bodies_made_at_one_point_part_and_keep_the_slide_that_their_rule_gives_them()
    {
        var slab = World
            .Thing("slab", default, Collider.Box(new(0.8f, 0.1f, 0.45f), Axis.Up * 0.05f), new Body(), new Slide())
            .AsTemplate();
        var copies = Enumerable.Range(0, 4).Select(_ => slab.Copy(new Vector3(0, 0.3f, 0))).ToList();
        var starts = copies.ConvertAll(copy => copy.Z);
        test.Run(3);
        // 2 units a second for 3 s make 6, and the parting may add or take up to 1.
        Assert.All(copies, copy => Assert.InRange(copy.Z - starts[copies.IndexOf(copy)], 5, 7));
    }

    /// <summary>Moves its node forward by hand at 2 units a second.</summary>
    sealed class Slide : Behaviour
    {
        protected override void Frame() => Node.Position += Axis.Forward * 2 * FrameTime;
    }
}
