namespace Fairground.Games.Transport.CableCraze;

/// <summary>Puts a map together. At first the camera looks at the origin, between the village and the first line.</summary>
static class ResortScene
{
    /// <summary>The scale at which a sign's widgets look a little smaller than those of the interface.</summary>
    public const float SignScale = 1.55f;

    const float CameraDistance = 44;

    /// <summary>The music's first four bars, fading out, for the map that starts it every few seconds.</summary>
    static readonly Sound Jingle = new(
        "jingle",
        () =>
        {
            const int Length = Sound.SampleRate * 864 / 100;
            return
            [
                .. Sounds.Music.Samples[..Length].Select((sample, i) => sample * MathF.Min(1, 8 - 8f * i / Length)),
            ];
        }
    );

    public static void Build(Stage stage, Resort resort)
    {
        stage.Theme = resort.Theme with { Lighting = resort.Theme.Lighting with { FogStart = 70, ShadowReach = 75 } };
        var player = Controller(stage, resort);
        ResortHud.Build(stage, player, resort);

        // A dropped house hears of older nodes first, so the plots come before the land that would send it back.
        Village.Build(stage, player, resort);
        resort.Landscape(stage, resort);
        stage.WalkableFloor(Area.Between(-12, 30, -14, 10));

        var fare = FloatingLabel(stage);
        var customers = Customers.Templates(stage, player);
        foreach (var (index, line) in resort.Lines.Index())
            new Platform(stage, player, line, index).Build(customers, fare);
        Stalls.Build(stage, player, resort.Stalls, fare);
    }

    static cablecrazePlayer Controller(Stage stage, Resort resort)
    {
        var dearness = resort.Dearness;
        var music = new Speaker(resort.Scene == Maps.Canyon ? Jingle : Sounds.Music);
        return stage
            .Empty("controller")
            .Tagged("Player")
            .With(music)
            .Add(
                new cablecrazePlayer
                {
                    canSelect = true,
                    canBuyHouse = true,
                    speed = resort.Speed,
                    customerIncome = [12 * dearness, 30 * dearness, 80 * dearness],
                    platformPrice = [30 * dearness, 80 * dearness, 120 * dearness],
                    housePrice = 20 * dearness,
                    vipPrice = 50 * dearness,
                    speedPrice = 30 * dearness,
                    incomePrice = 40 * dearness,
                    customerPrice = 40 * dearness,
                    mergeCustomerPrice = 100 * dearness,
                    starPar = stage.EffectTemplate(Effects.Sparkle(2)),
                    smokePar = stage.EffectTemplate(Effects.Smoke(2.2f)),
                    cam = CameraRig(stage),
                }
            );
    }

    static Node CameraRig(Stage stage)
    {
        var rig = stage.Empty("camera rig", Axis.Right * cablecrazePlayer.LeftmostView);
        stage.Camera.Watch(Vector3.Zero, View.Angle.Apply(Axis.Back) * CameraDistance).Lens.FieldOfView = 35;
        stage.Camera.Node.SetParent(rig);
        return rig;
    }

    static Template FloatingLabel(Stage stage)
    {
        var label = stage.TextTemplate("", Palette.Yellow, height: 0.85f);
        label.Node.Add<clockText>();
        return label;
    }
}
