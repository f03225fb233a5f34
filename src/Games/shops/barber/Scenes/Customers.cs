/*
 * Assembles the template that barberSpawner copies for each customer: a figure with trigger and
 * agent, the customer's rules, and a bubble with the wish and the progress. Capes, wish images,
 * foam and bubble are made beforehand and hidden, so that barberCustomer holds references to them
 * all. Styling and AnyColour then vary the single copies.
 */
namespace Fairground.Games.Shops.Barber;

static class Customers
{
    /// <summary>
    /// Skin fills two of the four entries, so an even pick takes it half the time.
    /// </summary>
    static readonly Colour[] Skins = [Palette.Skin, Palette.Skin, Palette.Tan, Palette.Wood];

    /// <summary>
    /// Bald, because the hair is a separate mesh mounted on the head, which Styling replaces with a
    /// picked hairdo.
    /// </summary>
    static readonly Look Guest = new()
    {
        Shirt = Palette.Cream,
        HairStyle = HairStyle.Bald,
        Shoes = Palette.Pink,
    };

    public static Template Template(Stage stage, barberPlayer player)
    {
        // A ball about the chest is wide where the hairdresser meets it, and narrow where it meets a chair's trigger.
        var node = stage.Person(Guest, size: BarberScene.FigureSize).Turned(180).Tagged("customer");
        node.Trigger(Collider.Sphere(0.95f, Axis.Up)).Kinematic().With(new Agent());
        var customer = node.Add(
            new barberCustomer
            {
                animWalk = Clips.Walk,
                animIdle = Clips.Idle,
                animSit = Clips.Sit,
                hair = node.Mount(Socket.Head).Showing(Hairdos.All[0]),
                whiteCombine = Cape(Palette.White),
                blueCombine = Cape(Palette.Blue),
                greenCombine = Cape(Palette.Green),
                moneyBulk = Bills.Template(stage, player.Earn),
            }
        );
        var bubble = node.Bubble(Icons.Heart, new(0, 2.6f, 0), scale: 1.35f);
        // The heart only leads to the bubble's face: it is hidden, and its parent carries the wish
        // images and the bar.
        var face = bubble.Icon.Node.Hidden().Parent!;
        (customer.black, customer.blackImage, customer.blackParticle) = Wish(Dye.Black);
        (customer.blonde, customer.blondeImage, customer.blondeParticle) = Wish(Dye.Blonde);
        (customer.red, customer.redImage, customer.redParticle) = Wish(Dye.Red);
        customer.imagePanel = bubble.Node.Hidden();
        var progress = face.Bar(null, Palette.Lime, new(0, 180), width: 210);
        // The parent is scaled so that the whole bar shrinks, not just its fill. Styling shows and
        // hides that same parent.
        progress.Node.Parent!.Scaled(0.66f);
        return node.With(new Styling(customer, progress)).With(new AnyColour(Skins, People.SkinSlot)).AsTemplate();

        Node Cape(Colour cloth) => node.Child("body").Place(Hairdos.Cape(cloth)).Hidden();

        (Colour, Node, Node) Wish(Dye dye)
        {
            // Dyes must keep the order of the Dye values from Black on, or image and foam would
            // show another colour than the one wished for.
            var colour = SalonModels.Dyes[dye - Dye.Black];
            var image = face.Icon(Icons.Of(SalonModels.Drop(colour)), 108, new(0, 90)).Node.Hidden();
            return (colour, image, node.Effect(Foam(colour), Axis.Up * 2).Hidden());
        }
    }

    static Emitter Foam(Colour dye)
    {
        var foam = Effects.Dust(0.8f);
        (foam.Colours, foam.Rate, foam.Radius) = ([dye, dye.Lighter(), Palette.White], 30, 0.5f);
        return foam;
    }
}
