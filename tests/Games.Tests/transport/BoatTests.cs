/*
 * Checks the boatyard's prices, the limits that hold a fast boat, and the shark of the carousel
 * scene. Stored values are written before the scene loads, because the game takes its starting
 * state from them. The tests then place or steer the boat, or retag the shark's prey, and read the
 * result from the running world.
 */
using Fairground.Games.Transport.Boat;
using Fairground.Games.Transport.Carousel;

namespace Fairground.Games.Tests;

public class BoatTests
{
    [Theory]
    [InlineData(5, 4.25f, 310, 0, "Max", "Max")]
    [InlineData(1, 3.5f, 49, 29, "$50", "$30")]
    [InlineData(0, 1.5f, 50, 0, "$50", "$60")]
    [InlineData(9, 80, 500, 500, "Max", "Max")]
    public void TheBoatyardSellsTheNextStepWhateverAnotherGameStored(
        int capacity,
        float speed,
        int money,
        int left,
        string seatPrice,
        string speedPrice
    )
    {
        var play = new Play(
            "boat",
            host =>
            {
                host.Store.SetInt("capacity", capacity);
                host.Store.SetFloat("speed", speed);
                host.Store.SetInt("money", money);
            }
        );
        var boat = play.The<boatPlayer>();
        boat.Node.Position = play.World.Tagged("upgrade").Position;

        // Seats are tried first, so what is left decides on speed. With 49, seats cost 20 and
        // leave 29, one short of the 30 for speed, which is therefore greyed. With 50 both are
        // bought and nothing is left. With everything at Max both are greyed.
        play.Press("Seats", isGreyed: left == money).Press("Speed", isGreyed: left > 0).Tick();

        Assert.Equal(
            (left, seatPrice, speedPrice),
            (boat.money, boat.capacityPriceText.Text, boat.speedPriceText.Text)
        );
    }

    [Theory]
    [InlineData("boat", 0, 1)]
    [InlineData("boat2", 1, 0)]
    public void TheFastestBoatIsHeldByAHeadlandAndByAFence(string scene, int right, int up)
    {
        var play = new Play(scene, host => host.Store.SetFloat("speed", 4.5f));
        play.Mover.Position = new(-4, 0, -4);

        play.Push(new Vector2(right, up)).Wait(4);

        // One set of bounds serves both scenes: the push to the right is tested by the upper limit
        // on X, the push up by the limit of 0 on Z.
        Assert.InRange(play.Mover.X, -5.8f, 5.8f);
        Assert.InRange(play.Mover.Z, -4.5f, 0);
    }

    [Theory]
    [InlineData("cashier", 1)]
    [InlineData("payzone", 0)]
    public void TheSharkHidesItsPreyAndOnlyAPayZoneStopsTime(string prey, float timeScale)
    {
        var play = new Play("carousel");
        var shark = play.The<carouselPlayer>().shark;
        // Retagging the nearest prey lets one scene serve both cases, since the tag decides
        // whether time stops.
        shark.closest.Tag = prey;
        play.Type(Key.F).Wait(until: () => !shark.closest.Active, within: 30).Tick();
        Assert.Equal(timeScale, play.World.TimeScale);
    }
}
