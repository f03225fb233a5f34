/*
 * Builds the avenue stage in a single call to Build: the course and its city look, the crowd, the
 * markers, the rivals, the camera and the on-screen controls. Crowd runs before the camera and
 * Interface are set up, because the camera follows the player's node and Interface fills in the
 * player's joystick and fail text. Width ties the road to the rivals' places beside it, and the
 * crowd's followers are made up front and hidden.
 */
namespace Fairground.Games.Runners.LevelUpPeople;

/// <summary>
/// A city avenue seen from behind the runner: blue markers that each bring three people, and along the pavements a
/// rival crowd walking the other way.
/// </summary>
static class AvenueScene
{
    public const int MostPeople = 12;
    public const float Speed = 5;

    const float Width = 5.2f;
    const float Length = 160;
    /// <summary>
    /// Used both for the followers' starting slots and for the Clump that holds them, so the two
    /// agree on where each one stands.
    /// </summary>
    const float Spacing = 0.75f;

    /// <summary>The markers, from the start: where across the road and how far along each lies.</summary>
    static readonly Vector2[] Markers = [new(-1.2f, 14), new(1.2f, 28), new(0, 42), new(-1.3f, 56), new(1.3f, 70)];

    static readonly Look Ours = Look.Casual with { Shirt = Palette.Blue, Trousers = Palette.Navy };
    static readonly Look Theirs = Look.Casual with { Shirt = Palette.Red, Trousers = Palette.Charcoal };

    public static void Build(Stage stage)
    {
        var course = new Course(Width, Length)
        {
            RunUp = 30,
            XMin = leveluppeoplePlayer.XMin,
            XMax = leveluppeoplePlayer.XMax,
        };
        stage.Theme = Theme.City;
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Asphalt.Lighter(0.3f),
                Kerb = Palette.Blue,
                Landmarks = [Buildings.CityBlock(), Buildings.Shop(), Buildings.CityBlock(Palette.Sky)],
            }
        );
        var player = Crowd(stage);
        player.Node.With(new KeepOnCourse(-course.RunUp / 2));
        foreach (var marker in Markers)
        {
            // A marker's Y is its distance along the road and so becomes Z here. The box is 1.5
            // high and raised by half of that, so it stands on the road. The "+3" is caption text
            // only; changing it does not change what a marker brings.
            var node = stage
                .Place(AvenueModels.Marker, new(marker.X, 0.01f, marker.Y))
                .Shadowless()
                .Tagged("point")
                .Trigger(Collider.Box(new(1.6f, 1.5f, 0.6f), Axis.Up * 0.75f));
            node.WorthCaption("+3", isGood: true, above: 1.2f);
        }
        Rivals(stage, at: 40);
        stage.Camera.FollowRunner(player.Node, height: 11, behind: 18);
        Interface(stage, player);
    }

    static leveluppeoplePlayer Crowd(Stage stage)
    {
        var root = stage.Empty("crowd").Tagged("Player").Trigger(Collider.Box(new(0.7f, 2, 0.7f), Axis.Up)).Kinematic();
        root.Person(Ours with { HairStyle = HairStyle.Spiky }).Playing(Clips.Run);
        var heart = root.Empty("heart", Axis.Back * 1.1f);
        // ToArray makes each person once and fixes the order; the player and the Clump then hold
        // the same nodes. Left as a lazy query, each pass over it would make new people.
        var people = Enumerable
            .Range(0, MostPeople)
            .Select(index =>
                root.Person(
                        Ours with
                        {
                            Shirt = index % 2 == 0 ? Palette.Blue : Palette.Sky,
                        },
                        heart.LocalPosition + Followers.ClumpSlot(index, Spacing)
                    )
                    .Playing(Clips.Run)
                    .Hidden()
            )
            .ToArray();
        var player = root.Add(new leveluppeoplePlayer { speed = Speed, people = people });
        root.With(new Clump(heart, people, Spacing));
        return player;
    }

    /// <summary>A red crowd in single file along each pavement, walking toward the runner and past it.</summary>
    static void Rivals(Stage stage, float at)
    {
        for (var i = 0; i < 8; i++)
        {
            // Even i goes left and odd i right, 3.5 from the middle (5.2 / 2 + 0.9). i / 2 is a
            // whole-number division, so rivals come in pairs: 0 and 1 at 40, 2 and 3 at 41.4, 6
            // and 7 at 44.2.
            var place = new Vector3((i % 2 == 0 ? -1 : 1) * (Width / 2 + 0.9f), 0, at + i / 2 * 1.4f);
            var rival = stage.Empty("rival", place).With(new leveluppeopleOpponent());
            rival
                .Person(Theirs with { HairStyle = i % 3 == 0 ? HairStyle.Long : HairStyle.Short })
                .Turned(180)
                .Playing(Clips.Walk);
        }
    }

    static void Interface(Stage stage, leveluppeoplePlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Touch the blue markers: each brings three people");
        // The leader is not among the people in the array, so one is added: a count of 0 reads as
        // 1.
        hud.Counter(Icons.Person, new(370, Hud.TopRow)).Reads(() => (player.count + 1).Text());
        hud.KeyLegend(("s", "Give up"));
        player.failText = hud.FailPanel(stage.World.Relaunch, line: "The crowd gave up");
    }
}
