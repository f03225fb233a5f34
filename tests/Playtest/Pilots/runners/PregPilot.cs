/*
 * Plays the pregnancy runner to a win on two levels and to one loss. Wins follows the month
 * counter to the ninth month, checking at the start, midway and at the end that the animation, the
 * visible stages, the cameras and the canvas agree with it. Loses steers for the junk food until
 * health is gone. Shown counts the visible stages for both endings: six after a win, none after a
 * loss.
 */
using Fairground.Games.Runners.Preg;

namespace Fairground.Playtest.Pilots;

public sealed class PregPilot : Pilot
{
    /// <summary>
    /// Three good things do not make up for one bad (3 × 4 - 15 = -3), but four do.
    /// </summary>
    static readonly (string Tag, int Worth)[] Worths = [("good", 4), ("bad", -15)];

    public override IEnumerable<Flight> Flights =>
        [
            new("preg", "eats well through nine months and walks over the line", play => Wins(play, 1, "preg2")),
            new(
                "preg2",
                "picks her way between the junk food through nine months to the line",
                play => Wins(play, 2, "preg"),
                AtLevel(2)
            ),
            new("preg", "eats junk until her health runs out", Loses),
        ];

    static void Wins(Play play, int level, string next)
    {
        var mother = play.The<playerPreg>();
        play.Picture("opening").Expect(!mother.pregCanvas.Active && mother.animator.Clip == mother.animIdle);
        play.Press("Start").Expect(mother.pregCanvas.Active && mother.animator.Clip == mother.animWalk);
        play.Repeat(() => Steer(play), until: () => mother.month >= 4, within: 40).Picture("mid");
        // By the fourth month the first two stages show together and the third is still hidden, so
        // stages add up and do not replace one another.
        play.Expect(
            mother.ball.Active && mother.ball2.Active && !mother.ball3.Active && mother.health > playerPreg.StartHealth
        );
        play.Repeat(() => Steer(play), until: () => play.Shows("YOU WIN!"), within: 60).LetGo();
        play.Expect(mother.done && mother.month == 9 && mother.health > 0 && Shown(mother) == 6);
        play.Expect(mother.cam2.Active && !mother.cam1.Active && !mother.pregCanvas.Active);
        // Time is not stopped by a win, unlike a loss, so the position check that follows proves
        // that the mother herself stands still.
        play.Expect(play.World.TimeScale == 1 && play.Store.Int("level") == level + 1);
        var stopped = mother.Node.Position;
        play.Wait(0.5f).Expect(mother.Node.Position == stopped);
        play.Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        // Looked up again because Next has loaded another scene, and the old player would still
        // hold the finished run's values.
        var fresh = play.The<playerPreg>();
        play.Expect(!fresh.began && fresh.month == 1 && fresh.health == playerPreg.StartHealth);
    }

    static void Loses(Play play)
    {
        var mother = play.The<playerPreg>();
        play.Press("Start");
        play.Repeat(
                () => play.SteerByWorth(Worths, playerPreg.XMax, best: false),
                until: () => play.Shows("OH NO!"),
                within: 40
            )
            .LetGo();
        // Running out of health stops the clock but leaves done unset, which is kept for reaching
        // the line.
        play.Picture("lost").Expect(mother.health <= 0 && !mother.done && play.World.TimeScale == 0);
        play.Expect(!mother.pregCanvas.Active && Shown(mother) == 0 && play.Store.Int("level", 1) == 1);
        play.Wait(0.5f).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.The<playerPreg>().health == playerPreg.StartHealth);
    }

    static void Steer(Play play) => play.SteerByWorth(Worths, playerPreg.XMax, otherwise: Vector2.Zero);

    static int Shown(playerPreg mother) =>
        new[] { mother.ball, mother.ball2, mother.ball3, mother.ball4, mother.ball5, mother.ball6 }.Count(stage =>
            stage.Active
        );
}
