namespace Fairground.Games.Transport.Boat;

/// <summary>Puts the player's boat together.</summary>
static class Ferry
{
    const float Radius = 0.6f;

    public static boatPlayer Build(Stage stage, Vector3 at, Area strait)
    {
        var boat = stage.Empty("ferry", at).Turned(180).Tagged("Player").Trigger(Collider.Sphere(Radius)).Kinematic();
        var player = boat.Add<boatPlayer>();
        var hull = boat.Place(BoatModels.Ferry).With(new Bob(Axis.Up * 0.04f, 1.8f));
        hull.Place(
                People.Still(
                    new Look
                    {
                        Shirt = Palette.White,
                        Hat = Hats.Police,
                        HasBeard = true,
                    },
                    Clips.Drive
                ),
                new(0, 0.35f, 0.75f)
            )
            .Scaled(0.68f);
        player.pas =
        [
            .. new Area(1.1f, 1.65f, new(0, 0.3f, -0.45f))
                .Grid(2, 3)
                .Reverse()
                .Select(seat =>
                    hull.Place(People.Still(Look.Any(stage.Random), Clips.Sit), seat).Scaled(0.66f).Hidden()
                ),
        ];
        player.capacityText = boat.WorldLabel("", Axis.Up * 2.7f, 0.7f);
        Wake(boat, player);

        // A fence pushes back less than an upgraded boat sails in a step, so the shores have the last word.
        var water = strait.Grown(-Radius / 2);
        boat.Add(
            new Readout(() =>
                boat.At(Math.Clamp(boat.X, water.Left, water.Right), 0, Math.Clamp(boat.Z, water.Near, water.Far))
            )
        );
        return player;
    }

    /// <summary>An arrow that bobs over the pier while the boat is empty, and over the quay while it is not.</summary>
    public static void Guide(Stage stage, boatPlayer player, Node quay)
    {
        var guide = stage.Empty("guide");
        guide.Place(Props.Arrow(), new(0, 0.9f, 0.6f)).With(new Bob(Axis.Up * 0.25f));
        guide.Add(
            new Readout(() => guide.Position = (player.currentPas > 0 ? quay : player.pasController.Node).Position)
        );
    }

    static void Wake(Node boat, boatPlayer player)
    {
        var foam = Effects.Dust();
        (foam.Colours, foam.StartSpeed, foam.Life) = ([Palette.White, Palette.Glass], 0.6f, 0.9f);
        boat.Effect(foam, new(0, 0, -1.6f))
            .Add(new Readout(() => foam.Rate = player.joystick.Move(1).IsZero() ? 0 : 30));
    }
}
