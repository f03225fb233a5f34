namespace Fairground.Games.Growing.Capsule;

/// <summary>A bed of capsule stalks, with the sale and upgrade pads on a forecourt before it.</summary>
static class CapsuleScene
{
    const float Spacing = 0.8f;
    const float Forecourt = 7.5f;

    /// <summary>The segments of the old stalks A to D.</summary>
    static readonly int[] OldStalks = [22, 27, 32, 38];

    public static void Build(Stage stage, Garden garden)
    {
        stage.Theme = garden.Theme;
        var bed = Plans.AreaOf(garden.Plan, Spacing, near: 3);
        var yard = Area.Between(bed.Left - 0.8f, bed.Right + 0.8f, bed.Near - Forecourt, bed.Far + 0.8f);
        stage.Ground();
        stage.Yard(yard);
        stage.Scatter(yard, band: 8, spacing: 3.4f);
        stage.Clearing(bed.Grown(0.3f), garden.Bed);
        stage.Tiles(
            Area.Between(yard.Left + 0.4f, yard.Right - 0.4f, yard.Near + 0.3f, bed.Near - 0.7f),
            garden.Bed.Lighter(0.7f),
            garden.Bed.Lighter(0.6f)
        );

        var player = Mower.Build(stage, garden.Colours);
        CapsuleHud.Build(stage, player);
        stage.Camera.Follow(player.Node, offset: new(0, 18, -14), ahead: new(0, 0, 1.5f));
        foreach (var (letter, at) in bed.Plot(garden.Plan))
            Stalk(stage, player, garden, letter, at);
        Stations(stage, player);
    }

    static void Stalk(Stage stage, capsulePlayer player, Garden garden, char letter, Vector3 at)
    {
        var isOld = char.IsLetter(letter);
        var segments = isOld ? OldStalks[letter - 'A'] : stage.Random.Int(2, 6);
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
        column.Get<Collider>().Layer = Mower.StalkLayer;
        stalk.Add(
            new capsuleGrower
            {
                capsule = column,
                player = player,
                totalCapsules = segments,
                growSpeed = stage.Random.Float(0.1f, 0.4f),
            }
        );
    }

    static void Stations(Stage stage, capsulePlayer player)
    {
        var sell = stage.Pad(new(-3.1f, 0, -2.4f), Icons.Bill, "SELL", colour: Palette.Green).Node.Tagged("sell");
        stage.Pad(new(3.1f, 0, -2.4f), Icons.Up, "UPGRADE", colour: Palette.Purple).Node.Tagged("upgrade");
        stage.Place(Buildings.Stall(Palette.Green), new(-6.6f, 0, -2.2f), yaw: 90).Solid();
        stage.Place(PillModels.Flask(Palette.Purple), new(6.2f, 0, -1.6f)).Solid();
        stage.Place(PillModels.Jar(Palette.Coral), new(7.4f, 0, -3.2f), yaw: 180).Scaled(0.7f).Solid();
        player.Node.Guide(() =>
            !player.done && player.totalFilled + player.totalCollected >= player.needed ? sell : null
        );
    }
}
