/*
 * Plays the gun range from empty ground through a march to its reset. Pistols and Merge fill the
 * ground pieces, B starts the march, and Range then compares the safes, guns and camera with how
 * they started. Money is checked against the amount stored at the outset, not a fixed sum, so the
 * same script serves both the plain flight and the one whose keys Town has filled.
 */
using Fairground.Games.Merge.HouseClick;
using Fairground.Games.Merge.MergeGuns;

namespace Fairground.Playtest.Pilots;

public sealed class MergeGunsPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "merge guns",
                "sets out guns, merges a submachine gun, marches, cracks the safes and starts over",
                Range
            ),
            new("merge guns", "pays into the town's money as stored, and starts over", Range, Town),
        ];

    static void Range(Play play)
    {
        var player = play.The<mergegunsPlayer>();
        var safes = play.All<mergegunsPlatform>();
        // Pay for hits goes to the player that the safes refer to, not to the mergegunsPlayer who
        // sets out the guns.
        var till = safes[0].player;
        var money = play.Store.Float("money");
        play.Expect(player.groundpieces.All(piece => !piece.collided) && player.guns.Count == 0);

        // Two pistols, merged; two more, merged; the two magnums, merged.
        Pistols(play, player, 2);
        // A merge frees the piece dragged from, and new pistols take the first free one. So the
        // next two land on 1 and 2, merge on 1, and that gun goes onto 0 to make type 3. Five more
        // pistols then fill pieces 1 to 5, which gives the six guns expected at the start of the
        // march.
        Merge(play, player, from: 1, onto: 0, becomes: 2);
        Pistols(play, player, 2);
        play.Expect(TypeOn(player, 1) == 1 && TypeOn(player, 2) == 1);
        Merge(play, player, from: 2, onto: 1, becomes: 2);
        Merge(play, player, from: 1, onto: 0, becomes: 3);
        play.Expect(player.groundpieces.Skip(1).All(piece => !piece.collided));
        Pistols(play, player, 5);
        play.Expect(player.groundpieces.All(piece => piece.collided) && play.Store.Float("money") == money);
        play.Picture("mid");

        // Counts must be taken before the march starts, as hits are measured by how far their sum
        // falls.
        var needed = safes.Select(safe => safe.needed).ToArray();
        play.Type(Key.B).Expect(player.began && player.guns.Count == 6 && player.guns.All(gun => gun.began));
        var start = player.guns.ToDictionary(gun => gun, gun => gun.startPos);
        play.Wait(() => play.All<mergegunsBullet>().Count > 0, within: 1);
        play.Wait(() => safes.Sum(safe => safe.needed) < needed.Sum() - 10, within: 8);
        var hits = needed.Sum() - safes.Sum(safe => safe.needed);
        // Each point off a safe pays one income: from 512.5, 12 hits at 1.25 must give 527.5. The
        // tolerance is a thousandth of the starting money, but at least 0.001.
        play.Expect(
            MathF.Abs(till.money - (money + hits * till.income)) < 1e-3f * MathF.Max(1, money),
            $"${till.money} after {hits} hits"
        );
        play.Expect(play.Store.Float("money") == till.money && safes.Any(safe => safe.Node.Scale.Y < safe.yScale));
        play.Picture("march");

        play.Wait(() => player.guns.All(gun => gun.done), within: 15);
        // The reset is timed from the moment when the last gun is done, and may take 1.5 seconds
        // plus one tick; the longer wait above the check only keeps it from hanging.
        var fell = play.World.Ticks;
        play.Wait(() => !player.began && player.guns.All(gun => !gun.done), within: 2);
        play.Expect(play.World.Ticks - fell <= 1.5f / World.TickLength + 1);
        // Positions are compared exactly, so the reset must put each gun back on its start and not
        // merely near it.
        play.Expect(player.guns.All(gun => gun.mesh.Active && gun.Node.Position == start[gun]));
        play.Expect(
            safes.All(safe => safe.Node.Active && safe.Node.Scale.Y == safe.yScale && safe.needed == safe.startNeeded)
        );
        play.Expect(player.cam.Node.Position == player.cam.startPos);
        play.Wait(0.6f).Picture("ending");
    }

    /// <summary>What a game of the town leaves in the shared keys: its money and a block worn by a later level.</summary>
    static void Town(Store store)
    {
        store.SetFloat("money", 512.5f);
        store.SetFloat("income", 1.25f);
        store.SetInt("p needed", 60);
    }

    /// <summary>Presses G for each pistol, which costs nothing and lands on the next free piece of the line.</summary>
    static void Pistols(Play play, mergegunsPlayer player, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The free piece has to be found before G is pressed, since the pistol then occupies
            // it. Callers must not ask for more pistols than there are free pieces: FindIndex
            // would give -1.
            var free = Array.FindIndex(player.groundpieces, piece => !piece.collided);
            play.Type(Key.G).Wait(0.1f);
            play.Expect(TypeOn(player, free) == 1 && player.groundpieces[free].curGun!.Y == 1.1f);
        }
    }

    static void Merge(Play play, mergegunsPlayer player, int from, int onto, int becomes)
    {
        // Merges can follow one another directly, so the drag waits until the player may select
        // again.
        play.Wait(() => player.canSelect, within: 1);
        play.Drag(player.groundpieces[from].curGun!, player.groundpieces[onto].curGun!).Wait(0.3f);
        play.Expect(TypeOn(player, onto) == becomes && !player.groundpieces[from].collided);
    }

    /// <summary>
    /// A piece whose gun doesn't exist counts as type 0, and its type is read only after that test.
    /// </summary>
    static int TypeOn(mergegunsPlayer player, int piece) =>
        Node.Exists(player.groundpieces[piece].curGun)
            ? player.groundpieces[piece].curGun!.Get<mergegunsGun>().type
            : 0;
}
