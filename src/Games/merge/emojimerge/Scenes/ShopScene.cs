namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>A boutique: clothes hang on a rail and lie on a shelf, and a cart below waits for them.</summary>
static class ShopScene
{
    const float ClothesSize = 190;

    static readonly Vector2[] Hung = [new(-330, 420), new(0, 420), new(330, 420), new(-200, 130), new(200, 130)];

    public static void Build(Stage stage)
    {
        var board = EmojiStage.Open(stage, Palette.Pink.Lighter(0.55f), Room);
        var sign = board.Panel(new(420, 100), Palette.Magenta, new(0, 605));
        sign.Node.Text("BOUTIQUE", 54, new(0, 4));
        EmojiStage.Controller(stage, board, sign);

        var clothes = Pictures.Clothes.Zip(Hung).Select(cloth => Clothing(board, cloth.First, cloth.Second)).ToList();
        var cart = board.Sticker("shopping car", Pictures.Cart, 440, new(0, -380));
        cart.Node.Add(new FlatCollider(new(300, 170)) { IsTrigger = true });
        foreach (var cloth in clothes)
        {
            cloth.shoppingCar = cart.Node;
            cloth.Node.Add(new PuffWhen(() => !cloth.canBeDragged, Palette.Yellow));
        }
        EmojiStage.Steps(
            stage,
            () =>
                clothes.All(cloth => !cloth.canBeDragged)
                    ? new("The cart is full! Press R again", Key.R)
                    : new("Drag the clothes into the cart")
        );
    }

    static void Room(Node room)
    {
        room.Stripes(-160, Palette.White.WithAlpha(0.45f), width: 60);
        room.Plate(new(900, 18), Palette.Silver, new(0, 505), corner: 9);
        foreach (var at in Hung.Take(3))
            room.Plate(new(8, 40), Palette.Slate, at + new Vector2(0, 95), corner: 4);
        var shelf = room.Panel(new(760, 40), Palette.Wood, new(0, 20));
        shelf.Node.Plate(new(20, 60), Palette.Bark, new(-320, -40), corner: 4);
        shelf.Node.Plate(new(20, 60), Palette.Bark, new(320, -40), corner: 4);
        room.TiledFloor(-160, Palette.Sand, Palette.Sand.Darker(0.06f), tile: 135);
    }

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
