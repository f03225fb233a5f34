/*
 * Checks the coloring puzzle, in which two figures sent to one spot mix their colours and the spot
 * is judged against its wantedColor. Send sets the player's selection directly and calls moveGuy,
 * while the tests about taps go through the screen. The first figure to arrive becomes the spot's
 * guy and paints nothing; the mix happens when a second one reaches it. Paints holds the mixing
 * rules and the looks, and is also tested without a scene.
 */
using Fairground.Games.Puzzles.Coloring;

namespace Fairground.Games.Tests;

public class ColoringTests
{
    /// <summary>
    /// The level is always stored, 1 unless a test asks for another, so that the level checks start
    /// from a known value.
    /// </summary>
    static (Play Play, coloringPlayer Player) Open(int level = 1, string scene = "coloring")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<coloringPlayer>());
    }

    static coloringColorpos Spot(Play play, string wanted) =>
        play.All<coloringColorpos>().Single(spot => spot.wantedColor == wanted);

    /// <summary>
    /// Sorted from left to right, so an index names the same figure on each run.
    /// </summary>
    static coloringGuy[] Guys(Play play, string color) =>
        [.. play.All<coloringGuy>().Where(guy => guy.color == color).OrderBy(guy => guy.Node.Position.X)];

    /// <summary>
    /// Fills in both selections that moveGuy reads, passing by the checks a tap would go through.
    /// </summary>
    static void Send(coloringPlayer player, coloringGuy guy, coloringColorpos spot)
    {
        (player.selectedGuy, player.selectedPos) = (guy, spot);
        player.moveGuy();
    }

    [Fact]
    public void Two_joiners_at_once_mix_only_the_first_and_the_spot_is_counted_once()
    {
        var (play, player) = Open();
        var spot = Spot(play, "green");
        var (occupant, joiner) = (Guys(play, "green")[0], Guys(play, "green")[1]);
        var late = Guys(play, "red")[0];
        // Recoloured so that either joiner would give the green mix this spot wants. Whichever
        // comes first, the spot must succeed.
        late.color = "green";
        Send(player, occupant, spot);
        play.Wait(() => spot.guy == occupant, 6);
        Send(player, joiner, spot);
        Send(player, late, spot);
        // Both reach the occupant in the same step, from either side.
        joiner.Node.Position = occupant.Node.Position + Axis.Left * 0.4f;
        // Both joiners are set 0.4 from the occupant, one on each side, so neither is nearer and
        // they touch it together.
        late.Node.Position = occupant.Node.Position + Axis.Right * 0.4f;
        play.Wait(0.4f);

        Assert.Equal(1, player.posDoneCount);
        Assert.True(spot.done && spot.doneIcon.Active && !spot.failIcon.Active);
        Assert.False(occupant.Node.Active);
        var left = new[] { joiner, late }.Where(guy => guy.Node.Active).ToList();
        Assert.Single(left);
        // The joiner that was not used up must also have let go of the occupant, which is now
        // inactive.
        Assert.Null(left[0].curGuy);
        // Outlasts the delay of the fail panel, so a late failure caused by the second joiner
        // would be seen.
        play.Wait(2);
        Assert.False(player.failText.Active);
    }

    [Fact]
    public void A_lone_occupant_never_paints_and_a_sent_figure_or_a_judged_spot_ignore_taps()
    {
        var (play, player) = Open();
        var (green, purple) = (Spot(play, "green"), Spot(play, "purple"));
        var blue = Guys(play, "blue")[0];
        play.Tap(play.ScreenPointOf(green.Node.Position + new Vector3(0, 0.2f, -0.45f))).Wait(0.1f);
        Assert.True(player.instText.Active);
        // A spot tapped with no figure selected brings up the instruction and is not remembered as
        // the target.
        Assert.Null(player.selectedPos);

        Send(player, blue, purple);
        play.Wait(4);
        Assert.Equal(blue, purple.guy);
        Assert.Null(purple.appliedColor);
        Assert.False(purple.done);
        play.Tap(play.ScreenPointOf(blue.Node.Position + Axis.Up * 1.1f)).Wait(0.1f);
        Assert.Null(player.selectedGuy);
        Assert.False(blue.isSelected);

        // Marks the spot as judged by hand, so the tap on it below must neither send the red
        // figure nor drop its selection.
        purple.done = true;
        var red = Guys(play, "red")[0];
        play.Tap(play.ScreenPointOf(red.Node.Position + Axis.Up * 1.1f)).Wait(0.1f);
        Assert.Equal(red, player.selectedGuy);
        play.Tap(play.ScreenPointOf(purple.Node.Position + new Vector3(0, 0.2f, -0.45f))).Wait(0.1f);
        Assert.False(red.hasMoved);
        Assert.Equal(red, player.selectedGuy);
    }

    [Fact]
    public void A_wrong_mix_fails_the_spot_at_once_and_shows_the_panel_later_while_play_goes_on()
    {
        var (play, player) = Open();
        var spot = Spot(play, "purple");
        Send(player, Guys(play, "green")[0], spot);
        play.Wait(() => spot.guy != null, 6);
        Send(player, Guys(play, "blue")[0], spot);
        play.Wait(() => spot.done, 6);
        // Green and blue give forest green, while the spot wants purple, so this mix has to fail.
        Assert.Equal("forest green", spot.appliedColor);
        Assert.True(spot.failIcon.Active && !spot.doneIcon.Active);
        Assert.Equal(Paints.Looks["forest green"], spot.paint.Material());
        // The panel comes between 1.6 and 1.8 seconds after the spot is judged, and these two
        // waits close in on it from both sides.
        play.Wait(1.6f);
        Assert.False(player.failText.Active);
        play.Wait(0.2f);
        Assert.True(player.failText.Active);
        Assert.Equal(0, player.posDoneCount);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Theory]
    [InlineData(1, "coloring2")]
    [InlineData(4, "coloring5")]
    [InlineData(6, "coloring7")]
    [InlineData(7, null)]
    [InlineData(0, null)]
    [InlineData(-3, null)]
    public void With_no_quota_the_level_is_won_after_four_and_a_half_seconds_and_goes_on_by_level(
        int level,
        string? next
    )
    {
        var (play, player) = Open(level);
        // With no spots required, the zero already done meet the quota, so the win needs no figure
        // to move.
        player.posCount = 0;
        // The checks at 4.3 and 4.6 seconds lie on either side of the four and a half second
        // delay.
        play.Wait(4.3f);
        Assert.False(player.winText.Active);
        play.Wait(0.3f);
        Assert.True(player.winText.Active && player.winPar.Active);
        Assert.Equal(level + 1, play.Store.Int("level"));
        player.next();
        play.Tick(2);
        // Levels 1 to 6 lead to the board numbered one higher. Any other level may lead to any of
        // boards 2 to 7, so only the pattern can be checked.
        if (next != null)
            Assert.Equal(next, play.World.SceneName);
        else
            Assert.Matches("^coloring[2-7]$", play.World.SceneName);
    }

    [Fact]
    public void Mixing_is_symmetric_and_only_base_colours_mix()
    {
        foreach (var a in Paints.Bases)
        foreach (var b in Paints.Bases)
            Assert.Equal(Paints.Mix(a, b), Paints.Mix(b, a));
        // As order does not matter, n bases make n(n + 1) / 2 pairs. The figure 21 is that sum for
        // six: six pairs of one colour and fifteen of two, each with its own result.
        Assert.Equal(21, Paints.Bases.SelectMany(a => Paints.Bases.Select(b => Paints.Mix(a, b))).Distinct().Count());
        Assert.Null(Paints.Mix("purple", "red"));
        Assert.Null(Paints.Mix("blue", null));
        // The looks must match the possible mixes exactly. A mix without a look would have no
        // paint to show, and a look without a mix could never appear.
        Assert.Equal(
            Paints.Looks.Keys.Order(),
            Paints.Bases.SelectMany(a => Paints.Bases.Select(b => Paints.Mix(a, b)!)).Distinct().Order()
        );
    }

    [Fact]
    public void Recording_keys_show_the_panels()
    {
        var (play, player) = Open();
        play.Type(Key.Q);
        Assert.True(player.winText.Active && player.winPar.Active);
        play.Type(Key.W);
        Assert.True(player.failText.Active);
        // The keys only show the panels, so the level stays at the stored 1 even after the win
        // panel.
        Assert.Equal(1, play.Store.Int("level", 1));
    }
}
