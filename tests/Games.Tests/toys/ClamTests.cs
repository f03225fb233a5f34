using Fairground.Games.Toys.Clam;

namespace Fairground.Games.Tests;

public class ClamTests
{
    [Fact]
    public void Shutting_while_a_lid_opens_holds_it_where_it_was_until_the_first_stop_ends_both()
    {
        var play = new Play("clam").Wait(0.1f);
        var lid = play.All<clamHatch>().First(hatch => hatch.type == 1);
        play.Type(Key.A).Wait(0.5f);
        var partway = lid.Node.Rotation;
        play.Type(Key.R);
        Assert.True(lid.shallOpen && lid.shallClose);
        play.Wait(0.5f);
        Assert.True(Quaternion.Dot(partway, lid.Node.Rotation) > 0.99999f, "the two turns cancel");
        play.Wait(0.4f);
        Assert.False(lid.shallOpen || lid.shallClose);
        var left = lid.Node.Rotation;
        play.Wait(1);
        Assert.Equal(left, lid.Node.Rotation);
    }
}
