using Fairground.Games.Transport.Boat;

namespace Fairground.Games.Tests;

public class BoatTests
{
    [Theory]
    [InlineData(5, 4.25f, 310, 0, "Max", "Max")]
    [InlineData(1, 3.5f, 49, 29, "$50", "$30")]
    [InlineData(9, 3.6f, 500, 500, "", "")]
    public void TheBoatyardSellsOnlyStepsOfItsLadders(
        int capacity,
        float speed,
        int money,
        int left,
        string seatPrice,
        string speedPrice
    )
    {
        var play = new Play("boat");
        var boat = play.The<boatPlayer>();
        (boat.capacity, boat.movespeed, boat.money) = (capacity, speed, money);
        boat.Node.Position = play.World.Tagged("upgrade").Position;

        play.Press("Seats").Press("Speed").Tick();

        Assert.Equal(
            (left, seatPrice, speedPrice),
            (boat.money, boat.capacityPriceText.Text, boat.speedPriceText.Text)
        );
    }

    [Theory]
    [InlineData(4.5f)]
    [InlineData(80)]
    public void NoSpeedCarriesTheBoatThroughAFence(float speed)
    {
        var play = new Play("boat", host => host.Store.SetFloat("speed", speed));

        play.Push(Vector2.UnitX * -1).Wait(6);

        Assert.InRange(play.Mover.X, -5.6f, -4.5f);
    }
}
