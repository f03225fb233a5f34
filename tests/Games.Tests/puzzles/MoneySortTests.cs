using Fairground.Games.Puzzles.MoneySort;

namespace Fairground.Games.Tests;

public class MoneySortTests
{
    static Play Open() => new Play("moneysort").Wait(0.1f);

    static moneysortCalculator LeftTray(Play play) =>
        play.All<moneysortCalculator>().MinBy(tray => tray.Node.Position.X)!;

    [Theory]
    // A tray's rim is shown and solid but has no body to carry.
    [InlineData("rim")]
    // Something solid that draws nothing at all.
    [InlineData("bare")]
    public void A_press_on_what_is_not_a_bill_carries_nothing(string what)
    {
        var play = Open();
        var tray = LeftTray(play);
        var target =
            what == "rim"
                ? play.NodesOf<Collider>().First(node => node.Name == "rim")
                : play.World.NewNode("bare").At(tray.Node.Position + Axis.Up).With(Collider.Box(new(1, 0.2f, 1)));
        var moved = target.Position;

        play.PointerDown(play.ScreenPointOf(target.Position)).Wait(0.2f);

        Assert.Null(play.The<moneysortPlayer>().selectedObj);
        Assert.Equal(moved, target.Position);
        play.LetGo();
    }

    [Fact]
    public void A_bill_picked_up_and_let_fall_back_into_its_tray_counts_once()
    {
        var play = Open();
        var tray = LeftTray(play);
        var bill = play.All<moneysortDollar>().First(bill => bill.value == 20);
        var over = play.ScreenPointOf(tray.Node.Position with { Y = moneysortPlayer.HoldHeight });

        play.Drag(play.ScreenPointOf(bill.Node), over).Wait(until: () => tray.value == 20, within: 4).Wait(0.5f);
        play.PointerDown(play.ScreenPointOf(bill.Node)).PointerTo(over);
        Assert.Equal(0, tray.value);
        play.LetGo().Wait(2);

        Assert.Equal((20, "$20"), (tray.value, tray.text.Text));
        Assert.False(bill.Node.Get<Body>().IsKinematic);
    }
}
