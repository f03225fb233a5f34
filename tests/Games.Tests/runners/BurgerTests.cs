/*
 * Exercises the burger cart: stacking ingredients, losing them to obstacles, being rated at the
 * finish and moving on to the next scene. Open seeds the level and returns the running cart, Meet
 * puts a thing on the cart, and Gather repeats that for as many ingredients as a test needs.
 * Results are read from the cart's count and its piece slots, which can differ once the count
 * passes twenty.
 */
using Fairground.Games.Runners.Burger;

namespace Fairground.Games.Tests;

public class BurgerTests
{
    static (Play, burgerPlayer) Open(int level = 1)
    {
        var play = new Play("burger1", host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<burgerPlayer>());
    }

    static void Meet(Play play, Node thing)
    {
        // The thing takes the cart's whole position, height included, and the two ticks give the
        // game time to notice the contact.
        thing.Position = play.Mover.Position;
        play.Tick(2);
    }

    /// <summary>Brings the cart that many ingredients of the scene, of every kind in turn, using them again if need be.</summary>
    static void Gather(Play play, int count)
    {
        var ingredients = ((string[])["meat", "cheese", "tomato", "greens"]).SelectMany(play.World.AllTagged).ToList();
        // The index wraps round the list, so a test may ask for more pieces than the scene holds
        // ingredients.
        foreach (var ingredient in Enumerable.Range(0, count).Select(i => ingredients[i % ingredients.Count]))
        {
            if (!ingredient.Active)
            {
                // An ingredient already taken is hidden and still lies where the cart met it.
                // Showing it far to the side and ticking once ends the old contact, so the next
                // meeting counts as a new one.
                ingredient.Position = new(30, 0, 0);
                ingredient.Show();
                play.Tick();
            }
            Meet(play, ingredient);
        }
    }

    /// <summary>
    /// Slots may be empty, and OfType drops the nulls before Active is read.
    /// </summary>
    static Node[] Shown(burgerPlayer cart) => [.. cart.obj.OfType<Node>().Where(piece => piece.Active)];

    [Fact]
    public void EachPieceLandsOnItsSlotAndRidesWithTheCart()
    {
        var (play, cart) = Open();
        Gather(play, 4);

        var heights = Shown(cart).Select(piece => piece.Children[0].Y - cart.Node.Y);
        // The first piece sits 0.6 above the cart and the following ones 0.2 higher apiece, so the
        // fourth is at 0.6 + 3 * 0.2 = 1.2.
        Assert.Equal([0.6f, 0.8f, 1.0f, 1.2f], heights.Select(h => MathF.Round(h, 3)));
        Assert.All(Shown(cart), piece => Assert.Equal(play.World.Tagged("objects parent"), piece.Parent));
    }

    [Theory]
    [InlineData(Key.Up, 4, 5.5f)]
    [InlineData(Key.Down, 0, 0)]
    public void BeforeTheStartTheKeysMoveTheCartAlongButNotOffTheCourse(Key key, float least, float most)
    {
        var (play, cart) = Open();

        play.Type(key, heldFor: 0.5f).Wait(0.2f);

        Assert.False(cart.began);
        Assert.InRange(cart.Node.Z, least, most);
    }

    [Fact]
    public void AfterTheFinishTheCartStandsStill()
    {
        var (play, cart) = Open();
        play.Press("Start").Wait(0.2f);
        Meet(play, play.World.Tagged("finish"));
        var at = cart.Node.Position;

        play.Type(Key.Right, heldFor: 0.5f);

        Assert.Equal(at, cart.Node.Position);
    }

    [Fact]
    public void AnObstacleWithNoPiecesOnlyPlaysItsEffect()
    {
        var (play, cart) = Open();
        var obstacle = play.World.Tagged("obstacle");
        var nodes = play.World.Roots.Count;

        Meet(play, obstacle);

        Assert.False(obstacle.Active);
        Assert.Equal(0, cart.objectCount);
        // The spawned effect is one new root node. The obstacle is hidden rather than removed, so
        // it does not offset that gain.
        Assert.Equal(nodes + 1, play.World.Roots.Count);
    }

    [Fact]
    public void AKnockedOffPieceIsRefilledAtTheSameHeight()
    {
        var (play, cart) = Open();
        Gather(play, 3);
        var top = cart.obj[2]!;

        Meet(play, play.World.Tagged("obstacle"));
        Assert.Equal((2, false), (cart.objectCount, top.Active));
        Gather(play, 1);

        Assert.Equal(3, cart.objectCount);
        // The slot is filled by a new node instead of the hidden one being shown again, and the
        // new one must reach the same height.
        Assert.NotSame(top, cart.obj[2]);
        Assert.Equal(top.Children[0].Y, cart.obj[2]!.Children[0].Y, 0.001f);
    }

    [Fact]
    public void PastTwentyTheCountGrowsButNoPieceIsAddedTakenOrTopped()
    {
        var (play, cart) = Open();
        Gather(play, 21);
        Assert.Equal((21, 20), (cart.objectCount, Shown(cart).Length));

        Meet(play, play.World.Tagged("obstacle"));
        // With 21 counted and 20 shown, the obstacle changes neither number, and the finish then
        // adds no top.
        Assert.Equal((21, 20), (cart.objectCount, Shown(cart).Length));

        Meet(play, play.World.Tagged("finish"));
        play.Tick(2);
        Assert.Empty(play.All<burgerHead>());
        Assert.True(play.Shows("A huge size burger!!!"));
    }

    [Theory]
    [InlineData(0, "A small size burger")]
    [InlineData(3, "A small size burger")]
    [InlineData(4, "A medium size burger!")]
    [InlineData(7, "A medium size burger!")]
    [InlineData(8, "A big size burger!!")]
    [InlineData(11, "A big size burger!!")]
    [InlineData(12, "A huge size burger!!!")]
    public void TheFinishRatesTheBurgerAndTopsIt(int pieces, string rating)
    {
        var (play, cart) = Open(level: 3);
        Gather(play, pieces);

        Meet(play, play.World.Tagged("finish"));
        play.Tick(2);

        Assert.True(play.Shows(rating));
        Assert.Equal((0f, 4), (play.World.TimeScale, play.Store.Int("level")));
        var top = Assert.Single(play.All<burgerHead>()).Node;
        // The top goes into the slot after the last piece: with 3 pieces it is expected at
        // SlotAt(4).
        Assert.Equal(burgerPlayer.SlotAt(pieces + 1), top.Children[0].Y - cart.Node.Y, 0.001f);
    }

    [Theory]
    [InlineData(1, "burger2")]
    [InlineData(2, "burger1")]
    [InlineData(3, "burger2")]
    [InlineData(0, null)]
    [InlineData(-4, null)]
    public void NextFollowsTheLevelJustPlayed(int level, string? scene)
    {
        var (play, cart) = Open(level);

        cart.next();
        play.Tick();

        if (scene == null)
            Assert.Same(cart, play.The<burgerPlayer>());
        else
            Assert.Equal(scene, play.World.SceneName);
    }

    [Fact]
    public void NextPastTheTableLoadsEitherKitchen()
    {
        var (play, _) = Open(level: 40);
        HashSet<string> scenes = [];
        // The choice varies from load to load, so one call proves nothing. If both scenes were
        // equally likely, twelve loads would miss one of them about once in 2048 runs. The player
        // is looked up anew each round because a load replaces it.
        for (var i = 0; i < 12; i++)
        {
            play.The<burgerPlayer>().next();
            play.Tick();
            scenes.Add(play.World.SceneName);
        }

        Assert.Equal(["burger1", "burger2"], scenes.Order());
    }
}
