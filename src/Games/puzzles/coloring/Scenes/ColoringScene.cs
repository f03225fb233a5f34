/*
 * Turns a Board into a playable scene. Build lays the ground and floor, then creates the
 * coloringPlayer before anything else that needs it, because the spots, the figures and the
 * buttons of the panels hold a reference to it. Spot and Guy each assemble one node with its
 * trigger, look and hidden icons, and end by adding the rule behaviour. The player's figures,
 * panels and confetti are filled in afterwards, since its methods use them without checks.
 */
namespace Fairground.Games.Puzzles.Coloring;

/// <summary>
/// A square of ground seen from the figures' side: the colour spots across the far half, each ringed in the colour it
/// wants with the name in front, and the figures waiting on the near half.
/// </summary>
static class ColoringScene
{
    /// <summary>The spot's reach: a figure that walks in stops 0.25 s later near its middle.</summary>
    const float SpotReach = 0.6f;
    const float PadRadius = 0.95f;
    /// <summary>
    /// At this speed a figure covers 0.75 in 0.25 s. Its 0.3 capsule meets the 0.6 reach 0.9 from
    /// the middle, so a head-on walk ends about 0.15 short; changing any of these moves that stop.
    /// </summary>
    const float WalkSpeed = 3;

    static readonly Area Floor = new(10, 12, new(0, 0, -0.6f));

    public static void Build(Stage stage, Board board)
    {
        stage.Theme = board.Theme;
        stage.Ground();
        stage.Yard(Floor, isTagged: false);
        stage.WalkableFloor(Floor);
        stage.Scatter(Floor.Grown(0.6f), band: 8, spacing: 3);

        // The player wins once posDoneCount reaches posCount, so a board with no spots would be
        // won at the first check.
        var player = stage.Empty("board").Add(new coloringPlayer { posCount = board.PosCount });
        foreach (var spot in board.Spots)
            Spot(stage, spot, player);
        // clearSelection walks this array, so a figure left out would keep its arrow and its
        // selection.
        player.guys = [.. board.Guys.Select(guy => Guy(stage, guy, player))];

        stage.Camera.Watch(new(0, 0, -0.2f), new(0, 12.5f, -13));
        var hud = stage.Hud;
        player.instText = hud.Hint("Tap a figure, then a spot: two colours mix");
        player.failText = hud.FailPanel(player.restart, line: "That colour is not the one asked for");
        // Here next picks the scene from the level read at start, so finishing level 1 loads
        // coloring2.
        player.winText = hud.WinPanel(player.next, line: "Every spot has its colour");
        player.winPar = stage.WinConfetti();
    }

    static coloringColorpos Spot(Stage stage, SpotPlace place, coloringPlayer player)
    {
        var node = stage.Empty("spot " + place.Wanted, new(place.X, 0, place.Z));
        node.Trigger(Collider.Cylinder(SpotReach, 1, Axis.Up * 0.5f));
        // The wanted name is also the key into Paints.Looks, so a new board may use only names
        // listed there.
        var pad = node.Place(ColoringModels.Pad(PadRadius, Paints.Looks[place.Wanted]));
        node.WorldLabel(place.Wanted, new(0, 0.3f, -PadRadius - 0.4f), 0.42f);
        var done = node.Place(ColoringModels.Tick, new(0, 1.1f, -0.3f)).With(new Bob(new(0, 0.12f, 0), 1.4f)).Hidden();
        var fail = node.Place(ColoringModels.Cross, new(0, 1.1f, -0.3f)).Hidden();
        return node.Add(
            new coloringColorpos
            {
                wantedColor = place.Wanted,
                player = player,
                doneIcon = done,
                failIcon = fail,
                paint = pad.Get<Renderer>(),
            }
        );
    }

    static coloringGuy Guy(Stage stage, GuyPlace place, coloringPlayer player)
    {
        var colour = Paints.Looks[place.Color];
        var look = new Look { Shirt = colour, Trousers = colour.Darker(0.25f) };
        var node = stage
            .Person(look, new(place.X, 0, place.Z))
            .Turned(180)
            .Named(place.Color + " figure")
            .Tagged("good");
        node.Trigger(Collider.Capsule(0.3f, 1.7f, Axis.Up * 0.85f)).Kinematic();
        var agent = node.Add(new Agent { Speed = WalkSpeed, Radius = 0.35f });
        var arrow = node.Place(ColoringModels.Arrow, new(0, 2.3f, 0)).With(new Bob(new(0, 0.15f, 0), 1.2f)).Hidden();
        return node.Add(
            new coloringGuy
            {
                color = place.Color,
                player = player,
                agent = agent,
                arrow = arrow,
                animator = node.Get<Animator>(),
                animWalk = Clips.Walk,
                animIdle = Clips.Idle,
                animJump = Clips.Jump,
            }
        );
    }
}
