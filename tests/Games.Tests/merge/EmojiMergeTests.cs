/*
 * Checks the emoji merge scenes by running them in a simulated Play, where time moves on by Tick
 * or Wait and keys are typed through it. Open starts a scene, and Waiting builds on it to reach
 * the restaurant with its customer ready. From there the tests set fields on the live components
 * directly, let a few ticks pass so that contacts take effect, and read the outcome from the
 * components. A test opens its own Play, so no state passes from one to another.
 */
using Fairground.Games.Merge.EmojiMerge;

namespace Fairground.Games.Tests;

public class EmojiMergeTests
{
    /// <summary>
    /// Runs the scene for a tenth of a second before handing it over, so that a test starts from a
    /// running scene and not from one just loaded.
    /// </summary>
    static Play Open(string scene) => new Play(scene).Wait(0.1f);

    [Theory]
    [InlineData("emoji restaurant")]
    [InlineData("emoji merge")]
    [InlineData("emoji shop")]
    [InlineData("emoji home")]
    public void F_in_a_scene_without_a_waitress_does_nothing(string scene)
    {
        var play = Open(scene);
        var player = play.The<emojimergePlayer>();
        // Counted before the key press, so that an image the key shows or hides would appear as a
        // difference afterwards.
        var shown = play.World.Canvas.AllBelow<Image>().Count(image => image.IsLive);

        play.Type(Key.F).Wait(0.5f);

        Assert.Null(player.waitress);
        // The load count matters beside the name: a reload of the same scene would leave the name
        // equal but raise the count above 1.
        Assert.Equal((scene, 1), (play.World.SceneName, play.World.SceneLoads));
        Assert.False(player.failWinPanel.Active);
        Assert.Equal(shown, play.World.Canvas.AllBelow<Image>().Count(image => image.IsLive));
    }

    /// <summary>The restaurant with its customer waiting, the foods out on the counter.</summary>
    static (Play, emojimergePlayer, emojimergeFoodcustomer) Waiting()
    {
        var play = Open("emoji restaurant");
        var customer = play.The<emojimergeFoodcustomer>();
        // By the time the customer waits, showFoods has already run once: 12 foods are placed and
        // no place is left free. Tests that want a clean counter must reset it first.
        play.Wait(() => customer.isWaiting, within: 5);
        return (play, play.The<emojimergePlayer>(), customer);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(15)]
    public void Foods_go_one_to_a_free_place_and_those_beyond_the_places_stay_put(int places)
    {
        var (_, player, _) = Waiting();
        // Undoes the placement made when the customer arrived. The list and the counter are then
        // replaced together, since showFoods takes places from the one and adds to the other.
        player.resetFoods();
        // The height of 600 marks a food as moved, and the spacing of 7 gives each spot its own
        // position, so two foods sharing a spot would show up in the distinct count.
        var spots = Enumerable.Range(0, places).Select(i => player.Node.Parent!.Empty("spot", new(i * 7, 600, 0)));
        (player.sellableFoodPositionsList, player.placedFoods) = ([.. spots], 0);
        var before = player.sellableFoods.Select(food => food.Node.Position).ToList();

        player.showFoods();

        // The scarcer side sets the limit. With 3 places, 3 foods move and no place is left; with
        // more places than foods, the surplus places stay in the list.
        var placed = Math.Min(places, player.sellableFoods.Length);
        Assert.Equal(placed, player.placedFoods);
        Assert.Equal(places - placed, player.sellableFoodPositionsList.Count);
        var moved = player.sellableFoods.Select(food => food.Node.Position).ToList();
        Assert.Equal(placed, moved.Count(at => at.Y == 600));
        Assert.Equal(placed, moved.Where(at => at.Y == 600).Distinct().Count());
        // Foods are served in array order, so those from this index on must still be exactly where
        // they were.
        Assert.Equal(before.Skip(placed), moved.Skip(placed));
        Assert.All(player.sellableFoods, food => Assert.True(food.Node.Active));
    }

    [Fact]
    public void A_second_customer_before_the_reset_gets_only_the_places_still_free()
    {
        var (_, player, _) = Waiting();
        var free = player.sellableFoodPositionsList;
        Assert.Equal((12, 0), (player.placedFoods, free.Count));
        // Hands two places back without a reset, so placedFoods stays at 12 while the list has
        // room for two more.
        free.AddRange(player.sellableFoodPositions.Take(2));
        var before = player.sellableFoods.Select(food => food.Node.Position).ToList();

        player.showFoods();

        // The counter adds up across calls, 12 + 2 = 14, and the list is used up again.
        Assert.Equal((14, 0), (player.placedFoods, free.Count));
        var moved = player.sellableFoods.Select(food => food.Node.Position).ToList();
        // The second call starts again from the first food and does not go on from index 12, so
        // foods 0 and 1 move. Both sides are sorted because the test leaves open which of them
        // gets which place.
        Assert.Equal(
            player.sellableFoodPositions.Take(2).Select(place => place.Position).Order(new ByXy()),
            moved.Take(2).Order(new ByXy())
        );
        Assert.Equal(before.Skip(2), moved.Skip(2));
    }

    /// <summary>
    /// Vector3 has no order of its own, so sorting needs this comparer. It goes by X, then Y, and
    /// leaves out Z, so points that differ in Z alone count as equal.
    /// </summary>
    sealed class ByXy : IComparer<Vector3>
    {
        public int Compare(Vector3 a, Vector3 b) => (a.X, a.Y).CompareTo((b.X, b.Y));
    }

    /// <summary>
    /// Stands in for letting go of a dragged food over a node. Position comes first and canCollide
    /// second, then two ticks pass so that the contact is noticed and acted on before the caller
    /// asserts.
    /// </summary>
    static void Release(Play play, emojimergeSellablefood food, Node on)
    {
        food.Node.Position = on.Position;
        food.canCollide = true;
        play.Tick(2);
    }

    [Fact]
    public void A_wrong_food_sends_the_customer_off_angry_and_clears_the_counter()
    {
        var (play, player, customer) = Waiting();
        var wrong = player.sellableFoods.First(food => food.type != customer.type);

        Release(play, wrong, customer.Node);

        Assert.True(customer.isDone);
        Assert.Equal(customer.angry, customer.food.Sprite);
        Assert.All(player.sellableFoods, food => Assert.False(food.Node.Active));
        // The food has gone back to where it started. startpos is a Vector2, so Z has to be
        // dropped from the node's position before comparing.
        Assert.Equal(new Vector2(wrong.Node.LocalPosition.X, wrong.Node.LocalPosition.Y), wrong.startpos);
        Assert.Equal((0, 12), (player.placedFoods, player.sellableFoodPositionsList.Count));
        var x = customer.Node.X;
        play.Wait(0.2f);
        // The customer walks off towards smaller X.
        Assert.True(customer.Node.X < x);
    }

    [Fact]
    public void A_fed_customer_ignores_another_food_of_its_kind_and_pays_once_the_stomach_is_done()
    {
        var (play, player, customer) = Waiting();
        var asked = player.sellableFoods.First(food => food.type == customer.type);
        Release(play, asked, customer.Node);
        Assert.Same(asked, customer.curFood);
        Assert.False(player.Node.Get<Image>().Enabled);

        // The twin is given the customer's own type and switched on, so a refusal can come neither
        // from a wrong type nor from a hidden food, but from the customer already holding curFood.
        var twin = player.sellableFoods.First(food => food != asked);
        (twin.type, twin.Node.Active) = (customer.type, true);
        Release(play, twin, customer.Node);
        Assert.Same(asked, customer.curFood);
        Assert.False(customer.isDone || twin.isSelected);
        // Hidden so that it takes no part in the contacts of the digestion steps below.
        twin.Node.Hide();

        var stomach = customer.organs.Single(organ => organ.Name == "stomach");
        // Works out how many shrinks digestion takes by repeating its subtraction until the scale
        // is 0.1 or less. With a step of 0.25, for example, the scale runs 1, 0.75, 0.5, 0.25, 0,
        // which is 4 shrinks. Subtracting step by step also keeps the rounding close to that of
        // the running food.
        var (scale, shrinks) = (1f, 0);
        for (; scale > 0.1f; shrinks++)
            scale -= asked.xyzScale;
        Release(play, asked, stomach);
        Assert.True(asked.beingDigested);
        // Shrinks come 0.3 seconds apart, and the end follows one interval after the last. For 4
        // shrinks this stops at 1.1 seconds, where the final scale is reached but the customer is
        // not yet done; the next wait crosses 1.2.
        play.Wait(0.3f * shrinks - 0.1f);
        Assert.False(customer.isDone);
        Assert.Equal(scale, asked.Node.Scale.X, 5);
        play.Wait(0.2f);
        Assert.True(customer.isDone && asked.doneDigestion && !asked.Node.Active);
        Assert.Equal(customer.happy, customer.food.Sprite);
        // The shrinking is undone once the food is hidden, so it would come back at full size.
        Assert.Equal(Vector3.One, asked.Node.Scale);
    }

    [Fact]
    public void The_waitress_serves_four_burgers_three_quarters_of_a_second_apart_then_shows_the_organs_and_leaves()
    {
        var play = Open("emoji waitress");
        var waitress = play.The<emojimergeWaitress>();
        // The key is typed once the bubble is up, as the serving is started from that state.
        play.Wait(() => waitress.bubble.Active, within: 5).Type(Key.F);
        play.Wait(() => play.All<emojimergeEatable>().Count == 1, within: 8);
        var (first, at) = (play.World.Ticks, waitress.waitPoint.LocalPosition);

        List<long> arrivals = [first];
        play.Repeat(
            () =>
            {
                // Counted just before the tick, so that a rise afterwards pins the arrival to this
                // very tick.
                var count = play.All<emojimergeEatable>().Count;
                play.Tick();
                if (play.All<emojimergeEatable>().Count > count)
                    arrivals.Add(play.World.Ticks);
            },
            () => waitress.doneDelivery,
            within: 5
        );

        Assert.Equal(emojimergeWaitress.Burgers, arrivals.Count);
        // Three quarters of a second is 37.5 ticks of 0.02 seconds, so a gap rounds to 37 or 38.
        Assert.All(arrivals.Zip(arrivals.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 37, 38));
        // Delivery counts as done one gap after the fourth burger: 4 × 37.5 = 150 ticks from the
        // first, give or take one.
        Assert.InRange(play.World.Ticks - first, 149, 151);
        Assert.All(play.The<emojimergePlayer>().organs, organ => Assert.True(organ.Active));
        // She is within a few units of the point when she serves.
        Assert.All(
            play.All<emojimergeEatable>(),
            burger =>
            {
                var offset = burger.Node.LocalPosition - at;
                Assert.InRange(offset.X, -310, 310);
                Assert.InRange(offset.Y, 190, 410);
            }
        );
        play.Wait(0.5f);
        Assert.True(waitress.Node.X < at.X);
    }

    [Fact]
    public void A_face_merges_only_once_released_and_a_pair_that_both_count_as_released_makes_one_face()
    {
        var play = Open("emoji merge");
        var zeros = play.All<emojimergeObj>().Where(face => face.type == 0).ToList();
        var (held, lying) = (zeros[0], zeros[1]);
        // While a face is dragged and may not collide, lying right on its twin must have no
        // effect, even over several ticks.
        held.beingDragged = true;
        held.canCollide = false;
        held.Node.Position = lying.Node.Position;
        play.Tick(3);
        Assert.True(held.Node.Active && lying.Node.Active);

        (held.beingDragged, held.canCollide) = (false, true);
        // With both flags turned round, either face could start the merge. Assert.Single below
        // would fail if both did and left two new faces.
        play.Tick(2);

        Assert.False(held.Node.Active || lying.Node.Active);
        var made = Assert.Single(
            play.All<emojimergeObj>(),
            face => face.type == 1 && face.Node.Position == lying.Node.Position
        );
        // The new face takes its own position as the one to return to, and goes first among its
        // siblings.
        Assert.Equal((made.Node.LocalPosition, 0), (made.startPos, made.Node.SiblingIndex));
    }

    [Fact]
    public void Two_top_faces_never_merge()
    {
        var play = Open("emoji merge");
        var faces = play.All<emojimergeObj>().Take(2).ToList();
        // Type 4 with nothing to create stands for the top of the chain. The pair matches in type,
        // so the missing successor is what must stop the merge.
        foreach (var face in faces)
            (face.type, face.objToCreate) = (4, null);
        faces[0].Node.Position = faces[1].Node.Position;
        play.Tick(3);
        Assert.All(faces, face => Assert.True(face.Node.Active));
    }

    [Fact]
    public void Each_press_grows_the_poop_until_it_is_full_then_drops_it_and_the_next_makes_another()
    {
        var play = Open("emoji home");
        var intestine = play.The<emojimergeIntestine>();
        intestine.poop();
        var poop = intestine.curPoop!;
        // The first press creates the poop at a fixed offset below the intestine and does not grow
        // it yet.
        Assert.Equal(intestine.Node.LocalPosition + new Vector3(7, -225, 0), poop.LocalPosition);

        var presses = 0;
        while (poop.Scale.X < emojimergeIntestine.FullSize)
        {
            var scale = poop.Scale.X;
            intestine.poop();
            presses++;
            Assert.Equal(scale + emojimergeIntestine.Growth, poop.Scale.X, 5);
        }
        // Growth is added in floating point, so the sum may land just short of FullSize and need
        // one press more.
        Assert.InRange(presses, 10, 11);
        // A press at full size lets go: curPoop becomes null and the same node moves on to
        // objToDestroy.
        intestine.poop();
        Assert.Null(intestine.curPoop);
        Assert.Same(poop, intestine.objToDestroy);
        var fallen = poop.LocalPosition.Y;
        play.Wait(0.2f);
        // It falls at 500 units a second, so 100 units in 0.2 seconds, with one tick of travel
        // allowed as tolerance.
        Assert.Equal(fallen - 500 * 0.2f, poop.LocalPosition.Y, 500 * World.TickLength);
        play.Wait(0.6f);
        Assert.True(poop.IsGone);

        intestine.poop();
        Assert.NotNull(intestine.curPoop);
        Assert.NotSame(poop, intestine.curPoop);
    }
}
