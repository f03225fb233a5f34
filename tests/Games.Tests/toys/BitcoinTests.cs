/*
 * Checks the mining rig's reload, cooling and battery. Tests take the player from a helper that
 * lets the scene run for a moment first, then call its methods directly and count ticks of a
 * fiftieth of a second.
 */
using Fairground.Games.Toys.Bitcoin;

namespace Fairground.Games.Tests;

public class BitcoinTests
{
    static (Play, bitcoinPlayer) Open()
    {
        var play = new Play("bitcoin").Wait(0.1f);
        return (play, play.The<bitcoinPlayer>());
    }

    [Fact]
    public void A_press_during_the_reload_does_nothing_and_the_bar_fills_in_about_half_a_second()
    {
        var (play, rig) = Open();
        rig.mine();
        play.Wait(0.1f);
        rig.mine();
        // One press makes 0.25 heat, so the second press added none.
        Assert.Equal(0.25f, rig.heat);
        var ticks = 0;
        while (!rig.canMine)
        {
            play.Tick();
            ticks++;
        }
        // Five ticks passed before counting began, so the whole reload takes 23 to 29 ticks, or
        // 0.46 to 0.58 seconds.
        Assert.InRange(ticks, 18, 24);
        Assert.Equal(0.16f, rig.axe.coin.Scale.X);
    }

    /// <summary>
    /// A step is 0.025, and heat below that stays as it is. The smoke goes by the heat before the
    /// step: 1.025 cools to 1 yet gives 6.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.02f, 1)]
    [InlineData(0.45f, 0.425f, 3)]
    [InlineData(1.025f, 1f, 6)]
    [InlineData(1.5f, 1.475f, 9)]
    [InlineData(2.2f, 2.175f, 12)]
    [InlineData(2.5f, 2.475f, 15)]
    public void Cooling_takes_a_step_off_and_the_smoke_follows_the_share_of_heat_it_was_at(
        float heat,
        float cooled,
        float smoke
    )
    {
        var (play, rig) = Open();
        rig.heat = heat;
        play.Tick();
        rig.decreaseHeat();
        Assert.Equal((cooled, smoke), (rig.heat, rig.smokePar.Rate), Tolerance);
    }

    [Fact]
    public void Left_alone_the_battery_runs_flat_after_a_minute_and_the_scene_starts_over_two_and_a_half_seconds_later()
    {
        var (play, rig) = Open();
        play.Wait(59.5f);
        Assert.False(rig.done);
        play.Wait(() => rig.done, within: 1);
        var failedAt = play.World.Ticks;
        Assert.True(rig.failButton.Active && play.Shows("FLAT BATTERY!"));
        play.WaitForLoad("bitcoin", within: 3);
        // At 50 ticks a second, 2.5 seconds are 125 ticks, give or take one.
        Assert.InRange(play.World.Ticks - failedAt, 124, 126);
    }

    /// <summary>
    /// Heat is compared loosely because subtracting a step rounds, but the smoke rate must match
    /// exactly.
    /// </summary>
    static readonly IEqualityComparer<(float, float)> Tolerance = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-5f && a.Item2 == b.Item2
    );
}
