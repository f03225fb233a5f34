using Fairground.Games.Toys.Slice;

namespace Fairground.Playtest.Pilots;

public sealed class SlicePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("slice", "cuts every fruit and plays the first board again", Win(1, "slice")),
            new("slice", "cuts every fruit a second time and moves on", Win(2, "slice3"), AtLevel(2)),
            new("slice3", "cuts a fan of fruit and moves on", Win(3, "slice4"), AtLevel(3)),
            new("slice4", "cuts two pairs with one knife each and moves on", Win(4, "slice5"), AtLevel(4)),
            new("slice5", "cuts nine fruit with six knives", Win(5, "slice", "slice3", "slice4", "slice5"), AtLevel(5)),
            new("slice", "throws every knife wide, loses and tries again", Lose),
        ];

    /// <summary>How near a fruit's middle the knife's line must pass for the pilot to throw.</summary>
    const float Aim = 0.15f;

    static Action<Play> Win(int level, params string[] next) =>
        play =>
        {
            var manager = play.The<sliceManager>();
            var knives = manager.knifeCount;
            var throws = 0;
            while (!manager.done)
            {
                if (Throw(play, manager, Fits(play, near: Aim), isPictured: throws == 1) is not { } thrown)
                    continue;
                throws++;
                // The level may be won while the last knife is still on its way to the catcher.
                var flying = thrown.Node.IsGone ? 0 : 1;
                play.Expect(manager.knifeCount == knives - throws + flying, "one knife used up by each throw");
            }
            play.Expect(manager.winButton.Active && manager.winPar.Active && !manager.failButton.Active);
            play.Expect(play.World.TimeScale == 0 && play.Store.Int("level") == level + 1);
            play.Expect(play.Shows("Knife remaining: " + manager.knifeCount)).Picture("ending");
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(() => play.World.SceneLoads > loads, 2);
            play.Expect(next.Contains(play.World.SceneName), $"a load of {string.Join(" or ", next)}");
            play.Expect(play.World.TimeScale == 1);
        };

    static void Lose(Play play)
    {
        var manager = play.The<sliceManager>();
        var fruit = play.All<sliceObj>().Count;
        var knives = manager.knifeCount;
        var throws = 0;
        while (!manager.done)
        {
            if (Throw(play, manager, () => !Fits(play, near: 1.5f)()) is not { })
                continue;
            throws++;
            // A wide knife is used up once it reaches the catcher, so the knives run out after as many throws.
            play.Expect(manager.knifeCount == knives - throws, "one knife used up by each wide throw");
            if (manager.knifeCount == 3)
                play.Wait(0.3f).Picture("mid");
        }
        play.Expect(manager.failButton.Active && !manager.winButton.Active && manager.knifeCount == 0);
        play.Expect(play.All<sliceObj>().Count(obj => !obj.collided) == fruit, "every fruit still hanging");
        play.Expect(play.World.TimeScale == 0 && play.Store.Int("level", 1) == 1).Picture("ending");
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.1f);
        play.Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "slice" && play.World.TimeScale == 1);
    }

    /// <summary>
    /// Waits for a knife in hand and then for the moment to throw it, taps, and waits for the knife to go. False if
    /// the level ended first. Gives the knife thrown.
    /// </summary>
    static sliceKnife? Throw(Play play, sliceManager manager, Func<bool> when, bool isPictured = false)
    {
        play.Wait(() => manager.done || InHand(manager) is { } knife && when(), 6);
        if (manager.done)
            return null;
        var thrown = InHand(manager)!;
        play.Tap(new Vector2(0, -200));
        play.Expect(thrown.fired, "the tap to throw the knife");
        if (isPictured)
            play.Wait(() => play.All<sliceObj>().Any(obj => obj.collided), 1).Wait(0.12f).Picture("mid");
        play.Wait(() => manager.done || thrown.Node.IsGone, 4);
        return thrown;
    }

    static sliceKnife? InHand(sliceManager manager) =>
        Node.Exists(manager.curKnife) && manager.curKnife.Get<sliceKnife>() is { fired: false } knife ? knife : null;

    /// <summary>True while the knife in hand, one swing step on, points within that distance of a hanging fruit.</summary>
    static Func<bool> Fits(Play play, float near) =>
        () =>
        {
            if (play.All<sliceManager>()[0] is not { } manager || InHand(manager) is not { } knife)
                return false;
            var hub = knife.target.Position;
            var turn = (knife.rotateLeft ? -1 : 1) * sliceKnife.SwingRate * World.TickLength;
            var way = Turn.Of(0, 0, turn).Apply(knife.Node.Up);
            return play.All<sliceObj>()
                .Where(obj => !obj.collided && obj.Node.Active)
                .Any(obj => Vector3.Cross(way, obj.Node.Position - hub).Length() < near);
        };
}
