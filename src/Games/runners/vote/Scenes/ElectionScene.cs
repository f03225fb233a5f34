/*
 * Turns an Election record into a playable road: two parallel lanes, both candidates, rows of
 * gates and boxes, camera and HUD. Build makes the player's candidate first, because the rival,
 * the boxes and the interface are all given it. Row and Box translate the plan letters into
 * objects whose tags playerVote and voteOpponent test on touch; the scoring itself happens in
 * those two classes. Interface comes last and hands playerVote the labels and panels it writes to.
 */
namespace Fairground.Games.Runners.Vote;

/// <summary>
/// Election road seen from behind the player's candidate: its own road of gates and ballot boxes, and beside it the
/// rival's road with boxes of its own, both to one finish line.
/// </summary>
static class ElectionScene
{
    const float Width = 4.6f;
    /// <summary>
    /// Centred on -6.7, this spans x from -8.8 to -4.6, which leaves 0.8 beyond the outermost hops
    /// and a gap of 2.3 to the player's road.
    /// </summary>
    const float RivalWidth = 4.2f;
    const float FirstRow = 16;
    const float RowPitch = 8;
    const float CrownHeight = 2.9f;

    /// <summary>How far ahead a box's caption shows, so that far ones do not crowd the near ones.</summary>
    const float Sight = 26;

    static readonly Vector3 TouchSize = new(0.8f, 1.2f, 0.6f);

    /// <summary>The middle of the rival's road, between the outer places of its hops.</summary>
    static float RivalX => (voteOpponent.Places[0] + voteOpponent.Places[^1]) / 2;

    public static void Build(Stage stage, Election election)
    {
        // The line lies one pitch past the last row: 13 rows put that row at 112 and the finish at
        // 120. Only the player's rows are counted, so the rival's plan should not have more.
        var finish = FirstRow + election.Rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            XMin = playerVote.XMin,
            XMax = playerVote.XMax,
        };
        stage.Theme = election.Theme;
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Asphalt.Lighter(0.25f),
                Kerb = election.Kerb,
                HasRails = true,
                Beside = (RivalX, RivalWidth),
                Landmarks =
                [
                    ElectionModels.Board(election.Party),
                    Buildings.CityBlock(),
                    ElectionModels.Board(election.RivalParty),
                    Buildings.Shop(),
                ],
            }
        );
        var player = Candidate(stage, election);
        // playerVote calls its opponent both when the run begins and when it is decided, so this
        // must be set before the start prompt can be used.
        player.opponent = Rival(stage, election, player);
        player.Node.With(new KeepOnCourse(-course.RunUp / 2));
        foreach (var (row, slots) in election.Rows.Index())
            Row(stage, player.Node, slots, FirstRow + row * RowPitch);
        // A letter's position in its group is an index into voteOpponent.Places, so "v.b" puts a
        // ballot box at -8 and a spoilt one at -5.4. A fourth letter would run past the end of
        // that array.
        foreach (var (row, places) in election.RivalRows.Index())
        foreach (var (place, letter) in places.Index())
            Box(stage, player.Node, letter, new(voteOpponent.Places[place], 0, FirstRow + row * RowPitch));
        stage.FinishLine(course);
        // Scenery for the rival's side: voteOpponent does not react to a finish, and the race is
        // decided when the player touches its own.
        stage.Place(RunnerModels.FinishLine(RivalWidth), new(RivalX, 0, finish));
        stage.Podium(course, finish + 7, election.Party);
        // The look-ahead point leans towards the rival's road by -6.7 * 0.38, about -2.5.
        stage
            .Camera.Follow(player.Node, offset: new(0, 12, -25), ahead: new(RivalX * 0.38f, 0, 10))
            .Along(Axis.Forward);
        Interface(stage, player, election);
    }

    static playerVote Candidate(Stage stage, Election election)
    {
        // voteOpponent.Start looks up the "Player" tag and takes playerVote from that same node,
        // so the tag and the component must stay together on this root.
        var root = stage
            .Empty("candidate")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        var person = root.Person(Look.Casual with { Shirt = election.Party, Trousers = Palette.Navy });
        return root.Add(
            new playerVote
            {
                votes = election.Votes,
                opponentVotes = election.RivalVotes,
                candidate = person,
                crown = Crown(root),
                animWalk = Clips.Run,
                animDance = Clips.Dance,
                animLost = Clips.Fall,
            }
        );
    }

    static voteOpponent Rival(Stage stage, Election election, playerVote player)
    {
        var root = stage
            .Empty("rival", new(RivalX, 0, 0))
            .Tagged("rival")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        var person = root.Person(Look.Casual with { Shirt = election.RivalParty, Trousers = Palette.Charcoal })
            .Playing(Clips.Run);
        person.With(new Hopping(root));
        // Hung on the figure, not on the root as the player's is, so it follows movement given to
        // the figure alone. playerVote holds both crowns because checkCrown switches them as a
        // pair.
        player.opponentCrown = Crown(person);
        return root.Add(
            new voteOpponent
            {
                candidate = person,
                animDance = Clips.Dance,
                animLost = Clips.Fall,
            }
        );
    }

    /// <summary>A gold crown floating over a candidate's head, hidden until the count says who leads.</summary>
    static Node Crown(Node over) =>
        over.Empty("crown", Axis.Up * CrownHeight)
            .With(new Spin(Axis.Up * 90))
            .With(new Bob(Axis.Up * 0.08f, 1.2f))
            .Hidden()
            .Place(Hats.Crown)
            .Scaled(1.3f)
            .Parent!;

    static void Row(Stage stage, Node runner, string slots, float z)
    {
        var width = Width / slots.Length;
        foreach (var (slot, letter) in slots.Index())
        {
            // Centres the slots about x = 0. Three slots are 1.53 wide with centres at -1.53, 0
            // and 1.53; two are 2.3 wide with centres at -1.15 and 1.15. Dividing by 2f matters:
            // with whole numbers, two slots would land at 0 and 2.3.
            var at = new Vector3((slot - (slots.Length - 1) / 2f) * width, 0, z);
            if (letter == 'g')
                stage.Gate(at, width, "+5%", isGood: true, "good");
            else if (letter == 'x')
                stage.Gate(at, width, "-5%", isGood: false, "bluff");
            else
                Box(stage, runner, letter, at);
        }
    }

    /// <summary>
    /// Serves both roads. Any letter other than 'v' or 'b' leaves the place empty, which is how '.'
    /// works.
    /// </summary>
    static void Box(Stage stage, Node runner, char letter, Vector3 at)
    {
        if (letter is not ('v' or 'b'))
            return;
        var isGood = letter == 'v';
        // The tag decides what a touch does. The trigger is raised by half its height so that it
        // stands on the ground, from 0 to 1.2.
        var box = stage
            .Empty(isGood ? "ballot box" : "spoilt box", at)
            .Tagged(isGood ? "vote box" : "bad box")
            .Trigger(Collider.Box(TouchSize, Axis.Up * TouchSize.Y / 2));
        box.Place(isGood ? ElectionModels.BallotBox : ElectionModels.SpoiltBox, yaw: 180);
        // These amounts repeat the 2.5 and 2 that playerVote.TouchBegan applies, so they must
        // change together.
        var caption = box.WorthCaption(isGood ? "+2.5%" : "-2%", isGood, above: 1.5f);
        // Sight is measured from the player for the rival's boxes too, since Build passes the
        // player's node for both roads.
        box.ShowsInSight([caption], at.Z, runner, Sight);
    }

    /// <summary>
    /// When playerVote starts, it clears the gate message and the final text and hides the leader
    /// plate, so all of these must be assigned by then.
    /// </summary>
    static void Interface(Stage stage, playerVote player, Election election)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Green gates and ballot boxes win votes: beat your rival's share by the line");
        // The share at the top left, in two lines beside the level; the leader under them, in the second row.
        player.voteTextObj = hud
            .Node.Plate(new(330, 112), Palette.Navy.Darker(0.4f).WithAlpha(0.84f), new(-355, Hud.TopRow))
            .Node;
        player.voteText = player.voteTextObj.Text("", 36, size: new(300, 96));
        player.leadershipObj = hud
            .Node.Plate(new(760, 100), election.Party.Darker(0.2f), new(0, SafeArea.SecondRow))
            .Node;
        player.leadershipObj.Icon(Icons.Of(Hats.Crown), 84, new(-320, 0));
        player.leadershipText = player.leadershipObj.Text("", 42, new(40, 0), size: new(620, 76));

        // The message of the last gate, at the top right.
        player.goodBadTextObj = hud.Group("gate message", new(355, Hud.TopRow));
        player.goodBadText = player.goodBadTextObj.Text("", 60, size: new(330, 100));
        var message = player.goodBadText;
        // playerVote sets only the text, so the colour is read from its first character: "-5% oh
        // no!" gets the bad colour, and anything else, even an empty text, the good one.
        player.goodBadTextObj.Add(
            new Readout(() => message.Colour = message.Text.StartsWith('-') ? Gates.Bad : Gates.Good)
        );

        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.Notice("ELECTION DAY", "", Icons.Of(Hats.Crown), Palette.Blue, player.next, "Next");
        // The notice is built with an empty line, and Decide writes the verdict into it before
        // showing the panel, so one panel serves both a win and a loss.
        player.finalText = player.winButton.Child("line").Get<Label>();
        player.winPar = stage.WinConfetti();
    }
}
