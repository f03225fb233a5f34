/*
 * Builds the bedrooms and the residents who ask for goods at their doors. MoveIn makes one room
 * per entry in Rooms; Resident places its walls, doors, figure and doorstep trigger, and Request
 * hangs the sign that shows the order. The careResident behaviour holds the state, while Readout
 * callbacks copy that state into the figure's clip and the sign's layout. The rooms take their
 * position from Home.Lounge, so they follow the lounge if it is resized.
 */
namespace Fairground.Games.Shops.Care;

/// <summary>Three bedrooms side by side, whose doors open on the lounge.</summary>
static class Residents
{
    /// <summary>
    /// Three rooms take 9.75 of the 9.8 between the house's side walls.
    /// </summary>
    const float RoomWidth = 3.25f;
    /// <summary>
    /// The doors stand at z = 4 + 0.2, so a depth of 6.4 puts the back wall at 10.6, the far edge
    /// of the house floor.
    /// </summary>
    const float RoomDepth = 6.4f;

    static readonly Look Granny = Look.Elder with
    {
        HasBeard = false,
        HairStyle = HairStyle.Bun,
        Outfit = Outfit.Dress,
    };
    /// <summary>
    /// Listed from left to right. Granny has to stay declared above, because static fields are set
    /// in the order in which they are written.
    /// </summary>
    static readonly (Look Look, Colour Paint)[] Rooms =
    [
        (Granny with { Shirt = Palette.Magenta }, Palette.Coral),
        (Look.Elder, Palette.Teal),
        (Granny with { Shirt = Palette.Gold, Skin = Palette.Tan }, Palette.Purple),
    ];

    /// <summary>
    /// Taking 1 from the index centres the row: the doors fall at x = -3.25, 0 and 3.25. A fourth
    /// room would need another offset.
    /// </summary>
    public static careResident[] MoveIn(Stage stage, Template bill) =>
        [
            .. Rooms.Select(
                (room, index) =>
                    Resident(
                        stage,
                        new((index - 1) * RoomWidth, 0, Home.Lounge.Far + 0.2f),
                        room.Look,
                        room.Paint,
                        bill
                    )
            ),
        ];

    static careResident Resident(Stage stage, Vector3 door, Look look, Colour paint, Template bill)
    {
        var room = stage.Empty("bedroom", door);
        room.Place(BedroomModels.Front(RoomWidth, paint));
        room.Place(BedroomModels.Furnishings(paint), Axis.Forward * (RoomDepth - 0.3f));
        stage.Wall(
            door + new Vector3(-RoomWidth / 2, 0, RoomDepth),
            door + new Vector3(RoomWidth / 2, 0, RoomDepth),
            paint.Lighter(0.62f),
            2.8f
        );
        // Each room builds just its right-hand wall; the left one is the neighbour's, or the
        // house's own for the first room.
        stage.Wall(
            door + new Vector3(RoomWidth / 2, 0, 0.2f),
            door + new Vector3(RoomWidth / 2, 0, RoomDepth),
            Home.Plaster,
            1.3f
        );

        // Both door leaves hang at nearly the same spot, one shut and one swung by -100 degrees,
        // so opening is a matter of swapping which is shown.
        var resident = new careResident
        {
            doorClosed = room.Place(BedroomModels.Door(paint), new(-0.72f, 0, -0.05f)),
            doorOpen = room.Place(BedroomModels.Door(paint), new(-0.72f, 0, 0), yaw: -100).Hidden(),
            bodyParent = room.Person(look, Axis.Back * 0.55f, size: CareScene.FigureSize).Turned(180).Hidden(),
            finishPar = stage.EffectTemplate(Effects.Sparkle(1.2f)),
            moneyPrefab = bill,
        };
        room.Empty("doorstep", Axis.Back * 0.9f)
            .Tagged("resident")
            .Trigger(Collider.Box(new(1.8f, 2, 1.6f), Axis.Up))
            .Add(resident);
        // As wide as the figure, so that the carer stands before the resident and never in them.
        resident.bodyParent.Solid(Collider.Cylinder(0.6f, 2, Axis.Up));
        resident.bodyParent.Add(
            new Readout(() => resident.bodyParent.Playing(resident.IsAsking ? Clips.Wave : Clips.Cheer))
        );
        // Comes after the figure and the behaviour exist, since the sign's readout reads the
        // resident's state.
        Request(room, resident);
        return resident;
    }

    static void Request(Node room, careResident resident)
    {
        const int Hurry = 8;
        var sign = resident.panel = room.Sign(new(0, 3.6f, 0), scale: 1.15f, isOnTop: true).Hidden();
        sign.With(new StandingOrder(resident));
        var card = sign.Panel(new(300, 130), Palette.White);
        var bread = sign.Spot("bread");
        resident.breadImage = bread.Icon(Icons.Of(KitchenModels.Loaf), 88, new(-26, 6)).Node;
        resident.breadText = bread.Text("", 64, new(40, 6), Palette.Ink);
        resident.milkImage = sign.Icon(Icons.Of(KitchenModels.Bottle), 88, new(50, 6)).Node.Hidden();
        resident.milkText = sign.Text("", 64, new(104, 6), Palette.Ink);
        resident.milkText.Node.Hide();
        var clock = resident.timeText = sign.Counter(Icons.Clock, new(10, 104), width: 200);
        clock.Node.Parent!.Scaled(0.8f);
        sign.Add(
            new Readout(() =>
            {
                // The layout follows the milk icon. With milk the card is 300 wide and the bread
                // moves 64 left, its icon going from -26 to -90, to clear the milk at 50; without
                // it the card shrinks to 190 and the bread returns to the middle.
                var showsMilk = resident.milkImage.Active;
                card.Size = card.Size with { X = showsMilk ? 300 : 190 };
                bread.At(showsMilk ? -64 : 0, 0, 0);
                clock.Node.Parent!.Active = resident.IsAsking && clock.Text != "";
                clock.Colour = resident.time <= Hurry ? Palette.Coral : Palette.White;
            })
        );
    }
}
