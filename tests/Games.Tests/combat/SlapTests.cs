/*
 * Tests an arena in which the player and several rivals grow by eating meat and by knocking out
 * weaker fighters. The scene stands still until the player's begin is called. Most tests go
 * through Begin, which clears away the meat and its spawner and sets the rivals' levels, so that
 * chance cannot alter the sums. They then lay meat or move a fighter to force a contact, and let a
 * few ticks pass before reading levels, bodies and buttons.
 */
using Fairground.Games.Combat.Slap;

namespace Fairground.Games.Tests;

public class SlapTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each one gets a fresh
    /// scene.
    /// </summary>
    readonly Play play = new Play("slap").Wait(0.1f);
    slapPlayer Player => play.The<slapPlayer>();
    /// <summary>
    /// The list is asked for anew at each use. Tests that hide a fighter keep it in a local first,
    /// so that its index cannot shift under them.
    /// </summary>
    IReadOnlyList<slapOpponent> Rivals => play.All<slapOpponent>();

    /// <summary>Starts the fight with no meat about and none to come, and every rival set to a level.</summary>
    void Begin(params int[] levels)
    {
        // The template must be taken before the spawner that holds it is removed.
        meat = play.The<slapMeatspawner>().meat;
        play.World.Named("meat spawner").Remove();
        foreach (var meat in play.World.AllTagged("good"))
            meat.Remove();
        Player.begin();
        // One level is needed for each rival; too few would run past the end of the array.
        for (var i = 0; i < Rivals.Count; i++)
            Rivals[i].level = levels[i];
        play.Tick();
    }

    /// <summary>Lays a piece of meat where a fighter stands.</summary>
    Node MeatAt(Node fighter) => MeatAt(fighter.Position);

    Node MeatAt(Vector3 at) => meat.Copy(at, Quaternion.Identity);

    /// <summary>
    /// Begin fills this in, so MeatAt can be used only after it.
    /// </summary>
    Template meat = null!;

    void Meet(slapOpponent rival, Node other)
    {
        // An offset of 0.3 is close enough to touch, and the two ticks let the contact be noticed
        // and acted on.
        rival.Node.Position = other.Position + Axis.Right * 0.3f;
        play.Tick(2);
    }

    [Fact]
    public void The_first_meat_lies_there_before_any_rival_decides_and_the_arena_waits_for_the_start()
    {
        // Time is still stopped here, so the rivals must have chosen their meat during the set-up
        // itself.
        Assert.All(Rivals, rival => Assert.True(rival.outForMeat && Node.Exists(rival.curMeat)));
        Assert.Equal(0, play.World.TimeScale);
        Assert.Single(play.World.AllTagged("good"));
        Player.begin();
        play.Wait(1.5f);
        Assert.Equal(1, play.World.TimeScale);
        // Levels gained stand for pieces already eaten, and the player starts at 1. Seven pieces
        // lying, rivals with 3 levels between them and a player still at 1 make 10.
        var eaten = Rivals.Sum(rival => rival.level) + Player.playerLevel - 1;
        Assert.True(play.World.AllTagged("good").Count + eaten >= 10);
    }

    [Fact]
    public void With_neither_meat_nor_prey_an_opponent_keeps_its_goal_and_unset_puppets_count_as_no_prey()
    {
        Begin(0, 0, 0, 0);
        var rival = Rivals[0];
        var goal = rival.target;
        rival.getMeat();
        rival.getOpponent();
        Assert.Equal(goal, rival.target);

        (rival.level, rival.minimumLevel) = (9, 0);
        (rival.puppet, rival.puppet2, rival.puppet3, rival.puppet4) = (null, null, null, null);
        // At level 9 with a minimum of 0 the rival turns from meat to opponents. With its four
        // puppets unset it finds none, so it holds NoTarget and keeps its old goal.
        rival.decideGet();
        rival.getOpponent();
        play.Tick();
        Assert.Equal((goal, slapOpponent.NoTarget), (rival.target, rival.targetID));
        Assert.False(rival.outForMeat);
    }

    /// <summary>
    /// The body is half the level, rounded down and held at 10. At level 2 the two sides differ:
    /// the player shows body 1 and an opponent still shows body 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(5, 2, 2)]
    [InlineData(7, 3, 3)]
    [InlineData(19, 9, 9)]
    [InlineData(20, 10, 10)]
    [InlineData(57, 10, 10)]
    public void Bodies_go_up_a_size_every_two_levels_and_an_opponent_keeps_the_first_through_level_2(
        int level,
        int player,
        int opponent
    ) => Assert.Equal((player, opponent), (slapBodies.ForPlayer(level), slapBodies.ForOpponent(level)));

    [Fact]
    public void Meat_and_a_weaker_rival_add_to_the_player_and_show_its_body()
    {
        Begin(2, 0, 0, 0);
        Player.playerLevel = 3;
        // The pieces are fed one at a time, taking the level from 3 to 5 and the body to 5 / 2 =
        // 2.
        MeatAt(Player.Node);
        play.Tick(2);
        MeatAt(Player.Node);
        play.Tick(2);
        Assert.Equal(5, Player.playerLevel);
        Assert.Equal(2, Array.FindIndex(Player.c, body => body.Active));

        var weaker = Rivals[0];
        // The beaten rival's level of 2 is added to 5, which makes 7 and body 3. The last check
        // also makes sure that the earlier body was hidden.
        Meet(weaker, Player.Node);
        Assert.False(weaker.Node.Active);
        Assert.Equal(7, Player.playerLevel);
        Assert.Equal([3], Player.c.Index().Where(body => body.Item.Active).Select(body => body.Index));
    }

    [Fact]
    public void An_equal_rival_leaves_the_player_alone_and_a_stronger_one_ends_the_game()
    {
        Begin(1, 5, 0, 0);
        var (equal, stronger) = (Rivals[0], Rivals[1]);
        Meet(equal, Player.Node);
        Assert.True(equal.Node.Active && !Player.done && !Player.failButton.Active);
        Assert.Equal(1, Player.playerLevel);

        Meet(stronger, Player.Node);
        Assert.True(Player.failButton.Active && Player.done);
        Assert.Equal(0, play.World.TimeScale);
        Assert.All(Player.c, body => Assert.False(body.Active));
        // The winner takes the player's level of 1 on top of its own 5.
        Assert.Equal(6, stronger.level);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void Meat_met_in_the_same_step_as_a_stronger_rival_leaves_the_fighter_beaten()
    {
        Begin(5, 0, 0, 0);
        // The fighter comes down between the two, which lie too far apart to meet each other.
        var spot = Player.Node.Position + Axis.Forward * 4;
        // Rival and meat each lie 0.7 from the landing spot and so 1.4 from each other: both touch
        // the player and neither touches the other.
        Rivals[0].Node.Position = spot + Axis.Right * 0.7f;
        MeatAt(spot - Axis.Right * 0.7f);
        Player.Node.Position = spot with { Y = Player.Node.Y };
        play.Tick(2);

        // Whichever contact is handled first, the meat must not raise the level or bring a body
        // back after the defeat.
        Assert.True(Player.failButton.Active && Player.done);
        Assert.All(Player.c, body => Assert.False(body.Active));
        Assert.Equal(1, Player.playerLevel);
    }

    [Fact]
    public void A_stronger_opponent_knocks_out_a_weaker_one_and_takes_its_level()
    {
        Begin(4, 3, 0, 0);
        var (stronger, weaker) = (Rivals[0], Rivals[1]);
        Meet(stronger, weaker.Node);
        Assert.False(weaker.Node.Active);
        Assert.True(stronger.Node.Active && stronger.isPunching);
        Assert.Equal(7, stronger.level);
    }

    [Fact]
    public void The_win_waits_for_five_seconds_then_shows_within_one_once_no_rival_is_left()
    {
        Begin(0, 0, 0, 0);
        foreach (var rival in Rivals)
            rival.Node.Hide();
        play.Wait(4.8f);
        Assert.False(Player.winButton.Active);
        // This brings the time to 5.9 seconds, inside the one second allowed after the first five.
        play.Wait(1.1f);
        Assert.True(Player.winButton.Active && Player.winPar.Active && Player.done);
        Assert.Equal(2, play.Store.Int("level"));
        // Unlike a defeat, a win leaves time running.
        Assert.Equal(1, play.World.TimeScale);
    }

    [Fact]
    public void Meat_eaten_by_someone_else_sends_its_hunters_after_other_meat()
    {
        Begin(0, 0, 0, 0);
        var rival = Rivals[0];
        MeatAt(new Vector3(0, 0, 4.8f));
        MeatAt(new Vector3(4.8f, 0, 0));
        play.Tick();
        rival.getMeat();
        Assert.True(rival.outForMeat);
        var hunted = rival.curMeat!;
        // Hiding the piece stands for its being eaten by another fighter. Its hunter has one tick
        // to turn to the piece that is left.
        hunted.Hide();
        play.Tick();
        Assert.True(rival.outForMeat && rival.curMeat != hunted && Node.Exists(rival.curMeat) && rival.curMeat.Active);
    }
}
