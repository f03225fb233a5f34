using Fairground.Games.Merge.MergeSet;

namespace Fairground.Playtest.Pilots;

public sealed class MergeSetPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("merge set", "makes every material, merges each pair once and builds the whole house", Build)];

    static void Build(Play play)
    {
        var site = play.The<mergesetPlayer>();
        var parts = play.All<mergesetPlacedObj>().ToDictionary(part => part.type);
        play.Expect(parts.Count == 4 && Materials(play).Count == 0);

        // Cement twice on the third plate: the two bags merge at once, into one tub.
        play.Type(Key.E).Type(Key.E).Wait(0.1f);
        var tub = Single(play, 3);
        play.Expect(Materials(play).Count == 1 && tub.Node.Position == site.plates[2].Position);
        Place(play, site, tub, parts[3], Key.D1, site.yPosBottom);

        // Bricks the same way; on the way to the walls, carried high and back to level.
        play.Type(Key.S).Type(Key.S).Wait(0.1f);
        var bricks = Single(play, 1);
        play.PressOn(bricks.Node, () => site.selectedObj).Expect(bricks.Node.Y == site.yPosDef);
        play.Type(Key.D2).Expect(bricks.Node.Y == site.yPosUp);
        play.Type(Key.D3).Expect(bricks.Node.Y == site.yPosDef);
        play.CarryTo(bricks.Node, parts[1].Node.Position, () => !bricks.Node.IsShown).LetGo();
        play.Expect(parts[1].doneObj.IsShown && !parts[1].Node.IsShown && site.selectedObj == null).Picture("mid");

        // Wood on the first and third plates, one dragged onto the other; bulbs on the first and second.
        play.Type(Key.W).Type(Key.Q).Wait(0.1f);
        Place(play, site, Merge(play, site, from: 2, onto: 0, made: 7), parts[7], Key.D2, site.yPosUp);
        play.Type(Key.A).Type(Key.D).Wait(0.1f);
        Place(play, site, Merge(play, site, from: 1, onto: 0, made: 5), parts[5], Key.D3, site.yPosDef);
        play.Expect(parts.Values.All(part => part.doneObj.IsShown)).WaitToSee("The house is built").Picture("built");

        // Letting go keeps hold: the next press carries it on, until r puts it back where it was made.
        play.Type(Key.E).Wait(0.1f);
        var bag = Single(play, 2);
        var aside = site.plates[1].Position + Axis.Forward;
        play.PressOn(bag.Node, () => site.selectedObj).CarryTo(bag.Node, aside).LetGo();
        play.Expect(site.selectedObj == bag.Node && site.isDragging && !bag.isSitting);
        play.PointerDown(play.ScreenPointOf(site.plates[0].Position + Axis.Forward)).Wait(0.1f);
        play.Expect(site.selectedObj == bag.Node && bag.Node.X < site.plates[1].Position.X - 1);
        play.LetGo().Type(Key.R);
        play.Expect(bag.Node.Position == site.plates[2].Position && bag.isSitting && site.selectedObj == null);

        var loads = play.World.SceneLoads;
        play.Press("Build another").Wait(until: () => play.World.SceneLoads > loads, within: 2).Wait(0.1f);
        play.Expect(play.All<mergesetPlacedObj>().All(part => part.Node.IsShown && !part.doneObj.IsShown));
    }

    /// <summary>
    /// Drags the material on one plate onto its twin on another, and sees the next made there; with the pointer still
    /// down on it, the new one is taken up at once.
    /// </summary>
    static mergesetMergeobj Merge(Play play, mergesetPlayer site, int from, int onto, int made)
    {
        var (moved, kept) = (On(play, site, from), On(play, site, onto));
        play.PressOn(moved.Node, () => site.selectedObj)
            .CarryTo(moved.Node, kept.Node.Position, () => !moved.Node.IsShown);
        var next = Single(play, made);
        play.Expect(!moved.Node.IsShown && !kept.Node.IsShown && site.selectedObj == next.Node && site.isDragging);
        play.Expect(Vector3.Distance(next.Node.Position, site.plates[onto].Position + Axis.Up * site.yPosDef) < 0.5f);
        return next;
    }

    /// <summary>Picks a load unless it is held, chooses its height by key and carries it onto its place.</summary>
    static void Place(
        Play play,
        mergesetPlayer site,
        mergesetMergeobj load,
        mergesetPlacedObj part,
        Key height,
        float y
    )
    {
        if (site.selectedObj != load.Node)
            play.PressOn(load.Node, () => site.selectedObj);
        play.Type(height).Expect(load.Node.Y == y);
        play.CarryTo(load.Node, part.Node.Position, () => !load.Node.IsShown).LetGo();
        play.Expect(!load.Node.IsShown && part.doneObj.IsShown && !part.Node.IsShown && site.selectedObj == null);
    }

    static mergesetMergeobj On(Play play, mergesetPlayer site, int plate) =>
        Materials(play).Single(material => material.Node.Position == site.plates[plate].Position);

    static mergesetMergeobj Single(Play play, int type) => Materials(play).Single(material => material.type == type);

    static IReadOnlyList<mergesetMergeobj> Materials(Play play) =>
        [.. play.All<mergesetMergeobj>().Where(material => material.Node.IsShown)];
}
