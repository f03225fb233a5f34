namespace Fairground.Games.Merge.EmojiSort;

/// <summary>
/// A wooden tray on a picnic table's checked cloth, seen from above, with eight emoji laid out on it in a ring of three rows:
/// four plain, two smiling and two grinning, which merge all the way up to two faces in love.
/// </summary>
static class TrayScene
{
    const float Spacing = 300;
    const float EmojiSize = 210;

    /// <summary>Small enough that emoji resting side by side keep apart.</summary>
    const float Reach = 150;

    /// <summary>The levels laid out, row by row from the top, 0 for an empty cell.</summary>
    static readonly int[][] Layout =
    [
        [1, 2, 1],
        [3, 0, 2],
        [1, 3, 1],
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Candy with { Accent = Palette.Pink };
        stage.Ground();
        stage.Tiles(new Area(16, 20), Palette.White, Palette.Pink.Lighter(0.45f), size: 1.1f);
        stage.Place(EmojiModels.Board, new(0, 0, 0));
        stage.Place(Props.Doughnut(Palette.Pink), new(-3.6f, 0, -4.6f)).Scaled(1.4f);
        stage.Place(Props.Gumdrop(Palette.Lilac), new(3.6f, 0, -4.5f)).Scaled(1.3f);
        stage.Place(Props.Gumdrop(Palette.Orange), new(2.7f, 0, -5.1f)).Scaled(1.1f);
        stage.Place(Props.RubberDuck(), new(3.8f, 0, 4.5f), yaw: 200).Scaled(0.9f);
        stage.Place(Props.Gumdrop(Palette.Lime), new(-3.9f, 0, 4.2f)).Scaled(1.5f);
        stage.Camera.Watch(new(0, 0, 0.3f), new(0, 15.5f, -2.6f));

        stage.Empty("screenshots").Add(new ScreenshotKey());
        var canvas = stage.World.NewNode("emoji", stage.World.Canvas);
        var final = stage.EffectTemplate(Effects.Confetti(1.4f));
        final.Node.Name = "final";
        var next = default(Template);
        var emojis = new Template[Faces.Levels];
        for (var level = Faces.Levels; level >= 1; level--)
            next = emojis[level - 1] = Emoji(stage, canvas, level, next, final);
        foreach (var (row, cells) in Layout.Index())
        foreach (var (column, level) in cells.Index())
            if (level > 0)
                emojis[level - 1].Copy(parent: canvas).LocalPosition = new(
                    (column - 1) * Spacing,
                    (1 - row) * Spacing,
                    0
                );

        var hud = stage.Hud;
        hud.Prompter(() => new(canvas.Children.Count == 0 ? "All sorted!" : "Drag an emoji onto its twin"));
        hud.KeyLegend(("a", "Put back"));
        hud.ReplayButton("New tray", when: () => canvas.Children.Count == 0, y: -300, size: new(420, 130));
    }

    static Template Emoji(Stage stage, Node canvas, int level, Template? next, Template final)
    {
        var node = stage.World.NewNode("emoji " + level, stage.World.Canvas).Tagged("good");
        node.Add(
            new Image
            {
                Sprite = Faces.All[level - 1],
                Size = new(EmojiSize),
                IsHittable = true,
            }
        );
        node.Add(new FlatCollider(new(Reach)) { IsTrigger = true });
        var badge = node.Plate(new(64), Palette.Navy, new(72, -72));
        badge.Node.Text(level.Text(), 40, new(0, 2));
        node.Add(
            new emojisortObj
            {
                type = level,
                canCollide = true,
                objToCreate = next,
                finalPar = final,
                canvas = canvas,
                canvasGroup = node.Add(new Group()),
            }
        );
        return node.AsTemplate();
    }
}
