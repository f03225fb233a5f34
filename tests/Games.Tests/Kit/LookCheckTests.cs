/*
 * Checks LookCheck itself by building small pictures with a known flaw or none and comparing what
 * it reports. Pictures feeds the theory, whose worlds come from Open with a camera that watches
 * the origin; the last test has the camera follow a moving player instead, so that a sign drifts
 * to the edge over time. Faults are read only after the world has ticked.
 */
namespace Fairground.Games.Tests;

/// <summary>The check that every pilot's pictures pass: lettering whole, on the screen, out of the bands, apart.</summary>
public class LookCheckTests
{
    /// <summary>
    /// Each row holds a name for the failure message, a build and a piece of the one fault
    /// expected, or null for none. Some pieces stop in mid-number, so only the leading digits are
    /// pinned.
    /// </summary>
    public static TheoryData<string, Action<Stage>, string?> Pictures =>
        new()
        {
            { "a label and a button well inside", stage => Fine(stage), null },
            {
                "a label past the right edge",
                stage => stage.Hud.Node.Text("MONEY 12.5", 60, new(470, 0)),
                "\"MONEY 12.5\" at (470, -1), 345 by 44 is cut by the right edge"
            },
            {
                "two labels on one another",
                stage =>
                {
                    // At 165 wide round 0 and 44 high round 299, FIRST reaches x 82 and y 321, and
                    // so runs into the second label, centred near (40, 320).
                    stage.Hud.Node.Text("FIRST", 60, new(0, 300));
                    stage.Hud.Node.Text("SECOND", 60, new(40, 320));
                },
                "\"FIRST\" at (0, 299), 165 by 44 overlaps label text \"SECOND\""
            },
            {
                "a label wholly under a later panel",
                stage =>
                {
                    // The panel spans x from -300 to 300 and hides the whole word, 269 wide; what
                    // is not seen is no fault.
                    stage.Hud.Node.Text("BENEATH", 60);
                    stage.Hud.Node.Panel(new(600, 300), Palette.Cream);
                },
                null
            },
            {
                "a label half under a later panel",
                stage =>
                {
                    stage.Hud.Node.Text("BENEATH", 60);
                    // The word spans about -134 to 134 and the panel 50 to 350, so only its right
                    // part is covered.
                    stage.Hud.Node.Panel(new(300, 300), Palette.Cream, new(200, 0));
                },
                "\"BENEATH\" at (0, -1), 269 by 44 is partly under panel"
            },
            {
                "lettering of its own in the world, under the top band",
                stage => stage.Empty("far", new(0, 0, 11.5f)).Add(new Label { Text = "FAR AWAY", FacesCamera = true }),
                "\"FAR AWAY\" at (0, 8"
            },
            {
                "a sign under the top band",
                stage => stage.Sign(new(0, 0, 11.5f)).Text("FAR AWAY", 60),
                "sign sign/sign at (0, 871) in the world fades at the edge of the play"
            },
            {
                "a panel's lettering over lettering in the world, which the panel hides",
                stage =>
                {
                    stage.WorldLabel("x2", new(0.4f, 0, 0), height: 0.8f);
                    stage.Hud.Node.Panel(new(700, 200), Palette.Cream).Node.Text("WELL DONE", 60, colour: Palette.Ink);
                },
                null
            },
            {
                "lettering on a see-through plate over lettering in the world",
                stage =>
                {
                    stage.WorldLabel("x2", new(0.4f, 0, 0), height: 0.8f);
                    // Half transparent, the plate lets the lettering behind it show through, so
                    // here the overlap counts.
                    stage.Hud.Node.Plate(new(700, 200), Palette.Ink.WithAlpha(0.5f)).Node.Text("WELL DONE", 60);
                },
                "overlaps label label \"x2\""
            },
            {
                "a pad's price past the left edge",
                stage => stage.Pad(new(-4.5f, 0, 0), Icons.Coin, "$25"),
                "sign pad/face at (-5"
            },
        };

    [Theory, MemberData(nameof(Pictures))]
    public void FindsWhatAPlayerWouldSeeCutOrCovered(string picture, Action<Stage> build, string? fault)
    {
        var world = Open(build);
        var faults = LookCheck.Faults(world);
        // Exactly one fault is allowed, so a second, unexpected one fails the row too.
        if (fault == null)
            Assert.True(faults.Count == 0, $"{picture}: {string.Join("; ", faults)}");
        else
            Assert.True(faults.Count == 1 && faults[0].Contains(fault), $"{picture}: {string.Join("; ", faults)}");
    }

    [Fact]
    public void ASignThatTheCameraFollowsPastAnEdgeFadesBeforeItIsCut()
    {
        var player = default(Node)!;
        var world = Open(stage =>
        {
            player = stage.Empty("player");
            stage.Camera.Follow(player, new(0, 14, -9));
            stage.Pad(new(0, 0, 0), Icons.Coin, "$25");
        });
        var faces = world.All<ReadableInPlay>().Single().Node.Get<Group>();
        Assert.Equal(1, faces.Alpha);
        // The player walks at most 12 units while the pad stays behind. The walk stops at the
        // first fault, which the check after it then reports; reaching alpha 0 without one shows
        // that the sign faded in time.
        for (var step = 0; step < 120 && LookCheck.Faults(world) is []; step++)
        {
            player.X += 0.1f;
            world.Tick();
        }
        Assert.Empty(LookCheck.Faults(world));
        Assert.Equal(0, faces.Alpha);
    }

    static void Fine(Stage stage)
    {
        stage.Hud.MoneyCounter().Text = "1234.5";
        stage.Hud.Node.Button("A long caption of a button", null, new(0, -300), new(700, 140));
        stage.Pad(Vector3.Zero, Icons.Coin, "$25");
    }

    static World Open(Action<Stage> build)
    {
        var world = new World(
            new HeadlessHost(),
            _ =>
                built =>
                {
                    var stage = new Stage(built);
                    // Set before the build, so that a build can choose another camera, as the
                    // follow test does.
                    stage.Camera.Watch(Vector3.Zero, new(0, 14, -9));
                    build(stage);
                },
            seed: 1
        );
        world.Open("test");
        world.Tick();
        world.Tick();
        return world;
    }
}
