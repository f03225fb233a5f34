namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>What every emoji scene is made of: the room behind, the board of pictures, the controller and its panels.</summary>
static class EmojiStage
{
    public const float Left = -540;
    public const float Right = 540;

    /// <summary>Lays the room's signs on the canvas, then the board that the pictures lie on, above them.</summary>
    public static Node Open(Stage stage, Action<Node> room)
    {
        room(stage.Hud.Group("room"));
        return stage.Hud.Group("canvas");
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

    /// <summary>A picture with a soft shadow on the floor that far below its middle, drawn beneath it.</summary>
    public static Image Standing(this Node parent, string name, Sprite sprite, float size, Vector2 at, float drop)
    {
        var shade = Shade.Laid(parent, size * 0.85f);
        var picture = parent.Sticker(name, sprite, size, at);
        shade.Follow(picture.Node, drop);
        return picture;
    }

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

    /// <summary>Prompts of a scene, one at a time, with the key that does it if any.</summary>
    public static void Steps(Stage stage, Func<Cue> next, params (string Key, string Does)[] keys)
    {
        stage.Hud.Prompter(next);
        stage.Hud.KeyLegend([.. keys, ("r", "Restart")]);
    }
}
