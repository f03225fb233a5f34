/*
 * Plays the magnet arenas from stored levels and money through upgrades, pushing and the two ways
 * a run ends. Open fills the store before the scene starts, because the player takes its levels
 * and money from there. Collect puts a thing into a gutter to be paid for, and Loose lists those
 * not yet taken. A won level and an empty tank both end in a scene load, after which the player
 * must be looked up again, as the old object belongs to the scene that is gone.
 */
using Fairground.Games.Toys.Magnet;

namespace Fairground.Games.Tests;

public class MagnetTests
{
    /// <summary>
    /// The store keys of the four upgrades, which winning a level sets back to 1.
    /// </summary>
    static readonly string[] Tracks = ["fuelLevel", "pushLevel", "radiusLevel", "speedLevel"];

    static Play Open(string scene = "magnet", Action<Store>? prepare = null) =>
        new Play(scene, host => prepare?.Invoke(host.Store)).Wait(0.1f);

    /// <summary>
    /// A taken thing is hidden, so being shown means it is still loose. The result is a list of its
    /// own, which lets callers collect things while they loop over it.
    /// </summary>
    static List<Node> Loose(Play play) => [.. play.NodesOf<magnetCube>(cube => cube.Node.IsShown)];

    /// <summary>Drops a loose thing into the middle of the near gutter.</summary>
    static void Collect(Play play, Node thing)
    {
        var gutter = play.NodesOf<magnetDestroyer>().MinBy(zone => zone.Position.Z)!;
        // Only X is centred; the height and depth are the gutter's own, so the thing is inside the
        // zone at once and the short wait lets the gutter take it.
        thing.Position = gutter.Position with { X = 0 };
        play.Wait(0.05f);
    }

    [Theory]
    [InlineData("magnet")]
    [InlineData("magnet2")]
    [InlineData("magnet3")]
    [InlineData("magnet4")]
    [InlineData("magnet5")]
    [InlineData("magnet6")]
    [InlineData("magnet7")]
    public void Every_arena_opens_with_nothing_in_its_gutters(string scene)
    {
        var play = Open(scene);
        // Listed before the wait, so that a thing taken during that second is still checked and
        // fails the test.
        var all = play.NodesOf<magnetCube>().ToList();
        play.Wait(1);

        Assert.Equal(0, play.The<magnetPlayer>().money);
        Assert.All(all, thing => Assert.True(thing.IsShown, $"{thing.Name} at {thing.Position}"));
        // The check of each thing would pass on an empty arena, so a least number is asked for
        // too.
        Assert.True(all.Count >= 8);
    }

    [Theory]
    // Other games keep "speedLevel" up to 20 and "fuelLevel" past 10: the tables are read at their nearer end, and
    // what is stored stays as it was.
    [InlineData("speedLevel", 20, 8.2f, "Max")]
    [InlineData("fuelLevel", 11, 19f, "Max")]
    [InlineData("radiusLevel", 0, 1f, "")]
    [InlineData("pushLevel", -3, 80f, "")]
    [InlineData("pushLevel", 5, 200f, "$300")]
    [InlineData("speedLevel", 10, 8.2f, "Max")]
    public void A_stored_level_off_the_table_reads_as_its_nearer_end(string key, int stored, float value, string price)
    {
        var play = Open(prepare: store => store.SetInt(key, stored));
        var player = play.The<magnetPlayer>();
        // Pairs the value a key controls with its price label; the last arm serves speedLevel, the
        // one key left in the data.
        var (read, tag) = key switch
        {
            "fuelLevel" => (player.maxFuel, player.fuelPriceText),
            "pushLevel" => (player.pushForce, player.pushPriceText),
            "radiusLevel" => (player.radius, player.radiusPriceText),
            _ => (player.speed, player.speedPriceText),
        };

        Assert.Equal(value, read);
        Assert.Equal(price, tag.Text);
        Assert.Equal(stored, play.Store.Int(key));
        Assert.True(player.fuel >= 10 && player.speed >= 5.5f);
    }

    [Fact]
    public void Money_that_a_cannon_stored_as_a_whole_number_is_kept_and_saved_back_as_a_float()
    {
        var play = Open(prepare: store => store.SetInt("money", 250));
        var player = play.The<magnetPlayer>();
        play.Wait(1);

        Assert.Equal(250, player.money);
        // The comparison covers the kind of number as well as its value, so a save that left it
        // whole would fail.
        Assert.Equal(new StoredNumber(250, IsFloat: true), play.Store.Numbers["money"]);
        Assert.Equal(250, play.Store.Int("money"));
    }

    /// <summary>
    /// Level 1 costs 100, so 99.9 buys nothing, and level 9 costs exactly 500. Levels 10 and 0 sell
    /// nothing however much money there is.
    /// </summary>
    [Theory]
    // Money, the track's level, then what is left and the level after the press.
    [InlineData(100, 1, 0, 2)]
    [InlineData(99.9f, 1, 99.9f, 1)]
    [InlineData(500, 9, 0, 10)]
    [InlineData(5000, 10, 5000, 10)]
    [InlineData(5000, 0, 5000, 0)]
    public void An_upgrade_takes_its_price_only_when_the_money_reaches_it(float money, int level, float left, int after)
    {
        var play = Open(prepare: store =>
        {
            store.SetFloat("money", money);
            store.SetInt("radiusLevel", level);
        });
        var player = play.The<magnetPlayer>();

        player.upgradeRadius();
        play.Wait(0.05f);

        Assert.Equal((left, after), (player.money, player.radiusLevel));
        Assert.Equal(after, play.Store.Int("radiusLevel", 1));
        // Stored money is compared only after a purchase, when it must match what is left.
        if (after != level)
            Assert.Equal(left, play.Store.Float("money"));
    }

    [Fact]
    public void A_fuel_upgrade_fills_a_bigger_tank_only_from_the_next_run()
    {
        var play = Open(prepare: store => store.SetFloat("money", 1000));
        var player = play.The<magnetPlayer>();

        player.upgradeFuel();
        player.upgradePush();
        player.upgradeSpeed();
        play.Wait(0.05f);
        // Three upgrades at 100 each leave 700 of the 1000. The tank's limit is 11 at once, but
        // the fuel and the slider stay at 10 for this run, while push and speed change straight
        // away.
        Assert.Equal((11f, 10f, 10f), (player.maxFuel, player.fuel, player.slider.Maximum));
        Assert.Equal((110f, 5.8f), (player.pushForce, player.speed));
        Assert.Equal(
            ("LVL 2", "$150", "700"),
            (player.fuelLevelText.Text, player.fuelPriceText.Text, player.moneyText.Text)
        );

        // The reload makes a new player that starts from the stored level, so its tank holds 11
        // from the beginning.
        play.World.Reload();
        var next = play.Wait(0.1f).The<magnetPlayer>();
        Assert.Equal((11f, 11f, 700f), (next.fuel, next.slider.Maximum, next.money));
    }

    [Fact]
    public void Nothing_is_pushed_before_the_start_and_everything_near_is_pushed_away_after_it()
    {
        var play = Open();
        var player = play.The<magnetPlayer>();
        var thing = Loose(play).First();
        // The player stands 0.5 to the right of the thing, so a push away from it must lower the
        // thing's X.
        player.Node.Position = thing.Position + new Vector3(0.5f, 0, 0);
        var before = thing.Position;

        play.Wait(1.5f);
        Assert.Equal(before, thing.Position);

        player.begin();
        play.Wait(0.3f);
        Assert.True(thing.Position.X < before.X - 0.1f, $"{thing.Position} after {before}");
        Assert.True(player.rayParticle.IsShown && player.joystick.Node.IsShown && !player.upgradeMenu.IsShown);
    }

    [Theory]
    [InlineData("cube", 0.75f)]
    [InlineData("dollar", 0.4f)]
    [InlineData("diamond", 1f)]
    public void A_gutter_pays_for_what_it_takes_and_takes_it_away(string tag, float pay)
    {
        var play = Open("magnet2");
        var player = play.The<magnetPlayer>();
        // The arena must hold a loose thing of each tag in the data, or First throws.
        var thing = Loose(play).First(node => node.Tag == tag);

        Collect(play, thing);

        Assert.Equal(pay, player.money, 5);
        Assert.False(thing.IsShown);
    }

    [Fact]
    public void The_last_thing_taken_wins_the_level_resets_the_upgrades_and_moves_on()
    {
        var play = Open(prepare: store =>
        {
            // Level 4 differs from the reset value, so the 1 expected after the win can only come
            // from the reset.
            foreach (var track in Tracks)
                store.SetInt(track, 4);
        });
        var player = play.The<magnetPlayer>();
        player.begin();
        foreach (var thing in Loose(play))
            Collect(play, thing);

        Assert.Empty(Loose(play));
        // The win is noticed some time after the last catch, hence a wait rather than an immediate
        // check.
        play.Wait(() => player.done, within: 1);
        Assert.True(player.done && player.wonMenu.IsShown && player.wonPar.IsShown && !player.joystick.Node.IsShown);
        Assert.Equal(2, play.Store.Int("level"));
        Assert.All(Tracks, track => Assert.Equal(1, play.Store.Int(track)));
        Assert.Equal(player.money, play.Store.Float("money"));
        play.WaitForLoad("magnet2", within: 3.05f);
    }

    /// <summary>
    /// Level 1 leads to magnet2 and 6 to magnet7. For 7 and −2 the arena is not fixed, so null asks
    /// only for one of magnet3 to magnet7.
    /// </summary>
    [Theory]
    [InlineData(1, "magnet2")]
    [InlineData(6, "magnet7")]
    [InlineData(7, null)]
    [InlineData(-2, null)]
    public void The_next_arena_follows_the_level_won(int level, string? scene)
    {
        var play = Open();
        var player = play.The<magnetPlayer>();
        player.level = level;

        player.next();
        play.Wait(0.05f);

        if (scene != null)
            Assert.Equal(scene, play.World.SceneName);
        else
            Assert.Contains(play.World.SceneName, (string[])["magnet3", "magnet4", "magnet5", "magnet6", "magnet7"]);
    }

    [Fact]
    public void After_the_fuel_is_gone_a_catch_still_pays_but_the_level_is_lost_and_starts_again()
    {
        var play = Open(prepare: store => store.SetFloat("money", 7));
        var player = play.The<magnetPlayer>();
        player.begin();
        // Nothing is collected before this point, so the run can end only by using up its fuel.
        play.Wait(() => player.done, within: 14);
        Assert.True(player.noFuelMenu.IsShown && player.slider.Value == 0);

        // Clearing the arena would win a level still being played. Here the run is already done,
        // so the money rises but no win is shown or stored. All of it must fit in before the scene
        // loads again.
        foreach (var thing in Loose(play))
            Collect(play, thing);
        play.Wait(0.6f);
        Assert.True(player.money > 7 && !player.wonMenu.IsShown && play.Store.Int("level", 1) == 1);

        var kept = player.money;
        play.WaitForLoad("magnet", within: 1.2f);
        Assert.Equal(kept, play.Wait(0.1f).The<magnetPlayer>().money);
    }

    [Fact]
    public void The_fences_hold_the_repeller_in_at_its_top_speed()
    {
        var play = Open(prepare: store => store.SetInt("speedLevel", 10));
        var player = play.The<magnetPlayer>();
        play.Press("Start");
        var fences = play.World.AllTagged("fenceLeft")[0].Get<Collider>().Bounds;

        // Holds the joystick hard left until the world has passed 400 ticks; the player's centre
        // must then still be to the right of the fence's inner side, Max.X.
        play.Repeat(() => play.Push(new(-1, 0)), () => play.World.Ticks > 400, within: 10);

        Assert.True(player.Node.Position.X > fences.Max.X, $"{player.Node.Position} by {fences}");
        Assert.Equal(8.2f, player.speed);
    }
}
