/*
 * Plays the towerdefense scene through the Play harness and checks purchases, weapon upgrades,
 * enemy waves, the sinking tower, blasts and the keys that stage a recording. xUnit builds the
 * class anew for each test case, so the play field starts every one with a fresh game. Tests that
 * need stored coins or weapons replace that field with WithStore before they touch anything else.
 * Keeper, Tower and Front search the current play at each use, so they follow such a replacement.
 * Most tests act by calling the keeper's methods or by placing nodes, then let a few ticks pass
 * before they assert.
 */
using Fairground.Games.Combat.TowerDefense;

namespace Fairground.Games.Tests;

public class TowerDefenseTests
{
    Play play = new Play("towerdefense").Wait(0.1f);
    towerdefensePlayer Keeper => play.The<towerdefensePlayer>();
    towerdefenseTower Tower => play.The<towerdefenseTower>();
    Node Front => play.World.Tagged("point");

    /// <summary>
    /// Writes the three keys through the host callback given to the constructor, then waits the
    /// same 0.1 seconds as the play field, so a test starts from the same moment with either game.
    /// </summary>
    static Play WithStore(float coin = 0, int gun = 0, int explosive = 0) =>
        new Play(
            "towerdefense",
            host =>
            {
                host.Store.SetFloat("coin", coin);
                host.Store.SetInt("gun", gun);
                host.Store.SetInt("explosive", explosive);
            }
        ).Wait(0.1f);

    /// <summary>Carries a purchase to a point as the drag does, and sets it down there.</summary>
    void Bring(Node purchase, Vector3 at)
    {
        // Shown directly, without buyPistol or buyDynamite, so a test needs no coins to have
        // something to drag. The ticks afterwards give the contact time to be noticed.
        purchase.Show();
        purchase.Position = at;
        play.Tick(3);
    }

    /// <summary>
    /// The price itself is enough: 75 coins buy the pistol and leave 0, while 74 buy nothing and
    /// stay 74. Fractions survive the deduction, as 200.5 - 75 = 125.5 and 200.5 - 125 = 75.5 show.
    /// </summary>
    [Theory]
    [InlineData(0, 74, 74, false)]
    [InlineData(0, 75, 0, true)]
    [InlineData(0, 200.5f, 125.5f, true)]
    [InlineData(1, 124, 124, false)]
    [InlineData(1, 125, 0, true)]
    [InlineData(1, 200.5f, 75.5f, true)]
    public void A_pistol_costs_75_and_dynamite_125_and_what_is_left_is_stored_at_once(
        int type,
        float coin,
        float left,
        bool bought
    )
    {
        play = WithStore(coin);
        if (type == 0)
            Keeper.buyPistol();
        else
            Keeper.buyDynamite();
        var purchase = type == 0 ? Keeper.pistol : Keeper.dynamite;
        Assert.Equal((left, bought), (Keeper.coin, purchase.Active));
        Assert.Equal(left, play.Store.Float("coin"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Either_purchase_handed_to_the_pistol_gun_makes_a_rifle_and_the_gun_is_stored_at_once(int type)
    {
        // Dynamite set down on the pistol gun counts as a gun upgrade: gun becomes 1 and explosive
        // stays 0, exactly as with a pistol.
        var purchase = type == 0 ? Keeper.pistol : Keeper.dynamite;
        Bring(purchase, Keeper.pistolAtBattle.Position);
        Assert.True(Keeper.rifle.Active && Keeper.pistolAtBattle.IsGone && !purchase.Active);
        Assert.Equal((1, 1), (Keeper.gun, play.Store.Int("gun")));
        Assert.Equal(0, play.Store.Int("explosive"));
    }

    [Fact]
    public void Dynamite_at_the_front_places_the_charge_and_a_second_stick_on_it_makes_the_bomb_each_stored_at_once()
    {
        // Dropped half a unit above the point, yet the dynamite must end at SeatHeight, so its
        // height comes from the drop and not from where the drag let go.
        Bring(Keeper.dynamite, Front.Position + Axis.Up * 0.5f);
        Assert.Equal(towerdefenseDraggedobj.SeatHeight, Keeper.dynamite.Y);
        Assert.True(Keeper.dynamiteAtBattle.Active && !Keeper.bomb.Active);
        Assert.Equal((1, 1), (Keeper.explosive, play.Store.Int("explosive")));

        // The same purchase node is used again, because Bring shows it once more. This time the
        // target is the placed charge, and explosive goes from 1 to 2.
        Bring(Keeper.dynamite, Keeper.dynamiteAtBattle.Position + Axis.Up);
        Assert.True(Keeper.bomb.Active && !Keeper.dynamiteAtBattle.Active);
        Assert.Equal((2, 2), (Keeper.explosive, play.Store.Int("explosive")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Dynamite_at_the_front_changes_nothing_once_a_charge_is_kept(int explosive)
    {
        // The stored value decides what stands at the front from the start: 1 shows the charge and
        // 2 shows the bomb. A further stick on the point must leave both the value and the nodes
        // as they are.
        play = WithStore(explosive: explosive);
        Bring(Keeper.dynamite, Front.Position + Axis.Up * 0.5f);
        Assert.Equal((explosive, explosive), (Keeper.explosive, play.Store.Int("explosive")));
        Assert.Equal((explosive == 1, explosive == 2), (Keeper.dynamiteAtBattle.Active, Keeper.bomb.Active));
    }

    [Fact]
    public void Enemies_wait_until_the_battle_and_those_let_out_during_it_walk_at_once()
    {
        play.Wait(1);
        // The snapshot is taken a second before the check, so these enemies have had time to walk
        // if anything but the battle's start could set them off.
        var waiting = play.All<towerdefenseEnemy>();
        play.Wait(1);
        Assert.NotEmpty(waiting);
        Assert.All(waiting, enemy => Assert.Equal(Vector3.Zero, enemy.agent.Velocity));

        Keeper.start();
        Assert.False(Keeper.startButton.Active || Keeper.pistolButton.Active || Keeper.dynamiteButton.Active);
        play.Wait(6.6f);
        // Except leaves the enemies let out since the snapshot. They must be allowed to attack
        // without having waited for the start themselves.
        var wave = play.All<towerdefenseEnemy>().Except(waiting).ToList();
        Assert.All(wave, enemy => Assert.True(enemy.canDirectAttack));
        // Half a second lets the agents pick up speed, since permission to attack does not yet
        // mean a velocity.
        play.Wait(0.5f);
        Assert.All(waiting.Concat(wave), enemy => Assert.NotEqual(Vector3.Zero, enemy.agent.Velocity));
    }

    [Fact]
    public void Enemies_at_the_front_sink_the_tower_at_once_and_every_second_together()
    {
        // The step is read from the tower, so the expected depths below follow decreaseVal if it
        // is tuned.
        var (one, two) = (play.All<towerdefenseEnemy>()[0], play.All<towerdefenseEnemy>()[1]);
        var step = Tower.decreaseVal;
        // Held still and out of the gun's way.
        (one.agent.Enabled, two.agent.Enabled) = (false, false);
        // Without the gun no bullet can remove an enemy halfway through the count of steps.
        Keeper.pistolAtBattle.Remove();
        one.Node.Position = Front.Position;
        play.Tick(2);
        Assert.Equal(-step, Tower.Node.Y, 5);
        two.Node.Position = Front.Position + Axis.Right * 0.2f;
        play.Tick(2);
        Assert.Equal(-2 * step, Tower.Node.Y, 5);
        // Slightly more than a second covers one further beat. Both enemies then sink the tower
        // one step each, which takes it from -2 to -4 steps.
        play.Wait(1.1f);
        Assert.Equal(-4 * step, Tower.Node.Y, 5);
    }

    [Fact]
    public void A_bullet_kills_an_enemy_leaves_a_splash_and_pays_exactly_one_coin()
    {
        var enemy = play.All<towerdefenseEnemy>()[0];
        // The bullet is a copy placed right above the enemy, so the hit does not depend on the
        // gun's aim or timing.
        var bullet = play.The<towerdefenseGun>().bullet.Copy(enemy.Node.Position + Axis.Up * 0.5f);
        var coin = Keeper.coin;
        play.Tick(2);
        Assert.True(enemy.Node.IsGone && bullet.IsGone);
        Assert.Equal(coin + 1, Keeper.coin);
        // The splash has no tag of its own, so its exact height of 0.51 is what identifies it.
        Assert.Contains(play.World.AllTagged("Untagged"), node => node.Y == 0.51f);
    }

    [Fact]
    public void A_tap_on_the_charge_blasts_only_in_battle_and_the_charge_stays()
    {
        play = WithStore(explosive: 1);
        var charge = Keeper.dynamiteAtBattle.Get<towerdefenseExplosive>();
        // The tap goes through the screen, at the projection of a spot 1.3 above the charge.
        // Before the battle starts it must not open the blast area.
        play.Tap(play.ScreenPointOf(charge.Node.Position + Axis.Up * 1.3f));
        Assert.False(charge.expArea.Active);

        Keeper.start();
        var enemy = play.All<towerdefenseEnemy>()[0];
        // Half a unit beside the front puts the enemy within reach of the blast without resting on
        // the charge itself.
        enemy.Node.Position = Front.Position + Axis.Left * 0.5f;
        var coin = Keeper.coin;
        play.Tap(play.ScreenPointOf(charge.Node.Position + Axis.Up * 1.3f)).Tick();
        Assert.True(enemy.Node.IsGone && charge.Node.Active);
        Assert.Equal(coin + 1, Keeper.coin);
        play.Wait(0.3f);
        Assert.False(charge.expArea.Active);
    }

    [Fact]
    public void The_sunk_tower_fails_the_run_and_stores_the_coins_and_weapons()
    {
        // Coins and weapons are set on the fields, past the methods that store at once, so the
        // store can hold them at the end only if losing the run writes them.
        Keeper.coin = 74;
        (Keeper.gun, Keeper.explosive) = (1, 2);
        // A depth of 0.55 is enough to lose, and one tick must notice it. The loss also stops the
        // world's time.
        Tower.Node.Position = Axis.Down * 0.55f;
        play.Tick();
        Assert.True(Tower.done && play.Shows("Failed!") && Keeper.restartButton.Active);
        Assert.Equal(0, play.World.TimeScale);
        Assert.Equal((74f, 1, 2), (play.Store.Float("coin"), play.Store.Int("gun"), play.Store.Int("explosive")));
        Assert.Equal("74", Keeper.coinText.Text);
    }

    [Fact]
    public void The_recording_keys_stage_the_weapons_blasts_and_win()
    {
        // The order of the keys matters: D puts out the bomb that S then blasts, and E comes last
        // because winning sets the time scale to 0, after which the wait for a blast to fade would
        // be of no use.
        play.Type(Key.F);
        Assert.True(Tower.rifle.Active && !Tower.pistol.Active);
        play.Type(Key.D);
        Assert.True(Tower.bomb.Active && !Tower.dynamite.Active);
        play.Type(Key.S);
        Assert.True(!Tower.bomb.Active && Tower.bombArea.Active);
        play.Wait(0.6f);
        Assert.False(Tower.bombArea.Active);
        play.Type(Key.A);
        Assert.True(Tower.dynamiteArea.Active);
        play.Type(Key.Q);
        Assert.True(Keeper.began);
        play.Type(Key.E);
        Assert.True(Tower.wintext.Active);
        Assert.Equal(0, play.World.TimeScale);
    }
}
