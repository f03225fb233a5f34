/*
 * Plays the spelling runner, once for each word to win and once to lose. Steer is called over and
 * over while the runner moves; it finds the next letter needed and lets SteerByRow pick a lane in
 * the nearest row by the sum of Worth. The same steering serves both ends, as its right flag turns
 * the value of the letters round. Spells and Misspells then check the end panel, the stored level
 * and the scene that the button loads.
 */
using Fairground.Games.Puzzles.Word;

namespace Fairground.Playtest.Pilots;

public sealed class WordPilot : Pilot
{
    /// <summary>
    /// The order matters: a word's index plus one is its level, so "word3" at index 2 is played at
    /// level 3.
    /// </summary>
    static readonly (string Scene, string Word)[] Levels =
    [
        ("word", "CAKE"),
        ("word2", "APPLE"),
        ("word3", "ORANGE"),
        ("word4", "RAINBOW"),
        ("word5", "ELEPHANT"),
        ("word6", "CROCODILE"),
        ("word7", "BUTTERFLIES"),
    ];

    public override IEnumerable<Flight> Flights =>
        [
            .. Levels
                .Index()
                .Select(entry => new Flight(
                    entry.Item.Scene,
                    $"spells {entry.Item.Word} letter by letter and wins",
                    play => Spells(play, entry.Index + 1, entry.Item.Word),
                    AtLevel(entry.Index + 1)
                )),
            new("word", "takes the wrong letters and loses", Misspells),
        ];

    static void Spells(Play play, int level, string word)
    {
        var runner = play.The<wordPlayer>();
        play.Press("Start");
        play.Repeat(() => Steer(play, runner, right: true), until: () => runner.cubeCount >= 2, within: 30)
            .Picture("mid");
        // The runner is stopped for a picture 4 units short of the line, so the steering is split
        // into stretches with the same action and different ends.
        var line = play.World.FindTagged("finish")!.Z;
        play.Repeat(() => Steer(play, runner, right: true), until: () => runner.Node.Z > line - 4, within: 60);
        play.Picture("line");
        play.Repeat(() => Steer(play, runner, right: true), until: () => runner.done, within: 10).LetGo();
        var text = $"You did 100% correct";
        play.Expect(play.Shows("YOU WIN!") && play.Shows(text) && runner.cubeCount == word.Length);
        // The letters taken must spell the word in order; a right count with letters swapped would
        // fail here.
        play.Expect(string.Concat(runner.os.Take(word.Length)) == word && runner.percent == 100);
        play.Expect(play.Store.Int("level") == level + 1 && play.World.TimeScale == 1);
        var stopped = runner.Node.Position;
        play.Wait(0.5f).Expect(runner.Node.Position == stopped);
        // Level 7 has no fixed successor, so after it any scene whose name starts with "word" will
        // do.
        var next = level < 7 ? $"word{level + 1}" : null;
        play.Picture("won").Press("Next").Wait(0.1f);
        play.Expect(next == null ? play.World.SceneName.StartsWith("word") : play.World.SceneName == next);
        play.Expect(!play.The<wordPlayer>().began && play.The<wordPlayer>().cubeCount == 0);
    }

    static void Misspells(Play play)
    {
        var runner = play.The<wordPlayer>();
        play.Press("Start");
        play.Repeat(() => Steer(play, runner, right: false), until: () => runner.done, within: 60).LetGo();
        play.Picture("lost");
        play.Expect(play.Shows("OH NO!") && runner.percent < wordPlayer.WinningPercent && !runner.winButton.Active);
        play.Expect(play.Shows($"You did {runner.percent.Text()}% correct") && play.Store.Int("level", 1) == 1);
        play.Press("Retry").Wait(0.1f);
        play.Expect(play.World.SceneName == "word" && play.The<wordPlayer>().cubeCount == 0);
    }

    /// <summary>
    /// Steers for the lane of the next row that holds the word's next letter (or, to lose, any other letter), clear of
    /// the obstacles.
    /// </summary>
    static void Steer(Play play, wordPlayer runner, bool right)
    {
        // Once the word is complete nothing is wanted, so when playing to win each further letter
        // counts as a wrong one and is steered away from.
        var wanted = runner.cubeCount < runner.totalLetter ? runner.s[runner.cubeCount] : null;
        // Each of the three lanes scores the sum of what lies within 0.5 of it, less a hundredth
        // of its distance from the runner. Worths are whole numbers, so the distance only settles
        // ties: of two empty lanes at distances 0 and 2, scoring 0 and -0.02, the nearer wins.
        play.SteerByRow(
            play.World.AllTagged("good").Concat(play.World.AllTagged("bad")),
            row =>
                new[] { -1f, 0, 1 }
                    .Select(side => side * wordPlayer.XMax)
                    .MaxBy(x =>
                        row.Where(thing => MathF.Abs(thing.X - x) < 0.5f).Sum(thing => Worth(thing, wanted, right))
                        - MathF.Abs(x - runner.Node.X) / 100
                    )
        );
    }

    /// <summary>
    /// Obstacles cost the same whether winning or losing, and are sorted out first because only
    /// letters are asked for their wordCube.
    /// </summary>
    static int Worth(Node thing, string? wanted, bool right)
    {
        if (thing.Tag == "bad")
            return -8;
        var isWanted = thing.Get<wordCube>().letter == wanted;
        // When playing to win, the wanted letter gives 10 and others -5; when playing to lose, the
        // wanted letter gives -5 and others 10.
        return right == isWanted ? 10 : -5;
    }
}
