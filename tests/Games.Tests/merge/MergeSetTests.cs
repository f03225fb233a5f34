/*
 * Plays the "merge set" game and checks how materials are made and merged on plates, carried to
 * the places that wait for them, and put back. Materials come from a key press or straight from
 * Site.create, and are then moved by hand or dragged with the pointer. A load completes a place
 * when both its type and its carrying height fit, so the tests vary one while the other is right.
 * Results are read from which nodes are shown.
 */
using Fairground.Games.Merge.MergeSet;
using Fairground.Playtest.Pilots;

namespace Fairground.Games.Tests;

public class MergeSetTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with a
    /// fresh game although this is a field.
    /// </summary>
    readonly Play play = new Play("merge set").Wait(0.1f);
    mergesetPlayer Site => play.The<mergesetPlayer>();

    IReadOnlyList<mergesetMergeobj> Shown(int type) =>
        [.. play.All<mergesetMergeobj>().Where(material => material.type == type && material.Node.IsShown)];

    /// <summary>
    /// Single throws unless exactly one place has the type, so a scene with none or two stops the
    /// test here.
    /// </summary>
    mergesetPlacedObj Place(int type) => play.All<mergesetPlacedObj>().Single(place => place.type == type);

    [Theory]
    [InlineData(Key.S, 2, 1)]
    [InlineData(Key.E, 2, 3)]
    [InlineData(Key.Q, 2, 7)]
    [InlineData(Key.W, 0, 7)]
    [InlineData(Key.A, 0, 5)]
    [InlineData(Key.D, 1, 5)]
    public void A_key_pressed_twice_makes_two_on_its_plate_which_merge_once(Key key, int plate, int made)
    {
        // The two presses put equal materials on the same plate, where they meet and merge. One
        // shown material in all means that both went into the new one and that the result did not
        // merge again.
        play.Type(key).Type(key).Wait(0.1f);

        var next = Assert.Single(Shown(made));
        Assert.Equal(Site.plates[plate].Position, next.Node.Position);
        Assert.Equal(Site, next.player);
        Assert.Single(play.All<mergesetMergeobj>(), material => material.Node.IsShown);
    }

    [Fact]
    public void Two_equal_top_materials_stay_as_they_are()
    {
        // What two bricks turn into is itself the end of its chain, so two of them on one plate
        // must both remain.
        var top = Site.brick.Node.Get<mergesetMergeobj>().prefabToSpawn!;
        Site.create(top, 0);
        Site.create(top, 0);
        play.Wait(0.2f);

        Assert.Equal(2, Shown(1).Count);
    }

    [Theory]
    // Each load reaches its place only at its own height: the floor low, the walls and the lantern level, the roof high.
    [InlineData(3, "low", true)]
    [InlineData(3, "level", false)]
    [InlineData(1, "level", true)]
    [InlineData(1, "high", false)]
    [InlineData(1, "low", false)]
    [InlineData(7, "high", true)]
    [InlineData(7, "level", false)]
    [InlineData(5, "level", true)]
    [InlineData(5, "high", false)]
    public void A_load_completes_its_place_only_when_carried_at_its_height(int type, string height, bool builds)
    {
        var site = Site;
        var load = MadeOfType(type);
        var place = Place(type);
        var y = height switch
        {
            "low" => site.yPosBottom,
            "high" => site.yPosUp,
            _ => site.yPosDef,
        };
        // An unseated load counts as carried. It takes X and Z from the place, so height alone
        // decides whether it is accepted.
        load.isSitting = false;
        load.Node.Position = place.Node.Position with { Y = y };
        play.Wait(0.1f);

        Assert.Equal(builds, place.doneObj.IsShown);
        Assert.Equal(!builds, load.Node.IsShown && place.Node.IsShown);
    }

    [Fact]
    public void A_material_of_another_type_leaves_a_place_waiting()
    {
        // The bricks are held at the height that suits the roof, which leaves the type as the sole
        // reason to refuse them.
        var bricks = MadeOfType(1);
        var roof = Place(7);
        bricks.Node.Position = roof.Node.Position with { Y = Site.yPosUp };
        play.Wait(0.1f);

        Assert.True(bricks.Node.IsShown && roof.Node.IsShown && !roof.doneObj.IsShown);
    }

    [Fact]
    public void R_puts_the_held_material_back_seated_and_does_nothing_when_none_is_held()
    {
        play.Type(Key.R);
        play.Type(Key.S).Wait(0.1f);
        var brick = Assert.Single(Shown(0));
        // After the release the brick is still selected and off its plate, which is the state R
        // has to undo. The R pressed at the start of the test had nothing selected.
        play.PressOn(brick.Node, () => Site.selectedObj).PointerTo(new(0, 0), 0.2f).LetGo();
        Assert.True(Site.isDragging && !brick.isSitting && brick.Node.Position != Site.plates[2].Position);

        play.Type(Key.R);

        Assert.True(brick.isSitting && Site.selectedObj == null && !Site.isDragging);
        Assert.Equal(Site.plates[2].Position, brick.Node.Position);
    }

    /// <summary>A load of the given type on the middle plate, made straight from its template.</summary>
    mergesetMergeobj MadeOfType(int type)
    {
        // The template is looked up by the type it yields, so only types that one of these four
        // materials turns into can be asked for. Any other type makes Single throw.
        var template = new[] { Site.brick, Site.cement, Site.bulb, Site.wood }
            .Select(material => material.Node.Get<mergesetMergeobj>().prefabToSpawn!)
            .Single(next => next.Node.Get<mergesetMergeobj>().type == type);
        var made = Site.create(template, 1).Get<mergesetMergeobj>();
        play.Wait(0.1f);
        return made;
    }
}
