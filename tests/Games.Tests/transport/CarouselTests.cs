/*
 * Checks the carousel's upgrades, its queue and its fares. Values that a ride must start with go
 * into the store through the host callback, while later changes are made on the live objects. The
 * tests then run time until a state is reached, and compare horses, queue and money with what the
 * ride should hold.
 */
using Fairground.Games.Transport.Carousel;
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Tests;

public class CarouselTests
{
    [Theory]
    [InlineData(1, 1, "$30")]
    [InlineData(3, 3, "$80")]
    [InlineData(8, 8, "MAX")]
    [InlineData(150, 8, "MAX")]
    public void StoredCapacityBringsOnlyHorsesThatExist(int capacity, int horses, string price)
    {
        // A stored 150 must still give 8 horses and the price MAX, as the ride has no more
        // carriers to switch on.
        var ride = new Play("carousel", host => host.Store.SetInt("capacity", capacity))
            .Wait(0.1f)
            .The<carouselPlayer>();

        Assert.Equal((horses, price), (ride.c.Count(carrier => carrier.isActive), ride.carouselPriceText.Text));
    }

    [Theory]
    [InlineData("Horse", 1, 0, 0)]
    [InlineData("Speed", 0, 5, 0)]
    [InlineData("Income", 0, 0, 1)]
    public void EachUpgradeTakesTheShownPriceAndNothingAtTheTop(string card, int horses, float speed, int income)
    {
        var play = new Play("carousel", host => host.Store.SetFloat("money", 5000)).Wait(0.1f);
        var ride = play.The<carouselPlayer>();
        var before = (ride.capacity, ride.speed, ride.income);
        // Two purchases are compared with two steps: Speed, for example, must rise by 2 * 5 = 10
        // while capacity and income stay put.
        play.Buy(card, () => ride.money).Buy(card, () => ride.money);
        Assert.Equal(
            (before.capacity + 2 * horses, before.speed + 2 * speed, before.income + 2 * income),
            (ride.capacity, ride.speed, ride.income)
        );

        play.Repeat(() => play.Buy(card, () => ride.money), until: () => play.Shows("MAX"), within: 5);
        var (money, top) = (ride.money, (ride.capacity, ride.speed, ride.income));
        var button = play.World.Canvas.Child(card).Get<Button>();
        // Calling Click directly gets past the disabled button, so the handler itself must refuse
        // to take money or raise a level.
        button.Click!();
        Assert.Equal((false, money, top), (button.Interactable, ride.money, (ride.capacity, ride.speed, ride.income)));
    }

    [Fact]
    public void TheRecordingKeysMultiplyTheLeaversAndLooseTheShark()
    {
        var play = new Play("carousel");
        // The shark's target is kept before any key is typed, so the last waits watch this same
        // duck even if closest changes.
        var duck = play.The<carouselPlayer>().shark.closest;
        play.Type(Key.M).Type(Key.Space).Wait(until: () => play.All<carouselDroppedCustomer>().Count == 9);
        play.Type(Key.F).Wait(until: () => !duck.Active);
        play.Wait(until: () => play.All<carouselDroppedCustomer>().Count == 0);
    }

    [Theory]
    [InlineData(1, 80)]
    [InlineData(5, 40)]
    [InlineData(8, 80)]
    public void EveryCustomerLandsOnTheHorseThatClaimedThem(int capacity, float speed)
    {
        var play = new Play("carousel", host => host.Store.SetInt("capacity", capacity));
        var ride = play.The<carouselPlayer>();
        ride.speed = speed;

        // The count of people to transport starts at 400, so with 5 horses this goes on until 375
        // or fewer are left, checking the claims on each pass.
        play.Repeat(
            () => Assert.DoesNotContain(ride.c, horse => horse.customer.Active && !horse.isCarrying),
            until: () => ride.toTransport <= 400 - 5 * capacity
        );
    }

    [Fact]
    public void AHorseSkipsAClaimedCustomerAndTakesOutTheOneItTouched()
    {
        var play = new Play("carousel").Wait(0.2f);
        var queue = play.The<carouselSpawner>().customers;
        // The tuple is evaluated from left to right: the head is claimed first and stays in the
        // queue, so the horse has to pass it over and take queue[1].
        var (head, second) = (queue.ClaimNext(), queue[1]);

        play.Wait(until: () => second.IsGone, within: 4);

        Assert.Same(head, queue[0]);
        Assert.DoesNotContain(queue, customer => customer.IsGone);
    }

    [Fact]
    public void NeitherAVanishedCustomerNorAnEmptyQueuePays()
    {
        var play = new Play("carousel");
        var (ride, spawner) = (play.The<carouselPlayer>(), play.The<carouselSpawner>());
        play.Wait(until: () => ride.c[0].customerToFly != null);

        // The spawner is stopped before the queue is emptied, or newcomers could board and pay
        // during the 20 seconds.
        spawner.CancelAll();
        spawner.customers.ForEach(customer => customer.Node.Remove());
        spawner.customers.Clear();
        play.Wait(20);

        Assert.Equal((400, 20f), (ride.toTransport, ride.money));
    }

    [Fact]
    public void AnotherGamesSpeedAndIncomeStillTurnTheRideAndPay()
    {
        var play = new Play(
            "carousel",
            host =>
            {
                host.Store.SetFloat("speed", 1.5f);
                host.Store.SetInt("income", 9);
            }
        );

        // The ropeway tests store the same keys on another scale. With them the ride must still
        // earn 7.5 on top of its first 20.
        Assert.Equal(27.5f, play.Wait(12).The<carouselPlayer>().money);
    }
}
