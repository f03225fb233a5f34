/*
 * Lays out the vault and connects the scraper to its notes and controls. The spots for the notes
 * are listed once and used twice: Banknotes.Stick puts a note on each and builds a stack to match,
 * and Interface offers the refill once that many are collected. The player must exist before both,
 * since Stick fills its moneys and Interface its joystick.
 */
using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Fields.ScrapeMoney;

/// <summary>A bank vault whose floor is papered with notes.</summary>
static class VaultScene
{
    static readonly Colour Marble = Palette.Navy.Mixed(Palette.Blue, 0.3f);
    static readonly Area Vault = Area.Between(-4, 4, -2.8f, 14);
    /// <summary>
    /// Lies inside Vault, 0.5 from its sides, and begins 1.8 ahead of the origin, where the scraper
    /// starts.
    /// </summary>
    static readonly Area Papered = Area.Between(-3.5f, 3.5f, 1.8f, 13);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        Room(stage);
        Treasure(stage);
        var player = Scraper(stage);
        var spots = Papered.Grid(8, 19).ToList();
        Banknotes.Stick(stage, spots, player, VaultModels.Tray);
        stage.Camera.Follow(player.Node, offset: new(0, 13.5f, -13.5f), ahead: new(0, 0, 3.2f)).Along(Axis.Forward);
        Interface(stage, player, spots.Count);
    }

    static scrapemoneyPlayer Scraper(Stage stage)
    {
        // The hull reaches down to where flying notes land, and is too heavy for loose ones to shove.
        var root = stage.Empty("scraper").AsPlayer(Collider.Sphere(0.7f, Axis.Up * 0.71f), mass: 100, drag: 20);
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
        // Sits low at the blade, from 1.2 to 1.6 ahead. While its checker reports a collision,
        // scrapemoneyPlayer drops from 2.5 to 0.5 in speed.
        var front = root.Empty("front", new(0, 0.1f, 1.4f)).Trigger(Collider.Box(new(1.8f, 0.2f, 0.4f)));
        return root.Add(new scrapemoneyPlayer { checker = front.Add<silindirFrontcheck>() });
    }

    /// <summary>The floor and the walls fill the picture, so there is no land.</summary>
    static void Room(Stage stage)
    {
        var floor = Area.Between(-6.3f, 6.3f, Vault.Near - 6, Vault.Far + 2);
        // The collider is 2 thick and centred 1 below the ground, which puts its top at 0, level
        // with the tiles.
        stage
            .Tiles(floor, Marble, Marble.Lighter(0.12f), size: 1.4f)
            .Solid(Collider.Box(new(floor.Width, 2, floor.Depth), Axis.Down));
        stage.Yard(Vault, FenceStyle.None, isTagged: false);
        stage.Place(VaultModels.DoorWall, new(0, 0, floor.Far)).Shadowless();
        foreach (var side in (int[])[-1, 1])
        {
            // Starts half a stretch before the far wall at z = 16, so the first ends flush with
            // it. The centres run 14.5, 11.5 and so on to -0.5, six a side, and the yaw turns each
            // toward the middle.
            for (var z = floor.Far - VaultModels.LockersWidth / 2; z > Vault.Near; z -= VaultModels.LockersWidth)
                stage.Place(VaultModels.Lockers, new(side * 6.3f, 0, z), yaw: side * -90).Shadowless();
            stage.Place(VaultModels.Hoard, new(side * 3.9f, 0, floor.Far - 0.7f));
            stage.Empty("banked", new(side * 2.2f, 0, floor.Far - 0.9f)).Turned(side * 12).Add(new Pile()).Count = 90;
        }
    }

    static void Treasure(Stage stage)
    {
        Mesh[] treasures =
        [
            VaultModels.GoldBars,
            Props.Sack(),
            VaultModels.Chest,
            VaultModels.GoldBars,
            Props.Gem(Palette.Magenta),
        ];
        // An area without width gives a single file on either side, at 4.8, between the vault's
        // edge at 4 and the lockers. The index is shifted by 0 on the left and 2 on the right, so
        // that opposite places hold different entries of the array.
        foreach (var side in (int[])[-1, 1])
        foreach (
            var (index, at) in new Area(0, Vault.Depth, Vault.Centre + Axis.Right * side * 4.8f).Grid(1, 10).Index()
        )
            stage.Place(
                treasures[(index + side + 1) % treasures.Length],
                at,
                yaw: side * stage.Random.Float(-140, -110)
            );
        // A row behind the start, at z = -3.9, with hoards at the even places and chests at the
        // odd ones.
        foreach (var (index, at) in new Area(9, 0, Axis.Forward * (Vault.Near - 1.1f)).Grid(5, 1).Index())
            stage
                .Place(index % 2 == 0 ? VaultModels.Hoard : VaultModels.Chest, at, yaw: 180)
                .Scaled(index % 2 == 0 ? 0.7f : 1.2f);
    }

    static void Interface(Stage stage, scrapemoneyPlayer player, int notes)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        hud.Hint("Push into the notes to scrape them loose");
        hud.MoneyCounter(Icons.Bill).Reads(() => player.money.Text());
        // Each note adds one to money, so this holds only when the whole floor has been collected.
        hud.ReplayButton("Refill", when: () => player.money >= notes, y: -760);
    }
}
