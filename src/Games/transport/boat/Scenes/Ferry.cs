/*
 * Assembles the ferry as a node that carries the player's behaviour, trigger and label, with a
 * hull below it that holds the captain and the seats. Build returns the player for BoatScene to
 * finish wiring.
 */
namespace Fairground.Games.Transport.Boat;

/// <summary>Puts the player's boat together.</summary>
static class Ferry
{
    const float Radius = 0.6f;

    /// <summary>How far the middle of the boat keeps from the land.</summary>
    const float SeaRoom = 1.15f;

    public static boatPlayer Build(Stage stage, Crossing crossing, Area waters)
    {
        // Starts broadside, facing the side on which the pier lies: from x = 2 to a pick-up at -2
        // the turn is -90.
        var boat = stage
            .Empty("ferry", crossing.Mooring)
            .Turned(float.CopySign(90, crossing.PickUp.X - crossing.Mooring.X))
            .Tagged("Player")
            .Trigger(Collider.Sphere(Radius))
            .Kinematic();
        var player = boat.Add<boatPlayer>();
        // Only the hull bobs, and whoever sits in it bobs along; the trigger on the boat stays
        // level.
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
        // Six seats match the top rung of the capacity ladder. ShowFirst fills them in this
        // reversed order.
        player.pas =
        [
            .. new Area(1.1f, 1.65f, new(0, 0.3f, -0.45f))
                .Grid(2, 3)
                .Reverse()
                .Select(seat =>
                    hull.Place(People.Cheap(Look.Any(stage.Random), Clips.Sit), seat).Scaled(0.66f).Hidden()
                ),
        ];
        player.capacityText = boat.WorldLabel("", Axis.Up * 2.7f, 0.7f);
        Wake(boat, player);

        boat.Add(new Readout(() => boat.Position = Afloat(boat.Position, crossing.Banks, waters.Grown(-Radius / 2))));
        return player;
    }

    /// <summary>Off the land and within the fences, which push back less than an upgraded boat sails in a step.</summary>
    static Vector3 Afloat(Vector3 point, Bank[] banks, Area bounds)
    {
        // Each bank corrects the point the previous one left, so their order can matter where they
        // overlap. The bounds come last and therefore win.
        point = banks.Aggregate(point, (spot, bank) => bank.Offshore(spot, SeaRoom));
        return bounds.Clamp(point).Flat();
    }

    static void Wake(Node boat, boatPlayer player)
    {
        // The function reads the joystick late because BoatScene assigns it after Build has
        // returned. Foam appears only while the stick is moved.
        var foam = Effects.Dust();
        (foam.Colours, foam.StartSpeed, foam.Life) = ([Palette.White, Palette.Glass], 0.6f, 0.9f);
        boat.Effect(foam, new(0, 0, -1.6f))
            .Add(new Readout(() => foam.Rate = player.joystick.Move(1).IsZero() ? 0 : 30));
    }
}
