/*
 * Plays the four saucer fields: the first from a fresh start, once to a win and once to an empty
 * tank, and the later ones from a store with a level and money set. Beam collects crops, and Clear
 * repeats it with trips to the pad until the field is empty or the fuel is gone. A win or a dry
 * run loads a scene, after which the saucer must be looked up again.
 */
using Fairground.Games.Growing.Ufo;

namespace Fairground.Playtest.Pilots;

public sealed class UfoPilot : Pilot
{
    /// <summary>
    /// Level n is played in Scenes[n - 1], so the order matters. The range below starts at 2 and
    /// has three entries, which gives levels 2, 3 and 4.
    /// </summary>
    static readonly string[] Scenes = ["ufo", "ufo2", "ufo3", "ufo4"];

    public override IEnumerable<Flight> Flights =>
        [
            new("ufo", "beams up, sells on the pad and clears the field on one tank", FirstField),
            new("ufo", "runs dry and is paid the haul", RunsDry),
            .. Enumerable
                .Range(2, Scenes.Length - 1)
                .Select(level => new Flight(
                    Scenes[level - 1],
                    "buys a tank and clears the field",
                    LaterField,
                    store =>
                    {
                        store.SetInt("level", level);
                        store.SetInt("money", 150);
                    }
                )),
        ];

    static void FirstField(Play play)
    {
        var saucer = play.Press("Start").The<ufoPlayer>();
        Beam(play, until: () => saucer.collected >= 20).Picture("mid");
        var pad = play.World.Tagged("sell");
        // Stops short of the pad, so that the haul and the money are noted before any of it is
        // sold. Each unit collected pays one: 20 aboard must add 20.
        play.DriveTo(pad.Position + Vector3.UnitZ * 2.2f).Wait(0.6f);
        var (sold, before) = (saucer.collected, saucer.money);
        play.Drive(pad, until: () => saucer.collected == 0);
        play.Wait(0.1f).Expect(saucer.money == before + sold);
        play.Expect(Clear(play), "the field to be cleared on one tank");
        play.Expect(play.Store.Int("level") == 2 && saucer.fuel > 0).WaitForLoad("ufo2");
        play.Expect(play.Store.Int("capacity") == 75 && play.Store.Float("fuel") == 10);
        play.Expect(play.Store.Int("level") == 2 && play.The<ufoPlayer>().level == 2);
    }

    static void RunsDry(Play play)
    {
        var saucer = play.Press("Start").The<ufoPlayer>();
        Beam(play, until: () => saucer.collected >= 10);
        // Leaves the crops and stays put, so the haul is settled before it is noted and the rest
        // of the tank burns away.
        play.DriveTo(new Vector3(0, 0, -2.6f)).Wait(0.6f);
        var haul = saucer.collected;
        play.Wait(until: () => saucer.IsDone, within: 20).WaitToSee("Out of fuel!").Picture("ending");
        // Nothing was sold and the flight began without money, so the saved sum is the haul alone.
        play.Expect(play.Store.Int("money") == haul && saucer.collected == 0).WaitForLoad("ufo");
        play.Expect(play.World.AllTagged("good").Count > 0);
    }

    static void LaterField(Play play)
    {
        var saucer = play.The<ufoPlayer>();
        play.Buy("Fuel", () => saucer.money).Expect(play.Store.Float("fuel") == 12 && saucer.fuel == 12);
        play.Press("Start");
        Beam(play, until: () => saucer.collected >= 10).Picture("mid");
        // Crops that came up tough may outlast a tank: the haul of a dry run pays for a bigger one.
        var scene = play.World.SceneName;
        // Each pass is one dry run: the scene loads again, the haul buys two more units of fuel,
        // as from 12 to 14, and the field is tried from the start.
        while (!Clear(play))
        {
            play.WaitToSee("Out of fuel!").WaitForLoad(scene);
            // The reload made a new saucer, and the old one would give stale fuel and money.
            saucer = play.The<ufoPlayer>();
            var tank = saucer.maxFuel;
            play.Buy("Fuel", () => saucer.money)
                .Expect(saucer.fuel == tank + 2 && play.Store.Float("fuel") == tank + 2);
            play.Press("Start");
        }
        play.Expect(play.Store.Int("level") == saucer.level + 1).Wait(until: () => saucer.Node.IsGone, within: 3);
        // Level 2 must lead to Scenes[2], which is ufo3. From level 3 on, either of the last two
        // scenes is accepted.
        string[] next = saucer.level < 3 ? [Scenes[saucer.level]] : ["ufo3", "ufo4"];
        play.Expect(next.Contains(play.World.SceneName) && play.Store.Int("capacity") == 75);
        play.Expect(play.Store.Int("level") == saucer.level + 1);
    }

    /// <summary>
    /// Beams up, and sells whenever the hold is full, until the field is clear and the win is shown; false if the
    /// tank runs dry first.
    /// </summary>
    static bool Clear(Play play)
    {
        // Looked up on every call, since a reload between two calls replaces the saucer.
        var saucer = play.The<ufoPlayer>();
        while (Standing(play).Count > 0)
        {
            Beam(play, until: () => !saucer.HasRoom || Standing(play).Count == 0 || RanDry(saucer));
            // Tested before selling, because a saucer without fuel cannot make the trip to the
            // pad.
            if (RanDry(saucer))
                return false;
            // The last grains may fill the hold as the last plant goes; then the win pays for the hold.
            if (!saucer.HasRoom && Standing(play).Count > 0)
                play.Drive(play.World.Tagged("sell"), until: () => saucer.collected == 0);
        }
        play.Wait(until: () => saucer.nextButton.Active, within: 2.1f).Wait(1).Picture("ending");
        return true;
    }

    /// <summary>
    /// Asks for both, so that a saucer that is done with fuel left is not taken for a dry run.
    /// </summary>
    static bool RanDry(ufoPlayer saucer) => saucer.IsDone && saucer.fuel <= 0;

    static IReadOnlyList<Node> Standing(Play play) => play.World.AllTagged("good");

    /// <summary>Hovers over the nearest crop, and so over its neighbours, until something holds.</summary>
    static Play Beam(Play play, Func<bool> until)
    {
        // The condition is tested first, so nothing moves if it holds already. The loop also ends
        // when no crop is left, so callers must check which of the two happened.
        while (!until() && play.Nearest(Standing(play)) is { } crop)
        {
            // Ends within 0.2 of the crop, or sooner if the beam takes it on the way. IsGone comes
            // before the distance, so a vanished crop is not measured.
            play.Drive(
                () => crop.Position.Flat(),
                () => until() || crop.IsGone || play.DistanceTo(crop.Position) < 0.2f
            );
            play.Wait(until: () => until() || crop.IsGone, within: 5);
        }
        return play;
    }
}
