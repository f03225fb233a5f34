using Fairground.Games.Runners.NumberRun;

namespace Fairground.Playtest.Pilots;

public sealed class NumberRunPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("numberrun", "gathers ten blocks, counts them up and down, sets the enemies on them and runs on", Run)];

    static void Run(Play play)
    {
        var player = play.The<numberrunPlayer>();
        var enemies = play.All<numberrunEnemy>();
        var hits = enemies.Sum(enemy => enemy.hp);
        play.Picture("opening").Expect(player.curNumbers.Count == 0 && !player.canMove && enemies.Count == 8);
        play.Press("Start").LetGo();

        // The spawn gate gives ten blocks of 1, a tenth of them every 0.075 s.
        play.Wait(until: () => player.curNumbers.Count == 10, within: 5);
        var blocks = player.curNumbers.ToList();
        play.Expect(blocks.All(block => block.value == 1 && Shows(block) == 1 && block.Node.Parent == player.Node));

        // At the left of each row: +8 takes every block to 9, then -3 to 6.
        KeepTo(play, player, x: -2, until: 29);
        play.Expect(blocks.All(block => block.value == 9 && Shows(block) == 9)).Picture("mid");
        KeepTo(play, player, x: -2, until: 45);
        play.Expect(blocks.All(block => block.value == 6 && Shows(block) == 6) && player.curNumbers.Count == 10);

        // Held up short of the enemies, the crowd is set upon: every hit takes one off a digit, until none stands.
        play.Repeat(() => play.Push(new(0, -0.2f)), until: () => play.Shows("Press A"), within: 10).LetGo();
        play.Type(Key.A).Expect(!player.canMove && enemies.All(enemy => enemy.agent.HasDestination));
        var stoppedAt = player.Node.Z;
        play.Wait(5).Picture("fight").Expect(player.Node.Z == stoppedAt);
        play.Wait(until: () => enemies.All(enemy => enemy.dead && !enemy.Node.Active), within: 40);
        var left = play.All<numberrunNumber>();
        play.Expect(left.Sum(block => block.value) == 60 - hits);
        play.Expect(player.curNumbers.All(block => block.value is >= 1 and <= 9 && block.Node.Parent == player.Node));
        play.Expect(left.Where(block => block.value < 1).All(block => Shows(block) == 0 && block.Node.Parent == null));
        play.Expect(player.curNumbers.Count is > 0 and < 10 && play.Shows("Press Q"));

        // q sends the crowd on to the road's end.
        play.Type(Key.Q).Expect(player.canMove);
        play.Wait(until: () => play.Shows("Run again"), within: 20).Picture("ending");
        play.Press("Run again")
            .Wait(0.1f)
            .Expect(play.The<numberrunPlayer>() is { curNumbers.Count: 0 } again && again != player);
    }

    /// <summary>Steers the leader toward that x as it runs on, until it is past that distance.</summary>
    static void KeepTo(Play play, numberrunPlayer player, float x, float until) =>
        play.Repeat(
                () => play.Push(new(Math.Clamp((x - player.Node.X) * 2, -1, 1), 0)),
                until: () => player.Node.Z > until,
                within: 15
            )
            .LetGo()
            .Wait(0.1f);

    static int Shows(numberrunNumber block) => Array.FindIndex(block.numbers, digit => digit.Active);
}
