namespace Fairground.Games.Bakery.Farm;

/// <summary>
/// One building while it is being put together: its table, its unlock pad and its building site come at once.
/// Offsets count from the middle of the table.
/// </summary>
sealed class Plot
{
    const float TableMargin = 0.55f;
    const float BinPitch = 1.3f;
    const float PadSize = 2.4f;

    readonly Stage stage;
    readonly Recipe recipe;
    readonly Colour colour;
    readonly Vector3 origin;
    readonly Vector3 tableSize;
    Node site;

    public Plot(Stage stage, Recipe recipe, Behaviour unit, Colour colour)
    {
        (this.stage, this.recipe, this.colour) = (stage, recipe, colour);
        var slots = Bounds.Around(recipe.Slots);
        origin = slots.Centre.Flat();
        tableSize = slots.Size + new Vector3(2 * TableMargin, slots.Max.Y, 2 * TableMargin);
        Root = stage.Empty(Makes.Name() + " building").Hidden();
        Place(FarmModels.Table(tableSize, colour), 0, 0).Blocking();

        var good = stage.Empty(Makes.Name()).Trigger(Collider.Sphere(0.3f)).With(unit).With(new Arrival());
        good.Place(Makes.Model()).LocalRotation =
            Quaternion.Inverse(recipe.UnitTurn) * Turn.Yaw(Makes == Good.Cheese ? -90 : 180);
        Unit = good.AsTemplate();
    }

    /// <summary>All that is hidden until the building is paid for. It stands at the world's origin.</summary>
    public Node Root { get; }
    public Node Unlocker { get; private set; }
    public Template Unit { get; }
    public Node[] LoadingBar { get; private set; }

    /// <summary>What lies in each input's bin when it is full.</summary>
    public Dictionary<Good, Node[]> Pieces { get; } = [];
    public Good Makes => recipe.Makes;
    public float HalfTable => tableSize.X / 2;

    public Vector3 At(float x, float z, float y = 0) => origin + new Vector3(x, y, z);

    public Node Place(Mesh mesh, float x, float z, float yaw = 0) => Root.Place(mesh, At(x, z), yaw);

    public Pad Pad(string tag, float x, float z, Sprite icon, string caption, Colour paint)
    {
        var pad = stage.Pad(At(x, z), icon, caption, PadSize, paint);
        pad.Node.Tagged(tag).Under(Root);
        return pad;
    }

    /// <summary>The pad where the inputs are handed over. It pictures each of them.</summary>
    public void DeliveryPad(string tag, float x, float z, string caption)
    {
        var stocks = recipe.Inputs;
        var first = Pad(tag, x, z, stocks[0].Good.Icon(), caption, colour).Icon;
        if (stocks.Length == 1)
            return;
        first.Enabled = false;
        var pitch = 240f / stocks.Length;
        foreach (var (i, stock) in stocks.Index())
            first.Node.Icon(stock.Good.Icon(), pitch + 18, new((i - (stocks.Length - 1) / 2f) * pitch, 0));
    }

    /// <summary>A bin for each input, side by side, with the ten pieces that show its stock.</summary>
    public void Bins(float x, float z)
    {
        foreach (var (i, stock) in recipe.Inputs.Index())
        {
            var bin = Place(FarmModels.Bin, x + (i - (recipe.Inputs.Length - 1) / 2f) * BinPitch, z).Blocking();
            var spots = new Area(1, 2.4f, Axis.Up * FarmModels.BinFloor).Grid(2, Stock.Room / 2);
            Pieces[stock.Good] =
            [
                .. spots.Select(spot =>
                    bin.Place(stock.Good.Model(), spot, 180).Scaled(0.5f, 0.66f, 0.62f).Shadowless().Hidden()
                ),
            ];
        }
    }

    /// <summary>What goes in and what comes out, over the bar that shows how far the next unit is.</summary>
    public void RecipeSign(float x, float z, float height)
    {
        const float Pitch = 88;
        Sprite[] pictures = [.. recipe.Inputs.Select(stock => stock.Good.Icon()), Icons.Arrow, Makes.Icon()];
        var (sign, width) = (Root.Sign(At(x, z, height)), pictures.Length * Pitch);
        sign.Panel(new(width + 44, 184), Palette.Cream);
        foreach (var (i, picture) in pictures.Index())
            sign.Icon(picture, picture == Icons.Arrow ? 60 : 98, new((i + 0.5f) * Pitch - width / 2, 30));
        var track = sign.Plate(new(width, 34), Palette.Ink, new(0, -46)).Node;
        LoadingBar = [.. Enumerable.Range(1, Production.Stages).Select(Stage)];

        Node Stage(int number)
        {
            var fill = track.Plate(new(width - 10, 24), Palette.Lime);
            fill.Fill = (float)number / Production.Stages;
            return fill.Node.Hidden();
        }
    }

    /// <summary>Bare ground and a pad to pay on. Both give way to the building.</summary>
    public void Site(Area ground, float padX, float padZ)
    {
        var (index, offer) = bakeryUnlock.Rows.Index().Single(row => row.Item.Recipe == recipe);
        var site = this.site = stage.Empty("building site");
        var bare = stage.Clearing(ground, Palette.Tan.Mixed(Palette.Sand, 0.6f)).Under(site);
        var middle = Vector3.Lerp(ground.Centre, At(padX, padZ), 0.4f);
        site.Place(SceneryModels.Unbuilt, middle + Axis.Forward * 2.6f, 12).Scaled(1.15f);
        var notice = site.Sign(middle + Axis.Up * 1.2f + Axis.Forward * 0.2f, 1.1f);
        notice.Panel(new(310, 140), Palette.Cream);
        notice.Icon(Makes.Icon(), 104, new(-84, 6));
        notice.Text($"LEVEL {offer.FromLevel}", 40, new(54, 6), Palette.Ink);

        var pad = stage.Pad(At(padX, padZ), Icons.Lock, "$" + offer.Price, 2.7f);
        var unlock = pad
            .Node.Tagged("unlocker")
            .Add(
                new bakeryUnlock
                {
                    row = index + 1,
                    needed = offer.Price,
                    priceText = pad.Price,
                }
            );
        Unlocker = pad.Node.With(new PaidShare(unlock, offer.Price, pad.Progress, bare));
        Root.Add(new Replaces(site));
    }

    /// <summary>Moves all of it, building, site and pad, so far from its place in the first yard.</summary>
    public void Move(Vector3 by)
    {
        foreach (var node in new[] { Root, site, Unlocker })
            node.Position += by;
    }
}
