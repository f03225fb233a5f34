namespace Fairground.Games.Puzzles.Sorting;

/// <summary>
/// A tall shelf seen from the front, one toy block on each row and a tag beside it that says which block belongs
/// there; more blocks lie about on the floor.
/// </summary>
static class SortingScene
{
    const float BlockZ = -0.1f;
    const float TagZ = -0.5f;

    public static void Build(Stage stage, Shelf shelf)
    {
        // Whatever froze the last game, this one plays.
        stage.World.TimeScale = 1;
        stage.Theme = shelf.Theme;
        stage.Ground();
        // Scenery only behind the shelf: nothing may stand between it and the camera.
        stage.Scatter(
            new Area(9, 5, new(0, 0, 3)),
            band: 10,
            spacing: 3,
            keepClear: new Area(40, 40, new(0, 0, -19.5f))
        );

        var rows = shelf.RowCount;
        var wood = shelf.IsPlain ? Palette.Bark : Palette.Wood;
        stage.Place(SortingModels.Case(rows, shelf.Pitch, wood)).Named("shelf");

        var manager = stage.Empty("manager").Tagged("manager").Add(new sortingManager { trueNeed = rows });
        var controls = stage.Empty("tap controls");
        for (var row = 0; row < rows; row++)
        {
            Tag(stage, shelf, row);
            var item = Item(stage, shelf, row);
            controls
                .Empty("tap " + item.trueRow, item.Node.Position)
                .Trigger(Collider.Box(new(SortingModels.Block), Axis.Up * SortingModels.Block / 2))
                .Add(new TapControl { item = item });
        }
        foreach (var (x, size) in shelf.Clutter)
            stage
                .Place(Cubes.Cube(stage.Random.Pick(Shelf.RowColours), size), new(x, 0, 0), stage.Random.Float(-25, 25))
                .Named("toy block")
                .Add<sortingCube>();

        var height = SortingModels.Height(rows, shelf.Pitch);
        stage.Camera.Watch(new(0, height * 0.5f, 0), new(0, 1.5f + height * 0.25f, -7 - height * 1.25f));

        var hud = stage.Hud;
        manager.buttonsParent = controls;
        manager.levelText = hud.LevelLabel();
        hud.Hint("Tap two blocks to swap them, until each one matches its row's tag");
        manager.winButton = hud.WinPanel(manager.next, line: "Every block is on its row");
        manager.winPar = stage.WinConfetti();
    }

    /// <summary>The tag at the front of a row, left of the block's place.</summary>
    static void Tag(Stage stage, Shelf shelf, int row)
    {
        var colour = shelf.IsPlain ? Palette.Navy : Shelf.RowColours[row];
        var at = new Vector3(SortingModels.TagX * shelf.Toward, SortingModels.RowY(row, shelf.Pitch) + 0.04f, TagZ);
        var tag = stage.Place(SortingModels.Tag(colour, shelf.Toward), at).Named("tag " + row);
        Mark(tag, shelf.MarkOf(row), new(0, 0.39f, -0.07f), 0.5f, Palette.White);
    }

    /// <summary>The block that belongs on a row, standing where the level starts it.</summary>
    static sortingButton Item(Stage stage, Shelf shelf, int row)
    {
        var trueRow = shelf.Start[row];
        var at = new Vector3(SortingModels.BlockX * shelf.Toward, SortingModels.RowY(row, shelf.Pitch), BlockZ);
        var block = stage.Empty("block " + trueRow, at);
        var model = block.Place(SortingModels.Item(shelf.IsPlain ? Palette.Tan : Shelf.RowColours[trueRow]));
        var half = SortingModels.Block / 2;
        Mark(model, shelf.MarkOf(trueRow), new(0, half, -half - 0.03f), 0.62f, Palette.White);
        var outline = block.Place(SortingModels.Frame).Named("outline").Hidden();
        block.Add(new Landing { model = model });
        return block.Add(
            new sortingButton
            {
                row = row,
                trueRow = trueRow,
                outline = outline,
            }
        );
    }

    static void Mark(Node on, string text, Vector3 at, float height, Colour ink)
    {
        if (text.Length > 0)
            on.Empty("mark", at)
                .Add(
                    new Label
                    {
                        Text = text,
                        FontSize = height,
                        Colour = ink,
                    }
                );
    }
}
