/*
 * Lays out the money counter, the restart button and the three offer cards, and hands the player
 * the label, bus card and hand it controls. Each card carries a Readout that asks for its text and
 * state again, so the cards follow purchases made elsewhere. Clicking a card calls the player's
 * own method, which checks the money once more.
 */
namespace Fairground.Games.Transport.IdleBus;

/// <summary>The money and the three offers. An offer is greyed unless buying it would put a vehicle on the road.</summary>
static class IdleBusHud
{
    public static void Build(Stage stage, idlebusPlayer player)
    {
        var (hud, world) = (stage.Hud, stage.World);
        player.moneyText = hud.MoneyCounter();
        hud.Node.RoundButton("Restart", Icons.Restart, world.Reload, new(-450, Hud.TopRow), size: 110);
        // Taken from the store, since the player's gotBus is filled only in its Start.
        var hasBusLine = world.Host.Store.Int("bus") == 1;
        hud.Hint(hasBusLine ? "Buy motorbikes to help the bus" : "Buy motorbikes, then merge three into a taxi");

        hud.CardBand();
        var cards = hud.Group("offers", new(0, SafeArea.CardRow));
        Offer(
            0,
            "Motorbike",
            Vehicles.Motorbike(Palette.Red),
            player.getMoto,
            idlebusPlayer.MotoPrice,
            () => ("1 seat", true)
        );
        Offer(1, "Merge", BusModels.Taxi, player.merge, idlebusPlayer.MergePrice, Merge);
        player.busButton = Offer(
            2,
            "Bus line",
            BusModels.Bus,
            player.upgradeBus,
            idlebusPlayer.BusPrice,
            () => ("8 seats", true)
        );
        // Once the bus card is gone, the two that remain shift right to sit in the middle of the
        // band.
        cards.Add(new Readout(() => cards.X = player.busButton.Active ? 0 : -Widgets.CardSpot(0, 2).X));
        player.curse = hud.PointerHand();

        Node Offer(
            int column,
            string title,
            Vehicle picture,
            Action buy,
            int price,
            Func<(string Line, bool IsOpen)> state
        )
        {
            var card = cards.UpgradeCard(title, Icons.Of(picture.Mesh), buy, Widgets.CardSpot(column, 3));
            card.Price.Text = $"${price}";
            return card.Node.With(
                new Readout(() =>
                {
                    (card.Level.Text, var isOpen) = state();
                    // Both conditions count: three motorbikes and 99 coins still leave the merge
                    // card grey.
                    card.Button.Interactable = isOpen && player.money >= price;
                })
            );
        }

        (string, bool) Merge()
        {
            const int Needed = idlebusPlayer.MergeCount;
            var (bikes, taxis) = (
                world.AllTagged(idlebusPlayer.MotoTag).Count,
                world.AllTagged(idlebusPlayer.TaxiTag).Count
            );
            // While the taxi still drives the route, merging means motorbikes into a taxi.
            if (player.taxiPrefab.Active)
                return ($"{Math.Min(bikes, Needed)}/{Needed} bikes", bikes >= Needed);
            // With the bus line open the taxi pattern is hidden, and so would its copies be. Since
            // merge takes motorbikes first, three of them close the offer, while two motorbikes
            // and three taxis read "3/3 taxis" and open it.
            return player.bus.Active && bikes < Needed
                ? ($"{Math.Min(taxis, Needed)}/{Needed} taxis", taxis >= Needed)
                : ("Closed", false);
        }
    }
}
