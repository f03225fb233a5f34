namespace Fairground.Games.Toys.Clock;

/// <summary>
/// A giant dial laid in a park: a little alarm clock stands at each hour, numbered by its hour, and the great hand
/// sweeps over them from nine. The clock at one stands from the start; the others come with the keys.
/// </summary>
public static class ClockScene
{
    const float StartSpeed = 90;
    const float Radius = 2.9f;
    const int Hours = 12;

    /// <summary>Rising labels at most; the oldest go first when the hand sweeps very fast.</summary>
    const int MostLabels = 40;

    static readonly Colour[] Paints =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Lime,
        Palette.Orange,
        Palette.Purple,
        Palette.Teal,
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Orchard;
        stage.Ground(new Area(40, 40, new(0, 0, 4)));
        var park = new Area(9, 9);
        stage.Scatter(park, band: 8, spacing: 2.6f);
        stage.Place(ClockModels.Dial(Radius + 0.9f));
        var centre = stage.Place(ClockModels.Post).Named("centre");

        var player = stage.Empty("dial").Add(new clockPlayer { speed = StartSpeed });
        player.moneyText = stage.Hud.MoneyCounter();
        player.confettiPar = stage.EffectTemplate(Effects.Confetti(0.7f));
        var label = stage.TextTemplate("", Palette.Yellow, height: 0.55f);
        // Tipped forward so that its back, along which it drifts, points up: the gains rise over their clocks.
        label.Node.Turned(90, 0, 0).Add(new clockText { type = 1 });
        label.Node.Add(new Capped(MostLabels));

        for (var hour = 1; hour <= Hours; hour++)
        {
            var at = Turn.Of(0, hour * 30, 0).Apply(Axis.Forward * Radius) + Axis.Up * 0.12f;
            var clock = stage.Place(ClockModels.AlarmClock(Paints[hour % Paints.Length]), at).Named("clock " + hour);
            clock.Trigger(Collider.Sphere(0.4f, Axis.Up * 0.45f));
            var number = clock.WorldLabel("", new(0, 0.1f, -0.6f), 0.4f, Palette.Navy);
            clock.Add(
                new clockNumber
                {
                    count = hour,
                    text = number,
                    textPrefab = label,
                    player = player,
                }
            );
            player.clocks.Add(hour == 1 ? clock : clock.Hidden());
        }

        // It starts at nine, so that the first clock is paid a moment after the scene opens.
        var hand = stage
            .Place(ClockModels.Hand(Radius + 0.6f), Axis.Up * ClockModels.HandHeight, yaw: -90)
            .Named("hand");
        hand.Tagged("trigger").Trigger(Collider.Box(new(0.3f, 1.2f, 1.4f), new(0, -0.3f, Radius))).Kinematic();
        hand.Add(new clockPipe { player = player, center = centre });

        stage.Camera.Watch(new(0, 0.4f, 0.2f), new(0, 13, -10.5f));
        stage.Hud.Hint("Add clocks for the hand to pay");
        stage.Hud.KeyLegend(("Space", "Clock"), ("A", "Raise"), ("S", "Faster"));
    }
}
