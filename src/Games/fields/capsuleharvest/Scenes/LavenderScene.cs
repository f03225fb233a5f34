/*
 * Builds the lavender level, with the tractors made before the plants and the interface: the
 * sunflowers need the hopper their heads fly to, and the camera, button and arrow need the player.
 * The interface keeps no count of its own. It looks up the tags sponge and coin, the same ones the
 * player's win check uses, so the counters, the guide arrow and the reminder follow the field as
 * crops are cut and bales taken.
 */
namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>Rows of lavender between sunflowers, in a meadow of poppies.</summary>
static class LavenderScene
{
    const int Rows = 10;
    /// <summary>
    /// Ten rows of 28 make 280 plants, which at twenty cuts a bale come to 14 bales with no cuts
    /// left over.
    /// </summary>
    const int PlantsToARow = 28;

    static readonly Area Field = Area.Between(-5.5f, 5.5f, -1.5f, 18);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Orchard with
        {
            Ground = Palette.Lime.Mixed(Palette.Grass, 0.5f),
            Path = Palette.Sand,
            Foliage = Palette.Pine,
            Accent = Palette.Purple,
            Tall = leaves => [Nature.Poplar(leaves), Nature.Tree(Palette.Leaf.Mixed(Palette.Silver, 0.35f))],
            Low = _ => [Nature.Bush(Palette.Purple), Nature.Bush(Palette.Lilac), Nature.Rocks(Palette.Cream)],
        };
        Dress(stage);
        var player = Tractors.Build(stage, at: new(0, 0, -4.5f));
        Plant(stage, player);
        stage.Camera.Follow(player.Node, offset: new(0, 14.5f, -13.5f), ahead: new(0, 0, 2.5f));
        Interface(stage, player);
    }

    static void Dress(Stage stage)
    {
        // The fence goes round a larger area than the one the player is clamped to, which leaves
        // room for the tractor's body beyond its centre.
        var grounds = capsuleharvestPlayer.Grounds.Grown(2);
        var farm = new Area(20, 8, new(0, 0, grounds.Far + 4));
        stage.Ground();
        stage.Yard(grounds, FenceStyle.Stone, isTagged: false);
        stage.Scatter(grounds, band: 8, spacing: 3, farm);
        stage
            .Place(LavenderModels.Ridges(Field, Rows), Field.Centre)
            .Shadowless()
            .Add(new Cover(Field.Width, Field.Depth));
        stage.Path(2, new(0, 0, Field.Near), new(0, 0, grounds.Near + 1));
        Poppies(stage, grounds.Grown(-1));
        stage.Place(Buildings.House(Palette.Cream, Palette.Brick), farm.Centre + Axis.Left * 3, yaw: 180);
        stage.Place(Buildings.Windmill(), farm.Centre + Axis.Right * 4, yaw: 180);
    }

    static void Poppies(Stage stage, Area meadow)
    {
        const float Spacing = 2.1f;
        var (tilled, track) = (Field.Grown(2), meadow with { Width = 3.2f });
        // The test is made on the cell before it is jittered, so the margin of 2 around the field
        // has to absorb the shift, which is set by half the spacing, 1.05.
        foreach (var cell in meadow.Grid(Spacing).Where(cell => !tilled.Contains(cell) && !track.Contains(cell)))
        {
            var at = cell.Jittered(Spacing / 2, stage.Random);
            stage.Place(LavenderModels.Poppies, at, yaw: stage.Random.Float(0, 120)).Shadowless();
        }
    }

    static void Plant(Stage stage, capsuleharvestPlayer player)
    {
        var par = stage.EffectTemplate(Effects.Burst(Palette.Purple.Lighter(), 0.7f, count: 6));
        // The model's origin is its top, so each plant is lifted by its own height to stand on the
        // ground. The thin trigger box sits at that top and sinks with the plant when it is cut.
        foreach (var at in Field.Grid(Rows, PlantsToARow))
            stage
                .Place(LavenderModels.Lavender, at + Axis.Up * LavenderModels.LavenderHeight)
                .Shadowless()
                .Trigger(Collider.Box(new(0.5f, 0.2f, 0.5f)))
                .Add(new ernteObj { par = par });
        // The filter keeps points with x beyond 6.1 on either side or z beyond 18.6. Sunflowers
        // thus line both sides and the far edge, while the near edge stays open towards the
        // tractors, which start at z -4.5.
        var border = Field.Grown(1.6f);
        Sunflowers.Plant(
            stage,
            border.Grid(13, 16).Where(at => MathF.Abs(at.X) > Field.Right + 0.6f || at.Z > Field.Far + 0.6f),
            player.toFlyObj
        );
    }

    static void Interface(Stage stage, capsuleharvestPlayer player)
    {
        var (hud, world) = (stage.Hud, stage.World);
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        hud.Hint("Mow it all, then swap to fetch the bales");
        var crops = hud.Counter(Icons.Of(LavenderModels.Lavender), new(-350, Hud.TopRow));
        var bales = hud.Counter(Icons.Of(LavenderModels.Bale), new(370, Hud.TopRow));
        hud.Node.Button("Swap", player.changeVehicle, new(0, -830), colour: Palette.Teal, icon: Icons.Swap);
        var reminder = hud.Hint("Swap tractors to finish the field", stays: true).Hidden();
        hud.Node.Add(
            new Readout(() =>
            {
                var (standing, lying) = (world.AllTagged("sponge").Count, world.AllTagged("coin").Count);
                (crops.Text, bales.Text) = (standing.Text(), lying.Text());
                // Shows when something is left but nothing for the tractor in use: with the mower
                // out, no crops standing and 3 bales lying, Work is empty and the hint appears.
                reminder.Active = standing + lying > 0 && Work().Count == 0;
            })
        );
        player.Node.GuideArrow(ArrowStyle.Driving, () => Work().Nearest(player.Node.Position));
        player.winPar = hud.WinPanel(line: "The harvest is in").WithConfetti();

        // Goes by the tractor that is shown, so it follows the C key as well as the button.
        IReadOnlyList<Node> Work() => world.AllTagged(player.tractor.Active ? "sponge" : "coin");
    }
}
