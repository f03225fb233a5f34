using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Fields.ScrapeMoney;

/// <summary>A bank vault whose floor is papered with notes.</summary>
static class VaultScene
{
    const int NotesToALayer = 4;
    const float LayerHeight = 0.07f;

    static readonly Colour Carpet = Palette.Red.Mixed(Palette.Magenta, 0.3f).Darker(0.35f);
    static readonly Area Vault = Area.Between(-4, 4, -2.8f, 14);
    static readonly Area Papered = Area.Between(-3.5f, 3.5f, 1.8f, 13);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory with { Ground = Carpet.Darker() };
        Dress(stage);
        var player = Scraper(stage);
        var spots = Papered.Grid(8, 19).ToList();
        foreach (var at in spots)
            Note(stage, player, at);
        player.moneys = [.. Enumerable.Range(0, spots.Count + 1).Select(index => Stacked(stage, player.Node, index))];
        stage.Camera.Follow(player.Node, offset: new(0, 15, -13.5f), ahead: new(0, 0, 3.2f));
        stage.Camera.Node.Get<Follower>().Axes = new(0, 0, 1);
        Interface(stage, player, spots.Count);
    }

    static scrapemoneyPlayer Scraper(Stage stage)
    {
        // The hull reaches down to where flying notes land, and is too heavy for loose ones to shove.
        var root = stage.Empty("scraper").Tagged("Player").Solid(Collider.Sphere(0.7f, Axis.Up * 0.71f));
        root.Add(
            new Body
            {
                Mass = 100,
                Drag = 20,
                HasGravity = false,
                Frozen = Frozen.Turning | Frozen.MoveY,
            }
        );
        VaultModels
            .Scraper.BuildOn(root)
            .Rolling()
            .Body.Person(
                Look.Casual with
                {
                    Shirt = Palette.White,
                    Hat = Hats.Cap(Palette.Orange),
                },
                new(0, 0.55f, 0.1f),
                size: 0.7f
            )
            .Playing(Clips.Drive);
        var front = root.Empty("front", new(0, 0.1f, 1.4f)).Trigger(Collider.Box(new(1.8f, 0.2f, 0.4f)));
        return root.Add(new scrapemoneyPlayer { checker = front.Add<silindirFrontcheck>() });
    }

    static void Note(Stage stage, scrapemoneyPlayer player, Vector3 at)
    {
        var note = stage
            .Empty("note", at + Axis.Up * 0.05f)
            .Turned(stage.Random.Float(-28, 28))
            .Tagged("coin")
            .Trigger(Collider.Box(new(0.55f, 0.08f, 0.3f)))
            .Kinematic()
            .Add(new scrapemoneyGroundmoney { player = player });
        note.Node.Place(VaultModels.Note, Axis.Up * stage.Random.Float(0, 0.02f)).Shadowless().Add(new Flutter(note));
    }

    /// <summary>Entry 0 is never shown, so the stack begins with entry 1.</summary>
    static Node Stacked(Stage stage, Node scraper, int index)
    {
        var (layer, place) = Math.DivRem(Math.Max(index - 1, 0), NotesToALayer);
        var at =
            VaultModels.Tray + new Vector3((place % 2 - 0.5f) * 0.7f, layer * LayerHeight, (place / 2 - 0.5f) * 0.4f);
        return scraper
            .Place(VaultModels.Note, at, yaw: stage.Random.Float(-7, 7))
            .Scaled(0.85f, 1.6f, 0.85f)
            .Shadowless()
            .Hidden();
    }

    static void Dress(Stage stage)
    {
        stage.Ground();
        stage.Tiles(Vault.Grown(1.6f), Carpet, Carpet.Darker(), size: 1.4f);
        stage.Yard(Vault, FenceStyle.None, isTagged: false);
        stage.Place(VaultModels.DoorWall, new(0, 0, Vault.Far + 1.2f));
        Mesh[] treasures =
        [
            VaultModels.GoldBars,
            Props.Sack(),
            Props.Gem(Palette.Water),
            VaultModels.GoldBars,
            Props.BillStack(),
        ];
        foreach (var side in (int[])[-1, 1])
        {
            for (var z = Vault.Near; z < Vault.Far + 1; z += VaultModels.LockersWidth)
                stage.Place(VaultModels.Lockers, new(side * 5.9f, 0, z), yaw: side * -90);
            for (var spot = 0; spot < 10; spot++)
                stage.Place(
                    treasures[(spot + side + 1) % treasures.Length],
                    new(side * 4.7f, 0, Vault.Near + 0.5f + spot * 1.85f),
                    yaw: stage.Random.Float(70, 110)
                );
        }
        foreach (var at in Area.Between(-4.5f, 4.5f, Vault.Near - 1.4f, Vault.Near - 0.4f).Grid(6, 1))
            stage.Place(VaultModels.GoldBars, at);
    }

    static void Interface(Stage stage, scrapemoneyPlayer player, int notes)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Push into the notes to scrape them loose");
        var counter = hud.MoneyCounter(Icons.Bill);
        var again = hud.Node.Button("Refill", stage.World.Reload, new(0, -760)).Node.Hidden();
        hud.Node.Add(
            new Readout(() =>
            {
                counter.Text = player.money.Text();
                again.Active = player.money >= notes;
            })
        );
    }
}
