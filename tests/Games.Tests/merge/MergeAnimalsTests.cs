/*
 * Drives the "merge animals" scene and checks taps, merges, pads, stored values, the doubling arch
 * and the move on to the next scene. Each test opens its own scene with Open, which can seed the
 * store, then sets node positions by hand and lets game time run. A position set this way touches
 * a pad, a twin or the arch only once time has passed, so the waits between steps are part of each
 * test. Seat gives the spot where an animal rests on a pad, used both to place animals and to
 * check where they return.
 */
using Fairground.Games.Merge.MergeAnimals;

namespace Fairground.Games.Tests;

public class MergeAnimalsTests
{
    /// <summary>
    /// Plays a tenth of a second after loading, so start-up has run before a test reads or moves
    /// anything.
    /// </summary>
    static Play Open(Action<Store>? prepare = null) =>
        new Play("merge animals", host => prepare?.Invoke(host.Store)).Wait(0.1f);

    /// <summary>
    /// Leaves out animals that are already gone, so the two used up by a merge do not count beside
    /// the one they made.
    /// </summary>
    static mergeanimalsAnimal[] Animals(Play play) =>
        [.. play.All<mergeanimalsAnimal>().Where(animal => !animal.IsGone)];

    static Vector3 Seat(mergeanimalsPlayer player, int pad) =>
        player.buttons[pad].Node.Position + Axis.Up * player.houseY;

    /// <summary>Puts an animal of that level on a free pad, as a purchase or a merge would.</summary>
    static mergeanimalsAnimal Place(Play play, int level, int pad)
    {
        var player = play.The<mergeanimalsPlayer>();
        // Levels count from one and the templates from zero, so level 4 copies a[3].
        var animal = player.a[level - 1].Copy(Seat(player, pad)).Get<mergeanimalsAnimal>();
        // Gives the new animal time to touch its pad and be seated before the test goes on.
        play.Wait(0.1f);
        return animal;
    }

    [Theory]
    [InlineData(1, "egg", 1)]
    [InlineData(2, "milk", 1)]
    [InlineData(3, "pork", 1)]
    // The top animal puts out two of the good it was given.
    [InlineData(4, "pork", 2)]
    public void A_tap_makes_each_animal_put_out_the_goods_of_its_level(int level, string good, int count)
    {
        var play = Open();
        var player = play.The<mergeanimalsPlayer>();
        // Clears the animal the farm opens with, or its egg would be counted among the goods of
        // the tap.
        player.buttons[0].curAnimal!.Remove();
        play.Wait(0.1f);
        var animal = Place(play, level, pad: 4);

        player.tap();

        var goods = play.All<mergeanimalsGood>();
        Assert.Equal(count, goods.Count);
        Assert.All(goods, made => Assert.Equal(0.51f, made.Node.Y));
        // The good field holds the template a good was copied from, so it is compared with the
        // animal's own template for that kind.
        Assert.All(
            goods,
            made =>
                Assert.Equal(
                    good == "egg" ? animal.egg
                        : good == "milk" ? animal.milk
                        : animal.pork,
                    made.good
                )
        );
        Assert.Equal(animal.Node.Z, goods[0].Node.Z, 0.1f);
        // Two goods lie a quarter apart, one at the animal's X and one to its left. Both sides are
        // in ascending order, so it does not matter which was made first.
        float[] across = count == 2 ? [animal.Node.X - 0.25f, animal.Node.X] : [animal.Node.X];
        Assert.Equal(across, goods.Select(made => made.Node.X).Order().ToArray());
    }

    [Fact]
    public void Every_start_opens_on_the_same_farm_over_whatever_was_stored()
    {
        var play = Open(store =>
        {
            // Each seeded value differs from the one the farm opens with, so any that survived the
            // start would fail a check below.
            store.SetFloat("money", 3);
            store.SetFloat("cooldown", 0.05f);
            store.SetFloat("income", 1.5f);
            store.SetFloat("house price", 900);
            store.SetInt("b", 0);
            store.SetInt("b4", 4);
        });
        var player = play.The<mergeanimalsPlayer>();

        Assert.Equal((9876f, 0.5f, 1f, 40f), (player.money, player.cooldown, player.income, player.housePrice));
        Assert.Equal((30f, 30f), (player.cooldownPrice, player.incomePrice));
        // An empty pad counts as level 0, so this reads as one level 1 animal on the first pad and
        // five free pads.
        Assert.Equal(
            [1, 0, 0, 0, 0, 0],
            player.buttons.Select(pad => pad.curAnimal?.Get<mergeanimalsAnimal>().level ?? 0)
        );
        // The store must be overwritten too, not just the fields of the player.
        Assert.Equal((1, 0, 9876f), (play.Store.Int("b"), play.Store.Int("b4"), play.Store.Float("money")));
    }

    [Fact]
    public void Two_resting_twins_that_meet_merge_once_into_the_next_animal()
    {
        var play = Open();
        var player = play.The<mergeanimalsPlayer>();
        var other = Place(play, 1, pad: 1);

        // Both count as seated when they meet, so both would run the merge.
        other.Node.Position = player.buttons[0].curAnimal!.Position;
        play.Wait(0.2f);

        // A merge run by both twins would leave two animals of level 2 here.
        Assert.Equal([2], Animals(play).Select(animal => animal.level));
        // Pad 0 is stored under "b" and pad 1 under "b2". The merged animal keeps pad 0, and the
        // pad its twin left is stored as 0.
        Assert.Equal((2, 0), (play.Store.Int("b"), play.Store.Int("b2")));
        Assert.False(player.canSelect);
    }

    [Fact]
    public void Top_animals_do_not_merge_and_the_one_dropped_goes_back()
    {
        var play = Open();
        var player = play.The<mergeanimalsPlayer>();
        var (kept, dropped) = (Place(play, 4, pad: 2), Place(play, 4, pad: 3));

        // Only the animal that is not sitting counts as dropped, which decides which of the two
        // goes back.
        dropped.sitting = false;
        dropped.Node.Position = kept.Node.Position;
        play.Wait(0.2f);

        // The 1 is the animal the farm opens with, still on pad 0.
        Assert.Equal([1, 4, 4], Animals(play).Select(animal => animal.level).Order());
        Assert.Equal(Seat(player, 3), dropped.Node.Position);
        Assert.Equal((4, 4), (play.Store.Int("b3"), play.Store.Int("b4")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_animal_that_passes_over_a_taken_pad_neither_takes_it_nor_clears_it(bool isPadOlder)
    {
        var play = Open();
        var player = play.The<mergeanimalsPlayer>();
        var aside = new Vector3(0, player.houseY, -9);
        var passing = player.a[1].Copy(aside).Get<mergeanimalsAnimal>();
        play.Wait(0.1f);
        var pad = player.buttons[0];
        if (!isPadOlder)
        {
            // A pad made after the passing animal, so that the animal is told of their contact first.
            pad = player.buttons[5].Node.Copy(new(0, 0, -12)).Get<mergeanimalsButton>();
            player.a[0].Copy(pad.Node.Position + Axis.Up * player.houseY);
            play.Wait(0.1f);
        }
        var resident = pad.curAnimal!;

        passing.Node.Position = pad.Node.Position + Axis.Up * player.houseY;
        play.Wait(0.1f);
        // Moving away again matters as much as arriving: the end of the contact must not clear a
        // pad that belongs to another animal.
        passing.Node.Position = aside;
        play.Wait(0.1f);

        // Rows count from one and the levels in b from zero, hence the minus one. The 1 is the
        // resident's level, where the passing animal would have left a 2.
        Assert.Equal((resident, true, 1), (pad.curAnimal, pad.collided, player.b[pad.row - 1]));
        Assert.Equal(aside, passing.startPos);
        Assert.Null(passing.Node.Parent);
        Assert.False(passing.sitting);
    }

    [Fact]
    public void A_new_animal_sent_back_before_it_ever_sat_returns_to_where_it_was_made()
    {
        var play = Open();
        var spot = new Vector3(3, 0.12f, -9);
        var animal = play.The<mergeanimalsPlayer>().a[0].Copy(spot).Get<mergeanimalsAnimal>();
        play.Wait(0.1f);

        animal.Node.Position = new(-3, 1, -9);
        // No time passes between the move and this call, so the return has to be immediate.
        animal.moveStart();

        Assert.Equal(spot, animal.Node.Position);
    }

    [Fact]
    public void A_good_doubles_once_at_the_arch_beside_itself()
    {
        var play = Open();
        // With these out of the way, the arch is what acts on the good.
        foreach (var market in play.All<Games.Merge.HouseClick.houseclickZombie>())
            market.Node.Hide();
        var arch = play.World.Tagged("coin");
        var template = play.The<mergeanimalsPlayer>().buttons[0].curAnimal!.Get<mergeanimalsAnimal>().egg;
        var good = template.Copy(new(arch.X, 0.51f, arch.Z - 3)).Get<mergeanimalsGood>();
        play.Wait(0.75f + 0.05f);

        for (var pass = 0; pass < 2; pass++)
        {
            // Backing off by 3 and returning makes each pass a new contact, so the second pass
            // tests that the good cannot double again.
            good.Node.Position = arch.Position + Axis.Back * 3;
            play.Tick(2);
            good.Node.Position = arch.Position;
            play.Tick(2);
        }

        var copy = Assert.Single(play.All<mergeanimalsGood>(), other => other != good);
        Assert.Equal(template, copy.good);
        Assert.False(good.canMultiply);
    }

    [Theory]
    [InlineData(1, 1250, "house click2")]
    [InlineData(2, 10000, "house click3")]
    [InlineData(5, 100000, "house click4")]
    public void A_stocked_market_goes_on_to_the_town_by_the_level_finished(int level, int needed, string scene)
    {
        var play = Open(store => store.SetInt("level", level));
        // With these hidden the market counts as stocked, so the level ends without any goods
        // being sold.
        foreach (var market in play.World.AllTagged("wc"))
            market.Hide();

        var player = play.The<mergeanimalsPlayer>();

        // The win shows within about five seconds, and the next scene loads within about three
        // more.
        play.Wait(5.1f);
        Assert.True(player.done && player.winPar.Active);
        play.Wait(3.1f);
        Assert.Equal(
            (scene, needed, level + 1),
            (play.World.SceneName, play.Store.Int("p needed"), play.Store.Int("level"))
        );
    }
}
