namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A wooden tray of round slots holding faces in pairs; a face dropped on its twin becomes the next face.</summary>
static class MergeScene
{
    const float FaceSize = 200;

    /// <summary>The faces laid out at the start, by their place in the chain.</summary>
    static readonly int[] Laid = [0, 0, 1, 0, 2, 1, 0, 3, 2, 1, 3, 1];

    static IEnumerable<Vector2> Slots =>
        Enumerable.Range(0, 12).Select(i => new Vector2(-375 + i % 4 * 250, 390 - i / 4 * 270));

    public static void Build(Stage stage)
    {
        var board = EmojiStage.Open(stage, Palette.Lilac.Lighter(0.35f), Room);
        var banner = board.Panel(new(520, 110), Palette.Purple, new(0, 590));
        banner.Node.Text("MERGE TRAY", 56, new(0, 4));
        EmojiStage.Controller(stage, board, banner);

        var made = new Template?[Pictures.Chain.Count];
        for (var type = Pictures.Chain.Count - 1; type > 0; type--)
        {
            var face = Face(board, type, default, type + 1 < made.Length ? made[type + 1] : null);
            made[type] = face.Node.With(new PuffOnStart(Palette.Yellow.Lighter(0.4f))).AsTemplate();
        }
        foreach (var (type, at) in Laid.Zip(Slots))
            Face(board, type, at, made[type + 1]);
        EmojiStage.Steps(stage, () => new("Drag a face onto its twin to merge them"));
    }

    static void Room(Node room)
    {
        for (var i = 0; i < 18; i++)
            room.Plate(
                new(70),
                Palette.White.WithAlpha(0.35f),
                new(-480 + i % 6 * 190 + i / 6 % 2 * 95, 800 - i / 6 * 760),
                corner: 35
            );
        var tray = room.Panel(new(1040, 860), Palette.Wood, new(0, 10));
        tray.Node.Plate(new(980, 800), Palette.Tan, corner: 30);
        foreach (var slot in Slots)
        {
            var hole = room.Plate(new(220), Palette.Wood.Darker(0.15f), slot);
            hole.Node.Plate(new(200), Palette.Sand, new(0, 4));
        }
    }

    static emojimergeObj Face(Node board, int type, Vector2 at, Template? next)
    {
        var size = FaceSize * (0.86f + 0.06f * type);
        var picture = board.Sticker(Pictures.Chain[type].Name, Pictures.Chain[type], size, at).Touching(0.6f);
        var group = picture.Holdable();
        picture.Node.Sticker("badge", Pictures.Badges[type], 74, new(size * 0.34f, -size * 0.34f));
        return picture
            .Node.Tagged("good")
            .With(new PopIn())
            .Add(
                new emojimergeObj
                {
                    type = type,
                    objToCreate = next,
                    canvas = board,
                    canvasGroup = group,
                    canCollide = true,
                }
            );
    }
}
