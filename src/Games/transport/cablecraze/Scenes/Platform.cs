/*
 * Assembles one platform under a single root node that stands at the line's boarding point and
 * carries its yaw. Build lays the deck and zones, makes the spawner, then lets the line build its
 * machinery and call back to have each cart fitted with a cabin. Spawner, carts, buttons and
 * labels are stored in the player's arrays under the platform's index, so the player must exist
 * first. Platforms after the first start hidden behind a building site that sells them.
 */
namespace Fairground.Games.Transport.CableCraze;

/// <summary>Builds one platform: its deck and queue, its line of carts, and the buttons that buy them.</summary>
sealed class Platform(Stage stage, cablecrazePlayer player, Line line, int index)
{
    /// <summary>Far enough from the passing carts that none touches the first in the queue.</summary>
    static readonly Vector3 WaitSpot = new(0, 0, -1.6f);

    /// <summary>Customers queue only this near to the wait point, so that the oldest is always within a cart's reach.</summary>
    const float QueueRadius = 2.9f;

    /// <summary>
    /// Applies on top of the ride's own scale, so a seated figure ends up at 0.8 × 1.35 = 1.08
    /// times its model.
    /// </summary>
    const float SeatedSize = 0.8f;

    readonly Node root = stage.Empty("platform", line.Boarding).Turned(line.Yaw);

    public void Build(Template[] customers, Template fare)
    {
        // The order matters. FitCabin uses the spawner, exit and leavers, so they must be set
        // before line.Build calls it, and Lock hides the root only once everything is in place
        // under it.
        Deck();
        var spawner = player.spawner[index] = Spawner(customers);
        var ride = root.Empty("ride").Scaled(Line.Size);
        ride.Zone("trigger", Axis.Up * Line.Clearance, radius: 0.3f);
        ride.Zone("drop", line.FarEnd, radius: 0.3f);
        var exit = ride.Empty("drop point", line.FarEnd + new Vector3(0, -Line.Clearance, 0.7f));
        Template[] leavers = [.. Customers.Looks.Select(look => Customers.Leaver(stage, look, line.Yaw))];
        player.seatsPlatform[index] = line.Build(ride, FitCabin);
        CartButton();
        if (index > 0)
            Lock(index - 1);

        // The line calls this for each cart once its carrier exists. The collider and cabin go on
        // the cart, while the seated figures and glitter hang from the visible carrier and move
        // with it. Seated figures are made per cart, but the leavers are shared; both follow the
        // order of Customers.Looks, so one index means the same look in each.
        Cabin FitCabin(Node cart, Node seen) =>
            cart.Tagged("cart")
                .Trigger(Collider.Sphere(0.2f))
                .Kinematic()
                .With(new Speaker(Sounds.Coin))
                .Add(
                    new Cabin
                    {
                        player = player,
                        customerSpawner = spawner,
                        dropPoint = exit,
                        c = [.. Customers.Looks.Select(look => Seated(seen, look))],
                        cPrefab = leavers,
                        textPrefab = fare,
                        trail = seen.Effect(Effects.Glitter(), Axis.Up * 0.4f).Hidden(),
                    }
                );
    }

    static Node Seated(Node carrier, Look look) =>
        carrier.Place(People.Cheap(look, Clips.Sit), Cableway.Seat).Scaled(SeatedSize).Hidden();

    void Deck()
    {
        root.Place(Cableway.Deck(4.4f, 4.4f, line.Paint), new(0, 0, -1.9f)).Shadowless();
        // A cart seats whoever it touches, so walkers keep out of its way.
        var turn = line.TurnRadius * Line.Size;
        // The root is not scaled, so the radius was multiplied by Line.Size by hand. The disc's
        // near edge falls at z = -0.6 for any turn: a ropeway has 1.755 - (1.755 + 0.6). That
        // leaves the wait spot, at z = -1.6, one unit outside it.
        root.Empty("turn", Axis.Forward * turn).With(Obstacle.Disc(turn + 0.6f));
        root.Zone("point", WaitSpot, Fittings.PointRadius)
            .Named(Progress.Numbered(cablecrazeCustomer.WaitPoint, index));
        root.Zone("queue", WaitSpot, QueueRadius).With(new QueueZone());
        if (index == 0)
            root.Zone("point", WaitSpot + new Vector3(-1.6f, 0, -0.4f), Fittings.PointRadius)
                .Named(cablecrazeCustomer.RewardedWaitPoint);
    }

    /// <summary>
    /// The starting places lie 2.4, 1.5 and 0.6 behind the wait spot, inside QueueRadius, while
    /// arrivals come from well beyond it. Rows count from 1, unlike index.
    /// </summary>
    cablecrazeSpawner Spawner(Template[] customers) =>
        root.Empty("spawner")
            .Add(
                new cablecrazeSpawner
                {
                    gamestart = true,
                    row = index + 1,
                    player = player,
                    cPrefab = customers,
                    pos = root.Empty("arrival", WaitSpot + new Vector3(-1.6f, 0, -6)),
                    startPos =
                    [
                        .. new[] { 2.4f, 1.5f, 0.6f }.Select(back => root.Empty("start", WaitSpot + Axis.Back * back)),
                    ],
                }
            );

    void CartButton()
    {
        // Line.Sign is measured as the camera sees it, so it is turned by the view angle into the
        // world and then into the root's space. The platform's yaw therefore does not move the
        // sign on screen.
        var sign = root.Sign(
            root.ToLocal(line.Boarding + View.Angle.Apply(new(line.Sign, 0))),
            ResortScene.SignScale,
            isOnTop: true
        );
        var offer = sign.Offer(
            "Add cart",
            Icons.Of(line.Carrier(Line.Liveries[0])),
            "",
            () => player.addSeatPlatform(index)
        );
        (player.platformButton[index], player.platformPriceText[index]) = offer;
        player.platformLevelText[index] = sign.Panel(new(68), line.Paint, new(-150, 62)).Node.Text("", 46, new(0, 3));
    }

    void Lock(int extra)
    {
        // The site belongs to the stage and not to the root, so it stays in view while the root is
        // hidden. Here extra is the platform's index less one, as the first platform needs no
        // unlocking.
        var site = stage.Place(Rides.Site, line.ToWorld(Axis.Back), line.Yaw);
        var price = $"${cablecrazePlayer.UnlockPrices[extra]}";
        player.platformUnlockButton[extra] = site.Sign(Axis.Up * 1.2f, ResortScene.SignScale, isOnTop: true)
            .Offer("New line", Icons.Lock, price, () => player.unlockPlatform(extra), Palette.Orange)
            .Button;
        player.platformUnlockButtonParent[extra] = site;
        player.platform[extra] = root.Hidden();
        player.spawner[index].Node.Hide();
    }
}
