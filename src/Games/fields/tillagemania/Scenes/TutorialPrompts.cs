/*
 * Builds the tutorial's cards, all hidden, and hands them to the farm as tutObj. Build reads the
 * table once and picks the language of each text; Card then splits the text at its line break and
 * lays out panel, icon, title, explanation and any pointer. The array keeps the table's order and
 * has no key but the index, so moving a row here changes which card an index shows.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>The tutorial's cards: a picture, a title, what to do, and an arrow at the button if one is needed.</summary>
static class TutorialPrompts
{
    /// <summary>
    /// Height of a card whose row has no button, or whose button has a Y of zero or less.
    /// </summary>
    const float CardY = 620;

    /// <summary>In the order of <see cref="Prompt"/>. Each text is a title and, after a line break, its explanation.</summary>
    static (Sprite Icon, string English, string Portuguese, Vector2? Button)[] Cards =>
        [
            (
                FarmIcons.Harvester,
                "Harvest time!\nDrag to drive through the wheat until the tank is full",
                "Hora da colheita!\nArraste para passar pelo trigo até encher o tanque",
                null
            ),
            (
                FarmIcons.Pipe,
                "The tank is full\nTap PIPE to open the grain pipe",
                "O tanque está cheio\nToque em TUBO para abrir o tubo de descarga",
                FarmHud.PipeSpot
            ),
            (
                FarmIcons.Tractor,
                "Fetch the trailer\nTap SWITCH to drive the tractor",
                "Busque o reboque\nToque em TROCAR para dirigir o trator",
                FarmHud.SwitchSpot
            ),
            (
                FarmIcons.Trailer,
                "Sell the grain\nPull the trailer onto this pad",
                "Venda os grãos\nLeve o reboque até esta plataforma",
                null
            ),
            (
                FarmIcons.Wheat,
                "Your first sale!\nFill all orders to finish the level",
                "Sua primeira venda!\nEntregue os pedidos para passar de nível",
                FarmHud.OrdersSpot
            ),
            (
                FarmIcons.Cultivator,
                "Clear the stubble\nDrive the tractor here and fit the cultivator",
                "Limpe o restolho\nTraga o trator aqui e engate o cultivador",
                null
            ),
            (
                FarmIcons.Sower,
                "Sow again\nFit the sower here, then pull it over the bare soil",
                "Plante de novo\nEngate a semeadora e passe pela terra livre",
                null
            ),
            (
                FarmIcons.Baler,
                "New tool: the baler\nGrow and harvest wheat, then bale the hay it leaves",
                "Nova: a enfardadeira\nPlante e colha trigo, depois enfarde o feno",
                null
            ),
            (
                FarmIcons.Collector,
                "Collect the bales\nFit the bale collector here and load four bales",
                "Recolha os fardos\nEngate o coletor aqui e carregue quatro fardos",
                null
            ),
            (
                FarmIcons.Bale,
                "Sell the bales\nStop on this pad to send them into the barn",
                "Venda os fardos\nPare nesta plataforma para descarregá-los",
                null
            ),
        ];

    /// <summary>
    /// Say runs here, once for each card, so the wording is fixed when the cards are built. Coach
    /// looks through tutObj to see whether a prompt is showing, so the array has to be filled
    /// before Coach runs.
    /// </summary>
    public static void Build(Hud hud, playerTractor farm) =>
        farm.tutObj = [
            .. Cards.Select(card =>
                Card(hud, card.Icon, hud.Node.World.Say(card.English, card.Portuguese), card.Button)
            ),
        ];

    static Node Card(Hud hud, Sprite icon, string text, Vector2? button)
    {
        var prompt = hud.Instruction(hud.Group("prompt")).Hidden();
        // Both halves are read by index below. A text without a line break would throw at
        // lines[1], and anything after a second break would be dropped.
        var lines = text.Split('\n');
        // A button with a positive Y lowers the card by 180, from 620 to 440. A null button makes
        // the comparison false, which leaves the card at 620.
        var card = prompt.Panel(new(1000, 250), Palette.Cream, new(0, button?.Y > 0 ? CardY - 180 : CardY)).Node;
        card.Plate(new(200), Palette.Sky.Lighter(0.4f), new(-370, 6)).Node.Icon(icon, 175);
        card.Text(lines[0], 60, new(110, 68), Palette.Orange, new(720, 70));
        card.Text(lines[1], 44, new(110, -30), Palette.Ink, new(700, 115));
        // Called on the prompt and not on the card, whose height varies, so the spot is the same
        // value that the height was chosen by.
        if (button is { } spot)
            prompt.PointerAt(spot);
        return prompt;
    }
}
