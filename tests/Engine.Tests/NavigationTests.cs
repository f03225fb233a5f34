/*
 * Checks how agents find their way, walk, crowd together and share their nodes with bodies,
 * parents and game code. Every test starts with a 30 by 30 floor centred on the origin, so its
 * edges lie at 15 and -15. Put places a component on a new node, Send gives an agent a
 * destination, and the world is then ticked, either plainly or through Run, which calls a check or
 * order before each tick. Expected places rest on the default speed of 3.5 units a second unless a
 * test sets another.
 */
namespace Fairground.Engine.Tests;

public sealed class NavigationTests
{
    readonly TestWorld test = new(world => world.NewNode("floor").Add(Walkable.Rectangle(30, 30)));

    Navigation Navigation => test.World.Navigation;

    [Fact]
    public void An_agent_walks_at_its_speed_faces_its_way_and_rests_exactly_on_its_destination()
    {
        var agent = Put(new Agent { Speed = 2, Lift = 0.5f }, 0, 0);
        // The height of 9 is ignored: the agent ends on the floor plus its lift of 0.5. At speed 2
        // the 4 units take 2 seconds, so it has arrived by 2.1.
        agent.Destination = new(4, 9, 0);

        test.Run(1);
        AssertNear(new(2, 0.5f, 0), agent.Node.Position);
        AssertNear(new(2, 0, 0), agent.Velocity);
        AssertNear(Axis.Right, agent.Node.Forward);

        test.Run(1.1f);
        AssertNear(new(4, 0.5f, 0), agent.Node.Position);
        Assert.Equal((Vector3.Zero, false), (agent.Velocity, agent.HasDestination));
    }

    [Fact]
    public void A_stopped_agent_resumes_and_ends_at_its_stopping_distance()
    {
        var agent = Send(Put(new Agent { StoppingDistance = 1 }, 0, 0), 0, 8);
        test.Run(1);
        agent.IsStopped = true;
        Assert.Equal(Vector3.Zero, agent.Velocity);
        // A new destination does not set it going again: only resuming does.
        Send(agent, 0, 9);
        test.Run(1);
        // One second at 3.5 came before the stop, and the second run adds nothing. After resuming,
        // it ends at 9 - 1 = 8.
        AssertNear(new(0, 0, 3.5f), agent.Node.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.IsStopped = false;
        test.Run(2);
        AssertNear(new(0, 0, 8), agent.Node.Position);
    }

    [Fact]
    public void An_agent_that_is_off_ignores_orders_and_lands_when_switched_on()
    {
        var agent = Send(Put(new Agent(), 0, 0), 5, 0);
        test.Tick();
        agent.Enabled = false;
        agent.Node.Position = new(40, 6, 0);
        // This order is given while the agent is off and must be dropped: after switching on it
        // only lands at the floor's nearest point, x = 15, and does not head for z = 5.
        Send(agent, 0, 5);
        test.Run(1);
        Assert.Equal((new Vector3(40, 6, 0), Vector3.Zero), (agent.Node.Position, agent.Velocity));

        agent.Enabled = true;
        test.Run(1);
        AssertNear(new(15, 0, 0), agent.Node.Position);

        // Off and on again within one frame must not upset the agent, which walks the 3 units back
        // to 12.
        agent.Enabled = false;
        agent.Enabled = true;
        Send(agent, 12, 0);
        test.Run(1);
        AssertNear(new(12, 0, 0), agent.Node.Position);
    }

    [Fact]
    public void An_agent_switched_on_after_a_push_ends_the_push_and_walks_its_way()
    {
        // A walkable area is no collider, so the body needs this box, whose top lies at height 0.
        Put(Collider.Box(new(30, 1, 30)), 0, 0).Node.Y = -0.5f;
        var agent = Put(new Agent { Lift = 0.5f, Enabled = false }, 0, 0);
        agent.Node.Add(Collider.Box(Vector3.One)).Node.Y = 0.5f;
        var body = agent.Node.Add(new Body { Frozen = Frozen.Turning });
        test.Run(0.2f);
        // While the agent is off, physics alone moves the node: about 8 * 0.2 = 1.6 along Z.
        body.AddImpulse(new(0, 3, 8));
        test.Run(0.2f);
        Assert.InRange(agent.Node.Z, 1, 2);

        agent.Enabled = true;
        Send(agent, 0, -4);
        var path = new List<Vector3>();
        for (var tick = 0; tick < 150; tick++)
        {
            test.Tick();
            path.Add(agent.Node.Position);
        }
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.All(path, point => Assert.InRange(point.X, -0.01f, 0.01f));
        // Z may only fall, since a leftover push would first carry the agent further forward.
        Assert.True(path.Zip(path.Skip(1)).All(pair => pair.Second.Z <= pair.First.Z + 1e-4f), "It went back.");
        AssertNear(new(0, 0.5f, -4), agent.Node.Position);
    }

    [Fact]
    public void A_rolling_ball_takes_turns_between_pushes_and_its_agent()
    {
        Put(Collider.Box(new(30, 1, 30)), 0, 0).Node.Y = -0.5f;
        var agent = Put(
            new Agent
            {
                Lift = 0.5f,
                Enabled = false,
                TurnSpeed = 0,
            },
            0,
            0
        );
        agent.Node.Add(Collider.Sphere(0.5f)).Friction = 1;
        var body = agent.Node.Add(new Body { Mass = 0.05f, Drag = 1 });
        agent.Node.Y = 0.5f;
        Run(1, () => body.AddForce(new(0.4f, 0, 0)));
        Assert.InRange(agent.Node.X, 1, 3);
        // Rolling towards +X turns the ball about -Z; a sliding ball would hardly turn.
        Assert.True(body.AngularVelocity.Z < -90, "It slid instead of rolling.");

        agent.Enabled = true;
        Send(agent, agent.Node.X, -4);
        var path = new List<Vector3>();
        for (var tick = 0; tick < 200; tick++)
        {
            // A knock from the side, as from another ball, does not carry it off its way.
            if (tick == 50)
                body.AddImpulse(new(0.2f, 0, 0.2f));
            test.Tick();
            path.Add(agent.Node.Position);
        }
        var x = path[0].X;
        Assert.All(path, point => Assert.InRange(point.X, x - 0.01f, x + 0.01f));
        AssertNear(new(x, 0.5f, -4), agent.Node.Position, 0.02f);

        // With the agent off, the same force moves the ball again, now along Z. An X that stays
        // put shows that no sideways speed was left from the knock or the walk.
        agent.Enabled = false;
        Run(1, () => body.AddForce(new(0, 0, 0.4f)));
        Assert.InRange(agent.Node.Z, -3, -1);
        Assert.InRange(agent.Node.X, x - 0.05f, x + 0.05f);
    }

    [Fact]
    public void An_agent_switched_on_far_from_any_area_stays_where_it_is_until_it_is_put_back()
    {
        var agent = Put(new Agent(), 0, 0);
        test.Tick();
        agent.Enabled = false;
        // This is too far off to land, unlike the 25 units beyond the edge in the test above, so
        // the agent must neither move nor report a velocity.
        agent.Node.Position = new(500, -500, 500);
        agent.Enabled = true;
        Send(agent, 0, 0);
        test.Run(1);
        Assert.Equal((new Vector3(500, -500, 500), Vector3.Zero), (agent.Node.Position, agent.Velocity));

        agent.Node.Position = new(2, 0, 2);
        Send(agent, -3, 0);
        test.Run(2);
        AssertNear(new(-3, 0, 0), agent.Node.Position);
    }

    [Fact]
    public void An_agent_accepts_position_writes_a_moving_parent_and_a_far_teleport()
    {
        var agent = Put(new Agent(), 1, 0);
        var parent = test.World.NewNode("leader");
        agent.Node.SetParent(parent);
        test.Tick();
        // The agent must take its parent's movement as its own new place and not pull the node
        // back to where it stood.
        parent.Z = 5;
        test.Tick();
        AssertNear(new(1, 0, 5), agent.Node.Position);

        Send(agent, 0, 0).Node.Position = new(500, 0, 0);
        test.Run(1);
        Assert.Equal((500, Vector3.Zero), (agent.Node.X, agent.Velocity));

        agent.Node.Position = new(16, 0, 0);
        // No new order is given: the destination set before the teleport still holds. From 1 unit
        // outside the floor, 16 units take under 5 seconds.
        test.Run(5);
        AssertNear(Vector3.Zero, agent.Node.Position);
    }

    [Fact]
    public void An_agent_raises_one_touch_however_often_it_is_switched()
    {
        var zone = Put(Collider.Sphere(1), 0, 4);
        zone.IsTrigger = true;
        var counter = zone.Node.Add<TouchCounter>();
        var agent = Send(Put(new Agent(), 0, 0), 0, 4);
        agent.Node.Add(Collider.Sphere(0.4f));
        agent.Node.Add(new Body { IsKinematic = true });
        // The agent walks into the zone in the first round and stays there. Switching it off or on
        // must not end and renew the touch, which would raise the count.
        foreach (var isOn in new[] { true, false, true })
        {
            agent.Enabled = isOn;
            test.Run(2);
            Assert.Equal(1, counter.Touches);
        }
    }

    [Fact]
    public void A_copy_walks_its_own_way()
    {
        var first = Send(Put(new Agent(), 0, 0), 5, 0);
        test.Tick();
        // The first agent has already ticked towards its goal, so a copy sharing its route would
        // follow it to x = 5.
        var second = Send(first.Node.Copy(at: new(0, 0, 3)).Get<Agent>(), -5, 3);
        test.Run(2);
        AssertNear(new(5, 0, 0), first.Node.Position);
        AssertNear(new(-5, 0, 3), second.Node.Position);
    }

    [Fact]
    public void A_path_is_taut_and_keeps_its_radius_from_obstacles()
    {
        Put(Obstacle.Box(10, 2), 0, 0);
        Vector3[] path = [new(0, 0, -6), .. Navigation.Path(new(0, 0, -6), new(0, 0, 6))];
        // Path leaves out the start, so it is put in front. Touching the box's corners at (5, -1)
        // and (5, 1) would take 7.07 + 2 + 7.07 = 16.14; the upper bound leaves room for the
        // radius but not for a loose detour.
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), 16, 17.6f);

        var agent = Send(Put(new Agent(), 0, -6), 0, 6);
        for (var i = 0; i < 260; i++)
        {
            test.Tick();
            // The box reaches 5 by 1 from its centre, so the agent's centre keeps 0.15 clear of
            // its sides.
            Assert.True(MathF.Abs(agent.Node.X) > 5.15f || MathF.Abs(agent.Node.Z) > 1.15f);
        }
        AssertNear(new(0, 0, 6), agent.Node.Position);
    }

    [Fact]
    public void A_destination_off_the_area_or_out_of_reach_leads_to_the_nearest_point()
    {
        Put(Walkable.Disc(3), 40, 0);
        Put(Obstacle.Disc(2), 0, 8);
        AssertNear(new(43, 0, 0), Navigation.Path(new(40, 0, 0), new(90, 5, 0))[^1]);
        AssertNear(new(3, 0, -15), Navigation.Path(default, new(3, 0, -70))[^1]);
        // The goal lies on the separate disc, which the floor does not touch, so the path ends at
        // the floor's edge.
        AssertNear(new(15, 0, 0), Navigation.Path(default, new(40, 0, 0))[^1], 0.2f);
        // The goal lies inside the obstacle, whose near edge is at 8 - 2 = 6; the path stops a
        // radius short of it.
        AssertNear(new(0, 0, 5.6f), Navigation.Path(default, new(0, 0, 7))[^1], 0.7f);
    }

    [Fact]
    public void An_agent_goes_on_when_an_obstacle_is_switched_off_or_moved_and_when_a_floor_is_rebuilt()
    {
        var (gate, cart) = (Put(Obstacle.Box(40, 0.05f), 0, 3), Put(Obstacle.Box(40, 1), 0, 8));
        var bridge = Put(Walkable.Rectangle(2, 10), 0, 30);
        var agent = Send(Put(new Agent { Speed = 10 }, 0, 0), 0, 24);
        // Each change opens the way to the next stop: the gate at 3, the cart's front at 7.5, the
        // floor's edge at 15, then the goal. The change is made after the stop has been checked,
        // so the last one does nothing.
        Action[] changes = [() => gate.Enabled = false, () => cart.Node.X = 100, MoveBridge, () => { }];
        foreach (var (end, change) in new[] { 2.6f, 7.1f, 15, 24 }.Zip(changes))
        {
            Run(2, each: () => Send(agent, 0, 24));
            Assert.Equal(end, agent.Node.Z, 0.3f);
            change();
        }

        void MoveBridge()
        {
            // The bridge is 10 long, so at z = 20 it covers 15 to 25 and meets the floor. Moving a
            // floor calls for a rebuild, while the obstacles above need none.
            bridge.Node.Z = 20;
            Navigation.Rebuild();
        }
    }

    [Fact]
    public void A_platform_is_reached_by_its_ramp_alone()
    {
        Put(Walkable.Rectangle(6, 6), 0, 8).Node.Y = 2;
        // A slope of length √40 covers 6 across and 2 up. Centred at x = 6 and height 1, it runs
        // from the floor at x = 9 to the platform's edge at x = 3.
        var ramp = Put(Walkable.Rectangle(MathF.Sqrt(40), 3), 6, 8).Node;
        (ramp.Y, ramp.Angles) = (1, new(0, 0, -float.RadiansToDegrees(MathF.Atan2(2, 6))));
        var agent = Send(Put(new Agent(), 0, 0), 0, 8);
        for (var i = 0; i < 400; i++)
        {
            var height = agent.Node.Y;
            test.Tick();
            // A jump straight onto the platform would change the height by 2 in one tick.
            Assert.InRange(agent.Node.Y - height, -0.55f, 0.55f);
        }
        AssertNear(new(0, 2, 8), agent.Node.Position);
    }

    [Theory]
    [InlineData(12, 30)]
    [InlineData(150, 30)]
    [InlineData(60, 1.4f)]
    public void A_crowd_on_one_destination_comes_to_rest_apart_and_stays_so(int count, float gap)
    {
        BuildWall(gap);
        // All agents start on the same spot, so they must also spread out from a complete overlap.
        var crowd = Crowd(count, _ => new(0, 0, -8));
        Run(25, each: () => crowd.ForEach(agent => Send(agent, 0, 8)));
        var places = crowd.ConvertAll(agent => agent.Node.Position);
        // Orders repeated each tick must not stir agents that have settled, and below their places
        // must match exactly.
        Run(2, each: () => Assert.All(crowd, agent => Assert.Equal(Vector3.Zero, Send(agent, 0, 8).Velocity)));

        Assert.Equal(places, crowd.Select(agent => agent.Node.Position));
        AssertNear(new(0, 0, 8), places.MinBy(place => Vector3.Distance(place, new(0, 0, 8))), 0.4f);
        // Everyone has a neighbour within 1, so the crowd is packed, yet nobody stands closer than
        // 0.55.
        Assert.All(crowd, a => Assert.Contains(crowd, b => a != b && a.Node.DistanceTo(b.Node) < 1));
        Assert.All(crowd, a => Assert.DoesNotContain(crowd, b => a != b && a.Node.DistanceTo(b.Node) < 0.55f));
    }

    [Fact]
    public void A_queue_moves_up_as_its_head_is_served()
    {
        // Integer division puts them in rows of four, one unit apart.
        var queue = Crowd(20, i => new(i % 4, 0, -i / 4));
        queue.ForEach(agent => Send(agent, 0, 8));
        test.Run(6);
        for (var served = 0; served < 20; served++)
        {
            // The queue is never empty here: 20 rounds remove one agent each. After each removal
            // another has one second to come within 0.4 of the goal.
            var head = queue.MinBy(agent => Vector3.Distance(agent.Node.Position, new(0, 0, 8)))!;
            AssertNear(new(0, 0, 8), head.Node.Position, 0.4f);
            queue.Remove(head);
            head.Node.Remove();
            test.Run(1);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(1.2f)]
    public void Two_crowds_pass_each_other(float gap)
    {
        BuildWall(gap);
        var crowd = Crowd(24, i => new(i / 2 - 6, 0, i % 2 == 0 ? -6 : 6));
        // Each agent is sent to the mirror image of its place across the wall, and the
        // assignment's value is kept for the check.
        var ends = crowd.ConvertAll(agent => agent.Destination = agent.Node.Position with { Z = -agent.Node.Z });
        test.Run(25);
        Assert.All(crowd.Zip(ends), pair => AssertNear(pair.Second, pair.First.Node.Position, 0.3f));
    }

    [Theory]
    [InlineData(30, 0.7f)]
    [InlineData(1.2f, 0)]
    public void A_walker_gets_past_standing_agents_without_shoving_them(float gap, float keptApart)
    {
        BuildWall(gap);
        // The first agent stands at x = 0, the next at 0.8 and -0.8. With the narrow gap there is
        // only the one in the middle, and no distance is asked for, as the walker has to squeeze
        // past.
        var standing = Crowd(gap > 2 ? 3 : 1, i => new((i + 1) % 3 * 0.8f - 0.8f, 0, 0));
        standing[0].IsStopped = true;
        var places = standing.ConvertAll(agent => agent.Node.Position);
        var walker = Send(Put(new Agent(), 0, -5), 0, 5);
        Run(6, each: () => Assert.All(standing, other => Assert.True(other.Node.DistanceTo(walker.Node) >= keptApart)));
        AssertNear(new(0, 0, 5), walker.Node.Position);
        Assert.Equal(places, standing.Select(agent => agent.Node.Position));
    }

    [Fact]
    public void A_led_agent_is_walked_round_and_left_where_its_game_puts_it()
    {
        var led = Put(new Agent { IsLed = true, Radius = 0.5f }, 0, 0);
        // A led agent does not act on its destination but must keep it, as the last check shows.
        led.Destination = new(8, 0, 8);
        var walker = Send(Put(new Agent(), 0.2f, -5), 0.2f, 5);
        var places = new List<Vector3>();
        Run(
            5,
            each: () =>
            {
                // The game walks it slowly across the walker's way, a little off the floor's height.
                led.Node.Position = new(MathF.Sin(places.Count * 0.02f) * 0.5f, 0.3f, 0);
                places.Add(led.Node.Position);
                // The led agent has just been moved, while the walker stands where the last tick
                // left it.
                Assert.True(led.Node.DistanceTo(walker.Node) >= 0.7f, "The walker passed through the led agent.");
            }
        );
        AssertNear(new(0.2f, 0, 5), walker.Node.Position);
        // The node stays exactly where it was last put, including its height of 0.3, so the agent
        // does not set it down on the floor.
        Assert.Equal(places[^1], led.Node.Position);
        Assert.Equal(new(8, 0, 8), led.Destination);
    }

    [Fact]
    public void An_obstacle_that_keeps_out_pushes_agents_aside_as_it_drives_through_them()
    {
        // A bus, turned a little, driven across a row of people standing and one walking across its way.
        var bus = Put(Obstacle.Box(2, 5), -12, 0);
        bus.KeepsOut = true;
        bus.Node.Angles = new(0, 80, 0);
        // They stand at x = -4 to 4, with Z going through -0.8, 0 and 0.8, so the bus meets some
        // off its middle line.
        var standing = Crowd(5, i => new(-4 + 2 * i, 0, (i % 3 - 1) * 0.8f));
        var walker = Send(Put(new Agent(), 0, -6), 0, 6);
        Run(
            4,
            each: () =>
            {
                bus.Node.X += 6 * World.TickLength;
                foreach (var agent in standing.Append(walker))
                {
                    // In the bus's own space its half extents are 1 and 2.5, so the larger
                    // remainder is how far an agent lies outside, and is negative inside. The 0.13
                    // is leeway: the bus has moved this tick and the agents have not yet answered.
                    var inside = Vector3.Abs(bus.Node.ToLocal(agent.Node.Position)) - new Vector3(1, 0, 2.5f);
                    Assert.True(
                        MathF.Max(inside.X, inside.Z) > agent.Radius - 0.13f,
                        $"{agent.Node.Position} is inside the bus at {bus.Node.Position}."
                    );
                }
            }
        );
        // Everyone who stood in its way is now beside its track.
        Assert.All(standing, agent => Assert.True(MathF.Abs(agent.Node.Z) > 1.3f, $"{agent.Node.Position}"));
        // The walker, held up meanwhile, goes on its way.
        test.Run(3);
        AssertNear(new(0, 0, 6), walker.Node.Position);
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");

    /// <summary>
    /// Returns the agent so that a call can wrap Put or go on to its node.
    /// </summary>
    static Agent Send(Agent agent, float x, float z)
    {
        agent.Destination = new(x, 0, z);
        return agent;
    }

    T Put<T>(T component, float x, float z)
        where T : Component
    {
        var node = test.World.NewNode("thing");
        // The node is placed before the component is added, so the component starts out in its
        // place.
        node.Position = new(x, 0, z);
        return node.Add(component);
    }

    List<Agent> Crowd(int count, Func<int, Vector3> placeOf) =>
        [.. Enumerable.Range(0, count).Select(placeOf).Select(place => Put(new Agent(), place.X, place.Z))];

    /// <summary>A wall across the floor at z = 0, with a gap in its middle.</summary>
    void BuildWall(float gap)
    {
        // Each box is 20 wide, so its inner edge lies at gap / 2. A gap of 30 puts both boxes just
        // off the floor, which means no wall at all.
        Put(Obstacle.Box(20, 2), 10 + gap / 2, 0);
        Put(Obstacle.Box(20, 2), -10 - gap / 2, 0);
    }

    void Run(float seconds, Action each)
    {
        for (var tick = 0; tick < seconds / World.TickLength; tick++)
        {
            // The callback sees the state the last tick left, and the final tick's result is seen
            // only by checks after Run.
            each();
            test.Tick();
        }
    }

    sealed class TouchCounter : Behaviour
    {
        public int Touches { get; private set; }

        protected override void TouchBegan(Node other) => Touches++;
    }
}
