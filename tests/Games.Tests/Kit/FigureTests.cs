/*
 * Checks people, vehicles, gains and particle effects by letting the world tick and measuring what
 * has moved, changed or gone. Every test starts on the inherited stage with the camera that the
 * constructor aims. Run advances the world by whole ticks and can take an action that moves a node
 * along, which is how gaits and wheels are driven. Poses are compared through the bounds of their
 * geometry, with People.Still giving the pose at a phase from 0 to 1.
 */
namespace Fairground.Games.Tests;

/// <summary>People, vehicles and effects in motion.</summary>
public class FigureTests : OnAnEmptyStage
{
    public FigureTests()
    {
        // The test of stacked gains measures distances on the screen and so needs a camera in
        // place.
        stage.Camera.Watch(Vector3.Zero, new(0, 14, -9));
    }

    [Fact]
    public void A_still_person_stands_as_the_living_one_does()
    {
        var person = stage.Person(Look.Farmer, Axis.Up, pivot: 1).Playing(Clips.Fall);
        Run(ticks: 50);

        // The living person is spread over limbs, so each vertex is carried into the world by its
        // own limb before the box is drawn round them all.
        var living = Bounds.Around([
            .. person
                .AllBelow<Renderer>()
                .SelectMany(limb => limb.Mesh.Vertices.ToArray().Select(vertex => limb.Node.ToWorld(vertex.Position))),
        ]);
        var still = People.Still(Look.Farmer, Clips.Fall, phase: 1).Bounds;
        Assert.InRange(Vector3.Distance(living.Min, still.Min) + Vector3.Distance(living.Max, still.Max), 0, 0.001f);
    }

    /// <summary>
    /// Clips are found by reflection, so a new public field is tested without being listed. Names
    /// are passed rather than clips, and looked up again in the test.
    /// </summary>
    public static TheoryData<string> AllClips =>
        [.. typeof(Clips).GetFields().Where(member => member.FieldType == typeof(Clip)).Select(member => member.Name)];

    // The swimmer alone is meant to be half under: its water lies at the height of the feet. A stiff foot tipped back
    // digs its toe in a little where a real one would bend.
    [Theory, MemberData(nameof(AllClips))]
    public void No_clip_puts_a_limb_under_the_ground_and_each_blow_ends_as_it_began(string name)
    {
        var clip = (Clip)typeof(Clips).GetField(name)!.GetValue(null)!;
        var phases = Enumerable.Range(0, 21).Select(step => step / 20f).ToList();
        if (clip != Clips.Swim)
            Assert.All(phases, phase => Assert.InRange(People.Still(Look.Casual, clip, phase).Bounds.Min.Y, -0.08f, 9));

        Clip[] blows = [Clips.Swing, Clips.Throw, Clips.Kick, Clips.Jump];
        if (blows.Contains(clip))
        {
            var (first, last) = (People.Still(Look.Casual, clip, 0).Bounds, People.Still(Look.Casual, clip, 1).Bounds);
            Assert.InRange(Vector3.Distance(first.Min, last.Min) + Vector3.Distance(first.Max, last.Max), 0, 0.001f);
        }
    }

    [Theory, InlineData(1), InlineData(0.05f)]
    public void A_copied_gait_walks_while_its_node_moves(float size)
    {
        var person = stage.Person(Look.Casual, size: size).With(new Gait()).AsTemplate().Copy(at: new(9, 0, 9));
        Run(ticks: 1);
        Assert.Same(Clips.Idle, person.Get<Animator>().Clip);
        // The step shrinks with the person, so the one of size 0.05 moves only 0.002 a tick and
        // must still be taken for walking.
        Run(ticks: 10, () => person.X += 0.04f * size);
        Assert.Same(Clips.Walk, person.Get<Animator>().Clip);
        Run(ticks: 15);
        Assert.Same(Clips.Idle, person.Get<Animator>().Clip);
    }

    [Theory, InlineData(0, 1), InlineData(180, 0.1f)]
    public void Wheels_roll_without_slipping(float heading, float size)
    {
        var tractor = stage.Vehicle(Vehicles.Tractor(Palette.Red), heading: heading, size: size).Rolling();
        // Marks the point of each wheel that touches the ground, in the wheel's own space.
        var treads = tractor
            .Wheels.Select(wheel => (Wheel: wheel, OnGround: wheel.Position.Flat()))
            .Select(tread => (tread.Wheel, tread.OnGround, OnWheel: tread.Wheel.ToLocal(tread.OnGround)))
            .ToList();
        var step = 0.02f * size;
        Run(ticks: 1, () => tractor.Root.Z += step);

        Assert.Equal(4, treads.Count);
        // A rolling wheel has its contact point at rest for an instant, so the mark barely moves.
        // A wheel that slid without turning would carry it the full step, ten times the limit.
        Assert.All(
            treads,
            tread => Assert.InRange(Vector3.Distance(tread.Wheel.ToWorld(tread.OnWheel), tread.OnGround), 0, step / 10)
        );
    }

    [Fact]
    public void Effects_made_in_play_remove_themselves_even_while_time_is_frozen()
    {
        world.TimeScale = 0;
        Node[] effects =
        [
            stage.EffectTemplate(Effects.Fire()).Copy(),
            world.Play(Effects.Confetti(), Vector3.Zero),
            world.Gain("+5", Vector3.Zero),
        ];
        Run(ticks: 10);
        Assert.DoesNotContain(effects, effect => effect.IsGone);
        Run(ticks: 100);
        Assert.All(effects, effect => Assert.True(effect.IsGone));
    }

    [Fact]
    public void Like_gains_in_quick_succession_add_up_and_others_stack_apart()
    {
        var first = world.Gain("+5", Vector3.Zero);
        Run(ticks: 5);
        // The same node comes back with its text raised to the sum; a different colour, unit or
        // place gets a node of its own.
        Assert.Same(first, world.Gain("+10", Vector3.Zero));
        Assert.Equal("+15", first.Get<Label>().Text);
        Assert.NotSame(first, world.Gain("-1", Vector3.Zero, Palette.Coral));
        Assert.NotSame(first, world.Gain("+2 KG", Vector3.Zero));
        var far = world.Gain("+5", new(30, 0, 30));
        Assert.NotSame(first, far);

        Run(ticks: 10);
        var spots = world.All<Label>().Where(label => label.Node.Name == "gain" && label.Node != far).ToList();
        Assert.Equal(3, spots.Count);
        var heights = spots.Select(label => world.Camera!.ToScreen(label.Node.Position).Y).Order().ToList();
        // Pairs each height with the next larger one, so three labels give two gaps to check.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second - pair.First > 60, $"{pair}"));
    }

    [Theory, InlineData("smoke"), InlineData("dust"), InlineData("splash"), InlineData("burst")]
    public void Puffs_grow_and_fade_as_they_go(string kind)
    {
        // Any name without an arm of its own falls to Burst, so a new kind needs an arm as well as
        // its data.
        var emitter = kind switch
        {
            "smoke" => Effects.Smoke(),
            "dust" => Effects.Dust(),
            "splash" => Effects.Splash(),
            _ => Effects.Burst(Palette.Red),
        };
        emitter.Variety = 0;
        world.NewNode("puff").With(emitter);
        Run(ticks: 5);
        var (young, youngAlpha) = (emitter.Particles[0].Size, emitter.Particles[0].Colour.A);
        Run(ticks: 20);
        Assert.True(emitter.Particles[0].Size > young, $"{emitter.Particles[0].Size} after {young}");
        Assert.True(emitter.Particles[0].Colour.A < youngAlpha, $"{emitter.Particles[0].Colour.A} after {youngAlpha}");
    }

    [Fact]
    public void Win_confetti_reaches_every_quarter_of_the_picture_each_time_it_is_shown()
    {
        var confetti = stage.WinConfetti();
        for (var showing = 0; showing < 2; showing++)
        {
            // The second lap proves that the confetti can be shown again after it has hidden
            // itself.
            confetti.Show();
            Run(ticks: 50);
            Assert.Equal(4, confetti.Children.DistinctBy(paper => (paper.X > 0, paper.Y > 0)).Count());
            Run(ticks: 250);
            Assert.False(confetti.Active);
        }
    }
}
