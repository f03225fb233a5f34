/*
 * Checks which nodes are told of touches and collisions, in what order, and what casts and overlap
 * queries find. A test places things in the world, ticks, and compares the text its ears wrote to
 * one shared diary with the exact text it expects. The Tick helper both steps the world and
 * empties the diary, so calling it and ignoring the result discards the opening touches. Moves
 * made between two ticks are judged together at the next one, while casts and overlaps are asked
 * directly.
 */
using static Fairground.Engine.Tests.Physical.Props;

namespace Fairground.Engine.Tests.Physical;

public sealed class TouchTests
{
    /// <summary>
    /// Fifty units off, well clear of the unit cubes at the origin, though still inside the
    /// 500-wide hall that one test uses.
    /// </summary>
    static readonly Vector3 Away = new(50, 0, 0);

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so worlds and diaries are not shared
    /// between tests.
    /// </summary>
    readonly TestWorld test = new();
    readonly Diary diary = new();

    World World => test.World;

    /// <summary>
    /// The unit cubes stand 0.99 apart and so overlap by 0.01 in every row; only the trigger flag
    /// and the kind of body differ. The ear is on the node without a body, which shows that a body
    /// on either side is enough.
    /// </summary>
    [Theory]
    [InlineData(true, "kinematic", "a began b")]
    [InlineData(true, "dynamic", "a began b")]
    [InlineData(true, "none", "")]
    [InlineData(false, "kinematic", "")]
    [InlineData(false, "dynamic", "a hit b")]
    public void A_touch_needs_a_trigger_and_a_body(bool isTrigger, string body, string heard)
    {
        World.Thing("a", default, Cube(), new Ear(diary)).Get<Collider>().IsTrigger = isTrigger;
        var b = World.Thing("b", new(0.99f, 0, 0), Cube());
        if (body != "none")
            b.Add(new Body { IsKinematic = body == "kinematic" });
        Assert.Equal(heard, Tick());
    }

    /// <summary>
    /// The second shape stands off along the diagonal, where bounds and shapes disagree. Two balls
    /// at 0.72 on both axes are 1.018 apart, more than their radii add up to, though their bounds
    /// overlap; at 0.69 they are 0.976 apart. For a box edge at 0.5 the gap to the ball's middle is
    /// 0.523 at 0.87 and 0.481 at 0.84, against a radius of 0.5.
    /// </summary>
    [Theory]
    [InlineData("sphere", "sphere", 0.69f, 0.72f)]
    [InlineData("sphere", "box", 0.84f, 0.87f)]
    [InlineData("capsule", "sphere", 0.69f, 0.72f)]
    [InlineData("cylinder", "box", 0.84f, 0.87f)]
    [InlineData("convex", "capsule", 0.84f, 0.87f)]
    public void Shapes_touch_exactly_and_not_by_their_bounds(string first, string second, float near, float far)
    {
        var a = World.Thing("a", default, Shaped(first).AsTrigger(), new Ear(diary));
        var b = World.Thing("b", new(far, 0, far), Shaped(second), Kinematic());
        // Shaped gives a convex for any name it does not know, so a misspelt row would otherwise
        // try the wrong shape unnoticed.
        Assert.Equal(first, a.Get<Collider>().Kind.ToString().ToLowerInvariant());
        Assert.Equal(second, b.Get<Collider>().Kind.ToString().ToLowerInvariant());
        Assert.Equal("", Tick());
        b.Position = new(near, 0, near);
        Assert.Equal("a began b", Tick());
    }

    /// <summary>
    /// A body that comes up to a ball at a slant is told to have hit it once their shapes, not their bounds, are within
    /// the contact skin, whichever simple shape it has.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0.7106f, 0.7283f)]
    [InlineData("box", 0.857f, 0.8748f)]
    [InlineData("cylinder", 0.7106f, 0.7283f)]
    [InlineData("capsule", 0.7106f, 0.7283f)]
    public void A_ball_is_hit_within_the_skin_of_its_shape(string shape, float near, float far)
    {
        // On the diagonal, 0.7283 puts the middles 1.030 apart, a gap of 0.03 that must stay
        // silent, and 0.7106 puts them 1.005 apart, a gap of 0.005 that must count. The box row
        // leaves the same two gaps from its upright edge.
        World.Thing("a", default, Collider.Sphere(0.5f), new Ear(diary));
        // Gravity is off so that the body does not fall during the ticks and change the gap being
        // measured.
        var b = World.Thing("b", new(far, 0, far), Shaped(shape), new Body { HasGravity = false });
        Assert.Equal("", Tick());
        b.Position = new(near, 0, near);
        Assert.Equal("a hit b", Tick());
    }

    [Fact]
    public void Tipping_slabs_touch_by_their_shapes_and_both_are_told()
    {
        // Two tall thin slabs, kinematic triggers both, each turned about its front bottom edge: the second leans
        // away, and the first tips after it. Their bounds meet long before the slabs do.
        var tipping = World.Thing("tipping", default, Slab(), Kinematic(), new Ear(diary));
        var leaning = World.Thing("leaning", new(0, 0, 1.1f), Slab(), Kinematic(), new Ear(diary));
        leaning.TurnAbout(leaning.Position, Axis.Right, 30);
        // At 40 degrees the top front edge is at z 1.29, already past the other slab's lowest back
        // edge at 0.93, but at that height the other's back face is at 1.75. The further 15
        // degrees bring the edge to z 1.64, where the face is at 1.53, so the slabs cross.
        tipping.TurnAbout(default, Axis.Right, 40);
        Assert.Equal("", Tick());
        tipping.TurnAbout(default, Axis.Right, 15);
        Assert.Equal("tipping began leaning, leaning began tipping", Tick());

        // The offset puts the node's origin on the front bottom edge: the box reaches from y 0 to
        // 2 and from z -0.2 to 0. Turning about the node's own position therefore tips the slab on
        // that edge.
        static Collider Slab() => Collider.Box(new(1, 2, 0.2f), new(0, 1, -0.1f)).AsTrigger();
    }

    /// <summary>
    /// The order of creation matters here: near, far, hall, then mover. The hall has no ear and is
    /// wide enough to hold both pads, so the mover stays in it throughout and hears no end or
    /// second begin from it.
    /// </summary>
    [Fact]
    public void A_step_delivers_ends_then_begins_then_stays_the_older_node_first()
    {
        var (near, far) = (Pad("near", default), Pad("far", Away));
        World.Thing("hall", default, Cube(500).AsTrigger());
        var mover = Mover(hearsStays: true);
        Assert.Equal(
            "near began mover, mover began near, mover began hall, mover stays near, mover stays hall",
            Tick()
        );
        // Thirty ticks at rest must leave nothing but the stays, one for each pair in every tick.
        test.Tick(30);
        diary.Read();
        Assert.Equal("mover stays near, mover stays hall", Tick());
        mover.Position = far.Position;
        Assert.Equal(
            "near ended mover, mover ended near, far began mover, mover began far, mover stays far, mover stays hall",
            Tick()
        );
        // Now the pad moves and the mover rests, which must begin a touch as well. Only the start
        // is compared, since the mover's own begin and its stays follow.
        near.Position = far.Position;
        Assert.StartsWith("near began mover", Tick());
    }

    [Fact]
    public void Both_sides_are_told_of_a_removal_but_later_pairs_are_dropped()
    {
        // The first pad's ear removes the mover in the middle of delivery. The mover is still told
        // of that pair, but its overlap with the second pad, found in the same step, is not
        // delivered to either side.
        Pad("first", default).Get<Ear>().OnTouch = other => other.Remove();
        Pad("second", default);
        Mover();
        Assert.Equal("first began mover, mover began first", Tick(3));
    }

    [Fact]
    public void Hiding_or_disabling_gives_no_end_and_coming_back_a_new_begin()
    {
        var pad = World.Thing("pad", default, Cube().AsTrigger());
        Mover();
        Tick();
        // Two ways of taking the pad out are tried on the same pair, hiding its node and disabling
        // its collider. Each must be undone before the next, or the second would start from a pad
        // that is already gone.
        foreach (var flip in new Action<bool>[] { on => pad.Active = on, on => pad.Get<Collider>().Enabled = on })
        {
            flip(false);
            Assert.Equal("", Tick());
            flip(true);
            Assert.Equal("mover began pad", Tick());
        }
    }

    [Fact]
    public void Rescaling_reparenting_and_switching_flags_give_no_second_begin()
    {
        var pad = World.Thing("pad", default, Cube().AsTrigger());
        var mover = Mover();
        // Children of either side without colliders of their own, such as a gate's caption or a runner's model.
        var caption = World.Thing("caption", default);
        caption.SetParent(pad);
        var model = World.Thing("model", default);
        model.SetParent(mover);
        Tick();
        // The changes run in this order on one pair and build on each other, each followed by its
        // own tick. The overlap lasts through all of them, even with the pad mirrored and
        // flattened by (-2, 0, 3), so neither an end nor a new begin may be heard.
        Action[] changes =
        [
            () => caption.Hide(),
            () => caption.Show(),
            () => model.Hide(),
            () => model.Show(),
            () => caption.Scale = new(1.5f),
            () => pad.Scale = new(-2, 0, 3),
            () => pad.SetParent(mover),
            () => pad.SetParent(null),
            () => pad.Get<Collider>().IsTrigger = false,
            () => pad.Get<Collider>().IsTrigger = true,
            () => mover.Get<Body>().IsKinematic = false,
            () => mover.Get<Body>().IsKinematic = true,
        ];
        foreach (var change in changes)
        {
            change();
            Assert.Equal("", Tick());
        }
    }

    [Fact]
    public void A_touch_goes_to_the_colliders_node_and_to_a_body_that_came_later()
    {
        var cart = World.Thing("cart", default, new Ear(diary));
        Pad("fork", default).SetParent(cart);
        World.Thing("wheel", default, Cube()).SetParent(cart);
        Pad("pad", new(0, 0, 5));
        cart.Z = 5;
        Assert.Equal("", Tick());
        // The body makes the cart's children count as its colliders. The cart hears the pad twice,
        // once for the fork and once for the wheel, while the pad is told the names of the
        // children and not of the cart. The wheel has no ear and adds no line.
        cart.Add(Kinematic());
        Assert.Equal("fork began pad, cart began pad, pad began fork, cart began pad, pad began wheel", Tick());
    }

    [Fact]
    public void A_child_let_go_before_its_parent_hides_stays_shown_and_is_touched_alone()
    {
        // A block that holds a prize until it breaks: the prize is let go, and then the block goes.
        var block = World.Thing("block", new(0, 0, 5), Cube().AsTrigger(), Kinematic(), new Ear(diary));
        var prize = Pad("prize", new(0, 0, 5));
        prize.SetParent(block);
        var mover = Mover();
        Assert.Equal("", Tick());

        // Letting go and hiding both happen before the next tick, so no step runs with the prize
        // free inside a block that is still shown.
        prize.SetParent(null);
        block.Hide();
        Assert.Equal("", Tick());
        mover.Z = 5;

        Assert.True(prize.IsShown);
        Assert.Equal("prize began mover, mover began prize", Tick());
    }

    [Fact]
    public void A_rider_with_a_body_of_its_own_is_carried_into_a_trigger_and_heard_alone()
    {
        // A tray without a body carries a trigger that has one, like a bean riding in a sliding column.
        var tray = World.Thing("tray", default, Cube().AsTrigger(), new Ear(diary));
        var rider = World.Thing("rider", default, Collider.Sphere(0.2f).AsTrigger(), Kinematic(), new Ear(diary));
        rider.SetParent(tray);
        Pad("zone", Away);
        // The rider's own body sets it apart from its parent, so the two touch each other. The
        // pair keeps its overlap when the tray moves, and is not told again.
        Assert.Equal("tray began rider, rider began tray", Tick());
        tray.Position = Away;
        Assert.Equal("rider began zone, zone began rider", Tick());
        // Freed and taken back between two ticks, the rider ends where it began, so no touch may
        // end or begin.
        rider.SetParent(null);
        rider.SetParent(tray);
        Assert.Equal("", Tick(5));
    }

    [Fact]
    public void A_parent_set_elsewhere_moves_its_own_touches_and_its_childs_at_the_next_step_ends_first()
    {
        // A floor piece with an inset core of its own body, lifted off one board and set down on another.
        var piece = World.Thing("piece", default, Cube(0.8f).AsTrigger(), Kinematic(), new Ear(diary));
        var core = World.Thing("core", default, Cube(0.4f).AsTrigger(), Kinematic(), new Ear(diary));
        core.SetParent(piece);
        Pad("board", default);
        Pad("other", Away);
        // Drops the opening touches, among them the one between piece and core. That pair moves as
        // one afterwards, so it is missing from the lines expected below.
        Tick();
        piece.Position = Away;
        // Setting the position delivers nothing by itself; the callbacks wait for the step.
        Assert.Equal("", diary.Read());
        Assert.Equal(
            "piece ended board, board ended piece, core ended board, board ended core, "
                + "piece began other, other began piece, core began other, other began core",
            Tick()
        );
    }

    [Fact]
    public void Overlaps_that_a_scene_is_built_with_begin_on_its_first_step_and_stay_at_rest()
    {
        // A piece on a cell, with a probe of its own body over the next cell: each hears only its own.
        var built = new TestWorld(world =>
        {
            world.Thing("cell", default, Cube().AsTrigger(), new Ear(diary));
            world.Thing("next", new(0, 0, 1), Cube().AsTrigger());
            var piece = world.Thing("piece", default, Cube(0.5f), Kinematic(), new Ear(diary, hearsStays: true));
            world
                .Thing("probe", new(0, 0, 1), Cube(0.3f).AsTrigger(), Kinematic(), new Ear(diary, hearsStays: true))
                .SetParent(piece);
        });
        // Building the scene tells no one anything, although the things already overlap; the
        // begins come with the first tick.
        Assert.Equal("", diary.Read());
        built.Tick();
        Assert.Equal(
            "cell began piece, piece began cell, probe began next, piece stays cell, probe stays next",
            diary.Read()
        );
        built.Tick(50);
        // One stay for each of the 50 ticks shows that a pair at rest is still reported and not
        // put to sleep.
        Assert.Equal(50, diary.Read().Split(", ").Count(line => line == "probe stays next"));
    }

    [Fact]
    public void A_turning_parent_sweeps_hundreds_past_a_resting_body()
    {
        var wheel = World.Thing("wheel", default);
        // 300 balls at 1.2 degrees make a full ring. At 1 degree a tick a ball moves about 0.35
        // along the ring, less than the mover's width of 1, so none can jump over it.
        for (var i = 0; i < 300; i++)
            World
                .Thing($"{i}", Turn.Yaw(i * -1.2f - 20).Apply(new(0, 0, 20)), Collider.Sphere(0.1f).AsTrigger())
                .SetParent(wheel);
        var cut = new List<string>();
        var mover = Mover();
        mover.Z = 20;
        Tick(20);
        // Hooked only after the ring has settled, so balls that touch the mover from the start
        // count only once they have left and come round again. 360 ticks make the full turn this
        // takes.
        mover.Get<Ear>().OnTouch = other => cut.Add(other.Name);
        wheel.Add(new Stick { Turning = 1 });
        Tick(360);
        Assert.Equal(300, cut.Distinct().Count());
    }

    [Fact]
    public void Layers_keep_colliders_apart_until_the_next_scene()
    {
        var pad = World.Thing("pad", default, Cube().AsTrigger());
        pad.Get<Collider>().Layer = 3;
        pad.OutlivesScene = true;
        World.Physics.SetLayersMeet(0, 3, false);
        Mover();
        Assert.Equal("", Tick());
        // Opening a scene lets the layers meet again. The pad outlives the change and keeps its
        // collider, but the first mover does not, so a new one is made.
        World.Open("next");
        Mover();
        Assert.Equal("mover began pad", Tick());
    }

    [Fact]
    public void A_collider_moved_in_is_met_by_the_layers_as_they_stand_now()
    {
        var pad = World.Thing("pad", default, Cube().AsTrigger());
        var mover = Mover();
        (pad.Get<Collider>().Layer, mover.Get<Collider>().Layer, mover.Position) = (3, 3, Away);
        World.Physics.SetLayersMeet(3, 3, false);
        Assert.Equal("", Visit());
        pad.Get<Collider>().Layer = 5;
        Assert.Equal("mover began pad, mover ended pad", Visit());
        pad.Get<Collider>().Layer = 3;
        World.Physics.SetLayersMeet(3, 3, true);
        Assert.Equal("mover began pad, mover ended pad", Visit());

        string Visit()
        {
            // This tick lets the mover settle while it is away, and throws out what is heard, so
            // that the visit reports only its own begin and end.
            Tick();
            mover.Position = default;
            var heard = Tick();
            mover.Position = Away;
            // Silent ticks are left out, so a visit with no touch gives an empty text and not a
            // lone comma.
            return string.Join(", ", new[] { heard, Tick() }.Where(line => line != ""));
        }
    }

    [Fact]
    public void Layers_go_by_name_until_the_next_scene()
    {
        World.Physics.NameLayer(5, "pass through");
        World.Physics.SetLayersMeet("pass through", "Default", false);
        var pad = World.Thing("pad", default, Cube().AsTrigger());
        var collider = pad.Get<Collider>();
        Assert.Equal("Default", collider.LayerName);
        collider.LayerName = "pass through";
        Assert.Equal((5, "pass through"), (collider.Layer, collider.LayerName));
        Mover();
        Assert.Equal("", Tick());
        // A name belongs to one layer at a time, and a name that no layer bears is refused and not
        // added.
        Assert.Throws<ArgumentException>(() => World.Physics.NameLayer(6, "pass through"));
        Assert.Throws<ArgumentException>(() => collider.LayerName = "orange");

        pad.OutlivesScene = true;
        World.Open("next");
        // The collider lives on, but the name given to its layer went with the old scene, so it
        // reads null. Default keeps its name and its number 0.
        Assert.Null(collider.LayerName);
        Assert.Throws<ArgumentException>(() => World.Physics.Layer("pass through"));
        Assert.Equal(0, World.Physics.Layer("Default"));
    }

    [Fact]
    public void Casts_and_overlaps_see_what_moved_in_the_same_tick()
    {
        var wall = World.Thing("wall", new(0, 0, 10), Cube());
        var ball = World.Thing("ball", Away, Collider.Sphere(1).AsTrigger());
        Tick(20);
        // No tick follows this move, so the queries below must see the new place by themselves.
        ball.Position = new(0, 0, 5);
        var ray = new Ray(default, Axis.Forward);

        var hit = World.Physics.Cast(ray)!.Value;
        Assert.Equal(ball, hit.Node);
        AssertNear(new(0, 0, 4), hit.Point);
        AssertNear(-Axis.Forward, hit.Normal);
        Assert.Equal(9.5f, World.Physics.Cast(ray, solidOnly: true)?.Distance);
        Assert.Null(World.Physics.Cast(ray, reach: 3.9f));
        // A ray that starts inside the ball does not hit it and goes on to the wall.
        Assert.Equal(wall, World.Physics.Cast(ray with { Origin = ball.Position })?.Node);
        // From z 8 the ball's far side is 2 away and the wall's face 1.5, both within 2.1.
        Assert.Equal([wall, ball], World.Physics.Overlapping(new(0, 0, 8), 2.1f).Select(found => found.Node));
        // The wall's nearest edge is 0.8 off on two axes, 1.13 in all and so out of reach of 1,
        // though the bounds of the two would overlap.
        Assert.Empty(World.Physics.Overlapping(new(1.3f, 1.3f, 10), 1));
        ball.Hide();
        Assert.Equal(wall, World.Physics.Cast(ray)?.Node);
    }

    [Fact]
    public void A_ball_that_spins_in_place_keeps_its_touches_and_one_that_turns_about_a_point_or_creeps_moves_them()
    {
        // A coin spinning about its own middle, over a pad: it fills the same space turn after turn.
        var coin = World.Thing("coin", default, Collider.Sphere(0.4f, Axis.Up * 0.5f), Kinematic(), new Ear(diary));
        var pad = Pad("pad", Axis.Up * 0.5f);
        Assert.Equal("coin began pad, pad began coin", Tick());
        for (var i = 0; i < 40; i++)
        {
            // The ball's middle lies on the axis it turns about, so its node turns while the ball
            // stays in place.
            coin.TurnLocally(new(0, 37, 0));
            Assert.Equal("", Tick());
        }
        Assert.Equal(coin, World.Physics.Cast(new(new(0, 0.5f, -5), Axis.Forward), solidOnly: true)?.Node);

        // Turned about a point off its middle, it swings away from the pad.
        coin.TurnAbout(new(0, 0, 2), Axis.Up, 90);
        Assert.Equal("coin ended pad, pad ended coin", Tick());

        // Crept back in steps far smaller than rounding slack, it comes to touch again once it is there.
        pad.Position = coin.Position + new Vector3(0.92f, 0.5f, 0);
        Assert.Equal("", Tick());
        // 400 steps of 0.00008 cover 0.032, enough to close the gap after about 250. Reading the
        // diary in the condition stops the creep at the first line heard; with none, the distance
        // would end at 0.888 and fail the range below.
        for (var i = 0; i < 400 && diary.Read() is ""; i++)
        {
            coin.Position += new Vector3(8e-5f, 0, 0);
            test.Tick();
        }
        Assert.InRange(pad.X - coin.X, 0.895f, 0.9f);
    }

    /// <summary>
    /// A trigger without a body, so two pads that overlap tell each other nothing.
    /// </summary>
    Node Pad(string name, Vector3 at) => World.Thing(name, at, Cube().AsTrigger(), new Ear(diary));

    Node Mover(bool hearsStays = false) =>
        World.Thing("mover", default, Cube(), Kinematic(), new Ear(diary, hearsStays));

    string Tick(int ticks = 1)
    {
        test.Tick(ticks);
        return diary.Read();
    }
}
