/*
 * Turns a Road into a playable stage. Build has Lay give each row of the plan its distance first,
 * because the finish and the course length come from the last row. It then dresses the course,
 * makes the brawler and passes each row to Fight if it is a number or to Gates if it is letters.
 * The brawler has to exist before the fights and the interface, which read from it or fill in its
 * fields. The tags "good", "bad", "case" and "opponent" are what playerGiant's touch methods act
 * on, so both sides must change together.
 */
namespace Fairground.Games.Runners.Giant;

/// <summary>A road seen from behind the brawler: pairs of size gates, and gangs waiting behind their fight markers.</summary>
static class RoadScene
{
    const float Width = 4.4f;
    const float FirstRow = 14;
    const float GatePitch = 9;
    const float FightPitch = 18;

    /// <summary>How far past its marker a gang stands, and how far apart its members.</summary>
    const float GangAhead = 3;
    const float GangSpacing = 0.9f;
    const int GangRank = 5;

    /// <summary>The gang are smaller than a person, so that the brawler towers over them once it has grown.</summary>
    const float GangSize = 0.8f;

    /// <summary>The reach of an opponent's fists round its middle.</summary>
    const float Reach = 0.9f;

    public static void Build(Stage stage, Road road)
    {
        var rows = Lay(road);
        // The finish lies one fight's room past the last row: on the "giant" road the gang of 10
        // stands at 131, so the finish is at 149.
        var finish = rows[^1].Z + FightPitch;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            XMin = playerGiant.XMin,
            XMax = playerGiant.XMax,
        };
        stage.Theme = road.Theme;
        var look = new CourseLook
        {
            Surface = road.Theme.Path,
            Kerb = road.Kerb,
            HasRails = true,
            Landmarks = [Buildings.Barn(), Buildings.Windmill(), Buildings.Silo(), Buildings.House()],
        };
        if (road.IsMainStreet)
        {
            look = look with
            {
                Stretch = GiantModels.WesternStreet(Width, Palette.Sand.Mixed(Palette.Tan, 0.45f), road.Theme.Ground),
                HasRails = false,
                Landmarks =
                [
                    GiantModels.Saloon(Palette.Brick.Lighter(0.2f), Palette.Gold),
                    Buildings.Stall(Palette.Teal),
                    GiantModels.Saloon(Palette.Sky.Darker(0.15f), Palette.Cream),
                    Buildings.Shed(Palette.Wood, Palette.Brick),
                ],
                Clearance = GiantModels.Boardwalk + 0.6f,
            };
            Boardwalks(stage, course);
        }
        stage.Course(course, look);
        stage.WalkableFloor(course.Area);
        var player = Brawler(stage, road);
        player.Node.With(new KeepOnCourse(-course.RunUp / 2));
        foreach (var (z, row) in rows)
            if (int.TryParse(row, out var gang))
                Fight(stage, road, player, z, gang);
            else
                Gates(stage, z, row);
        stage.FinishLine(course);
        stage.Podium(course, finish + 6, road.Kerb);
        stage.Camera.FollowRunner(player.Node, height: 7, behind: 14);
        Interface(stage, player);
    }

    /// <summary>The porch posts, rails, troughs and barrels along both boardwalks, a stretch at a time.</summary>
    static void Boardwalks(Stage stage, Course course)
    {
        // Puts the posts 0.2 inside the boardwalk's outer edge, at 2.2 + 1.5 - 0.2 = 3.5. The
        // height of 0.28 used below is that of the deck in GiantModels.WesternStreet and must
        // follow it.
        var x = Width / 2 + GiantModels.Boardwalk - 0.2f;
        var street = stage.Empty("boardwalks");
        for (var z = -course.RunUp; z < course.End + Courses.Horizon; z += RunnerModels.StretchLength)
        {
            street.Place(GiantModels.StreetSide, new(x, 0.28f, z));
            // Turned half round, this side's stretch runs back towards -z, so it starts one
            // stretch further on to cover the same ground as its partner. The turn also brings the
            // rail and trough to the street side of the posts.
            street.Place(GiantModels.StreetSide, new(-x, 0.28f, z + RunnerModels.StretchLength), yaw: 180);
        }
    }

    static void Gates(Stage stage, float z, string row)
    {
        var width = Width / row.Length;
        foreach (var (slot, letter) in row.Index())
        {
            var isGood = letter == 'g';
            // Centres the row on the road: two gates are 2.2 wide and stand at -1.1 and 1.1, three
            // stand at about -1.47, 0 and 1.47.
            var at = new Vector3((slot - (row.Length - 1) / 2f) * width, 0, z);
            // The label is only text; the change in size comes from playerGiant.GateSizes, so the
            // two fives must be kept equal.
            stage.Gate(at, width, isGood ? "+5" : "-5", isGood, isGood ? "good" : "bad");
        }
    }

    /// <summary>Where each row lies: a fight needs more room than a pair of gates, before it and after.</summary>
    static List<(float Z, string Row)> Lay(Road road)
    {
        List<(float, string)> rows = [];
        var z = FirstRow;
        foreach (var row in road.Rows)
        {
            var isFight = char.IsDigit(row[0]);
            // Each row has already left room for the next by its own kind, so a fight adds the
            // missing 9 in front of itself. Gates at 14 and 23 leave z at 32, which puts the fight
            // at 41 and the next gates at 59. A fight that opens the road stays at FirstRow.
            if (isFight && rows.Count > 0)
                z += FightPitch - GatePitch;
            rows.Add((z, row));
            z += isFight ? FightPitch : GatePitch;
        }
        return rows;
    }

    static playerGiant Brawler(Stage stage, Road road)
    {
        var root = stage
            .Empty("brawler")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic()
            .With(new Agent { IsLed = true, Radius = 0.6f });
        var person = root.Person(Look.Casual with { Shirt = road.Shirt, Trousers = Palette.Navy });
        // One figure serves as brawler, body and bodyPart: it is animated, scaled with the size
        // and hidden on a loss. The root keeps the trigger and does the running, so growing does
        // not widen what the brawler touches.
        var player = root.Add(
            new playerGiant
            {
                brawler = person,
                body = person,
                bodyPart = person,
                greenPar = stage.EffectTemplate(Effects.Burst(Palette.Lime, 1.2f)),
                bubHaha = BubbleTemplate(stage, "HAHA!"),
                bubNoOne = BubbleTemplate(stage, "NO ONE CAN STOP ME!"),
                bubNo = BubbleTemplate(stage, "NO!"),
                animWalk = Clips.Run,
                animIdle = Clips.Idle,
                animPunch = Clips.Punch,
                animDance = Clips.Dance,
            }
        );
        // Set after the player is made, because the bar reads its health. The 100 must match
        // playerGiant.FullHealth for a healed brawler to show a full bar.
        player.bodyPart2 = person.HealthBar(_ => player.hp / 100, above: 2.1f);
        return player;
    }

    /// <summary>A white speech bubble with a tail, which hides itself after a while.</summary>
    static Template BubbleTemplate(Stage stage, string words)
    {
        var bubble = stage.Empty("bubble");
        var sign = bubble.Sign(scale: 0.7f);
        var isLong = words.Length > 8;
        // Short words widen the plate by 34 a letter, so "HAHA!" gets 260 by 110; anything over 8
        // letters gets a fixed 420 by 170.
        var size = new Vector2(isLong ? 420 : 90 + words.Length * 34, isLong ? 170 : 110);
        sign.Plate(size, Palette.White, new(0, size.Y / 2));
        // The tail is a square turned to stand on its corner, centred just above the plate's lower
        // edge so that its bottom half sticks out.
        sign.Plate(new(40, 40), Palette.White, new(-size.X / 4, 4), corner: 4).Node.Turned(0, 0, 45);
        sign.Text(words, 50, new(0, size.Y / 2), Palette.Ink, size - new Vector2(40, 30));
        return bubble.With(new giantBubble()).AsTemplate();
    }

    /// <summary>A fight marker across the road and, past it, its gang in ranks facing the brawler.</summary>
    static void Fight(Stage stage, Road road, playerGiant player, float z, int gang)
    {
        var marker = stage
            .Empty("fight", new(0, 0, z))
            .Tagged("case")
            .Trigger(Collider.Box(new(Width, 2, 0.6f), Axis.Up));
        marker.Place(GiantModels.FightLine(Width)).Shadowless();
        var sign = marker.WorldLabel($"{gang} TO BEAT", new(0, 2.6f, GangAhead + 1), height: 0.8f, Kit.Gates.Bad);
        sign.Outline = Kit.Gates.Bad.Darker(0.45f);
        // Shows the label only until the brawler is 1 short of the marker: for a marker at 41 it
        // goes out at 40.
        marker.Add(new Readout(() => sign.Enabled = player.Node.Z < z - 1));
        var destroyPar = stage.EffectTemplate(Effects.Burst(road.Gang, 0.9f));
        var places = Armies.Block(gang, GangRank, GangSpacing);
        var team = new Team("gang", road.Gang, "opponent");
        var opponents = places
            .Select(place =>
            {
                // Taking place.Z away turns the block's depth round to suit a gang that faces back
                // down the road. The agent starts disabled, and giantOpponent.attack enables it
                // once the marker is touched.
                var node = stage
                    .Trooper(team, new(place.X, 0, z + GangAhead - place.Z), size: GangSize)
                    .Turned(180)
                    .Trigger(Collider.Sphere(Reach, Axis.Up * Reach))
                    .Kinematic()
                    .With(new Agent { Speed = 4.5f, Enabled = false })
                    .With(new Gait());
                return node.Add(
                    new giantOpponent
                    {
                        destroyPar = destroyPar,
                        animWalk = Clips.Walk,
                        animPunch = Clips.Punch,
                    }
                );
            })
            .ToArray();
        // The gang's number must be one of giantAttacker.GroupSizes, as those in both plans are;
        // with any other, such as 6, attack sends nobody.
        marker.Add(new giantAttacker { op = opponents, opCount = gang });
    }

    static void Interface(Stage stage, playerGiant player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Green gates make you bigger: grow enough to beat every gang");
        // A bad gate can take the size below zero, and checkSize leaves -5 or lower as it is, so
        // the counter stops at 0.
        hud.Counter(Icons.Person, new(370, Hud.TopRow)).Reads(() => $"SIZE {Math.Max(player.size, 0)}");
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: "Nobody could stop you");
        player.failButton = hud.FailPanel(player.restart, line: "The gang was too big for you");
        player.winPar = stage.WinConfetti();
    }
}
