/*
 * Builds a dragging game: five pieces of clothing, a cart to drop them in and a shop modelled
 * behind. The clothes are made before the cart, so Build goes over them a second time to give them
 * its node. Their canBeDragged flag carries the progress: it starts true, and the puffs and the
 * prompt take false to mean that a piece is in the cart.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A boutique: clothes hang on a rail and lie on a shelf, and a cart below waits for them.</summary>
static class ShopScene
{
    const float ClothesSize = 190;

    /// <summary>
    /// The first three hang on the rail and the last two lie over the table. Boutique gives hangers
    /// to the first three, so the order matters.
    /// </summary>
    static readonly Vector2[] Hung = [new(-330, 420), new(0, 420), new(330, 420), new(-200, 130), new(200, 130)];

    public static void Build(Stage stage)
    {
        Boutique(stage);
        var board = EmojiStage.Open(stage, _ => { });
        var sign = board.Panel(new(420, 100), Palette.Magenta, new(0, 605));
        sign.Node.Text("BOUTIQUE", 54, new(0, 4));
        EmojiStage.Controller(stage, board, sign);

        // Zip stops at the shorter list, so a sixth piece would get no picture. ToList is needed
        // because the query creates nodes: without it, the loop below and the prompt would build
        // new clothes each time they ran through it.
        var clothes = Pictures.Clothes.Zip(Hung).Select(cloth => Clothing(board, cloth.First, cloth.Second)).ToList();
        var cart = board.Standing("shopping car", Pictures.Cart, 440, new(0, -380), 165);
        // Smaller than the 440 wide picture, so a piece has to come well over the cart before the
        // two touch.
        cart.Node.Add(new FlatCollider(new(300, 170)) { IsTrigger = true });
        foreach (var cloth in clothes)
        {
            cloth.shoppingCar = cart.Node;
            // The loop variable is fresh for each piece, so a puff watches its own cloth.
            cloth.Node.Add(new PuffWhen(() => !cloth.canBeDragged, Palette.Yellow));
        }
        // The test runs over the whole list whenever the prompt is asked for; an empty list would
        // count as a full cart.
        EmojiStage.Steps(
            stage,
            () =>
                clothes.All(cloth => !cloth.canBeDragged)
                    ? new("The cart is full! Press R again", Key.R)
                    : new("Drag the clothes into the cart")
        );
    }

    const float TableTop = 1.0f;

    /// <summary>A boutique: a striped wall with a clothes rail, shelves of boxes, a display table, a till and a mat for the cart.</summary>
    static void Boutique(Stage stage)
    {
        Diorama.Room(
            stage,
            new(0, 5.5f, 6),
            new(0, 0.2f, -2),
            Palette.Pink.Lighter(0.3f),
            (stage, area) => stage.Planks(area, Palette.Tan.Lighter(0.2f))
        );
        Diorama.Stripes(stage, Palette.White, width: 0.3f);
        stage.Hang(Rooms.Rail(stage.Across(new(-450, 300), new(450, 300))), new(0, 505));
        // Hangers sit 90 above the clothes, at 510, which brings them level with the rail at 505.
        foreach (var at in Hung.Take(3))
            stage.Hang(Rooms.Hanger, at + new Vector2(0, 90));
        foreach (var x in (float[])[-2.7f, 2.7f])
            stage.Place(Props.Shelves(Palette.Magenta), new(x, 0, -2.3f));
        // Moved forward by 0.45, half the table's depth, so its back edge falls where canvas y 45
        // is seen, near the lower edge of the clothes at 130 - 95 = 35.
        var table = stage.Under(new(0, 45), TableTop) + new Vector3(0, 0, 0.45f);
        stage.Place(
            Rooms.Worktop(3.6f, 0.9f, TableTop, Palette.Wood, Palette.Pink.Darker(0.15f)),
            table with
            {
                Y = 0,
            }
        );
        stage.Place(Props.Counter(Palette.Magenta), stage.Under(new(420, -60)), -90);
        stage
            .Place(Rooms.Rug(1.5f, Palette.Magenta.Lighter(0.4f), Palette.Magenta), stage.Under(new(0, -470)))
            .Shadowless();
    }

    /// <summary>
    /// The piece has no cart yet when it is returned; Build must set shoppingCar afterwards.
    /// </summary>
    static emojimergeBuyableClothing Clothing(Node board, Sprite sprite, Vector2 at)
    {
        var picture = board.Sticker(sprite.Name, sprite, ClothesSize, at).Touching(0.6f);
        var group = picture.Holdable();
        return picture.Node.Add(
            new emojimergeBuyableClothing
            {
                canBeDragged = true,
                canvas = board,
                canvasGroup = group,
            }
        );
    }
}
