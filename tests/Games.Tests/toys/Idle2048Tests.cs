/*
 * Sets boxes by hand where the machines of the idle2048 scene meet them, rather than waiting for
 * the belt, and checks what the crusher pays out and which box the stamper marks. Both tests start
 * from Open, and the stamper test still needs the scene's own first box before it adds a second.
 */
using Fairground.Games.Toys.Idle2048;

namespace Fairground.Games.Tests;

public class Idle2048Tests
{
    static Play Open() => new Play("idle2048").Wait(0.1f);

    /// <summary>A box of that lane's template, made where it already meets the lane's crusher zone.</summary>
    static idle2048box AtCrusher(Play play, int lane, int type)
    {
        var spawner = play.The<idle2048spawner>();
        // The lane is the index into both the templates and the tagged zones, so it must be 0 to 2
        // and the zones must come in lane order.
        var template = new[] { spawner.prefab16, spawner.prefab32, spawner.prefab64 }[lane];
        var zone = play.World.AllTagged("trigger 3")[lane];
        var box = template.Copy(new(zone.X, Machines.BeltTop, zone.Z + 0.4f)).Get<idle2048box>();
        box.type = type;
        return box;
    }

    /// <summary>
    /// Bills come 0.05 s apart: 64 of them take 3.2 s and 16 take 0.8 s.
    /// </summary>
    [Theory]
    [InlineData(2, 64, 64, 3.2f)]
    [InlineData(0, 16, 16, 0.8f)]
    // A box already worth nothing at the crusher gives no bill and goes at once.
    [InlineData(1, 0, 0, 0)]
    public void The_crusher_makes_a_bill_for_each_unit_a_step_apart_and_leaves_nothing(
        int lane,
        int type,
        int bills,
        float seconds
    )
    {
        var play = Open();
        var box = AtCrusher(play, lane, type);
        var made = new HashSet<Node>();
        var start = play.World.Time;
        play.Wait(
            () =>
            {
                // Bills near the box are gathered on every check, and the set counts each one once
                // however long it stays in range.
                made.UnionWith(play.NodesOf<idle2048money>().Where(bill => bill.DistanceTo(box.Node) < 1.01f));
                return !box.Node.Active;
            },
            within: 5
        );

        Assert.Equal(bills, made.Count);
        Assert.InRange(play.World.Time - start, seconds, seconds + 0.1);
        Assert.True(box.beganDestruction && box.Node.Get<Body>().IsKinematic);
        // Only a box that gave bills has shrunk to almost nothing; one worth 0 goes at its full
        // size.
        Assert.Equal(bills > 0, box.Node.Scale.X < 1e-4f);
    }

    [Fact]
    public void A_second_box_under_a_lowered_stamper_takes_the_mark_and_the_second_stamp_finds_none()
    {
        var play = Open();
        var stamper = play.All<idle2048stamper>()[0];
        play.Wait(() => stamper.box != null, within: 12);
        var first = stamper.box!;
        var second = play.The<idle2048spawner>().prefab16.Copy(first.Node.Position).Get<idle2048box>();
        play.Wait(0.1f);
        Assert.Same(second, stamper.box);

        play.Wait(2.1f);
        Assert.Equal(
            (true, false, null, true),
            (second.text.Node.Active, first.text.Node.Active, stamper.box, stamper.shallMoveUp)
        );
    }
}
