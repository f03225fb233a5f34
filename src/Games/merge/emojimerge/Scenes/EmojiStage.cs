namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>What every emoji scene is made of: the room behind, the board of pictures, the controller and its panels.</summary>
static class EmojiStage
{
    public const float Left = -540;
    public const float Right = 540;

    /// <summary>Lays the room, then the board that the pictures lie on, above it. The room stays behind whatever the board puts first.</summary>
    public static Node Open(Stage stage, Colour sky, Action<Node> room)
    {
        stage.Theme = Theme.Meadow;
        var hud = stage.Hud;
        var backdrop = hud.Group("room");
        backdrop.Plate(Interface.Size, sky, corner: 0);
        room(backdrop);
        return hud.Group("canvas");
    }

    /// <summary>The controller, on a node whose own image is given, with the win effect and the fail and win panel.</summary>
    public static emojimergePlayer Controller(Stage stage, Node board, Image tray)
    {
        var player = tray.Node.Named("player").Add<emojimergePlayer>();
        player.winPar = stage.WinConfetti();
        (player.failWinPanel, player.failWinText) = FailWinPanel(stage);
        return player;
    }

    /// <summary>The hidden panel that the keys show, with a button that begins the scene again.</summary>
    static (Node Panel, Label Text) FailWinPanel(Stage stage)
    {
        var panel = stage.Hud.Dimmer().Node.Named("fail win").Hidden();
        var face = panel.Panel(new(820, 620), Palette.Cream, new(0, 80)).Node.With(new PopIn());
        face.Panel(new(880, 150), Palette.Blue, new(0, 250)).Node.Icon(Pictures.Chain[4], 190, new(0, 20));
        var text = face.Text("", 100, new(0, 40), Palette.Ink, new(720, 260));
        face.Button("Play again", stage.World.Reload, new(0, -190), new(460, 140));
        stage.Hud.Instruction(panel);
        return (panel, text);
    }

    /// <summary>A picture on the canvas.</summary>
    public static Image Sticker(this Node parent, string name, Sprite sprite, float size, Vector2 at) =>
        parent.Spot(name, at).Add(new Image { Sprite = sprite, Size = new(size) });

    /// <summary>Lets the picture touch others that it overlaps, by a box of that share of its size.</summary>
    public static Image Touching(this Image picture, float share = 0.7f)
    {
        picture.Node.Add(new FlatCollider(picture.Size * share) { IsTrigger = true });
        return picture;
    }

    /// <summary>Lets the pointer take hold of the picture, and gives it the group that fades it while it is held.</summary>
    public static Group Holdable(this Image picture)
    {
        picture.IsHittable = true;
        return picture.Node.Add<Group>();
    }

    /// <summary>A small marker that things walk to and touch.</summary>
    public static Node Point(this Node board, string name, Vector2 at) =>
        board.Spot(name, at).With(new FlatCollider(new(12)) { IsTrigger = true });

    /// <summary>A row of tiles across the floor, from a height down to the bottom edge, in two colours.</summary>
    public static void TiledFloor(this Node room, float top, Colour one, Colour other, float tile = 135)
    {
        var rows = (int)MathF.Ceiling((top + Interface.Size.Y / 2) / tile);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < (int)MathF.Ceiling(Interface.Size.X / tile); column++)
            room.Plate(
                new(tile, tile),
                (row + column) % 2 == 0 ? one : other,
                new(Left + tile * (column + 0.5f), top - tile * (row + 0.5f)),
                corner: 0
            );
    }

    /// <summary>Upright stripes over the whole wall, down to a height.</summary>
    public static void Stripes(this Node room, float bottom, Colour colour, float width = 90)
    {
        var height = Interface.Size.Y / 2 - bottom;
        for (var x = Left + width / 2; x < Right; x += width * 2)
            room.Plate(new(width, height), colour, new(x, bottom + height / 2), corner: 0);
    }

    /// <summary>A window onto a blue sky with a cloud.</summary>
    public static void Window(this Node room, Vector2 at, Vector2 size)
    {
        var frame = room.Panel(size, Palette.White, at);
        frame.Node.Plate(size - new Vector2(40), Palette.Sky, corner: 18);
        frame.Node.Icon(Sketched.Cloud, size.X * 0.45f, new(-size.X * 0.12f, size.Y * 0.14f));
        frame.Node.Plate(new(12, size.Y - 40), Palette.White, corner: 0);
        frame.Node.Plate(new(size.X - 40, 12), Palette.White, corner: 0);
    }

    /// <summary>Prompts of a scene, one at a time, with the key that does it if any.</summary>
    public static void Steps(Stage stage, Func<Cue> next, params (string Key, string Does)[] keys)
    {
        stage.Hud.Prompter(next);
        stage.Hud.KeyLegend([.. keys, ("r", "Restart")]);
    }
}
