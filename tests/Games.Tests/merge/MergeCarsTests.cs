using Fairground.Games.Merge.MergeCars;

namespace Fairground.Games.Tests;

public class MergeCarsTests
{
    static (Play, mergecarsPlayer) Open()
    {
        var play = new Play("merge cars").Wait(0.1f);
        // Held at the start, so that nothing on the road joins in.
        var player = play.The<mergecarsPlayer>();
        player.speed = 0;
        return (play, player);
    }

    /// <summary>A car of that level waiting right where the convoy is, which it picks up in the next step.</summary>
    static void PickUp(Play play, mergecarsPlayer player, int type, float wait = 0.5f)
    {
        var pickup = play.World.NewNode("pickup").At(player.Node.Position + Axis.Up * 0.5f).Tagged("coin");
        pickup.Trigger(Collider.Box(Vector3.One)).Add(new mergecarsPuppetCar { type = type });
        play.Wait(wait);
    }

    static int[] Counts(mergecarsPlayer player) => [.. player.carList.Select(list => list.Count)];

    static float[] Offsets(mergecarsPlayer player) =>
        [.. player.totalCars.Select(car => car.X - player.Node.X).Order()];

    [Theory]
    // The first merge of the run uses the starting car.
    [InlineData(new[] { 1 }, new[] { 0, 1, 0, 0, 0, 0 })]
    // A merge that completes a pair of the next level merges on, up to the top level in one go.
    [InlineData(new[] { 2, 3, 4, 5, 1 }, new[] { 0, 0, 0, 0, 0, 1 })]
    // The top level never merges, and a pickup of no level adds nothing.
    [InlineData(new[] { 6, 6, 0, 7 }, new[] { 1, 0, 0, 0, 0, 2 })]
    public void Pickups_join_the_convoy_and_pairs_merge_level_by_level(int[] pickups, int[] counts)
    {
        var (play, player) = Open();

        foreach (var type in pickups)
            PickUp(play, player, type);

        Assert.Equal(counts, Counts(player));
        Assert.Equal(counts.Sum(), play.World.AllTagged("car").Count);
    }

    [Fact]
    public void Two_pickups_of_one_level_within_the_merge_delay_leave_three_that_never_merge()
    {
        var (play, player) = Open();

        PickUp(play, player, 1, wait: 0.1f);
        PickUp(play, player, 1);
        PickUp(play, player, 1);

        Assert.Equal([4, 0, 0, 0, 0, 0], Counts(player));
    }

    [Fact]
    public void The_convoy_lines_up_side_by_side_and_the_road_narrows_as_it_widens_up_to_four()
    {
        var (play, player) = Open();
        float[][] lineUps =
        [
            [-0.575f, 0.575f],
            [-1, 0, 1],
            [-1.5f, -0.5f, 0.5f, 1.5f],
        ];
        float[] clamps = [1.6f, 1.2f, 0.8f];

        for (var level = 2; level <= 4; level++)
        {
            PickUp(play, player, level, wait: 1.1f);
            Assert.Equal(lineUps[level - 2], Offsets(player), (a, b) => MathF.Abs(a - b) < 1e-4f);
            Assert.Equal(clamps[level - 2], player.xClamp);
        }

        // Five and more are not lined up: the newcomer stays in the middle, and the road is whole again.
        PickUp(play, player, 5, wait: 1.1f);
        Assert.Equal(0, player.carList[4][0].X - player.Node.X, 1e-4f);
        Assert.Equal(2, player.xClamp);
    }

    [Fact]
    public void A_nut_flies_ahead_at_twenty_a_second_and_is_put_away_after_a_second_and_a_half()
    {
        var (play, player) = Open();
        var start = player.Node.Position + new Vector3(0, 6, 0);
        var nut = player.cPrefab[0].Node.Get<mergecarsCar>().nut.Copy(start);

        play.Wait(0.5f);
        Assert.Equal(10, Vector3.Distance(start, nut.Position), 0.5f);
        play.Wait(1.05f);
        Assert.False(nut.Active);
    }

    [Fact]
    public void Nuts_wear_a_block_down_and_at_nought_it_drops_what_it_held_onto_the_road()
    {
        var (play, player) = Open();
        var block = play.All<mergecarsPlatform>().MinBy(one => one.Node.Z)!;
        var held = block.c!;
        Assert.Equal(block.Node, held.Parent);
        var nut = player.cPrefab[0].Node.Get<mergecarsCar>().nut;

        var hits = block.hp;
        for (var hit = 1; hit <= hits; hit++)
        {
            nut.Copy(block.Node.Position + new Vector3(0, 0.4f, -0.6f));
            play.Tick(2);
            Assert.Equal(hits - hit, block.hp);
        }
        play.Tick();

        Assert.Equal((false, true, null), (block.Node.Active, held.Active, held.Parent));
        Assert.Equal(new Vector3(block.Node.X, 0.5f, block.Node.Z), held.Position);
        Assert.Equal("0", block.text.Text);
    }

    [Fact]
    public void Once_the_run_is_over_the_convoy_stops_and_its_cars_fire_no_more()
    {
        var (play, player) = Open();
        player.speed = 7;
        play.World.NewNode("finish").At(player.Node.Position).Tagged("Finish").Trigger(Collider.Box(new(8, 2, 0.4f)));
        play.Wait(0.1f);
        Assert.True(player.over && player.winPar.IsShown);
        play.Wait(1.5f);
        var (z, nuts) = (player.Node.Z, play.World.AllTagged("wc").Count);

        play.Wait(1);

        Assert.Equal((z, 0), (player.Node.Z, nuts));
    }
}
