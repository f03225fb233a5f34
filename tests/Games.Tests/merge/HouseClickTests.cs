/*
 * Checks the house clicking game: the board of pads and houses, prices and upgrades, stored
 * progress, and the soldiers, gates, zombies and block of the street. Open can fill the store
 * before the scene starts, because the controller takes its board, money and prices from it at the
 * start. Tests then call the controller's methods or move nodes into contact, let ticks pass, and
 * compare live fields, labels and stored values. The last two tests build a bare World by hand, to
 * reach states that the full scenes do not set up.
 */
using Fairground.Games.Merge.HouseClick;

namespace Fairground.Games.Tests;

public class HouseClickTests
{
    /// <summary>
    /// The prepare step has to write to the store here: values stored after the scene has started
    /// would come too late to shape the board.
    /// </summary>
    static Play Open(string scene = "house click", Action<Store>? prepare = null) =>
        new Play(scene, host => prepare?.Invoke(host.Store)).Wait(0.1f);

    /// <summary>
    /// Leaves out removed houses, so that a merged pair does not count alongside its product.
    /// </summary>
    static houseclickHouse[] Houses(Play play) => [.. play.All<houseclickHouse>().Where(house => !house.IsGone)];

    /// <summary>
    /// The point where a house rests on a pad: the pad's position raised by houseY. The pad index
    /// counts from zero, so pad 0 is row 1.
    /// </summary>
    static Vector3 Seat(houseclickPlayer player, int pad) =>
        player.buttons[pad].Node.Position + Axis.Up * player.houseY;

    [Fact]
    public void A_fresh_store_starts_with_one_house_on_pad_2_and_the_first_prices()
    {
        var play = Open();
        var player = play.The<houseclickPlayer>();

        Assert.Equal([false, true, false, false, false, false], player.buttons.Select(pad => pad.collided));
        Assert.Equal(
            ["$0", "$40", "$30", "$30"],
            new[] { player.moneyText, player.housePriceText, player.cooldownPriceText, player.incomePriceText }.Select(
                label => label.Text
            )
        );
    }

    [Theory]
    // A board with nothing on it and too little to buy a house gets one on the first pad that stores no house.
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, 0, new[] { 1, 0, 0, 0, 0, 0 })]
    // What another game stored on a pad is never built over.
    [InlineData(new[] { 7, 0, 0, 0, 0, 0 }, 0, new[] { 0, 1, 0, 0, 0, 0 })]
    [InlineData(new[] { 0, 4, 0, 0, 0, 0 }, 0, new[] { 0, 4, 0, 0, 0, 0 })]
    // Whoever can buy a house is in no dead end.
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, 40, new[] { 0, 0, 0, 0, 0, 0 })]
    public void A_stored_board_without_a_house_is_never_a_dead_end(int[] stored, float money, int[] built)
    {
        var play = Open(prepare: store =>
        {
            store.SetFloat("money", money);
            // Rows count from 1 in the store keys but from 0 in the array.
            for (var row = 1; row <= 6; row++)
                store.SetInt(houseclickPlayer.PadKey(row), stored[row - 1]);
        });
        var player = play.The<houseclickPlayer>();

        // A pad without a house reads as level 0, so the whole board can be compared with one
        // array.
        Assert.Equal(built, player.buttons.Select(pad => pad.curHouse?.Get<houseclickHouse>().level ?? 0));
        // A stored 7 builds no house yet must stay in the store as it is. In the other cases the
        // stored value equals the level built on the first pad.
        Assert.Equal(stored[0] == 7 ? 7 : built[0], play.Store.Int("b"));
    }

    [Fact]
    public void Buying_takes_the_price_and_raises_it_by_half_until_the_pads_are_full()
    {
        var play = Open(prepare: store => store.SetFloat("money", 1000));
        var player = play.The<houseclickPlayer>();

        player.buyHouse();
        play.Wait(0.1f);
        // The price of 40 is taken, 1000 - 40 = 960, and then grows by half to 60.
        Assert.Equal((960f, 60f, "$60"), (player.money, play.Store.Float("house price"), player.housePriceText.Text));
        Assert.True(player.buttons[0].collided);

        // One house from the start and one just bought leave four pads free, so four of these six
        // calls buy and the last two must change nothing.
        for (var i = 0; i < 6; i++)
        {
            player.buyHouse();
            // A pad counts as taken through contact with its house, so time has to pass before the
            // next purchase looks for a free one.
            play.Wait(0.1f);
        }
        play.Wait(0.1f);
        // Five purchases cost 527.5 and leave 472.5. The price after the fifth is 202.5 × 1.5 =
        // 303.75.
        Assert.Equal(1000 - 40 - 60 - 90 - 135 - 202.5f, player.money);
        Assert.Equal(303.75f, player.housePrice);
        Assert.All(player.buttons, pad => Assert.True(pad.collided));
    }

    [Theory]
    [InlineData(0.5f, 1, 100, 0.45f, 1.05f, 40, "$70", "$70")]
    [InlineData(0.1f, 1.45f, 20000, 0.05f, 1.5f, 9000, "MAX", "MAX")]
    [InlineData(0.05f, 1.5f, 20000, 0.05f, 1.5f, 20000, "MAX", "MAX")]
    // Off the ladders, as another game may leave them, an upgrade takes the scene's price, which is nothing.
    [InlineData(0.7f, 1.33f, 100, 0.7f, 1.33f, 100, "$0", "$0")]
    public void The_upgrades_climb_their_ladders_to_the_top(
        float cooldown,
        float income,
        float money,
        float cooldownAfter,
        float incomeAfter,
        float moneyAfter,
        string cooldownLabel,
        string incomeLabel
    )
    {
        var play = Open(prepare: store =>
        {
            store.SetFloat("cooldown", cooldown);
            store.SetFloat("income", income);
            store.SetFloat("money", money);
        });
        var player = play.The<houseclickPlayer>();

        // Both upgrades draw on the same money, so moneyAfter covers the two together: in the
        // first row 100 - 30 - 30 = 40. At the top of both ladders nothing is taken.
        player.upgradeCooldown();
        player.upgradeIncome();

        Assert.Equal((cooldownAfter, incomeAfter, moneyAfter), (player.cooldown, player.income, player.money));
        Assert.Equal((cooldownAfter, incomeAfter), (play.Store.Float("cooldown"), play.Store.Float("income")));
        Assert.Equal((cooldownLabel, incomeLabel), (player.cooldownPriceText.Text, player.incomePriceText.Text));
    }

    [Fact]
    public void Two_resting_twins_that_meet_merge_into_one_house()
    {
        var play = Open(prepare: store =>
        {
            store.SetInt("b", 2);
            store.SetInt("b2", 2);
        });
        var player = play.The<houseclickPlayer>();
        // Both houses are noted before they meet, as the merge empties the first pad.
        var (left, right) = (player.buttons[0].curHouse!, player.buttons[1].curHouse!);

        // Both count as seated when they meet, so both would run the merge.
        left.Position = right.Position;
        play.Wait(0.2f);

        Assert.Equal([3], Houses(play).Select(house => house.level));
        // The merged house stays on the second pad, so the first row is stored as 0 and the second
        // rises from 2 to 3. A merge run twice would upset one of these or the house count.
        Assert.Equal((0, 3), (play.Store.Int("b"), play.Store.Int("b2")));
        // Selection is still locked 0.2 seconds after the merge.
        Assert.False(player.canSelect);
    }

    [Fact]
    public void Twins_of_the_top_level_do_not_merge_and_the_one_dropped_goes_back()
    {
        var play = Open(prepare: store =>
        {
            store.SetInt("b", 4);
            store.SetInt("b2", 4);
        });
        var player = play.The<houseclickPlayer>();
        var dropped = player.buttons[0].curHouse!.Get<houseclickHouse>();

        // Clearing sitting marks this house as the one being dropped, which decides which of the
        // two is sent back.
        dropped.sitting = false;
        dropped.Node.Position = Seat(player, 1);
        play.Wait(0.2f);

        Assert.Equal([4, 4], Houses(play).Select(house => house.level));
        Assert.Equal(Seat(player, 0), dropped.Node.Position);
        Assert.Equal((4, 4), (play.Store.Int("b"), play.Store.Int("b2")));
    }

    /// <summary>
    /// Contacts are told to the older object first, so both orders are tried: the pad older than
    /// the passing house, and the pad younger.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_house_that_passes_over_a_taken_pad_neither_takes_it_nor_clears_it(bool isPadOlder)
    {
        var play = Open();
        var player = play.The<houseclickPlayer>();
        // Made at height over a spot away from the pads, so it has no seat and its startPos is
        // where it was made.
        var passing = player.h[1].Copy(new(0, player.houseY, -9)).Get<houseclickHouse>();
        play.Wait(0.1f);
        var pad = player.buttons[1];
        if (!isPadOlder)
        {
            // A pad made after the passing house, so that the house is told of their contact first.
            pad = player.buttons[5].Node.Copy(new(0, 0, -12)).Get<houseclickButton>();
            // Gives the new pad a resident before the passing house comes by, since the test needs
            // a pad that is already taken.
            player.h[0].Copy(pad.Node.Position + Axis.Up * player.houseY);
            play.Wait(0.1f);
        }
        var resident = pad.curHouse!;
        var start = passing.startPos;

        // Moves over the pad and away again without being dropped; the resident's claim must
        // survive both the arrival and the departure.
        passing.Node.Position = pad.Node.Position + Axis.Up * player.houseY;
        play.Wait(0.1f);
        passing.Node.Position = new(0, player.houseY, -9);
        play.Wait(0.1f);

        Assert.Equal((resident, true), (pad.curHouse, pad.collided));
        // The board array counts from 0 while row counts from 1. It must still hold the resident's
        // level, not that of the passing house.
        Assert.Equal(resident.Get<houseclickHouse>().level, player.b[pad.row - 1]);
        Assert.Equal(start, passing.startPos);
        Assert.Null(passing.Node.Parent);
        Assert.False(passing.sitting);
    }

    [Fact]
    public void A_new_house_sent_back_before_it_ever_sat_returns_to_where_it_was_made()
    {
        var play = Open();
        var player = play.The<houseclickPlayer>();
        var spot = new Vector3(3, player.houseY, -9);
        var house = player.h[0].Copy(spot).Get<houseclickHouse>();
        play.Wait(0.1f);

        house.Node.Position = new(-3, 1, -9);
        house.moveStart();

        // With no pad ever taken, the place to return to is the spot where the house was made.
        Assert.Equal(spot, house.Node.Position);
    }

    [Fact]
    public void A_tap_sends_one_soldier_per_level_from_every_taken_pad_and_then_waits()
    {
        var play = Open(prepare: store =>
        {
            store.SetInt("b", 3);
            // Stored as 0 on purpose: with no entry at all, the second pad would start with a
            // house and add to the soldiers.
            store.SetInt("b2", 0);
            store.SetInt("b4", 1);
        });
        var player = play.The<houseclickPlayer>();
        var (pad, height) = (player.buttons[0].Node, player.buttons[0].Node.Y);

        // The second tap falls within the cooldown and must send nobody: levels 3 and 1 give 4
        // soldiers, where two accepted taps would give 8.
        player.tap();
        player.tap();
        // Read before a tick has run, so this is the height at which soldiers are made.
        Assert.All(play.All<houseclickSoldier>(), soldier => Assert.Equal(0.51f, soldier.Node.Y));
        play.Tick();

        Assert.Equal(4, play.All<houseclickSoldier>().Count);
        // A tap presses the pad down by 0.15, and it is back at its old height once the cooldown
        // has passed.
        Assert.Equal(height - 0.15f, pad.Y, 4);
        Assert.False(player.canClick);
        play.Wait(player.cooldown + 0.05f);
        Assert.True(player.canClick);
        Assert.Equal(height, pad.Y, 4);
    }

    [Fact]
    public void The_block_stores_the_hits_it_still_needs_every_two_seconds()
    {
        var play = Open(prepare: store => store.SetInt("p needed", 50));
        // Changed on the block alone, so the store keeps 50 until the next periodic save.
        play.The<mergegunsPlatform>().needed = 40;

        // Waits up to 1.9 seconds of world time, allowing for what Open has already run, so the
        // save at 2 seconds falls between the two checks.
        play.Wait(1.9f - (float)play.World.Time);
        Assert.Equal(50, play.Store.Int("p needed"));
        play.Wait(0.2f);
        Assert.Equal(40, play.Store.Int("p needed"));
    }

    [Theory]
    // Part played before: the block shrinks to the share of its hits left, then needs only those.
    [InlineData(1000, 1000, 0.8f)]
    // A count left by a later level, above this block's own, leaves it whole and above nothing.
    [InlineData(5000, 5000, 1)]
    public void A_block_starts_from_the_hits_stored_for_it(int stored, int needed, float share)
    {
        // Built without Open, because the full height has to be read before the block begins to
        // shrink.
        var play = new Play("house click2", host => host.Store.SetInt("p needed", stored));
        var block = play.The<mergegunsPlatform>();
        var height = block.Node.Scale.Y;
        play.Wait(6);

        Assert.Equal(needed, block.needed);
        // This street's own block needs 1250 hits, so 1000 left gives 1000 / 1250 = 0.8 of the
        // height. The stored 5000 exceeds that and leaves the share at 1.
        Assert.Equal(height * share, block.Node.Scale.Y, 0.01f);
        Assert.True(block.yHit > 0);
    }

    [Fact]
    public void Each_hit_on_the_block_pays_the_income_and_the_last_one_wins_the_street()
    {
        var play = Open(prepare: store =>
        {
            store.SetInt("p needed", 2);
            store.SetFloat("income", 1.05f);
        });
        var (player, block) = (play.The<houseclickPlayer>(), play.The<mergegunsPlatform>());
        // Zombies are hidden so that they cannot use up the soldiers meant for the block.
        foreach (var zombie in play.All<houseclickZombie>())
            zombie.Node.Hide();

        for (var hit = 0; hit < 2; hit++)
        {
            // Puts a soldier straight onto the block, which makes one hit without the walk down
            // the street.
            player.buttons[1].curHouse!.Get<houseclickHouse>().soldier.Copy(block.Node.Position + Axis.Up * 0.51f);
            play.Tick(2);
            // A hit swells the block across by a fifteenth for a moment.
            Assert.Equal(block.xzScale * (1 + 1 / 15f), block.Node.Scale.X, 4);
            // Lets the swelling die down, so that the next hit is measured from the normal width.
            play.Wait(0.1f);
        }

        // Two hits at an income of 1.05 pay 2.1, and the label drops the trailing zero.
        Assert.Equal((2.1f, "$2.1"), (player.money, player.moneyText.Text));
        Assert.Equal(2.1f, play.Store.Float("money"));
        Assert.False(block.Node.Active);
        // The win takes effect after a delay, so the wait goes well beyond NextSceneDelay.
        play.Wait(houseclickPlayer.NextSceneDelay + 5);
        Assert.True(player.done);
    }

    /// <summary>
    /// Rows read as the stored level, the hits of the next block and the scene it leads to. Levels
    /// 7 and 0 both lead to the fourth street, so levels outside the listed steps still go
    /// somewhere.
    /// </summary>
    [Theory]
    [InlineData(1, 1250, "house click2")]
    [InlineData(2, 10000, "house click3")]
    [InlineData(7, 100000, "house click4")]
    [InlineData(0, 100000, "house click4")]
    public void A_won_street_leads_to_the_next_with_a_larger_block(int level, int needed, string scene)
    {
        var play = Open(prepare: store => store.SetInt("level", level));

        play.The<houseclickPlayer>().gonext();
        // The change of scene shows after a tick, so the scene name is read no earlier.
        play.Tick();

        Assert.Equal(
            (scene, needed, level + 1),
            (play.World.SceneName, play.Store.Int("p needed"), play.Store.Int("level"))
        );
    }

    [Fact]
    public void A_zombie_takes_its_hits_and_goes()
    {
        var play = Open();
        var zombie = play.All<houseclickZombie>()[0];
        zombie.needed = 3;
        var soldier = play.The<houseclickPlayer>().buttons[1].curHouse!.Get<houseclickHouse>().soldier;

        for (var hit = 1; hit <= 3; hit++)
        {
            // Checked before each hit, so the zombie must outlast the first two and go with the
            // third.
            Assert.True(zombie.Node.Active);
            soldier.Copy(zombie.Node.Position + Axis.Up * 0.51f);
            play.Wait(0.1f);
        }

        Assert.False(zombie.Node.Active);
    }

    [Theory]
    [InlineData("house click")]
    [InlineData("house click4")]
    public void Zombies_left_alone_halt_beyond_the_gates_and_never_reach_the_houses(string scene)
    {
        var play = Open(scene);
        // Gates lie along Z, so the largest Z is the gate that oncoming zombies would meet first.
        var lastGate = play.World.AllTagged("coin").Max(gate => gate.Position.Z);

        // Ten minutes of game time, enough to catch a slow creep that a short wait would miss.
        play.Wait(600);

        Assert.All(play.All<houseclickZombie>(), zombie => Assert.True(zombie.Node.Position.Z > lastGate + 0.5f));
    }

    [Fact]
    public void A_soldier_doubles_once_and_its_copy_only_once_it_is_old_enough()
    {
        var play = Open();
        foreach (var zombie in play.All<houseclickZombie>())
            zombie.Node.Hide();
        var gate = play.World.Tagged("coin");
        var template = play.The<houseclickPlayer>().buttons[1].curHouse!.Get<houseclickHouse>().soldier;
        var soldier = template.Copy(new(gate.X, 0.51f, gate.Z - 3)).Get<houseclickSoldier>();
        // Just past the 0.75 seconds a soldier has to live before a gate will double it.
        play.Wait(0.75f + 0.05f);
        // Stopped so that the soldier stays where the test puts it and does not walk through the
        // gate by itself.
        soldier.agent.IsStopped = true;

        soldier.Node.Position = gate.Position;
        play.Tick(2);
        // Single also proves that one pass makes exactly one copy.
        var copy = play.All<houseclickSoldier>().Single(other => other != soldier);
        copy.agent.IsStopped = true;
        Assert.Equal(soldier.Node.X + 0.25f, copy.Node.X, 0.05f);

        // Both are taken out of the gate and put back, so that a new contact arises. The first has
        // already doubled and the copy is too young, so the count stays at 2.
        soldier.Node.Position = gate.Position + new Vector3(0, 0, -3);
        copy.Node.Position = gate.Position + new Vector3(0.5f, 0, -3);
        play.Tick(2);
        soldier.Node.Position = gate.Position;
        copy.Node.Position = gate.Position + new Vector3(0.5f, 0, 0);
        play.Tick(2);
        Assert.Equal(2, play.All<houseclickSoldier>().Count);

        // By now the copy has reached the age needed, so its next entry doubles it: 2 + 1 = 3.
        play.Wait(0.75f);
        copy.Node.Position = gate.Position + new Vector3(0.5f, 0, -3);
        play.Tick(2);
        copy.Node.Position = gate.Position + new Vector3(0.5f, 0, 0);
        play.Tick(2);
        Assert.Equal(3, play.All<houseclickSoldier>().Count);
    }

    [Fact]
    public void A_block_that_pays_a_controller_which_never_started_adds_to_the_stored_money()
    {
        var host = new HeadlessHost();
        host.Store.SetFloat("money", 50);
        host.Store.SetFloat("income", 1.5f);
        var world = new World(host, _ => _ => { }, seed: 1);
        world.Open("test");
        var stage = new Stage(world);
        // Hidden before the controller is added, so it never starts and never loads its money from
        // the store.
        var player = stage.Empty("standby").Hidden().Add(new houseclickPlayer());
        var block = stage
            .Empty("block")
            .Tagged("wc")
            .Trigger(Collider.Box(Vector3.One))
            .Add(
                new mergegunsPlatform
                {
                    player = player,
                    startNeeded = 10,
                    par = stage.Empty("hit").AsTemplate(),
                }
            );
        // Lets the block start and take its 10 hits from startNeeded.
        world.Tick();

        // No soldier is needed for a hit: the tag and a touching trigger are enough.
        stage.Empty("bullet").Tagged("bluff").Trigger(Collider.Sphere(0.2f)).Kinematic();
        world.Tick();
        world.Tick();

        // The payment is added to the stored 50, not to the controller's unloaded amount: 50 + 1.5
        // = 51.5. The block goes from 10 to 9.
        Assert.Equal((51.5f, 51.5f, 9), (player.money, host.Store.Float("money"), block.needed));
    }

    [Fact]
    public void Past_the_cap_a_soldier_whose_target_fell_makes_room_else_the_newcomer_stands_down()
    {
        var world = new World(new HeadlessHost(), _ => _ => { }, seed: 1);
        world.Open("test");
        var stage = new Stage(world);
        stage.WalkableFloor(new Area(20, 20));
        var target = stage.Empty("target", new(0, 0, 8)).Tagged("wc");
        var node = stage.Empty("soldier").Tagged("bluff");
        node.Add(new Agent());
        // Sets the cap at two soldiers, so the third is the first one beyond it.
        node.Add(new Ranks(2));
        node.Add(new houseclickSoldier());
        var template = node.AsTemplate();
        // The tick after each copy lets that soldier start before the next is made, which fixes
        // who came first.
        Node Make()
        {
            var made = template.Copy();
            world.Tick();
            return made;
        }

        var (first, second, third) = (Make(), Make(), Make());
        // While the target stands, both earlier soldiers still have their use, so the third
        // removes itself.
        Assert.Equal((false, false, true), (first.IsGone, second.IsGone, third.IsGone));

        target.Hide();
        var fourth = Make();
        // With the target hidden, the oldest soldier gives up its place and the newcomer stays,
        // which keeps the number at two.
        Assert.Equal((true, false, false), (first.IsGone, second.IsGone, fourth.IsGone));
    }
}
