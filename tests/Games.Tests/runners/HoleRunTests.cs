/*
 * Checks the hole that runs down the street, pulls things in and loses on a wrong colour. Player
 * and hole are separate objects: the player holds the colour, the over flag and the message, while
 * the hole makes the swallow effects and spins. Things are set down just inside the pull and the
 * suction does the rest over some frames. A loss reloads the scene three seconds later, so objects
 * fetched before that must be looked up again.
 */
using Fairground.Games.Runners.HoleRun;

namespace Fairground.Games.Tests;

public class HoleRunTests
{
    static (Play, holerunPlayer, holerunHole) Open()
    {
        var play = new Play(holerunPlayer.Scene).Wait(0.1f);
        return (play, play.The<holerunPlayer>(), play.The<holerunHole>());
    }

    /// <summary>
    /// The nearest thing of that colour along the street; none at all gives null and fails at the
    /// first use.
    /// </summary>
    static holerunObj Thing(Play play, int colour) =>
        play.All<holerunObj>().Where(thing => thing.color == colour).MinBy(thing => thing.Node.Z)!;

    /// <summary>Sets the thing down inside the hole's pull, a little ahead and to one side.</summary>
    static void Beside(Play play, holerunObj thing) =>
        thing.Node.Position = play.Mover.Position + new Vector3(0.6f, 0, 0.4f);

    /// <summary>Swaps the hole's swallow effects for marked ones, so that a test can count which it made.</summary>
    static void MarkEffects(Play play, holerunHole hole)
    {
        hole.orangePref = play.World.NewNode("orange mark").Tagged("orange mark").AsTemplate();
        hole.bluePref = play.World.NewNode("blue mark").Tagged("blue mark").AsTemplate();
    }

    /// <summary>
    /// The thing's colour picks the effect, orange for orange and blue for anything else, even 0 or
    /// 7. The hole's colour only decides the loss, so a colour that matches neither loses as well.
    /// </summary>
    [Theory]
    [InlineData(holerunPlayer.Orange, holerunPlayer.Orange, false, "orange mark")]
    [InlineData(holerunPlayer.Blue, holerunPlayer.Blue, false, "blue mark")]
    [InlineData(holerunPlayer.Orange, holerunPlayer.Blue, true, "blue mark")]
    [InlineData(holerunPlayer.Blue, holerunPlayer.Orange, true, "orange mark")]
    [InlineData(holerunPlayer.Orange, 0, true, "blue mark")]
    [InlineData(holerunPlayer.Blue, 0, true, "blue mark")]
    [InlineData(holerunPlayer.Blue, 7, true, "blue mark")]
    public void TheSuctionPullsAThingInAndOnlyAnotherColourLoses(int hole, int thing, bool loses, string effect)
    {
        var (play, player, pit) = Open();
        player.color = hole;
        // The marked templates have to be in place before the thing is swallowed, as the effect is
        // copied at that moment.
        MarkEffects(play, pit);
        var obj = Thing(play, holerunPlayer.Orange);
        obj.color = thing;

        Beside(play, obj);
        play.Wait(0.5f);

        Assert.False(obj.Node.Active);
        Assert.Single(play.World.AllTagged(effect));
        Assert.Equal(loses, player.over && player.failText.Node.Active);
        // The message holds this text even when nothing is lost, so it is the node being active
        // that tells a loss.
        Assert.Equal("WRONG COLOUR!", player.failText.Text);
        Assert.Equal(1f, play.World.TimeScale);
    }

    [Fact]
    public void ALossStopsTheHoleAndTheStreetStartsAgainThreeSecondsLater()
    {
        var (play, player, _) = Open();
        Beside(play, Thing(play, holerunPlayer.Blue));
        play.Wait(0.5f);
        var (stopped, loads) = (player.Node.Position, play.World.SceneLoads);

        // Full push must not move a hole that has lost. Now 2.8 seconds have passed since the
        // thing was set down, and the 0.4 below makes 3.2, so the reload has to fall between the
        // two.
        play.Push(Vector2.One).Wait(2.3f);
        Assert.Equal(stopped, player.Node.Position);
        Assert.Equal(loads, play.World.SceneLoads);
        play.Wait(0.4f).LetGo();

        Assert.Equal(loads + 1, play.World.SceneLoads);
        Assert.Equal(holerunPlayer.Scene, play.World.SceneName);
        Assert.False(play.The<holerunPlayer>().over);
    }

    [Fact]
    public void AfterTheFinishAWrongColourLosesNothing()
    {
        var (play, player, _) = Open();
        play.World.Tagged("Finish").Position = player.Node.Position;
        play.Tick(2);
        Assert.True(player.over && player.winPar.Active && player.failText.Text == holerunPlayer.WinText);

        // The wrong thing is still swallowed, but the winning message must stay, and so must the
        // level.
        var wrong = Thing(play, holerunPlayer.Blue);
        Beside(play, wrong);
        play.Wait(0.5f);

        Assert.False(wrong.Node.Active);
        Assert.Equal(holerunPlayer.WinText, player.failText.Text);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void AThingLeftBehindByTheSuctionStopsWhereItIs()
    {
        var (play, player, _) = Open();
        var thing = Thing(play, holerunPlayer.Orange);
        // Further out than Beside puts things, so that after two frames it is being pulled but has
        // not yet gone in.
        thing.Node.Position = play.Mover.Position + new Vector3(0.9f, 0, 0.5f);
        play.Tick(2);
        Assert.True(thing.beingSucked && !thing.Node.Get<Body>().IsKinematic && !thing.Node.Get<Body>().HasGravity);

        // Takes the hole out of reach. Two frames let the thing notice and turn kinematic again,
        // which holds it in place although gravity is back on.
        player.Node.X = -2.5f;
        play.Tick(2);
        var left = thing.Node.Position;
        play.Wait(1);

        Assert.False(thing.beingSucked);
        Assert.True(thing.Node.Get<Body>() is { IsKinematic: true, HasGravity: true });
        Assert.Equal(left, thing.Node.Position);
        Assert.True(thing.Node.Active);
    }

    /// <summary>
    /// Each row starts from the other colour, so the gate has to change something.
    /// </summary>
    [Theory]
    [InlineData("trigger", holerunPlayer.Blue, holerunPlayer.Orange)]
    [InlineData("trigger 2", holerunPlayer.Orange, holerunPlayer.Blue)]
    public void AGateGivesItsColourToTheHoleAndGoes(string tag, int before, int after)
    {
        var (play, player, _) = Open();
        player.color = before;
        var gate = play.World.Tagged(tag);

        gate.Position = player.Node.Position;
        play.Tick(2);

        Assert.Equal(after, player.color);
        Assert.False(gate.Active);
        // The colour is a number and the paint is separate, so both must change together.
        Assert.Equal(after == holerunPlayer.Orange ? player.orangeMat : player.blueMat, Paint(player));
    }

    static Colour? Paint(holerunPlayer player) => player.propeller.Get<Renderer>().Material();

    [Fact]
    public void TheHoleRunsAndSpinsFromTheStartAndSpaceEndsTheRun()
    {
        var (play, player, hole) = Open();
        var (z, forward, up) = (player.Node.Z, hole.Node.Forward, hole.Node.Up);
        play.Wait(1);

        Assert.Equal(z + 5, player.Node.Z, 0.05f);
        // The hole's forward points straight up and stays there, so the spin is about the vertical
        // and shows in its up direction.
        Assert.True(Vector3.Distance(forward, hole.Node.Forward) < 1e-4f && Vector3.Distance(forward, Axis.Up) < 1e-4f);
        // Rounding can carry the dot product just past 1, where Acos gives NaN, hence the clamp.
        // The result is an angle from 0 to 180 without a direction.
        var turned = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(up, hole.Node.Up), -1, 1)));
        Assert.Equal(125, turned, 0.5f);

        play.Type(Key.Space).Tick();
        Assert.True(player.over && player.failText.Node.Active && player.failText.Text == "WRONG COLOUR!");
        Assert.Equal(1f, play.World.TimeScale);
    }

    [Fact]
    public void APlusRisesFromTheHoleWhenAsked()
    {
        var (play, _, hole) = Open();
        hole.plusPar = play.World.NewNode("plus").Tagged("plus").AsTemplate();
        hole.spawnPlusPar();
        Assert.Equal(hole.Node.Position, play.World.Tagged("plus").Position);
    }
}
