/*
 * Builds a merging game on a grid of twelve slots, with a modelled tray under the flat faces.
 * Build first makes a template for each face that a merge can produce, then lays the starting
 * faces and gives each the template of its successor. Slots is the shared grid: the faces and the
 * modelled hollows both take their places from it, so they stay in line.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A wooden tray of round slots holding faces in pairs; a face dropped on its twin becomes the next face.</summary>
static class MergeScene
{
    const float FaceSize = 200;

    /// <summary>The faces laid out at the start, by their place in the chain.</summary>
    static readonly int[] Laid = [0, 0, 1, 0, 2, 1, 0, 3, 2, 1, 3, 1];

    /// <summary>
    /// Four columns and three rows, filled from the top left. Slot 5 is column 1 of row 1: x = -375
    /// + 250 = -125, y = 390 - 270 = 120.
    /// </summary>
    static IEnumerable<Vector2> Slots =>
        Enumerable.Range(0, 12).Select(i => new Vector2(-375 + i % 4 * 250, 390 - i / 4 * 270));

    public static void Build(Stage stage)
    {
        Playroom(stage);
        var board = EmojiStage.Open(stage, _ => { });
        var banner = board.Panel(new(520, 110), Palette.Purple, new(0, 590));
        banner.Node.Text("MERGE TRAY", 56, new(0, 4));
        EmojiStage.Controller(stage, board, banner);

        // Entry 0 stays null, since no face has the first one as its successor.
        var made = new Template?[Pictures.Chain.Count];
        // Runs from the end of the chain downwards because a template holds the next one, which
        // must exist already. The last face gets null and so has nothing to become.
        for (var type = Pictures.Chain.Count - 1; type > 0; type--)
        {
            var face = Face(board, type, default, type + 1 < made.Length ? made[type + 1] : null);
            // The puff is added to the templates and not to the faces laid below, so it marks a
            // merge and not the start of the scene.
            made[type] = face.Node.With(new PuffOnStart(Palette.Yellow.Lighter(0.4f))).AsTemplate();
        }
        // The highest type in Laid is 3, which reads made[4]. Laying the last face of the chain
        // here would read past the end of the array.
        foreach (var (type, at) in Laid.Zip(Slots))
            Face(board, type, at, made[type + 1]);
        EmojiStage.Steps(stage, () => new("Drag a face onto its twin to merge them"));
    }

    const float TrayTop = 1.0f;

    /// <summary>A playroom seen from above: a dotted wall, a wooden floor, and the tray of slots on a low table.</summary>
    static void Playroom(Stage stage)
    {
        Diorama.Room(
            stage,
            new(0, 8.5f, 6.2f),
            new(0, 0, 0.8f),
            Palette.Lilac.Lighter(0.3f),
            (stage, area) => stage.Planks(area, Palette.Wood.Lighter(0.25f))
        );
        // The middle row is shifted by 150, half the spacing: dot 5 falls at x = -450 + 300 + 150
        // = 0, y = 770.
        for (var i = 0; i < 12; i++)
            stage.Hang(Rooms.WallDot, new(-450 + i % 4 * 300 + i / 4 % 2 * 150, 880 - i / 4 * 110));
        // The canvas heights are the outer rows of slots with a margin of 170: 390 + 170 = 560 and
        // -150 - 170 = -320.
        var (far, near) = (stage.Under(new(0, 560), TrayTop), stage.Under(new(0, -320), TrayTop));
        var width = stage.Across(new(-530, -320), new(530, -320), TrayTop);
        var table = ((far + near) / 2) with { Y = 0 };
        stage.Place(
            Rooms.Worktop(
                width + 0.8f,
                near.Z - far.Z + 0.8f,
                TrayTop - 0.12f,
                Palette.Purple.Lighter(0.2f),
                Palette.Purple.Darker(0.1f)
            ),
            table
        );
        stage.Place(Rooms.Tray(width, near.Z - far.Z), table with { Y = TrayTop - 0.12f });
        // A hollow is scaled to the world distance that 220 canvas units cover at its own slot, so
        // the far row looks as large as the near one.
        foreach (var slot in Slots)
            stage
                .PlaceUnder(
                    Rooms.Slot,
                    slot,
                    TrayTop,
                    stage.Across(slot - new Vector2(110, 0), slot + new Vector2(110, 0), TrayTop)
                )
                .Shadowless();
    }

    /// <summary>
    /// Faces grow along the chain: type 0 is 200 * 0.86 = 172 wide and type 3 is 208. The touching
    /// box and the badge's offset are taken from that size and grow with it.
    /// </summary>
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
