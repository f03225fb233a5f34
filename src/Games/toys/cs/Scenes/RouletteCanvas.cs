namespace Fairground.Games.Toys.Cs;

/// <summary>
/// The interface: the run's money and level above, then at the line the containers earned, the strip that spins
/// under its marker, the message of each award, the small pictures of the prizes won and the buttons.
/// </summary>
static class RouletteCanvas
{
    const float StripY = 470;
    const float StripHeight = 250;
    const float ItemWidth = 205;
    const float CardWidth = 178;
    const float StopperWidth = 10;
    const float MarkerWidth = 4;
    const float SlotsY = -395;
    const float ButtonY = -560;

    /// <summary>Where on the strip a prize meets the stopper and is sent round: ten prizes' widths short of where it comes back.</summary>
    const float WrapAt = csSkinMove.WrapTo - 10 * ItemWidth;

    public static void Build(Stage stage, csPlayer player, Showcases stand)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        player.moneyText = hud.Node.Chip("You have $0", new(330, Hud.TopRow));
        player.moneyTextObj = player.moneyText.Node.Parent!;
        player.moneyInfoText = Caption(hud, "Every $2.5 opens a container", new(0, SafeArea.SecondRow));
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.cases = Containers(hud);

        var panel = hud.Node.Panel(new(1060, StripHeight), Palette.Navy.Darker(0.3f), new(0, StripY));
        panel.Node.Named("opening panel").Tagged("panel").Hide();
        // The strip's origin lies left of the middle by the place where a strip comes to rest under the marker,
        // so that the marker stands in the middle and a prize is sent round well off either edge.
        var rest = RestingPlaces().MinBy(place => MathF.Abs(place - Interface.Size.X / 2));
        var origin = hud.Node.Spot("strip", new(-rest, StripY + skinParent.Drop)).Tagged("canvas");
        origin
            .Spot("stopper", new(WrapAt - ItemWidth / 2 - StopperWidth / 2, -skinParent.Drop))
            .Tagged("stopper")
            .Add(new FlatCollider(new(StopperWidth, StripHeight)));

        var marker = hud.Node.Spot("marker", new(0, StripY)).Tagged("skin parent").Hidden();
        var bar = marker.Add(
            new Image
            {
                Size = new(10, StripHeight + 30),
                Colour = Palette.Gold,
                Corner = 5,
                Enabled = false,
            }
        );
        (bar.Border, bar.BorderColour) = (3, Palette.Ink);
        marker.Add(new FlatCollider(new(MarkerWidth, StripHeight)) { IsTrigger = true });

        var roulette = marker.Add(
            new skinParent
            {
                cases = player.cases,
                player = player,
                openingPanel = panel.Node,
                skinShower = stand.Shower,
                canvas = origin,
                particle = stand.Particle,
                little = Slots(hud, marker),
                receiveText = hud.Node.Text("", 56, new(0, StripY - StripHeight / 2 - 70), size: new(1000, 80)),
                valueText = hud.Node.Text("", 76, new(0, StripY), Palette.Gold, new(1000, 110)),
            }
        );
        Prizes(stage, roulette, stand);
        Waiting(panel.Node, origin);
        player.caseInfoText = hud.Node.Text("", 60, new(0, StripY), size: new(1000, 200));
        roulette.caseInfoText = player.caseInfoText;
        player.skinParent = marker;
        // While a container is still to open and no prize is on show, the stand holds a closed one.
        hud.Node.Add(
            new Readout(() =>
                stand.Closed.Active = marker.Active && player.caseCount > 0 && !stand.Prizes.Any(prize => prize.Active)
            )
        );

        roulette.caseButton = hud
            .Node.Button("Open", roulette.openCase, new(0, ButtonY), icon: Icons.Of(CsModels.Container))
            .Node.Hidden();
        roulette.nextButton = hud.Node.Button("Next", player.next, new(0, ButtonY)).Node.Hidden().WithConfetti();
        var plate = hud.Node.Panel(new(760, 150), Palette.Navy.Darker(0.3f), new(0, StripY));
        plate.Node.SiblingIndex = roulette.valueText.Node.SiblingIndex;
        plate.Node.Add(new Readout(() => plate.Enabled = roulette.valueText.Text != ""));
        player.winButton = hud.Node.Button("Next", player.next, new(0, ButtonY)).Node.Hidden();
    }

    /// <summary>
    /// Where the prizes of a strip come to rest, across from its origin. A strip runs the same way every time: it
    /// moves before it slows in each tick, and a prize that passes the stopper comes back in at the right end.
    /// </summary>
    public static float[] RestingPlaces()
    {
        var places = skinParent.Offsets.ToArray();
        for (var speed = csSkinMove.StartSpeed; speed > 0; speed -= csSkinMove.Slowing)
        for (var i = 0; i < places.Length; i++)
            places[i] = places[i] - speed < WrapAt ? csSkinMove.WrapTo : places[i] - speed;
        return places;
    }

    /// <summary>Lettering on a dark pill that goes with it when the lettering is hidden.</summary>
    static Label Caption(Hud hud, string text, Vector2 at)
    {
        var pill = hud.Node.Plate(new(620, 64), Palette.Navy.Darker(0.4f).WithAlpha(0.84f), at, corner: 28);
        var label = pill.Node.Text(text, 36, size: new(580, 50));
        pill.Node.Add(new Readout(() => pill.Enabled = label.Node.Active));
        return label;
    }

    /// <summary>The row of container icons at the top, hidden until the line.</summary>
    static Node[] Containers(Hud hud)
    {
        var icon = Icons.Of(CsModels.Container);
        return
        [
            .. Enumerable
                .Range(0, 4)
                .Select(index => hud.Node.Icon(icon, 130, new((index - 1.5f) * 150, SafeArea.SecondRow)).Node.Hidden()),
        ];
    }

    /// <summary>Four frames for the prizes won, shown with the roulette, each with its hidden picture.</summary>
    static Image[] Slots(Hud hud, Node marker)
    {
        var frames = hud.Group("won", new(0, SlotsY)).Hidden();
        hud.Node.Add(new Readout(() => frames.Active = marker.Active));
        return
        [
            .. Enumerable
                .Range(0, 4)
                .Select(index =>
                {
                    var frame = frames.Panel(new(200, 150), Palette.Navy.WithAlpha(0.7f), new((index - 1.5f) * 225, 0));
                    var picture = frame.Node.Icon(Icons.Of(CsModels.Container), 140);
                    picture.Node.Add<csLittleImage>();
                    picture.Node.Hide();
                    return picture;
                }),
        ];
    }

    /// <summary>The template of each prize on the strip, its showcase on the stand, and its picture.</summary>
    static void Prizes(Stage stage, skinParent roulette, Showcases stand)
    {
        var templates = PrizeLook.All.Select(look => Card(stage, look)).ToArray();
        var pictures = PrizeLook.All.Select(look => look.Picture).ToArray();
        (roulette.goldRifle, roulette.karambit, roulette.mp9, roulette.mac10) = (
            templates[0],
            templates[1],
            templates[2],
            templates[3]
        );
        (roulette.famas, roulette.glock, roulette.galil, roulette.sawed) = (
            templates[4],
            templates[5],
            templates[6],
            templates[7]
        );
        (roulette.showcaseGoldrifle, roulette.showcaseKarambit, roulette.showcaseMp9, roulette.showcaseMac10) = (
            stand.Prizes[0],
            stand.Prizes[1],
            stand.Prizes[2],
            stand.Prizes[3]
        );
        (roulette.showcaseFamas, roulette.showcaseGlock, roulette.showcaseGalil, roulette.showcaseSawed) = (
            stand.Prizes[4],
            stand.Prizes[5],
            stand.Prizes[6],
            stand.Prizes[7]
        );
        (roulette.imageGold, roulette.imageKarambit, roulette.imageMp9, roulette.imageMac10) = (
            pictures[0],
            pictures[1],
            pictures[2],
            pictures[3]
        );
        (roulette.imageFamas, roulette.imageGlock, roulette.imageGalil, roulette.imageSawed) = (
            pictures[4],
            pictures[5],
            pictures[6],
            pictures[7]
        );
    }

    /// <summary>
    /// While the panel waits for a strip, before a container is opened and while its prizes are drawn, a row of the
    /// prizes that a container may hold stands still on it, the rarest in the middle.
    /// </summary>
    static void Waiting(Node panel, Node strip)
    {
        var row = panel.Spot("prizes on show");
        string[] shown = ["glock", "mac10", "gold rifle", "mp9", "galil"];
        foreach (var (index, tag) in shown.Index())
            Face(row, PrizeLook.All.First(look => look.Tag == tag), new((index - 2) * ItemWidth, 0));
        panel.Add(
            new Readout(() =>
                row.Active = !strip.Children.Any(prize => prize.Active && prize.Find<csSkinMove>() != null)
            )
        );
    }

    /// <summary>A prize's card: a pale face with its picture over a band of its rarity's colour.</summary>
    static Image Face(Node parent, PrizeLook look, Vector2 at = default)
    {
        var card = parent.Panel(new(CardWidth, StripHeight - 40), Palette.Cloud, at);
        card.Node.Plate(new(CardWidth - 24, 26), look.Rarity, new(0, -(StripHeight - 40) / 2 + 30), corner: 10);
        card.Node.Icon(look.Picture, 170, new(0, 14));
        return card;
    }

    /// <summary>A prize's card on the strip, which slides with it.</summary>
    static Template Card(Stage stage, PrizeLook look)
    {
        var card = Face(stage.Hud.Node, look);
        card.Node.Named(look.Tag).Tagged(look.Tag);
        card.Node.Add(new FlatCollider(new(ItemWidth, StripHeight - 40)));
        card.Node.Add<csSkinMove>();
        return card.Node.AsTemplate();
    }
}
