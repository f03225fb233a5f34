/*
 * Drives the "merge guns run" scene: gates that add guns or change the fire interval, the guns and
 * their bullets, enemies, steering and the keys that trigger staged effects. Gate sets up a gate
 * and Pass brings it to the squad, while Powers lists the guns in the order they were made, so a
 * test can note the length first and then look only at the newcomers. The squad runs ahead by
 * itself as time passes, which is why several checks on positions allow a small margin.
 */
using Fairground.Games.Merge.MergeGunsRun;

namespace Fairground.Games.Tests;

public class MergeGunsRunTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case, including each
    /// row of a theory, starts from a fresh scene.
    /// </summary>
    readonly Play play = new Play("merge guns run").Wait(0.1f);
    mergegunsrunPlayer Squad => play.The<mergegunsrunPlayer>();

    /// <summary>The guns of the squad in the order in which they were made, by power: 1 pistol, 2 magnum, 3 shotgun.</summary>
    int[] Powers => [.. play.All<mergegunsrunGun>().Select(gun => gun.type)];

    /// <summary>
    /// Rewrites the first gate of the scene after it has started. It has no effect on the squad
    /// until Pass brings the two together.
    /// </summary>
    mergegunsrunGate Gate(int type, float value)
    {
        var gate = play.All<mergegunsrunGate>().First();
        (gate.type, gate.value) = (type, value);
        return gate;
    }

    void Pass(mergegunsrunGate gate)
    {
        // The gate is brought to the squad, not the squad to the gate, so the run up the track is
        // skipped and two ticks are enough for the contact.
        gate.Node.Position = Squad.Node.Position + Axis.Forward * 0.5f;
        play.Tick(2);
    }

    [Fact]
    public void A_fire_rate_gate_adds_its_whole_value_of_each_kind_that_the_squad_has_one_a_twentieth_apart()
    {
        // The counts are set by hand and need not match the guns on the track. With no magnums the
        // gate must add none.
        var squad = Squad;
        (squad.pistolCount, squad.magnumCount, squad.shotgunCount) = (1, 0, 2);
        var before = Powers.Length;

        // Only the whole part of 2.5 counts, so two pistols and two shotguns come: 1 + 2 = 3 and 2
        // + 2 = 4.
        var gate = Gate(0, 2.5f);
        Pass(gate);
        Assert.False(gate.Node.Active);
        // The guns come one by one, so right after the contact only the first one or two exist.
        // The wait below covers the rest.
        Assert.InRange(Powers.Length - before, 1, 2);
        play.Wait(0.2f);

        Assert.Equal([1, 1, 3, 3], Powers[before..]);
        Assert.Equal((3, 0, 4), (squad.pistolCount, squad.magnumCount, squad.shotgunCount));
        Assert.All(
            play.All<mergegunsrunGun>().Skip(before),
            gun => Assert.True(gun.Node.Parent == squad.Node && gun.Node.IsShown)
        );
    }

    [Fact]
    public void Passing_any_gate_ends_the_guns_still_to_come_from_the_one_before()
    {
        var (first, second) = (play.All<mergegunsrunGate>()[0], play.All<mergegunsrunGate>()[1]);
        (first.type, first.value, second.type) = (0, 10, 3);
        var before = Powers.Length;

        Pass(first);
        Pass(second);
        play.Wait(1);

        // A full second would be enough for all ten, so a count still at one or two shows that the
        // second gate stopped them.
        Assert.InRange(Powers.Length - before, 1, 2);
        Assert.Equal((0, 0, 0), (Squad.pistolSpawnCount, Squad.magnumSpawnCount, Squad.shotgunSpawnCount));
    }

    [Theory]
    [InlineData(-0.3f, true, false)]
    [InlineData(0.3f, false, true)]
    [InlineData(0, false, false)]
    public void The_squad_takes_only_the_gate_of_a_pair_that_its_middle_runs_through(float x, bool left, bool right)
    {
        // Sorted by X, so index 0 is the left gate.
        var pair = play.All<mergegunsrunGate>().Take(2).OrderBy(gate => gate.Node.X).ToArray();
        Squad.Node.X = x;
        // Both gates stand level with each other, so the squad reaches them together and only its
        // X decides which one is taken.
        foreach (var gate in pair)
            gate.Node.Position = gate.Node.Position with { Z = Squad.Node.Z + 4 };

        play.Wait(2);

        Assert.Equal((left, right), (!pair[0].Node.Active, !pair[1].Node.Active));
    }

    [Theory]
    [InlineData(0, 0.9f, 0.5f, 0)]
    [InlineData(1, 10, 0.4f, 0)]
    [InlineData(1, -5, 0.55f, 0)]
    [InlineData(2, 30, 0.5f, 0)]
    [InlineData(3, 30, 0.5f, 0)]
    [InlineData(7, 30, 0.5f, 0)]
    public void A_gate_changes_the_fire_interval_by_a_hundredth_of_a_range_value_and_is_consumed(
        int type,
        float value,
        float interval,
        int added
    )
    {
        var before = Powers.Length;
        var gate = Gate(type, value);

        // Range values work on an interval of 0.5: 10 gives 0.5 - 0.10 = 0.4, and -5 gives 0.5 +
        // 0.05 = 0.55. A fire rate of 0.9 has no whole part and adds no gun.
        Pass(gate);
        // Long enough for guns that come with a delay to show up, if there were any.
        play.Wait(0.3f);

        Assert.Equal((interval, added), (Squad.bulletFireInterval, Powers.Length - before));
        Assert.False(gate.Node.Active);
    }

    [Fact]
    public void A_gun_fires_its_power_first_after_half_a_second_then_at_the_squads_interval_from_its_next_shot()
    {
        play.Type(Key.A);
        // No other gun has power 7, so the shots of this one can be told from those of the rest of
        // the squad.
        play.All<mergegunsrunGun>()[^1].type = 7;
        int Shots() => play.All<mergegunsrunBullet>().Count(shot => shot.power == 7);

        // 23 ticks stop just short of half a second, and the two below reach it.
        play.Tick(23);
        Assert.Equal(0, Shots());
        play.Tick(2);
        Assert.Equal(1, Shots());

        // The second shot is already timed by the old interval of 0.5, so it is still missing
        // after 0.45 seconds and there after 0.55. Only the third follows 0.2 later. Less than a
        // second passes in all, so the first bullet still exists to be counted.
        Squad.bulletFireInterval = 0.2f;
        play.Wait(0.45f);
        Assert.Equal(1, Shots());
        play.Wait(0.1f);
        Assert.Equal(2, Shots());
        play.Wait(0.2f);
        Assert.Equal(3, Shots());
    }

    [Fact]
    public void A_bullet_flies_ahead_at_fifteen_a_second_and_is_gone_after_a_second()
    {
        var template = play.All<mergegunsrunGun>()[0].bullet;
        var shot = template.Copy(new(5, 3, -20));
        play.Wait(0.5f);
        // 15 a second for half a second is 7.5, from -20 to -12.5.
        Assert.InRange(shot.Z, -12.6f, -12.4f);
        play.Wait(0.55f);
        Assert.True(shot.IsGone);
    }

    [Fact]
    public void An_enemy_of_five_dies_of_two_shots_of_two_and_one_of_one_and_leaves_its_mark_at_051()
    {
        var enemy = play.All<mergegunsrunEnemy>()[0];
        enemy.hp = 5;
        var template = play.All<mergegunsrunGun>()[0].bullet;
        foreach (var power in (int[])[2, 2])
            template.Copy(enemy.Node.Position + Axis.Up).Get<mergegunsrunBullet>().power = power;
        play.Tick(2);
        // 5 - 2 - 2 leaves 1, so the enemy must still stand after both shots.
        Assert.Equal((1, false), (enemy.hp, enemy.Node.IsGone));

        template.Copy(enemy.Node.Position + Axis.Up).Get<mergegunsrunBullet>().power = 1;
        play.Tick(2);

        Assert.True(enemy.dead && enemy.Node.IsGone);
        var mark = Assert.Single(play.World.AllTagged("splash"));
        // The mark keeps the enemy's X and Z but has a fixed height of its own.
        Assert.Equal(enemy.Node.Position with { Y = 0.51f }, mark.Position);
        Assert.DoesNotContain(play.All<mergegunsrunBullet>(), shot => shot.Node.IsShown && shot.Node.Y > 1.5f);
    }

    [Fact]
    public void An_enemy_that_touches_a_gun_breaks_it_but_the_count_stays()
    {
        var enemy = play.All<mergegunsrunEnemy>()[0];
        var gun = play.All<mergegunsrunGun>()[0];
        var count = Squad.pistolCount + Squad.magnumCount + Squad.shotgunCount;

        enemy.Node.Position = gun.Node.Position with { Y = 0 };
        play.Tick(2);

        Assert.True(gun.Node.IsGone);
        // The counts are those a later gate goes by, and losing a gun does not lower them.
        Assert.Equal(count, Squad.pistolCount + Squad.magnumCount + Squad.shotgunCount);
    }

    [Fact]
    public void With_an_enemy_close_by_the_squad_stands_within_a_second_but_still_steers()
    {
        play.Wait(1);
        Assert.True(Squad.canMove);
        var enemy = play.All<mergegunsrunEnemy>()[^1];
        // Without its agent the enemy stays where it is put, and the high hp below keeps the
        // squad's bullets from killing it during the wait.
        enemy.agent.Enabled = false;
        enemy.hp = 1000;
        // The squad compares squared distances: 19 is under the limit of 20.
        enemy.Node.Position = Squad.Node.Position + new Vector3(0, 0, MathF.Sqrt(19));
        play.Wait(1);
        Assert.False(Squad.canMove);
        Assert.True(Squad.distance < 20);

        var z = Squad.Node.Z;
        var x = Squad.Node.X;
        // Standing still stops only the run ahead, so X must change while Z stays.
        for (var i = 0; i < 10; i++)
            play.Push(Vector2.UnitX);
        Assert.True(Squad.Node.X > x + 0.5f);
        Assert.Equal(z, Squad.Node.Z, 0.01f);
        play.LetGo();
    }

    [Fact]
    public void An_enemy_just_beyond_a_squared_distance_of_twenty_leaves_the_squad_running()
    {
        var enemy = play.All<mergegunsrunEnemy>()[^1];
        enemy.agent.Enabled = false;
        enemy.Node.Position = Squad.Node.Position + new Vector3(0, 0, MathF.Sqrt(21));
        // Called directly, with no time passing, so the squad cannot run closer and bring the
        // squared distance of 21 under 20.
        Squad.checkEnemy();

        // A distance under 22 shows that this enemy was the one measured, so the squad runs on
        // despite it.
        Assert.True(Squad.canMove && Squad.distance < 22);
    }

    [Theory]
    [InlineData(1, 1.75f)]
    [InlineData(-1, -1.75f)]
    public void The_stick_steers_the_squad_no_further_out_than_the_track_allows(float push, float edge)
    {
        // Thirty pushes are more than enough to reach the edge, so the exact value checked below
        // is the limit itself.
        for (var i = 0; i < 30; i++)
            play.Push(new(push, 0));

        Assert.Equal(edge, Squad.Node.X);
        play.LetGo();
    }

    [Fact]
    public void An_enemy_charges_once_the_squad_is_near_or_at_once_on_q()
    {
        var enemies = play.All<mergegunsrunEnemy>();
        play.Wait(0.6f);
        Assert.All(enemies, enemy => Assert.False(enemy.agent.HasDestination));

        play.Type(Key.Q);
        // The squad has moved a little since the key was handled, hence the margin.
        Assert.All(
            enemies,
            enemy => Assert.True(Vector3.Distance(Squad.Node.Position, enemy.agent.Destination) < 0.3f)
        );
        // Having a destination does not yet start the run clip. That depends on the distance,
        // tried next on both sides of the limit.
        Assert.All(enemies, enemy => Assert.NotEqual(Clips.Run, enemy.animator.Clip));

        var far = enemies[1];
        // A squared distance of 130 is too far for the run clip, while the 10 ahead used below,
        // 100 when squared, is near enough.
        far.Node.Position = Squad.Node.Position + Axis.Right * MathF.Sqrt(130);
        far.attack();
        Assert.NotEqual(Clips.Run, far.animator.Clip);

        var near = enemies[0];
        near.hp = 1000;
        near.Node.Position = Squad.Node.Position + Axis.Forward * 10;
        play.Wait(0.6f);
        Assert.Equal(Clips.Run, near.animator.Clip);
    }

    [Theory]
    [InlineData(Key.A, 1, 0)]
    [InlineData(Key.S, 0, 1)]
    public void The_a_and_s_keys_each_add_a_gun_of_their_kind_on_the_squad(Key key, int pistols, int magnums)
    {
        var squad = Squad;
        var (p, m, before) = (squad.pistolCount, squad.magnumCount, Powers.Length);

        play.Type(key);

        Assert.Equal((p + pistols, m + magnums), (squad.pistolCount, squad.magnumCount));
        Assert.Equal(pistols == 1 ? 1 : 2, Powers[^1]);
        Assert.Equal(before + 1, Powers.Length);
        // The gun is made at the spawn point, which moves on with the squad, so a small gap is
        // allowed.
        Assert.True(Vector3.Distance(play.All<mergegunsrunGun>()[^1].Node.Position, squad.spawnPos.Position) < 0.2f);
    }

    [Theory]
    [InlineData(Key.F)]
    [InlineData(Key.G)]
    public void The_f_and_g_keys_stage_a_merge_with_a_puff(Key key)
    {
        var squad = Squad;
        // Each key has its own trio: two guns that are hidden and the bigger one that is shown in
        // their place.
        var (first, second, made) = key == Key.F ? (squad.g, squad.g2, squad.gB) : (squad.g3, squad.g4, squad.gB2);
        var emitters = play.All<Emitter>().Count;

        play.Type(key);

        Assert.Equal((false, false, true), (first.Active, second.Active, made.Active));
        Assert.True(play.All<Emitter>().Count > emitters);
    }

    [Fact]
    public void The_d_key_shows_the_fail_label_and_stops_time_and_retry_starts_it_again()
    {
        play.Type(Key.D);
        Assert.Equal((true, 0f), (Squad.failedText.Active, play.World.TimeScale));
        var z = Squad.Node.Z;
        // With the time scale at 0 the wait passes no game time, so Z must be exactly the same.
        play.Wait(0.5f).Expect(Squad.Node.Z == z);

        play.Press("Retry").Wait(0.1f);
        Assert.Equal((false, 1f), (Squad.failedText.Active, play.World.TimeScale));
    }

    [Fact]
    public void The_z_key_leaves_each_gate_enlarged_and_its_label_smaller()
    {
        var gate = play.All<mergegunsrunGate>()[0];
        var (size, label) = (gate.Node.Scale, gate.valueText.Node.Scale);

        play.Type(Key.Z).Wait(0.3f);

        // The gate stays a tenth larger on each axis, and its label 0.075 smaller, once the effect
        // has ended. canScale is true again by then, so another one can start.
        Assert.Equal(size + new Vector3(0.1f), gate.Node.Scale);
        Assert.Equal(label - new Vector3(0.075f), gate.valueText.Node.Scale);
        Assert.True(gate.canScale);
    }
}
