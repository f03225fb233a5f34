/*
 * Plays the "tractor props" scene over simulated time to check when a patch's hidden members come
 * back and when a money copy placed at the mover's position is taken.
 */
using Fairground.Games.Fields.Silindir;
using Fairground.Games.Fields.TractorProps;

namespace Fairground.Games.Tests;

public class TractorPropsTests
{
    [Fact]
    public void APatchGrowsBackOnlyOnceAllOfItIsGone()
    {
        var play = new Play("tractor props");
        var members = play.The<tractorBulk>().p;

        members.ShowFirst(1);
        play.Wait(15);
        Assert.Single(members, member => member.Active);

        // Every member is hidden first; none may show at 6.9 seconds, and 25 must show at 14.1.
        members.ShowFirst(0);
        play.Wait(6.9f);
        Assert.DoesNotContain(members, member => member.Active);
        play.Wait(7.2f);
        Assert.Equal(25, members.Count(member => member.Active));
    }

    [Fact]
    public void MoneyDroppedUnderThePlayerIsStillCollected()
    {
        var play = new Play("tractor props");
        var money = play.The<tractorMassacreEnemy>().money.Copy(play.Mover.Position);

        play.Wait(0.7f);
        Assert.True(money.Active);
        play.Wait(0.3f);
        Assert.False(money.Active);
    }
}
