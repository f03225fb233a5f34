/*
 * Exercises the helpers that games use to move, pick, merge, cap and shoot pieces, on the empty
 * stage and world of the base class. Each test places bare nodes, runs ticks so that the world
 * takes them in, and then reads positions, flags and counts. Pointer tests turn world points into
 * screen points through the camera set in the constructor, feed them to the pointer and run one
 * tick before asking what was hit. Carrying has no memory in the tests beyond a local variable,
 * which goes into each call and is replaced by its result.
 */
namespace Fairground.Games.Tests;

/// <summary>Runners and their gates, picking and merging in the world, flights, caps and shots.</summary>
public class PieceTests : OnAnEmptyStage
{
    public PieceTests()
    {
        // The pointer tests take the world's camera as present and project through it.
        stage.Camera.Watch(Vector3.Zero, new(0, 10, -10));
    }

    [Theory]
    [InlineData(-5, -2, 2, -2)]
    [InlineData(5, -2, 2, 2)]
    [InlineData(1, -2, 2, 1)]
    // Bounds the wrong way round give the lower one below it and the upper one above it, as the rule reads.
    [InlineData(0, 2, -2, 2)]
    [InlineData(3, 2, -2, -2)]
    public void A_runner_is_held_between_its_bounds(float x, float xMin, float xMax, float held)
    {
        var runner = stage.Empty("runner", new(x, 0, 7));
        runner.HoldBetween(xMin, xMax);
        // Only X is clamped; the height of 0 and the depth of 7 must come through as they were.
        Assert.Equal(new Vector3(held, 0, 7), runner.Position);
    }

    [Fact]
    public void A_course_skyline_stands_on_the_horizon_from_the_tick_of_its_load()
    {
        // The picture of a reloaded scene is drawn before any frame has run: the hills must not stand at the start.
        var loaded = new World(
            new HeadlessHost(),
            _ =>
                built =>
                {
                    var course = new Stage(built);
                    course.Course(new Course(6, Finish: 60));
                    course.Camera.FollowRunner(course.Empty("runner", new(0, 0, 12)));
                },
            seed: 1
        );
        // No tick follows the opening, so the positions read below are those that the load itself
        // left behind.
        loaded.Open("course");
        var (camera, skyline) = (loaded.Camera!.Node, loaded.Roots.Single(root => root.Name == "skyline"));

        Assert.Equal(camera.Z + Courses.Horizon, skyline.Z, 0.01f);
    }

    /// <summary>
    /// The caption stands at 10 with a sight of 9 and 2 behind, so it shows for a runner from 1 to
    /// 12: at 2 he is 8 short of it, at 11 he is 1 past, and at 12.5 he is 2.5 past.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    [InlineData(11, true)]
    [InlineData(12.5f, false)]
    public void A_caption_on_the_course_shows_only_while_the_runner_is_within_sight_of_it(float runnerZ, bool isShown)
    {
        var runner = stage.Empty("runner", new(0, 0, runnerZ));
        var thing = stage.Empty("thing", new(0, 0, 10));
        var caption = thing.WorthCaption("+1", isGood: true);
        thing.ShowsInSight([caption], thing.Z, runner, sight: 9, behind: 2);
        Run(ticks: 1);

        Assert.Equal(isShown, caption.Enabled);
    }

    [Fact]
    public void A_gate_pops_once_for_the_player_and_never_for_anything_else()
    {
        var course = new Course(6, Finish: 30);
        // Anything but exactly two gates fails the pattern and leaves both names null, so the
        // asserts below would fail.
        var (good, bad) = (stage.GateRow(course, 5, ("+5", true), ("-3", false)) is [var g, var b] ? (g, b) : default);
        var stranger = stage.Empty("stranger", new(3, 0, 0)).Trigger(Collider.Sphere(0.4f)).Kinematic();
        var player = stage
            .Empty("player", new(-1.5f, 0, 0))
            .Tagged("Player")
            .Trigger(Collider.Sphere(0.4f))
            .Kinematic();
        Run(ticks: 2);

        // Both walk abreast through the row at 5, in steps of 0.2 that are shorter than their
        // radius of 0.4, so neither can jump over a trigger. Only the tag tells the player from
        // the stranger.
        for (var z = 0f; z < 10; z += 0.2f)
        {
            (player.Z, stranger.Z) = (z, z);
            Run(ticks: 1);
        }

        Assert.True(good.Get<GatePop>().IsPassed);
        Assert.False(bad.Get<GatePop>().IsPassed);
        // One emitter in the whole world means one burst, however many ticks the player spent
        // inside the gate.
        Assert.Single(world.All<Emitter>());
    }

    [Fact]
    public void A_pair_merges_once_into_the_next_level_where_the_kept_one_stood()
    {
        var next = stage.Empty("level 2").Tagged("level2").AsTemplate();
        var (dropped, kept) = (stage.Empty("level 1", new(1, 0, 0)), stage.Empty("level 1", new(4, 0, 2)));
        Run(ticks: 1);

        var made = dropped.MergeInto(kept, next);
        // The same pair with the roles swapped: both are spent already, so nothing more may be
        // made.
        var again = kept.MergeInto(dropped, next);
        Run(ticks: 20);

        Assert.NotNull(made);
        Assert.Null(again);
        Assert.True(dropped.IsGone && kept.IsGone);
        // The place is that of the kept piece, not of the dropped one or a point between them.
        Assert.Equal(new Vector3(4, 0, 2), made.Position);
        Assert.Equal(Vector3.One, made.Scale);
        // The template carries this tag too, so a single hit also shows that templates are not
        // counted.
        Assert.Single(world.AllTagged("level2"));
    }

    [Fact]
    public void A_piece_takes_its_twin_in_once_and_stays_where_it_stood()
    {
        var (kept, other) = (stage.Empty("level 1", new(4, 0, 2)), stage.Empty("level 1", new(1, 0, 0)));
        Run(ticks: 1);

        var merged = kept.Absorb(other);
        // The piece taken in can't take in its twin afterwards, and the line below shows that a
        // piece refuses itself; either would otherwise cost a piece for nothing.
        var again = other.Absorb(kept);
        var withItself = kept.Absorb(kept);
        Run(ticks: 20);

        Assert.Equal((true, false, false), (merged, again, withItself));
        Assert.True(other.IsGone && !kept.IsGone);
        Assert.Equal((new Vector3(4, 0, 2), Vector3.One), (kept.Position, kept.Scale));
    }

    [Fact]
    public void The_pointer_finds_the_ground_and_what_stands_on_it_but_not_through_a_button()
    {
        var box = stage.Place(Model.Of(m => m.Box(Palette.Red, 2, 2, 2)), new(0, 1, 0)).Solid();
        var button = stage.Hud.Node.Button("Buy", () => { }, new(0, 700));
        Run(ticks: 1);
        var camera = world.Camera!;

        // A round trip: the ground point goes to the screen and must come back from the pointer
        // within 0.01.
        Point(camera.ToScreen(new Vector3(3, 0, 4)));
        var onGround = world.PointerOnGround()!.Value;
        Assert.InRange(Vector3.Distance(onGround, new(3, 0, 4)), 0, 0.01f);

        Point(camera.ToScreen(box.Position));
        Assert.Same(box, world.Pointed()?.Node);

        // The button's own position serves as the screen point, and a button under the pointer
        // must hide the world behind it.
        Point(new(button.Node.Position.X, button.Node.Position.Y));
        Assert.Null(world.Pointed());
    }

    [Fact]
    public void A_carried_piece_is_picked_by_its_tag_held_at_one_height_and_set_down_at_another()
    {
        var piece = stage.Empty("piece", new(0, 0.5f, 0)).Tagged("knife").Trigger(Collider.Box(Vector3.One));
        var rock = stage.Empty("rock", new(3, 0.5f, 0)).Tagged("rock").Trigger(Collider.Box(Vector3.One));
        Run(ticks: 1);
        var camera = world.Camera!;
        Node? held = null;
        var picks = 0;
        // The caller owns the held piece: each call gets the last result and returns the piece
        // still held, or null.
        void Carry(bool allowed = true) =>
            held = world.CarryPiece(held, "knife", holdHeight: 2, dropHeight: 0.5f, allowed, _ => picks++);

        // The rock lies under the pointer and can be hit, but its tag is not the one asked for.
        Press(camera.ToScreen(rock.Position), isDown: true);
        Carry();
        Assert.Null(held);

        Press(camera.ToScreen(piece.Position), isDown: true);
        // A press refused while carrying is not allowed isn't used up: the next call, in the same
        // tick, still picks the piece.
        Carry(allowed: false);
        Assert.Null(held);
        Carry();
        Assert.Equal((piece, 2f, 1), (held, piece.Y, picks));

        Press(camera.ToScreen(new Vector3(-2, 0.5f, 1)), isDown: false);
        Carry();
        Assert.Null(held);
        Assert.Equal(0.5f, piece.Y);
        // The range is loose because the point under the pointer shifts with the height at which
        // its ray is cut, and the piece was held at 2 but dropped at 0.5.
        Assert.InRange(piece.X, -2.6f, -1.4f);

        Press(camera.ToScreen(piece.Position), isDown: true);
        Carry();
        // Removed while still held and with the pointer down: the next call must let go of it
        // rather than return a node that is gone.
        piece.Remove();
        Carry();
        Assert.Null(held);
    }

    [Fact]
    public void A_carried_piece_may_be_picked_by_a_rule_of_its_own_and_is_heard_of_when_set_down()
    {
        var piece = stage.Empty("piece", new(0, 0.5f, 0)).Trigger(Collider.Box(Vector3.One));
        var rock = stage.Empty("rock", new(3, 0.5f, 0)).Trigger(Collider.Box(Vector3.One));
        Run(ticks: 1);
        var camera = world.Camera!;
        Node? held = null;
        List<Node> dropped = [];
        // This form takes a test on the node instead of a tag, and hands the piece to the callback
        // when it is let go.
        void Carry() =>
            held = world.CarryPiece(held, node => node.Name == "piece", 2, 0.5f, true, dropped: dropped.Add);

        Press(camera.ToScreen(rock.Position), isDown: true);
        Carry();
        Assert.Null(held);
        Press(camera.ToScreen(piece.Position), isDown: true);
        Carry();
        Assert.Equal((piece, 2f), (held, piece.Y));
        Press(camera.ToScreen(piece.Position), isDown: false);
        Carry();

        Assert.Null(held);
        Assert.Equal([piece], dropped);
    }

    [Fact]
    public void A_piece_without_a_drop_height_is_set_down_under_the_pointer_at_the_depth_it_was_carried()
    {
        var piece = stage.Empty("piece", new(0, 0.5f, 0)).Tagged("knife").Trigger(Collider.Box(Vector3.One));
        Run(ticks: 1);
        var camera = world.Camera!;
        Node? held = null;
        void Carry() => held = world.CarryPiece(held, "knife", holdHeight: 2, dropHeight: null, canCarry: true);

        Press(camera.ToScreen(piece.Position), isDown: true);
        Carry();
        // Measured after the pick, when the piece is already at its holding height, since this is
        // the depth that the drop must keep.
        var depth = camera.DepthOf(piece.Position);
        var letGo = camera.ToScreen(new Vector3(-2, 0.5f, 1));
        Press(letGo, isDown: false);
        Carry();

        Assert.Null(held);
        Assert.Equal(depth, camera.DepthOf(piece.Position), 3);
        Assert.True(Vector2.Distance(letGo, camera.ToScreen(piece.Position)) < 1);
        // Moving across the screen at a fixed depth changes the height too, so the piece must not
        // stay at 2.
        Assert.NotEqual(2, piece.Y, 2);
    }

    /// <summary>
    /// Three rungs need two prices. From 1 the value climbs to 2 and the price becomes 20, the cost
    /// of the next climb; from 2 it reaches the top, where no further price exists and 20 stays.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 2, 20)]
    [InlineData(2, 20, 3, 20)]
    // Off the ladder, or at its top, neither the value nor the price moves.
    [InlineData(1.5f, 7, 1.5f, 7)]
    [InlineData(3, 7, 3, 7)]
    public void A_ladder_climbs_one_rung_and_moves_the_price_on(float value, float price, float after, float priceAfter)
    {
        var ladder = new Ladder([1, 2, 3], [10, 20]);

        ladder.Climb(ref value, ref price);

        Assert.Equal((after, priceAfter), (value, price));
        // The second argument comes back only where there is no rung left to buy, as at 3.
        Assert.Equal(10, ladder.PriceFrom(1, 99));
        Assert.Equal(99, ladder.PriceFrom(3, 99));
    }

    [Fact]
    public void A_capped_template_keeps_only_its_newest_copies()
    {
        var shot = stage.Empty("shot").With(new Capped(3)).AsTemplate();
        // A second template with a cap of its own: its two copies must neither push out the shots
        // nor be pushed out by them.
        var other = stage.Empty("other").With(new Capped(3)).AsTemplate();
        var shots = Enumerable.Range(0, 5).Select(_ => shot.Copy()).ToList();
        var others = Enumerable.Range(0, 2).Select(_ => other.Copy()).ToList();
        Run(ticks: 1);
        shots[3].Remove();
        shots.Add(shot.Copy());
        Run(ticks: 1);

        // Of copies 0 to 4 the cap of 3 leaves 2, 3 and 4. Number 3 is removed by hand, so the new
        // number 5 makes only three living again and number 2 may stay.
        Assert.Equal([true, true, false, true, false, false], shots.Select(node => node.IsGone));
        Assert.All(others, node => Assert.False(node.IsGone));
    }

    [Fact]
    public void A_flight_through_points_ends_at_the_last_unless_it_loops()
    {
        Vector3[] points = [new(0, 0, 2), new(2, 0, 2)];
        var once = stage.Empty("once").With(new Waypoints(points, speed: 5, loops: false));
        var looping = stage.Empty("looping").With(new Waypoints(points, speed: 5));
        Run(ticks: 60);

        Assert.True(once.IsGone);
        Assert.False(looping.IsGone);
        Assert.InRange(looping.Position.Z, 0, 2);
    }

    [Fact]
    public void A_shot_hits_the_first_thing_of_its_tags_once_and_otherwise_goes_at_its_range()
    {
        // The crate stands in the way first, but the shot names only the wall's tag and must pass
        // through it.
        stage.Empty("crate", new(0, 0, 3)).Tagged("crate").Trigger(Collider.Box(new(1, 1, 1))).Kinematic();
        stage.Empty("wall", new(0, 0, 5)).Tagged("wall").Trigger(Collider.Box(new(1, 1, 1))).Kinematic();
        List<string> hit = [];
        var shot = stage.Empty("shot").Trigger(Collider.Sphere(0.1f)).Kinematic().Add(new Shot(10, range: 20, "wall"));
        shot.Hit = other => hit.Add(other.Name);
        var stray = stage.Empty("stray", new(5, 0, 0)).Add(new Shot(10, range: 2));
        Run(ticks: 30);

        Assert.Equal(["wall"], hit);
        Assert.True(shot.Node.IsGone);
        Assert.True(stray.Node.IsGone);
        // The stray moves in steps, so it may end a little beyond its range of 2.
        Assert.InRange(stray.Node.Z, 1.99f, 2.21f);
    }

    void Press(Vector2 at, bool isDown)
    {
        // The pointer is fed first and the tick comes after, so that the world has taken the new
        // state in when the caller asks.
        world.Pointer.Feed(at, isDown);
        Run(ticks: 1);
    }

    void Point(Vector2 at)
    {
        world.Pointer.Feed(at, isDown: false);
        Run(ticks: 1);
    }
}
