/*
 * Sets up one level from a Garden: ground, yard and bed first, then the machine, the HUD, the
 * stalks and the pads. Mower.Build runs before the other play pieces because its player is handed
 * to the HUD, the camera, the stalks and the guide arrow. The yard, the paths and the camera's
 * limits are measured from the bed's area, which comes from the plan, so a plan of another size
 * shifts them with it.
 */
namespace Fairground.Games.Growing.Capsule;

/// <summary>A bed of capsule stalks, with the sale and upgrade pads on a forecourt before it.</summary>
static class CapsuleScene
{
    const float Spacing = 1;
    const float Forecourt = 6.2f;

    /// <summary>The segments of the old stalks A to D.</summary>
    static readonly int[] OldStalks = [22, 27, 32, 38];

    public static void Build(Stage stage, Garden garden)
    {
        stage.Theme = garden.Theme;
        var bed = Plans.AreaOf(garden.Plan, Spacing, near: 3);
        var yard = Area.Between(bed.Left - 0.8f, bed.Right + 0.8f, bed.Near - Forecourt, bed.Far + 0.8f);
        // The bed and the forecourt fill the yard, so only the ground beyond it is patterned.
        stage.Ground(new Area(yard.Width, 8, new(0, 0, yard.Far + 4)));
        stage.Yard(yard);
        stage.Scatter(yard, band: 8, spacing: 3.4f);
        stage.Clearing(bed.Grown(0.3f), garden.Bed);
        foreach (var path in garden.Paths(bed))
            stage.Tiles(path, garden.Bed.Lighter(0.55f), garden.Bed.Lighter(0.45f));
        stage.Tiles(
            Area.Between(yard.Left + 0.4f, yard.Right - 0.4f, yard.Near + 0.3f, bed.Near - 0.7f),
            garden.Bed.Lighter(0.7f),
            garden.Bed.Lighter(0.6f)
        );

        var player = Mower.Build(stage, garden.Colours);
        CapsuleHud.Build(stage, player);
        // Measured from the bed, this runs from bed.Near + 0.1 (-6.2 + 6.3) to bed.Far - 6.2 (0.8
        // - 7) and is 4.4 narrower. A bed less than 6.3 deep or 4.4 wide would make its edges
        // cross.
        var followed = Area.Between(yard.Left + 3, yard.Right - 3, yard.Near + 6.3f, yard.Far - 7);
        stage
            .Camera.Follow(player.Node, offset: new(0, 17.5f, -12), ahead: new(0, 0, 0.5f))
            .Within(followed, unless: player.upgradeMenu);
        List<capsuleGrower> stalks =
        [
            .. bed.Plot(garden.Plan).Select(cell => Stalk(stage, player, garden, cell.Letter, cell.At)),
        ];
        stage.Empty("gardener").Add(new Gardener(player, stalks, CapsuleHud.ReplantButton(stage)));
        Stations(stage, player, garden.Court);
    }

    static capsuleGrower Stalk(Stage stage, capsulePlayer player, Garden garden, char letter, Vector3 at)
    {
        var isOld = char.IsLetter(letter);
        // A letter takes its height from OldStalks, A giving 22 and D 38; a letter past D would
        // run off the array.
        var segments = isOld ? OldStalks[letter - 'A'] : stage.Random.Int(6, 10);
        var depth = Math.Max(segments, capsuleGrower.FullGrown) * capsuleGrower.SegmentHeight;
        var stalk = stage.Place(PillModels.Socket(garden.Bed.Darker(0.25f)), at).Named("stalk").Shadowless();
        var column = stalk
            .Place(
                PillModels.Column(isOld ? Palette.Gold : garden.Colours[letter - '1'], depth),
                Axis.Up * segments * capsuleGrower.SegmentHeight
            )
            .Tagged("wc")
            .Trigger()
            .Shadowless();
        // Mower.Build stops this layer from meeting that of the loose capsules, so cut pieces
        // don't catch on standing stalks.
        column.Get<Collider>().Layer = Mower.StalkLayer;
        return stalk.Add(
            new capsuleGrower
            {
                capsule = column,
                player = player,
                totalCapsules = segments,
                growSpeed = stage.Random.Float(0.1f, 0.4f),
            }
        );
    }

    static void Stations(Stage stage, capsulePlayer player, Court court)
    {
        var sell = stage.Pad(court.Sell, Icons.Bill, "SELL", colour: Palette.Green).Node.Tagged("sell");
        stage.Pad(court.Upgrade, Icons.Up, "UPGRADE", colour: Palette.Purple).Node.Tagged("upgrade");
        foreach (var piece in court.Dressing)
            stage.Place(piece.Mesh, piece.At, yaw: piece.Yaw).Scaled(piece.Size).Solid();
        // The arrow leads to the sell pad once filled and collected capsules together reach
        // needed, and has no target before that or after done.
        player.Node.GuideArrow(
            ArrowStyle.Driving,
            () => !player.done && player.totalFilled + player.totalCollected >= player.needed ? sell : null
        );
    }
}
