/*
 * Assembles the yard around one player object, which holds the references that the stations and
 * the screen share. Build fills them in order: the ground, the player, the press and factory, the
 * showroom, then the carried stacks. The screen comes last, because its prompts read the stations
 * from the player.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>The yard runs away from the camera as the scrap does: drop zone, press, factory, showroom.</summary>
static class JunkyardScene
{
    /// <summary>The camera follows only this share of a sideways move, so that the yard's width stays in view.</summary>
    const float SidewaysFollow = 0.4f;

    public static readonly Area Yard = Area.Between(-6.3f, 6.3f, -11.4f, 19.4f);
    public static readonly Vector3 DropZone = new(0, 0, -5.2f);

    public static void Build(Stage stage)
    {
        Scrapyard.Build(stage);
        var player = stage
            .Person(Look.Worker, new(0, 0, -2.5f), size: 1.25f)
            .AsPlayer(radius: 0.4f)
            .Trigger(Collider.Cylinder(0.85f, 2, Axis.Up))
            .Add<junkyardPlayer>();
        // The look-at point is damped sideways and clamped in depth: a player at x 5, z 12 gives x
        // 2, z 8.
        stage
            .Camera.FollowFromAfar(player.Node, offset: new(0, 20, -18), ahead: new(0, 0, 1.6f))
            .Limited(point => new(point.X * SidewaysFollow, 0, Math.Clamp(point.Z, -6, 8)));

        player.wreckSpawnPos = stage.Empty("drop zone", DropZone + Axis.Up * 3.5f);
        player.wreckPrefab = FallingWreck(stage);
        player.presser = Works.Press(stage, new(-0.6f, 0, 3.2f));
        player.factory = Works.Factory(stage, new(3.6f, 0, 9.4f));
        Showroom.Build(stage, player);
        Stacks(stage, player, Showroom.RentalCar(stage));
        JunkyardHud.Build(stage, player);
    }

    static Template FallingWreck(Stage stage)
    {
        // The tag "coin" is also what a falling wreck tests for when it touches another, and what
        // the prompt looks for.
        var wreck = stage.Place(ScrapModels.Wreck).Turned(-90, 0, 0).Scaled(0.85f).Tagged("coin").Solid();
        // Turned by 90 to cancel the wreck's own -90, so that the canopy stands upright.
        var parachute = wreck.Place(ScrapModels.Parachute).Turned(90, 0, 0);
        return wreck
            .With(new Body { Mass = 5, AngularDrag = 2 })
            .With(new AnyColour(ScrapModels.FadedPaints))
            .With(new junkyardWreckcar { parachute = parachute })
            .AsTemplate();
    }

    /// <summary>All three stacks ride on the worker's arms, one on top of the other.</summary>
    static void Stacks(Stage stage, junkyardPlayer player, Template rentalCar)
    {
        // Used both for the gap between figures and for the height of the stacks below; the two
        // must match, or the stacks would overlap or float apart.
        const float Pitch = 0.62f;
        var arms = new Vector3(0, 1.35f, 1);
        var (wrecks, bales, cars) = (
            player.Node.Empty("wrecks", arms),
            player.Node.Empty("bales", arms),
            player.Node.Empty("cars", arms)
        );
        // The paint is picked inside the callback, so each figure gets its own draw.
        player.wrecks = Stack(
            wrecks,
            ScrapModels.Wreck,
            60,
            0.6f,
            figure => figure.Recoloured(stage.Random.Pick(ScrapModels.FadedPaints)).Add<junkyardCollectedwreck>()
        );
        player.pressedWrecks = Stack(
            bales,
            ScrapModels.Bale,
            30,
            0.8f,
            figure => figure.Add<junkyardCollectedpressedwreck>()
        );
        player.cars = Stack(
            cars,
            Works.NewCar.Mesh,
            12,
            0.5f,
            figure =>
                figure
                    .Trigger(Collider.Sphere(0.3f))
                    .Kinematic()
                    .With(new junkyardCollectedwreck())
                    .Add(new junkyardCollectedcar { player = player, navmeshcarPrefab = rentalCar })
        );

        var gait = player.Node.Add<Gait>();
        // Keeps each stack on top of the one below. With 2 wrecks and 3 bales, the bales start at
        // 1.35 + 1.24 = 2.59 and the cars at 2.59 + 1.86 = 4.45. The bales must move first, as the
        // cars are placed from their position.
        player.Node.Add(
            new Readout(() =>
            {
                bales.At(arms + Axis.Up * Pitch * player.wreckCount);
                cars.At(bales.LocalPosition + Axis.Up * Pitch * player.pressedWreckCount);
                var isLoaded = player.wreckCount + player.pressedWreckCount + player.carCount > 0;
                (gait.Standing, gait.Moving) = Clips.OnFoot(isCarrying: isLoaded);
            })
        );

        // Makes all the figures beforehand, hidden and one Pitch apart, then scales each and
        // passes it to fit for its paint and behaviours.
        static Node[] Stack(Node foot, Mesh mesh, int count, float size, Action<Node> fit)
        {
            var figures = foot.HiddenStack(mesh, count, Axis.Up * Pitch);
            foreach (var figure in figures)
                fit(figure.Scaled(size));
            return figures;
        }
    }
}
