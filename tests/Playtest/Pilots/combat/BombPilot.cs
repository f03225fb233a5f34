/*
 * Plays the bomb game through to both upgrades, and once to a failed mission. Earns repeats Run
 * until the store holds enough money, checks the reward of each round, then buys and plays a last
 * round. Run steers to the spot that Crowded picks and returns the player, whose killed count the
 * caller checks against the money. The scene loads again between rounds, so the player is looked
 * up anew for each one.
 */
using Fairground.Games.Combat.Bomb;

namespace Fairground.Playtest.Pilots;

public sealed class BombPilot : Pilot
{
    const int SpeedPrice = 50;
    const int PowerPrice = 225;

    public override IEnumerable<Flight> Flights =>
        [
            new("bomb", "blows up in the crowd until it can buy speed and power", Earns),
            new("bomb", "blows up with nobody near", Fails),
        ];

    static void Earns(Play play)
    {
        var runs = 0;
        // At 10 for each kill, the 275 for both upgrades takes 28 kills when starting from
        // nothing.
        while (play.Store.Int("money") < SpeedPrice + PowerPrice)
        {
            var before = play.Store.Int("money");
            var bomb = Run(play, picture: runs == 0);
            play.Expect(bomb.killed > 0 && play.Shows("Killed: " + bomb.killed.Text()))
                .Expect(play.Store.Int("money") == before + 10 * bomb.killed)
                .WaitForLoad("bomb");
            // Keeps a game that pays too little from looping forever: the check fails on the 40th
            // run.
            play.Expect(++runs < 40, "the money for both upgrades within 40 runs");
        }

        // Looked up after the last reload, since the players returned by Run belong to earlier
        // rounds.
        var shop = play.The<bombPlayer>();
        play.Buy("Speed", () => shop.money)
            .Expect(play.Store.Float("speed") == 2.25f && shop.speedLevelText.Text == "LVL 2")
            .Buy("Power", () => shop.money)
            .Expect(play.Store.Int("power") == 5 && shop.powerLevelText.Text == "LVL 5");
        var left = play.Store.Int("money");
        var last = Run(play, picture: false);
        play.Wait(0.4f).Expect(play.Store.Int("money") == left + 10 * last.killed && play.Shows("+"));
    }

    static void Fails(Play play)
    {
        var bomb = play.The<bombPlayer>();
        play.Press("Start").WalkTo(new Vector3(-3.5f, 0, -7.6f)).WaitToSee("Mission Failed!", within: 3);
        play.Expect(bomb.killed == 0 && play.Store.Int("money") == 0);
    }

    /// <summary>Walks to where most people stand together, stands still there, and waits for the result.</summary>
    static bombPlayer Run(Play play, bool picture)
    {
        var bomb = play.The<bombPlayer>();
        play.Press("Start");
        // The crowd is worked out again at each step, as people move or die while the bomb walks.
        play.Drive(() => Crowded(play, bomb), until: () => play.DistanceTo(Crowded(play, bomb)) < 0.9f, within: 10);
        if (picture)
            play.Picture("mid");
        play.Wait(() => bomb.done, within: 3);
        if (picture)
            play.Wait(0.15f).Picture("blast");
        // The blast comes before the result, so the count is not ready for the caller until its
        // text is filled in.
        play.Wait(() => bomb.killedText.Text != "", within: 3);
        return bomb;
    }

    /// <summary>The place of the living civilian with the most others near it.</summary>
    static Vector3 Crowded(Play play, bombPlayer bomb)
    {
        var living = play.All<bombIdleCivil>()
            .Where(civil => !civil.done)
            .Select(civil => civil.Node.Position)
            .ToList();
        var reach = bomb.exCollider.Scale.X;
        // Each person counts itself as well, which raises all counts by one and leaves the order
        // unchanged. At least one civilian must be living, because MaxBy cannot give a value for
        // an empty list.
        return living.MaxBy(at => living.Count(other => Vector3.Distance(at, other) < reach));
    }
}
