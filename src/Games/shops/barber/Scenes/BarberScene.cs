/*
 * Builds the playable salon: room, stylist, dye stations, booths, spawner, exit and interface.
 * Build goes in order of need, since stations, pads and the customer template take the player, and
 * the guide marker takes the stations and pads. Two index orders hold it together. A dye's
 * distance from Dye.Black picks its station and the brush in the hand, and a row in Booths picks a
 * chair's place, paint and unlock row.
 */
namespace Fairground.Games.Shops.Barber;

/// <summary>Four booths along an aisle from the door, and the dye bar at the near end.</summary>
static class BarberScene
{
    /// <summary>
    /// Customers builds its guests at this size too, so stylist and guests stay in proportion.
    /// </summary>
    public const float FigureSize = 1.2f;

    /// <summary>The first is open from the start.</summary>
    static readonly (Vector3 At, Colour Paint)[] Booths =
    [
        (new(-2.7f, 0, -1.4f), Palette.Magenta),
        (new(2.7f, 0, -1.4f), Palette.Teal),
        (new(-2.7f, 0, 5.2f), Palette.Purple),
        (new(2.7f, 0, 5.2f), Palette.Orange),
    ];

    static readonly Look Stylist = new()
    {
        Shirt = Palette.Purple,
        Trousers = Palette.Ink,
        Hair = Palette.Teal,
        HairStyle = HairStyle.Bun,
        Outfit = Outfit.Apron,
    };

    public static void Build(Stage stage)
    {
        Salon.Dress(stage);
        var player = Hairdresser(stage);
        var stations = DyeBar(stage, player);
        // ToArray matters because the chairs are read twice, for the pads and for the spawner. A
        // lazy query would build the booths again on the second reading.
        var chairs = Booths.Select(booth => Booth(stage, booth.At, booth.Paint)).ToArray();
        // Numbered before the first is skipped, so the pads carry rows 1 to 3, which still match
        // Booths. Row 0 gets no pad and its chair is never hidden here.
        var pads = chairs.Index().Skip(1).Select(row => PayPad(stage, player, row.Item, row.Index)).ToArray();

        stage.Empty("exit", new(0, 1, 12.6f)).Tagged("destroyer").Trigger(Collider.Sphere(0.4f));
        stage
            .Empty("spawner", new(0, 0, 10))
            .Tagged("spawner")
            .Add(
                new barberSpawner
                {
                    chair = chairs,
                    player = player,
                    customer = Customers.Template(stage, player),
                }
            );

        // The marker asks again through this closure, so it follows the current wishes, prices and
        // money.
        stage.GuideMarker(() => NextStop(player, stations, pads));
        player.joystick = stage.Hud.Joystick();
        player.joystick.DragCue();
        player.moneyText = stage.Hud.MoneyCounter(Icons.Bill);
        stage.Hud.Hint("Fetch the dye each customer wants");
    }

    static barberPlayer Hairdresser(Stage stage)
    {
        var player = stage
            .PlayerOnFoot(Stylist, new(0, 1, -2.4f), FigureSize)
            .Turned(180)
            .Add(new barberPlayer { animWalk = Clips.Walk, animIdle = Clips.Idle });
        player.Node.Add(new Takings(() => player.money));
        var hand = player.Node.Mount(Socket.Hand);
        // One hidden brush per dye, in the order of SalonModels.Dyes, which the index in the
        // Readout below depends on.
        Node[] held = [.. SalonModels.Dyes.Select(dye => hand.Place(SalonModels.Brush(dye)).Scaled(0.8f).Hidden())];
        player.Node.Add(
            new Readout(() =>
            {
                // Black gives index 0, the first brush, and each later dye the next one.
                held.ShowOnly(player.painterColor - Dye.Black);
                // The idle clip itself is swapped, so a stylist who stands still during a dyeing
                // is seen to work, while walking keeps its own clip.
                player.animIdle = stage.World.All<barberCustomer>().Any(customer => customer.IsBeingDyed)
                    ? Clips.Work
                    : Clips.Idle;
            })
        );
        return player;
    }

    static Node[] DyeBar(Stage stage, barberPlayer player)
    {
        // Built in dye order. The assignments below need at least three stations, each with a
        // child named "brush", so that name must match the one given in Station.
        Node[] stations = [.. SalonModels.Dyes.Select(Station)];
        (player.brushBlack, player.brushYellow, player.brushRed) = (
            stations[0].Child("brush"),
            stations[1].Child("brush"),
            stations[2].Child("brush")
        );
        return stations;

        Node Station(Colour dye, int index)
        {
            // Subtracting 1 centres three stations on the aisle, at x = -2.9, 0 and 2.9.
            var station = stage
                .Empty("station", new((index - 1) * 2.9f, 0, -5.4f))
                .Tagged(barberPlayer.StationTags[index]);
            // The trigger reaches to 0.95 but the pot blocks only to 0.5, which leaves a ring
            // where the stylist can stand and still touch the station.
            station.Trigger(Collider.Cylinder(0.95f, 2, Axis.Up)).Place(SalonModels.DyePot(dye)).Blocking(0.5f);
            station
                .Place(SalonModels.Brush(dye), new(0.35f, 1.75f, 0))
                .Named("brush")
                .Turned(20, 0, 150)
                .With(new Bob(Axis.Up * 0.08f, 1.6f));
            return station;
        }
    }

    static barberChair Booth(Stage stage, Vector3 at, Colour paint)
    {
        // Placed on the stage and not under the chair, so the vanity stays in view while a locked
        // chair is hidden.
        stage.Place(SalonModels.Vanity(paint), at + Axis.Forward * 1.9f, yaw: 180).Blocking();
        var chair = stage.Empty("chair", at).Tagged("chair").Trigger(Collider.Sphere(0.05f, Axis.Up * 0.1f));
        chair.Place(SalonModels.Mat(paint)).Shadowless();
        // Wide enough to hold the stylist off whoever sits in it, but not out of the sitter's reach.
        chair.Place(SalonModels.Chair(paint), yaw: 90).Solid(Collider.Cylinder(0.8f, 2, Axis.Up));
        return chair.Add<barberChair>();
    }

    static barberChairunlock PayPad(Stage stage, barberPlayer player, barberChair chair, int row)
    {
        // barberSpawner passes over chairs whose node is inactive, so a hidden booth is sent no
        // customers.
        chair.Node.Hide();
        var paint = Booths[row].Paint;
        var pad = stage.Pad(chair.Node.Position, Icons.Of(SalonModels.Chair(Palette.Pink)), "$", size: 2.3f, paint);
        var unlocker = new barberChairunlock
        {
            chair = chair,
            player = player,
            row = row,
            costText = pad.Price,
            particle = stage.EffectTemplate(Effects.Confetti()),
        };
        pad.Node.Tagged("unlocker").With(unlocker);
        // Both figures are read through the closure, so the fill follows the cost as it is paid
        // down.
        pad.FillsAsPaid(() => (unlocker.cost, unlocker.FullPrice));
        return unlocker;
    }

    /// <summary>A pad that can be paid off, or else the dye that is wished for.</summary>
    static Vector3? NextStop(barberPlayer player, Node[] stations, barberChairunlock[] pads)
    {
        // Listed once, because the wishes are counted, searched and indexed below.
        var wishes = player
            .World.All<barberCustomer>()
            .Where(customer => customer.IsWaiting)
            .Select(customer => customer.wantedColor)
            .ToList();
        // An affordable pad comes before any wish, and the lowest row wins if several can be paid
        // off.
        if (pads.FirstOrDefault(pad => !pad.done && pad.cost <= player.money) is { } affordable)
            return affordable.Node.Position + Axis.Up * 1.4f;
        // No marker is needed if nobody waits or if the dye in hand suits anyone waiting.
        // Otherwise the first wish decides: for Dye.Black, stations[0].
        return wishes.Count == 0 || wishes.Contains(player.painterColor)
            ? null
            : stations[wishes[0] - Dye.Black].Position + Axis.Up * 2.4f;
    }
}
