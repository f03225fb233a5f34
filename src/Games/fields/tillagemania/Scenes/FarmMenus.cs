/*
 * Builds two sheets that start hidden, one listing the orders and one for picking a tool and a
 * seed, and stores them and their changeable parts on playerTractor. Clicks go straight to methods
 * of the farm, while the marks on the buttons read the tractor's state back through small
 * functions, so the menu keeps no choice of its own. The tractor must exist before Build, since
 * those functions hold on to it.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>The order panel and the tool menu.</summary>
static class FarmMenus
{
    const float RowHeight = 120;

    public static void Build(Hud hud, playerTractor farm)
    {
        Orders(hud, farm);
        Tools(hud, farm);
    }

    static void Orders(Hud hud, playerTractor farm)
    {
        var world = hud.Node.World;
        var title = world.Say("Orders of level ", "Pedidos do nível ") + world.Store.Int("level", 1).Text();
        // The stored count is forced into 1 to OrderSlots, so a stored 0 still gives one row. The
        // title and height are worked out here once and do not follow later changes to the store.
        var shownRows = Math.Clamp(world.Store.Int("orderCount", 1), 1, playerTractor.OrderSlots);
        var sheet = farm.orderMenu = hud.Sheet(title, farm.close, height: shownRows * RowHeight + 20).Hidden();
        // Rows are made for all slots but centred on the shown ones: with two shown, slot 0 is at
        // y 60, slot 1 at -60, and a further slot would fall at -180. Dividing by 2f keeps the
        // half step.
        Node[] rows =
        [
            .. Enumerable
                .Range(0, playerTractor.OrderSlots)
                .Select(slot => sheet.Spot("order", new(0, ((shownRows - 1) / 2f - slot) * RowHeight))),
        ];
        farm.orderText =
        [
            .. rows.Select(row => row.Text("", 48, new(60, 0), Palette.Ink, new(840, 70), Alignment.Left)),
        ];
        farm.orderCheckBox = [.. rows.Select(row => row.Panel(new(90), Palette.White, new(-440, 0)).Node)];
        // Ticks are children of the boxes, so the boxes must be assigned first; the index equals
        // the slot in text, box and tick arrays alike.
        farm.orderTick = [.. farm.orderCheckBox.Select(box => box.Icon(Icons.Check, 100, new(6, 10)).Node.Hidden())];
    }

    static void Tools(Hud hud, playerTractor farm)
    {
        var (world, tractor) = (hud.Node.World, farm.tractor);
        var sheet = farm.pickMenu = hud.Sheet(world.Say("Tools", "Implementos"), farm.close, height: 430).Hidden();
        ToolCard(Tool.Trailer, "Trailer", "Reboque", FarmIcons.Trailer, farm.pickTrailer);
        ToolCard(Tool.Cultivator, "Cultivator", "Cultivador", FarmIcons.Cultivator, farm.pickCultivator);
        farm.sowerButton = ToolCard(Tool.Sower, "Sower", "Semeadora", FarmIcons.Sower, farm.pickSower);
        farm.balerButton = ToolCard(Tool.Baler, "Baler", "Enfardadeira", FarmIcons.Baler, farm.pickBaler);
        farm.collectorButton = ToolCard(
            Tool.Collector,
            "Collector",
            "Coletor",
            FarmIcons.Collector,
            farm.pickBaleCollector
        );
        SeedButton(Grain.Wheat, "Wheat", "Trigo", FarmIcons.Wheat, farm.pickWheat);
        farm.cornButton = SeedButton(Grain.Corn, "Corn", "Milho", FarmIcons.Corn, farm.pickCorn);
        farm.seedText = sheet.Text("", 44, new(300, -135), Palette.Ink, new(390, 60));

        Button ToolCard(Tool tool, string english, string portuguese, Sprite icon, Action pick)
        {
            // The tool's number sets its column, 200 apart, with number 3 in the middle.
            var card = sheet.Button("", pick, new(((int)tool - 3) * 200, 75), new(190, 230), Palette.Sky);
            var content = card.Node.Named(english).Get<ButtonLook>().Content;
            content.Icon(icon, 160, new(0, 22));
            content.Text(world.Say(english, portuguese), 34, new(0, -78), size: new(168, 42));
            return Marked(card, new(66, 95), () => tractor.Fitted == tool);
        }

        Button SeedButton(int seed, string english, string portuguese, Sprite icon, Action pick) =>
            Marked(
                sheet.Button(
                    world.Say(english, portuguese),
                    pick,
                    new(seed * 295 - 648, -135),
                    new(285, 120),
                    icon: icon
                ),
                new(118, 46),
                () => tractor.sowerCollider.seed == seed
            );
    }

    static Button Marked(Button button, Vector2 corner, Func<bool> isChosen)
    {
        var (tick, padlock) = (
            button.Node.Icon(Icons.Check, 76, corner).Node,
            button.Node.Icon(Icons.Lock, 70, corner).Node
        );
        // The tick and the padlock share a corner, so a chosen button that is not interactable
        // would show both.
        button.Node.Add(new Readout(() => (tick.Active, padlock.Active) = (isChosen(), !button.Interactable)));
        return button;
    }
}
