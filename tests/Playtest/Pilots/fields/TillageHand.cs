using Fairground.Games.Fields.TillageMania;

namespace Fairground.Playtest.Pilots;

/// <summary>The jobs of the farm simulation, each done by stick and buttons.</summary>
sealed class TillageHand
{
    const float Swath = 3.75f;
    const float Headland = 3;
    const float Berth = 4;

    static readonly (string Words, string Button)[] MenuChoices =
    [
        ("Fit the trailer", "Trailer"),
        ("Fit the cultivator", "Cultivator"),
        ("Fit the sower", "Sower"),
        ("Fit the baler", "Baler"),
        ("Fit the bale collector", "Collector"),
        ("Choose wheat", "Wheat"),
        ("Choose corn", "Corn"),
    ];

    readonly Dice dice = new(1);
    readonly Play play;

    public TillageHand(Play play)
    {
        this.play = play;
        play.Steers = () => IsInHarvester ? Farm.harvester.Node : Farm.tractor.Node;
    }

    public Area Field { get; init; } = FarmScene.Fields[0];
    public playerTractor Farm => play.The<playerTractor>();

    bool IsInHarvester => play.World.Camera!.Node == Farm.camHarvester.Node;
    bool MayDrive => Farm.harvester.isEnabled || Farm.tractor.isEnabled;

    /// <summary>Sits through a camera flight, whose prompt must show.</summary>
    public void Watch(string prompt, Lesson lesson)
    {
        play.WaitToSee(prompt, within: 5).Expect(Farm.tutCompleted == lesson).Wait(1.5f).Picture(prompt);
        play.Wait(() => MayDrive && !play.Shows(prompt), within: 8);
    }

    public void Harvest(Func<bool> until)
    {
        Take(harvester: true);
        play.Wait(() => play.All<tillagemaniaPlantedcrop>().Count == 0).Wait(0.5f);
        Work(() => play.NodesOf<wheatTest>(crop => !crop.shallFly), until);
    }

    public void HarvestAndSell(Func<bool> until) =>
        play.Repeat(
            () =>
            {
                Harvest(until: () => Farm.harvester.IsFull || play.All<wheatTest>().Count == 0);
                // The flight to the tools may take off in the very frame in which the last crop falls.
                if ((Farm.fieldWheatGrown == 0 && Farm.tutCompleted is Lesson.HarvestAll) || StubbleFlightIsOn)
                    Watch("Clear the stubble", Lesson.Cultivate);
                Park();
                Pour();
                Unload();
            },
            until,
            within: 400
        );

    bool StubbleFlightIsOn => Farm is { tutCompleted: Lesson.Cultivate, isShowingTut: true };

    /// <summary>Leaves the harvester beside the field, out of the tractor's way.</summary>
    public void Park()
    {
        Take(harvester: true);
        Go(new(Field.Right + 2, 0, Field.Near - Headland - 2));
    }

    public void Pour()
    {
        if (!Farm.tractor.trailerEnabled)
            Fit("Trailer");
        Take(harvester: false);
        var harvester = Farm.harvester;
        play.Drive(Circling, until: () => harvester.curTrailer != null).Wait(5).Picture("mid");
        play.Wait(() => harvester.curTrailer == null);

        Vector3 Circling() =>
            harvester.Node.Position
            + Turn.Yaw(30).Apply((play.Mover.Position - harvester.Node.Position).Unit()) * Berth;
    }

    public void Unload()
    {
        var trailer = Farm.tractor.trailer;
        var pad = play.World.Tagged("grain unload").Position;
        Go(pad + Axis.Back * 6, until: () => trailer.isUnloading);
        Go(pad + Axis.Forward * 2, until: () => trailer.isUnloading);
        play.Expect(trailer.isUnloading).Wait(1.2f).Picture("unloading");
        play.Wait(() => !trailer.isUnloading || Farm.absoluteDone);
    }

    public void Cultivate()
    {
        Fit("Cultivator");
        Work(Stubble, until: () => Farm.fieldWheatHarvested < 90);
        play.Picture("cultivating");
        Work(Stubble, until: () => Farm.tutCompleted == Lesson.Sow);

        IEnumerable<Node> Stubble() => play.NodesOf<tillagemaniaHarvestedcrop>();
    }

    public void Sow(string seed)
    {
        Fit("Sower", seed);
        Work(FreePlots, until: () => !FreePlots().Any());
        play.Picture("sowing");
        Go(new(Field.Right + 2, 0, Field.Far + 2));

        IEnumerable<Node> FreePlots() =>
            play.NodesOf<tillagemaniaPlantpos>(plot =>
                plot.linkedObjType == CropStage.None && Field.Contains(plot.Node.Position)
            );
    }

    public void Fit(params string[] buttons)
    {
        Take(harvester: false);
        var pad = Farm.changeToolObj.Position;
        Go(pad + Axis.Back * 5);
        Go(pad, until: () => Farm.pickMenu.Active);
        foreach (var button in buttons)
            play.Press(button);
        play.Wait(0.3f).Picture("tools").Press("Close");
    }

    /// <summary>Drives over one loose thing after another, and far enough past it for a towed tool to reach it.</summary>
    public void Gather(string tag, Func<bool> until) =>
        play.Repeat(
            () =>
            {
                if (
                    play.Nearest(play.World.AllTagged(tag).Where(thing => play.DistanceTo(thing.Position) > 2))
                    is not { } thing
                )
                {
                    Go(Field.RandomPoint(dice), until);
                    return;
                }
                var beyond = thing.Position + (thing.Position - play.Mover.Position).Flat().Unit() * 3;
                Go(beyond, until: () => thing.IsGone || until());
            },
            until,
            within: 200
        );

    public void SellBales()
    {
        var pad = play.World.Tagged("sell").Position;
        Go(pad, until: () => Farm.soldBale > 0);
        play.Wait(0.3f).Picture("selling bales").Wait(() => Farm.tractor.collector.baleCount == 0, within: 2);
    }

    /// <summary>Does the one thing that the screen asks for, knowing nothing of the farm.</summary>
    public void Obey()
    {
        var goal = play.All<Guide>() is [var guide] ? guide.Target : null;
        if (Farm.pickMenu.Active)
        {
            play.Wait(0.6f);
            foreach (var (words, button) in MenuChoices)
                if (play.Shows(words))
                    play.Press(button).Wait(0.3f);
            play.Press("Close");
        }
        else if (play.Shows("Switch to") || play.Shows("Tap SWITCH"))
            play.Press("Switch").Wait(0.3f);
        else if (play.Shows("Open the pipe") || play.Shows("Tap PIPE"))
            play.Press("Pipe").Wait(0.3f);
        else if (goal != null && TillsOrSows && Covers(Farm.harvester.Node, goal) && CanSwitch)
        {
            // The ground it is told to work lies under the harvester, so first it drives that off the field.
            Park();
            Take(harvester: false);
        }
        else if (goal != null)
        {
            // Through the goal and on, for what is towed. Now and then astray, which frees it from any corner.
            var way = Turn.Yaw(dice.Float(-25, 25)).Apply((goal.Position - play.Mover.Position).Flat().Unit());
            var place = dice.Chance(0.1f) ? Field.RandomPoint(dice) : goal.Position + way * 4;
            var patience = play.World.Time + 4;
            Go(place, until: () => Farm.pickMenu.Active || play.Shows("Stay here") || play.World.Time > patience);
            play.Wait(0.3f);
        }
    }

    /// <summary>How near a vehicle stands over what lies under it, out of reach of the other's tool.</summary>
    const float Cover = 2.5f;

    static bool Covers(Node vehicle, Node thing) =>
        !thing.IsWithin(vehicle) && (vehicle.Position - thing.Position).Flat().Length() < Cover;

    bool TillsOrSows => !IsInHarvester && (Farm.tractor.cultivatorEnabled || Farm.tractor.sowerEnabled);

    bool CanSwitch => play.All<Button>().Any(button => button.Node.Name == "Switch" && play.CanPress(button));

    void Take(bool harvester)
    {
        if (IsInHarvester != harvester)
            play.Press("Switch").Expect(IsInHarvester == harvester);
    }

    /// <summary>Drives up and down the lanes of the field in which something is left to do.</summary>
    void Work(Func<IEnumerable<Node>> left, Func<bool> until) =>
        play.Repeat(
            () =>
            {
                if (left().Where(thing => thing.Scale.X == 1).MinBy(thing => thing.X) is not { } first)
                    return;
                var lane = Field.Left + Swath * (MathF.Floor((first.X - Field.Left) / Swath) + 0.5f);
                var end = (Field.Depth / 2 + Headland) * (play.Mover.Z > 0 ? -1 : 1);
                if (MathF.Abs(play.Mover.X - lane) > 0.3f || MathF.Abs(play.Mover.Z) > Field.Depth / 2)
                    Go(new(lane, 0, -end), until);
                Go(new(lane, 0, end), until);
            },
            until,
            within: 200
        );

    /// <summary>Drives to a place, round the parked vehicle and no farther than the fence.</summary>
    void Go(Vector3 place, Func<bool>? until = null)
    {
        var parked = IsInHarvester ? Farm.tractor.Node : Farm.harvester.Node;
        place = FarmScene.Grounds.Clamp(place.Flat());
        var near = Vector3.Distance(place, parked.Position) < Berth ? Berth : 0.2f;
        if (Farm.pickMenu.Active && until == null)
            play.Press("Close");
        play.Drive(
            Heading,
            () => play.DistanceTo(place) < near || until?.Invoke() == true || !MayDrive,
            what: $"arrival at {place}"
        );

        Vector3 Heading()
        {
            var (here, way) = (play.Mover.Position, (place - play.Mover.Position).Unit());
            var toParked = parked.Position - here;
            if (toParked.Length() > Berth || Vector3.Dot(way, toParked) <= 0)
                return place;
            // Round the nearer side, unless the fence stands there: a vehicle parked by the fence is passed inside.
            var side = Vector3.Cross(toParked, way).Y > 0 ? 75 : -75;
            var round = here + Turn.Yaw(side).Apply(toParked);
            if (Vector3.Distance(FarmScene.Grounds.Clamp(round.Flat()), round.Flat()) > 0.5f)
                round = here + Turn.Yaw(-side).Apply(toParked);
            return round;
        }
    }
}
