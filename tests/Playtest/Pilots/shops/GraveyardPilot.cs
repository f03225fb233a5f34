/*
 * Plays the graveyard through once: coffins carried to the grave become soldiers around the ring,
 * and typed keys arm them. RaiseArmy does this in three rounds, for 3, 8 and then the full
 * capacity of soldiers, and finishes with a restart. Armed counts the swords on show and is how
 * each arming is judged.
 */
using Fairground.Games.Shops.Graveyard;

namespace Fairground.Playtest.Pilots;

public sealed class GraveyardPilot : Pilot
{
    public override IEnumerable<Flight> Flights => [new("graveyard", "raises and arms the whole army", RaiseArmy)];

    static void RaiseArmy(Play play)
    {
        var (player, grave) = (play.The<graveyardPlayer>(), play.The<graveyardGrave>());
        var (drop, ring) = (play.World.Tagged("grave"), grave.spawnpos.Position);
        // The player starts with four coffins, as the restart check at the end confirms, so 3 left
        // means that one has gone in.
        play.Drive(drop, until: () => player.coffinCount == 3).DriveTo(ring + Axis.Back * 2.5f);
        // Three seconds beside the ring must leave all three soldiers without swords, which shows
        // that the keys below do the arming.
        play.Wait(until: () => grave.spawnedCount == 3).Wait(3).Expect(grave.coffinCount == 0 && Armed(play) == 0);
        play.Type(Key.S).Type(Key.D).Wait(until: () => Armed(play) == 3, within: 2);
        play.Type(Key.A).Expect(player.animator.Clip == Clips.Carry);

        play.DriveTo(drop).Wait(until: () => player.coffinCount == 0).DriveTo(ring + new Vector3(-2.3f, 0, -2.2f));
        play.Wait(until: () => grave.spawnedCount == 8).Wait(0.6f).Type(Key.S).Type(Key.D).Wait(0.3f).Picture("mid");
        // Later soldiers appear after the second arming, so the keys are typed once more when the
        // grave has reached its capacity.
        play.Wait(until: () => grave.spawnedCount == grave.capacity).Wait(3).DriveTo(ring).Type(Key.S).Type(Key.D);
        play.Wait(until: () => Armed(play) == grave.capacity, within: 2);
        play.WaitToSee("ARMY RAISED").Wait(0.5f).Picture("ending").Press("Again");
        play.Wait(0.1f).Expect(play.The<graveyardPlayer>().coffinCount == 4);
    }

    static int Armed(Play play) => play.All<graveyardSoldier>().Count(soldier => soldier.sword.IsShown);
}
