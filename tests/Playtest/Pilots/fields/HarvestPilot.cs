/*
 * Plays the seven harvest fields, the first from an empty purse and the later ones with upgrades
 * put into the store by Equip. FirstField also fills the hopper, sells, runs out of fuel and buys
 * more before it wins; LaterField just clears the field. Both rely on Clear, which alternates
 * between cutting and selling, and on Cut, which chooses what to steer for. A level is won once no
 * more than MayBeLeft crops stand.
 */
using Fairground.Games.Fields.Harvest;

namespace Fairground.Playtest.Pilots;

public sealed class HarvestPilot : Pilot
{
    static readonly string[] Scenes =
    [
        "harvest",
        "harvestB",
        "harvestC",
        "harvestD",
        "harvestE",
        "harvestF",
        "harvestG",
    ];

    public override IEnumerable<Flight> Flights =>
        [
            new("harvest", "sells, runs dry, upgrades and wins", FirstField),
            .. Enumerable
                .Range(2, Scenes.Length - 1)
                .Select(level => new Flight(
                    Scenes[level - 1],
                    "clears the field",
                    LaterField,
                    store => Equip(store, level)
                )),
        ];

    /// <summary>About what a few runs on each field up to that level pay for.</summary>
    static void Equip(Store store, int level)
    {
        // The counts use whole division. Level 2 gets 14 fuel, 2 headers and 2 saws, and level 7
        // gets 24, 4 and 3.
        store.SetInt("level", level);
        store.SetFloat("fuel", 10 + 2 * level);
        store.SetInt("headerCount", (level + 2) / 2);
        store.SetInt("sawCount", (level + 1) / 3 + 1);
    }

    static void FirstField(Play play)
    {
        var combine = play.Press("Start").The<harvestPlayer>();
        CutSwath(play).Picture("mid");
        Cut(play, until: () => play.Shows("Capacity Full!"));
        // Selling stops with up to 90 still aboard, so the tank runs dry with a load in the
        // hopper, which the check on the money below needs.
        play.Drive(combine.sellParent, until: () => combine.collected <= 90).DriveTo(Vector3.Zero);
        play.WaitToSee("Out of fuel!");
        play.Expect(combine.collected > 0 && play.Store.Int("money") == combine.collected / 5 * 10)
            .WaitForLoad("harvest");

        // The scene has been loaded again, so the player is looked up afresh for its money instead
        // of using combine.
        play.Buy("Fuel", () => play.The<harvestPlayer>().money).Expect(play.Store.Float("fuel") == 12).Press("Start");
        Clear(play).WaitForLoad("harvestB").Expect(play.Store.Int("level") == 2);
    }

    static void LaterField(Play play)
    {
        var combine = play.Press("Start").The<harvestPlayer>();
        CutSwath(play).Picture("mid");
        // Once the combine is gone the next scene has replaced the old one. The level is still
        // read from the old object, as it names the field just cleared.
        Clear(play).Wait(until: () => combine.Node.IsGone).Expect(play.Store.Int("level") == combine.level + 1);
        // The first test also guards the index: at level 7 there is no Scenes[7]. After level 2
        // the expected scene is Scenes[2], which is harvestC.
        play.Expect(combine.level == Scenes.Length || play.World.SceneName == Scenes[combine.level]);
    }

    /// <summary>Cuts, and sells whenever the hopper is full, until the level is won.</summary>
    static Play Clear(Play play)
    {
        var combine = play.The<harvestPlayer>();
        while (Standing(play).Count > harvestPlayer.MayBeLeft)
        {
            Cut(
                play,
                until: () => !combine.HasRoom || combine.fuel <= 0 || Standing(play).Count <= harvestPlayer.MayBeLeft
            );
            // Cut also stops on an empty tank, so this turns running dry into a clear failure
            // instead of an endless loop.
            play.Expect(combine.fuel > 0);
            if (Standing(play).Count > harvestPlayer.MayBeLeft)
                play.Drive(combine.sellParent, until: () => combine.collected < 20);
        }
        return play.Wait(until: () => combine.nextButton.Active, within: 2.1f).Wait(1).Picture("ending");
    }

    /// <summary>Weaves slowly up the middle of the field.</summary>
    static Play CutSwath(Play play)
    {
        // The sideways push follows the sine of the position along the field, so the path swings
        // left and right while the forward push stays at 0.4.
        play.Repeat(() => play.Push(new(0.25f * MathF.Sin(play.Mover.Z), 0.4f)), until: () => play.Mover.Z > 7.4f)
            .LetGo();
        return play.Wait(0.04f);
    }

    static IReadOnlyList<Node> Standing(Play play) => play.World.AllTagged("good");

    /// <summary>Heads for what stands nearest to the saw, and on through it, since only new contacts cut.</summary>
    static Play Cut(Play play, Func<bool> until)
    {
        var combine = play.Mover;
        var goal = Next();
        // The goal is kept between calls and changes only when passed or cut. Choosing anew each
        // time could make the combine waver between two crops.
        return play.Drive(() => HasPassed() ? goal = Next() : goal, until);

        bool HasPassed() => play.DistanceTo(goal) < 0.6f || Standing(play).All(crop => crop.Position.Flat() != goal);

        // False sorts before true, so crops at least 1.2 away come first and nearer ones are a
        // last resort. Within each group the one closest to a point 1.8 ahead wins. With nothing
        // standing the result is the zero vector.
        Vector3 Next() =>
            Standing(play)
                .Select(crop => crop.Position.Flat())
                .OrderBy(spot => play.DistanceTo(spot) < 1.2f)
                .ThenBy(spot => Vector3.Distance(spot, combine.Position + combine.Forward * 1.8f))
                .FirstOrDefault();
    }
}
