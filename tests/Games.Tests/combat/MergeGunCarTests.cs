using Fairground.Games.Combat.MergeGunCar;

namespace Fairground.Games.Tests;

public class MergeGunCarTests
{
    readonly Play play = new Play("mergeguncar").Wait(0.1f);
    readonly mergeguncarPlayer player;
    readonly mergeguncarGun gun;

    public MergeGunCarTests()
    {
        player = play.The<mergeguncarPlayer>();
        gun = player.g.Get<mergeguncarGun>();
        // The car stands still, so that nothing on the road comes near it unasked.
        player.canMove = false;
    }

    mergeguncarBlock BlockOf(int type) => play.All<mergeguncarBlock>().First(block => block.type == type);

    [Theory]
    // Each type's hit points, and a block of no known type that keeps what the scene gave it.
    [InlineData(1, 1, 2)]
    [InlineData(2, 1, 3)]
    [InlineData(3, 1, 5)]
    [InlineData(0, 4, 4)]
    public void A_block_goes_on_the_shot_that_takes_its_last_hit_point(int type, int sceneHp, int shots)
    {
        var block = BlockOf(type == 0 ? 1 : type);
        if (type == 0)
        {
            // A fresh copy, so that its type and hit points are set before it starts.
            var copy = block.Node.Copy();
            copy.Get<mergeguncarBlock>().type = 0;
            copy.Get<mergeguncarBlock>().hp = sceneHp;
            block.Node.Remove();
            play.Wait(0.05f);
            block = copy.Get<mergeguncarBlock>();
        }
        Assert.Equal(shots, block.hp);
        for (var shot = 1; shot <= shots; shot++)
        {
            Assert.False(block.IsGone);
            var bullet = gun.bullet.Copy(block.Node.Position + Axis.Up * 0.8f);
            play.Wait(0.05f);
            Assert.True(bullet.IsGone);
            Assert.Equal(shots - shot, block.hp);
        }
        play.Wait(0.05f);
        Assert.True(block.IsGone && block.dead);
    }

    [Fact]
    public void A_standing_block_stops_the_car_until_it_is_broken()
    {
        // Without a gun shown nothing is fired, so the block stands until it is shot here.
        player.g.Hide();
        var block = BlockOf(1);
        player.Node.Position = block.Node.Position + Axis.Back * 4;
        player.canMove = true;
        play.Wait(3);
        var front = block.Node.Z - 0.45f - 1.75f;
        Assert.InRange(player.Node.Z, front - 0.1f, front + 0.02f);
        // The stick slides it along the block's face, and no further forward.
        play.Repeat(() => play.Push(new(0.3f, 0)), until: () => player.Node.X > 0.5f, within: 2).LetGo();
        Assert.True(player.Node.Z < front + 0.02f && !block.IsGone);

        for (var hp = block.hp; hp > 0; hp--)
        {
            gun.bullet.Copy(block.Node.Position + new Vector3(0, 0.8f, -0.2f));
            play.Wait(0.05f);
        }
        play.Wait(1);
        Assert.True(block.IsGone && player.Node.Z > block.Node.Z);

        // Between a pair of blocks there is room to drive on.
        var pair = play.All<mergeguncarBlock>().GroupBy(b => b.Node.Z).First(row => row.Count() == 2).ToList();
        player.Node.Position = new(0, 0, pair[0].Node.Z - 4);
        play.Wait(3);
        Assert.True(player.Node.Z > pair[0].Node.Z + 2 && pair.All(b => !b.IsGone));
    }

    [Fact]
    public void A_gun_that_meets_a_block_stops_and_hides()
    {
        var block = BlockOf(1);
        play.Type(Key.Q);
        Assert.True(gun.canGoMerge);
        gun.Node.Position = block.Node.Position + Axis.Up * 0.8f;
        play.Wait(0.05f);
        Assert.False(gun.Node.Active || gun.canGoMerge);
        var shots = play.All<Shot>().Count;
        play.Wait(2);
        Assert.True(play.All<Shot>().Count < Math.Max(1, shots) + 1);
    }

    [Theory]
    // Running into the car takes 10 hit points: an enemy of 10 or fewer dies, one of more lives on.
    [InlineData(2, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void An_enemy_that_touches_the_car_loses_ten_hit_points(float hp, bool dies)
    {
        var enemy = play.All<mergeguncarEnemy>().OrderBy(e => e.Node.Z).First();
        enemy.hp = hp;
        enemy.agent.Enabled = false;
        enemy.Node.Position = player.Node.Position + Axis.Forward * 1.2f;
        play.Wait(0.05f);
        Assert.Equal(dies, enemy.IsGone);
        if (dies)
            Assert.Contains(
                play.All<Emitter>(),
                puff => MathF.Abs(puff.Node.Y - mergeguncarEnemy.SplashHeight) < 0.01f
            );
        else
            Assert.Equal(hp - 10, enemy.hp);
    }

    [Fact]
    public void The_car_turns_without_limit_and_swings_back_only_from_near_straight_ahead()
    {
        var car = player.car;
        play.Repeat(() => play.Push(new(1, 0)), until: () => car.Node.Angles.Y is > 120 and < 130, within: 10);
        play.LetGo().Wait(1);
        Assert.InRange(car.Node.Angles.Y, 120, 131);
        // Pushed on round to just short of a full turn, it swings back up to straight ahead and stops there.
        play.Repeat(() => play.Push(new(1, 0)), until: () => car.Node.Angles.Y is > 350 and < 355, within: 20);
        play.LetGo().Wait(1);
        Assert.True(car.Node.Angles.Y is < 0.5f or > 359.5f, $"heading {car.Node.Angles.Y}");
        Assert.InRange(player.Node.X, -mergeguncarPlayer.HalfRoad, mergeguncarPlayer.HalfRoad);
        Assert.Equal(mergeguncarPlayer.HalfRoad, MathF.Abs(player.Node.X));
    }

    [Fact]
    public void Each_fire_key_adds_a_firing_loop_and_the_stop_key_ends_them_all()
    {
        // A gun of type 1 waits for the key, and faces straight back all the while; a hidden one fires nothing.
        player.g.Hide();
        var waiting = player.g2.Get<mergeguncarGun>();
        waiting.type = 1;
        play.Type(Key.S).Wait(3);
        Assert.Empty(play.All<Shot>());
        Assert.Equal(180, waiting.Node.Angles.Y, 0.01f);
        play.Type(Key.Q);
        var once = ShotsIn(3);
        play.Type(Key.Q);
        var twice = ShotsIn(3);
        Assert.True(twice > 1.5f * once, $"{once} shots with one loop, {twice} with two");
        Assert.Equal(180, waiting.Node.Angles.Y, 0.01f);
        play.Type(Key.W).Wait(1.5f);
        Assert.False(waiting.Node.Active || waiting.canGoMerge);
        Assert.Empty(play.All<Shot>());
    }

    /// <summary>The shots in flight, summed over the ticks of so long.</summary>
    int ShotsIn(float seconds)
    {
        var sum = 0;
        for (var tick = 0; tick < seconds * 50; tick++)
        {
            play.Tick();
            sum += play.All<Shot>().Count;
        }
        return sum;
    }
}
