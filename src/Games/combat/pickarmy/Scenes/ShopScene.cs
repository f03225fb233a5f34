/*
 * Lays out the card shop and wires it to one pickarmyMerger. Build creates the merger before the
 * cards, because Card hands it to each card it makes, and then stores the cards to be bought and
 * merged in the merger's fields. ShopHud comes last and gives the merger its two buttons; NextStep
 * reads the state of the Next button to choose the hint.
 */
namespace Fairground.Games.Combat.PickArmy;

/// <summary>
/// The card shop: a low table with the cards already owned along the back, room on the left for a twin that a
/// bought card merges with, room on the right where bought cards appear, and a tray that sends cards back.
/// </summary>
static class ShopScene
{
    const float CardHeight = pickarmyMerger.DropHeight;
    const float TopScale = 0.66f;

    /// <summary>
    /// IsRed must agree with a leading minus in Face: Build calls setRed from the flag, while Card
    /// picks the mesh from the text.
    /// </summary>
    static readonly (string Face, bool IsRed)[] Owned = [("+5", false), ("+8", false), ("-3", true), ("X2", false)];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Orchard;
        stage.Ground(new Area(30, 40, new(0, 0, 4)));
        stage.Scatter(new Area(12, 12), band: 8, spacing: 3, keepClear: [new Area(10, 10)]);
        Dress(stage);
        stage.Place(CardModels.Table).Scaled(0.9f, TopScale, 0.9f);
        var merger = stage
            .Empty("shop")
            .Add(
                new pickarmyMerger
                {
                    needToPurchase = 1,
                    needToMerge = 0,
                    smoke = stage.EffectTemplate(Effects.Sparkle(0.7f)),
                }
            );
        // Twins share a face, a type and a z: type 1 lies at z -1.1 and type 2 at z 0.5, with the
        // inventory card at x -1.3 and the one to buy at x 1.3. Keep the pairs matched when
        // changing either side.
        merger.cardInventory = Card(stage, merger, "+10", new(-1.3f, CardHeight, -1.1f), type: 1, index: 0, row: 0);
        merger.cardInventory2 = Card(stage, merger, "+10", new(-1.3f, CardHeight, 0.5f), type: 2, index: 0, row: 0);
        merger.cardToPurchase = Card(stage, merger, "+10", new(1.3f, CardHeight, -1.1f), type: 1, index: 1, row: 1);
        merger.cardToPurchase2 = Card(stage, merger, "+10", new(1.3f, CardHeight, 0.5f), type: 2, index: 2, row: 1);
        // The two merged cards are given no place here; they sit at the origin and are hidden just
        // below.
        merger.cardNew = Card(stage, merger, "+15", default, type: 3, index: 3, row: 1);
        merger.cardNew2 = Card(stage, merger, "+15", default, type: 4, index: 4, row: 1);
        foreach (
            var card in (pickarmyMergecard[])
                [merger.cardInventory, merger.cardInventory2, merger.cardNew, merger.cardNew2]
        )
            card.Node.Hide();
        foreach (var card in (pickarmyMergecard[])[merger.cardToPurchase, merger.cardToPurchase2])
            (card.isMovable, card.Node.Active) = (true, false);
        for (var i = 0; i < Owned.Length; i++)
        {
            // Four cards at steps of 1.1 from -1.65 end at 1.65, centred on x 0; a fifth would
            // land at 2.75 and call for a new start. Types 10 to 13 stay clear of 1 to 4 above,
            // but indexes 1 to 4 repeat those of row 1.
            var card = Card(stage, merger, Owned[i].Face, new(-1.65f + i * 1.1f, CardHeight, 2.1f), 10 + i, 1 + i, 2);
            if (Owned[i].IsRed)
                card.setRed();
        }
        var tray = stage.Place(CardModels.Tray, new(0, 0, 3.6f), yaw: 90).Tagged("trigger");
        tray.Trigger(Collider.Box(new(1.2f, 1.4f, 1.5f), Axis.Up * 0.7f));

        stage.Camera.Watch(new(0, 0, 0.4f), new(0, 10.5f, -6.2f));
        ShopHud(stage, merger);
    }

    /// <summary>
    /// A market pitch: a deck of boards under the table, stalls and bunting behind it, and goods stacked about.
    /// </summary>
    static void Dress(Stage stage)
    {
        stage.Planks(new Area(12, 10, new(0, 0, 0.6f)), Palette.Tan);
        // The felt shows where the cards go: owned ones on the left, bought ones on the right, merged leftward.
        const float Felt = CardHeight - 0.022f;
        stage.Place(CardModels.FeltMarks(3.3f), new(0, Felt, 0)).Shadowless();
        // These x and z values repeat those of the four cards in Build; if a card moves there, its
        // slot must follow.
        foreach (
            var at in (Vector3[])
                [new(-1.3f, Felt, -1.1f), new(-1.3f, Felt, 0.5f), new(1.3f, Felt, -1.1f), new(1.3f, Felt, 0.5f)]
        )
            stage.Place(CardModels.Slot, at).Shadowless();
        stage.Place(Buildings.Stall(Palette.Purple), new(-3.4f, 0, 6.2f), 180);
        stage.Place(Buildings.Stall(Palette.Blue), new(3.4f, 0, 6.2f), 180);
        stage.Place(Props.Bunting(10), new(-5, 0, 5));
        stage.Place(Props.Barrel(), new(-3.9f, 0, -3.4f));
        stage.Place(Props.Crate(), new(-4.4f, 0, -2.2f), 20);
        stage.Place(Props.Crate(), new(3.9f, 0, -3.3f), -15);
        stage.Place(Props.Crate(), new(3.9f, 0.9f, -3.3f), 10).Scaled(0.8f);
        stage.Place(Props.Sack(), new(4.8f, 0, -0.9f));
        stage.Place(Props.LampPost(), new(-4.8f, 0, 3.4f));
        stage.Place(Props.LampPost(), new(4.8f, 0, 3.4f));
        stage.Place(Nature.Flowers(Palette.Pink), new(-4.5f, 0, 1.2f));
        stage.Place(Nature.Flowers(Palette.Yellow), new(4.6f, 0, 1.5f));
    }

    static pickarmyMergecard Card(
        Stage stage,
        pickarmyMerger merger,
        string face,
        Vector3 at,
        int type,
        int index,
        int row
    )
    {
        // Only a leading minus makes a red card: "-3" is red, "+10" and "X2" are not.
        var isRed = face.StartsWith('-');
        var node = stage.Place(CardModels.Card(isRed), at).Named("card").Tagged("wc");
        node.Trigger(Collider.Box(new(CardModels.CardWidth, 0.3f, CardModels.CardDepth))).Kinematic();
        // Faces of up to four characters get the large text: "+10" is 0.38 high, while "+1000"
        // would drop to 0.22.
        var text = node.WorldLabel(face, new(0, 0.12f, -0.05f), height: face.Length > 4 ? 0.22f : 0.38f);
        (text.Colour, text.Outline) = (Palette.Green.Darker(0.2f), Palette.White);
        return node.Add(
            new pickarmyMergecard
            {
                type = type,
                index = index,
                row = row,
                merger = merger,
                text = text,
            }
        );
    }

    static void ShopHud(Stage stage, pickarmyMerger merger)
    {
        var hud = stage.Hud;
        // A missing level counts as 1, and a stored 0 or less is shown as 1 too.
        hud.LevelLabel("LEVEL " + Math.Max(1, stage.World.Store.Int("level", 1)).Text());
        hud.Node.Panel(new(620, 110), Palette.Purple, new(0, SafeArea.SecondRow))
            .Node.Text("CARD SHOP", 60, new(0, 4), size: new(580, 90));
        merger.purchaseButton = hud.Node.Button("Buy", merger.purchaseCard, new(-230, -560), new(380, 140));
        merger.nextButton = hud.Node.Button("Next", merger.next, new(230, -560), new(380, 140), Palette.Blue);
        merger.nextButton.Interactable = false;
        hud.Prompter(() => new(NextStep(merger)));
    }

    /// <summary>
    /// The order decides: an enabled Next button wins over the other hints, and the merge hint
    /// needs both canMerge and a positive needToMerge. With Next disabled and needToMerge at 0, as
    /// built, the answer is "Buy a card".
    /// </summary>
    static string NextStep(pickarmyMerger merger)
    {
        if (merger.nextButton.Interactable)
            return "On to the next battle!";
        if (merger.canMerge && merger.needToMerge > 0)
            return "Drag the new card onto its twin";
        return "Buy a card";
    }
}
