/*
 * Builds pictures of the interface over a patch of grass. KitSheet.Open calls LawnSheet.Build,
 * which sets the camera and the lawn and then hands the stage and its Hud to Dress, the one step
 * that the sheets here must supply. Open then ticks the world for Seconds, and throws if the host
 * has noted a fault. The widgets get sample values and empty or null callbacks, since the sheets
 * show how they look and not what they do. Where a sheet feeds the pointer, it does so at the end
 * of a press that is left down, so the picture catches it held.
 */
namespace Fairground.Playtest;

/// <summary>A sheet of interface over a lawn, seen as a follow camera sees it.</summary>
public abstract class LawnSheet : KitSheet
{
    /// <summary>
    /// Each read calls Model.Of again, so keep one result if the same mesh is wanted twice.
    /// </summary>
    protected static Mesh Sample =>
        Model.Of(m =>
        {
            m.Box(Palette.Cream, 1.6f, 1.2f, 1.4f).At(0, 0.6f, 0);
            m.Gable(Palette.Red, 2, 0.8f, 1.7f).At(0, 1.6f, 0);
            m.Box(Palette.Wood, 0.5f, 0.8f, 0.1f).At(0, 0.4f, 0.7f);
        });

    /// <summary>
    /// Sealed so that a sheet cannot replace the shared camera and lawn by overriding it. Dress
    /// comes last and finds both in place.
    /// </summary>
    protected sealed override void Build(Stage stage)
    {
        stage.Camera.Watch(Vector3.Zero, new(0, 14, -9));
        stage.Place(Model.Of(m => m.Sheet(Palette.Grass, 80, 80))).Shadowless();
        Dress(stage, stage.Hud);
    }

    /// <summary>
    /// Called once by Build. What is added to the hud lies over the view, and what is placed on the
    /// stage stands on the lawn.
    /// </summary>
    protected abstract void Dress(Stage stage, Hud hud);
}

public sealed class IconsSheet : LawnSheet
{
    protected override void Dress(Stage stage, Hud hud)
    {
        Mesh[] models = [Sample, Animals.Cow.Mesh, Animals.Chicken.Mesh, Held.Suitcase];
        // Takes each public property of Icons, so a new icon turns up here by itself. They are
        // read without an instance and cast to Sprite, so a property of another type would stop
        // the sheet with an exception. The icons made from the models follow in the same grid.
        var icons = typeof(Icons)
            .GetProperties()
            .Select(icon => (Sprite)icon.GetValue(null)!)
            .Concat(models.Select(model => Icons.Of(model)));
        foreach (var (index, icon) in icons.Index())
        {
            // Five to a row, with x from -416 to 416; the whole-number division moves down a row
            // after each fifth. Index 7 is column 2 of row 1, at x 2 * 208 - 416 = 0 and y 820 -
            // 260 = 560.
            var cell = hud.Group(icon.Name, new(index % 5 * 208 - 416, 820 - index / 5 * 260));
            cell.Icon(icon, 176);
            cell.Text(icon.Name, 30, new(0, -116));
        }
    }
}

public sealed class WidgetsSheet : LawnSheet
{
    protected override void Dress(Stage stage, Hud hud)
    {
        hud.Joystick();
        hud.MoneyCounter().Text = "1250.5";
        hud.LevelLabel("LEVEL 12");
        hud.Counter(Icons.Person, new(-370, Hud.TopRow)).Text = "3/8";
        hud.Hint("Drag to steer, and bring the bales to the barn");
        var canvas = hud.Node;
        canvas.Bar(Icons.Fuel, Palette.Orange, new(-250, 580)).Fill = 0.7f;
        canvas.Bar(Icons.Capacity, Palette.Sky, new(270, 580)).Fill = 0.08f;
        canvas.Slider(Palette.Pink, new(-250, 460), changed: _ => { }).Value = 0.4f;
        canvas.Toggle("on", null, new(170, 460), isOn: true);
        canvas.Toggle("off", null, new(380, 460));
        canvas.Button("Start", null, new(-250, 300), icon: Icons.Play);
        canvas.Button("Disabled", null, new(250, 300), icon: Icons.Lock).Interactable = false;
        canvas.Button("Hire a worker $150", null, new(-330, 130), new(280, 130), Palette.Purple);
        // The fourth button, Home, is the one made inactive, so both looks stand side by side. The
        // centres run from x -70 to 410 in steps of 160.
        foreach (var (index, icon) in new[] { Icons.Gear, Icons.Restart, Icons.Sound, Icons.Home }.Index())
            canvas.RoundButton(icon.Name, icon, null, new(index * 160 - 70, 130)).Interactable = index < 3;

        var sheet = hud.Sheet("Upgrades", close: () => { });
        var cards = sheet.CardRow(4);
        foreach (var (index, icon) in new[] { Icons.Blade, Icons.Fuel, Icons.Capacity, Icons.Speed }.Index())
        {
            // Cards 0 and 1 cost $12.5 and can be pressed. Card 2 tries the width of a long price
            // and card 3 reads MAX, and neither can be pressed.
            var card = cards.Add(icon.Name, icon, null);
            (card.Price.Text, card.Button.Interactable) = (
                index switch
                {
                    3 => "MAX",
                    2 => "$1234567",
                    _ => "$12.5",
                },
                index < 2
            );
        }
        // Both feeds say the pointer is down and none lifts it, so it is still held when Dress
        // ends, dragged 70 along x and 40 along y from where it went down.
        stage.World.Pointer.Feed(new(0, -160), isDown: true);
        stage.World.Pointer.Feed(new(70, -120), isDown: true);
    }
}

/// <summary>The instruction line saying how to move, grown faint where it would cover the player.</summary>
public sealed class DragCueSheet : LawnSheet
{
    /// <summary>
    /// Twice the default time, so the hint is pictured after it has had longer to change.
    /// </summary>
    protected override float Seconds => 0.8f;

    protected override void Dress(Stage stage, Hud hud)
    {
        // The tractor stands on the camera's side of the origin, which puts it low in the picture,
        // and the tag goes on its root.
        stage.Vehicle(Vehicles.Tractor(Palette.Red), new(0, 0, -5.2f)).Rolling().Root.Tagged("Player");
        hud.Joystick().DragCue();
        hud.Hint("The line grows faint over the tractor");
    }
}

public sealed class SignsSheet : LawnSheet
{
    protected override void Dress(Stage stage, Hud hud)
    {
        stage.Pad(new(-2.8f, 0, 0), Icons.Lock, "$250").Progress.Fill = 0.4f;
        stage.Pad(new(0, 0, 0), Icons.Coin, "SELL", colour: Palette.Orange);
        stage.Pad(new(2.8f, 0, 0), Icons.Trash, colour: Palette.Red).Node.ChoiceArrow(1.4f).Show();
        stage.Place(Sample, new(-3, 0, 2.6f), yaw: 160).Bubble(Icons.Of(Sample), new(0, 2.2f, 0), "3");
        stage.Place(Sample, new(0, 0, 2.6f), yaw: 200).Bubble(Icons.Heart, new(0, 2.2f, 0));
        var sign = stage.Place(Sample, new(2.6f, 0, 2.6f), yaw: 180).Sign(new(0.5f, 2.3f, 0));
        sign.Bar(Icons.Clock, Palette.Lime, width: 240).Fill = 0.6f;
        sign.Counter(Icons.Bill, new(0, 110), width: 240).Text = "4/10";
        stage.WorldLabel("Finish", new(-2, 1, -3));
        stage.TextTemplate("+25", Palette.Yellow).Copy(new(2.5f, 1, -3));
        var held = hud.Node.Button("Held", null, new(0, Hud.TopRow));
        // The place is read back from the button, so the button has to be made first. Nothing
        // lifts the pointer, so the press is still on when Dress ends.
        stage.World.Pointer.Feed(held.Node.Position.AsVector2(), isDown: true);
        hud.StartPrompt(() => { }, y: -440);
        hud.Prompter(() => new("Launch the rocket", Key.A));
        hud.Group("gift", new(-420, Hud.TopRow)).GiftButton("SPEED x2", () => { });
        hud.PointerHand().Show();
        hud.KeyLegend(("a", "Add a cow"), ("s", "Sell"), ("space", "Launch the rocket"));
    }
}

public sealed class NoticesSheet : LawnSheet
{
    protected override void Dress(Stage stage, Hud hud)
    {
        Node[] notices =
        [
            hud.WinPanel(next: () => { }),
            hud.FailPanel(),
            hud.Notice("OUT OF FUEL", "Your bales are sold when you get back to the barn", Icons.Fuel, Palette.Orange),
        ];
        // The win panel keeps its full size at the centre. The other two shrink to 0.6 and stand
        // side by side below it, at x 540 - 810 = -270 and 1080 - 810 = 270.
        foreach (var (index, notice) in notices.Index())
            notice.Scaled(index == 0 ? 1 : 0.6f).At(index == 0 ? Vector3.Zero : new(index * 540 - 810, -680, 0)).Show();
    }
}
