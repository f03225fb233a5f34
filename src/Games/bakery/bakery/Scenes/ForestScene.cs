/*
 * Builds the forest: a walkable glade with a camp at the near end, where the farmer starts, and 24
 * trees beyond it. Build places the farmer and fills in his blades and log stack, then lays the
 * ground, the brook and the timber. Camp runs before Hud because it returns the pad that leads
 * home, which Hud needs as the guide's target. From then on the screen is driven by readouts that
 * look at the player's own counts.
 */
using Fairground.Games.Growing.Tree;

namespace Fairground.Games.Bakery.Farm;

/// <summary>A logging camp with the way home, and beyond it a stand of timber beside a brook.</summary>
static class ForestScene
{
    static readonly Area Glade = Area.Between(-7.6f, 7.6f, -7, 28);
    /// <summary>
    /// Lies inside the Glade and starts at z 2.5, beyond the camp's clearing, which ends at 1.8, so
    /// the trees stay out of the camp.
    /// </summary>
    static readonly Area Stand = Area.Between(-7.2f, 7.2f, 2.5f, 27.5f);
    /// <summary>
    /// Its left edge at 8.3 is past the Glade's right edge at 7.6, which puts the water outside the
    /// walkable floor.
    /// </summary>
    static readonly Area Brook = Area.Between(8.3f, 11.7f, -24, 50);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Forest;
        var farmer = Farmer.Place(stage, Vector3.Zero);
        var player = farmer.Add<bakeryForestPlayer>();
        player.blade = Farmer.Blades(farmer, () => new bakeryForestBlade { target = farmer });
        player.log = Farmer.Stack(farmer, Good.Log, 10);

        stage.Ground();
        stage.Yard(Glade);
        stage.WalkableFloor(Glade);
        stage.Scatter(Glade.Grown(1), keepClear: Brook.Grown(1));
        stage.Pond(Brook);
        stage.Empty("brook", Brook.Centre).Tagged("water").Trigger(Collider.Box(new(Brook.Width, 4, Brook.Depth)));
        Timber(stage);
        Hud(stage.Hud, player, Camp(stage));
    }

    static void Timber(Stage stage)
    {
        // One chip is fully dressed with its collider, spin, bob and burst before it becomes a
        // template, and all the trees share that template.
        var chip = stage.Empty("chip").Trigger(Collider.Sphere(0.15f)).Kinematic().With(new treeParticle());
        chip.Place(Nature.WoodChip()).With(new Spin(new(260, 170, 90))).With(new Bob(new(0.2f, 0.5f, -0.2f), 1.7f));
        chip.Effect(Effects.Burst(Palette.Tan, 0.6f));
        var template = chip.AsTemplate();

        Colour[] needles = [Palette.Lime, Palette.Green, Palette.Gold];
        foreach (var cell in Stand.Grid(4, 6))
        {
            // The shift is under 0.7 in any direction, which breaks up the rows. Stump and tree
            // use the same spot, but the stump is a node of its own and does not depend on the
            // tree.
            var spot = cell + stage.Random.InUnitSphere().Flat() * 0.7f;
            stage.Place(Nature.Stump(), spot).Scaled(0.7f);
            var tree = stage.Place(ForestModels.Timber(stage.Random.Pick(needles)), spot, stage.Random.Float(0, 360));
            tree.Scaled(treeTree.FullScale).Tagged("tree").Trigger(Collider.Cylinder(0.8f, 6, Axis.Up * 3));
            // The solid trunk is a child of the tree, so it goes where the tree goes. Its radius
            // of 0.7 is less than the trigger's 0.8, so a farmer stopped by the trunk is still
            // within the trigger.
            tree.Empty("trunk").Blocking(0.7f, 6);
            tree.Add(new treeTree { particle = template });
            stage
                .Place(
                    stage.Random.Pick([Nature.Mushroom(), Nature.Tuft(Palette.Lime), Nature.Flowers()]),
                    cell + new Vector3(1.7f, 0, 1.8f)
                )
                .Shadowless();
        }
    }

    /// <summary>Gives the pad that leads home.</summary>
    static Node Camp(Stage stage)
    {
        stage.Clearing(Area.Between(-6.5f, 6.5f, -6.2f, 1.8f));
        stage.Path(1.7f, new(0, 0, 1), new(0.4f, 0, 9), new(-0.4f, 0, 17), new(0.2f, 0, 26));
        stage.Place(Buildings.Shed(Palette.Wood, Palette.Brick), new(-4.4f, 0, -0.6f), 160).Scaled(0.9f).Blocking();
        stage.Place(ForestModels.LogPile, new(4.2f, 0, 0.2f), 20).Scaled(1.3f).Blocking();
        stage
            .Place(ForestModels.Campfire, new(3.8f, 0, -3.2f))
            .Blocking(0.7f)
            .Effect(Effects.Fire(0.7f), Axis.Up * 0.3f);
        stage.Place(Nature.Log(), new(-3.8f, 0, -4), 50).Blocking();
        return stage.Pad(new(0, 0, -4.2f), Icons.Home, "FARM", 2.8f, Palette.Orange).Node.Tagged("forest");
    }

    static void Hud(Hud hud, bakeryForestPlayer player, Node exit)
    {
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        hud.Hint("Stand beside a marked tree to saw logs");
        var logs = hud.Counter(Good.Log.Icon(), new(370, Kit.Hud.TopRow));
        // The cast to float keeps the fraction in the division, so that the bar can show a part of
        // a log.
        hud.Node.Bar(Icons.Blade, Palette.Gold, new(-230, Kit.Hud.TopRow), 500)
            .Reads(() => (float)player.collected / bakeryForestPlayer.PointsPerLog);
        var full = hud.Hint("Full! Take the logs back to the farm", stays: true).Hidden();
        var guide = Farmer.Guide(player.Node);
        // The readout hangs on the counter, which stays shown, and not on the hint that it hides
        // itself. Hint and guide both follow HasRoom: with room left there is no hint and no
        // target, and without it both point the farmer to the exit.
        logs.Node.Add(
            new Readout(() =>
            {
                logs.Text = $"{player.logCount}/{player.capacity}";
                full.Active = !player.HasRoom;
                guide.Target = player.HasRoom ? null : exit;
            })
        );
    }
}
