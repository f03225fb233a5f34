using Fairground.Games.Transport.CableCraze;

namespace Fairground.Games.Merge.WindPower;

/// <summary>
/// The cable line whose speed drives the propellers. Only its speed and the tap that boosts it are of use here, but
/// its controller runs whole, so it gets quiet stand-ins for its plots, counters, buttons, riders and camera, kept
/// out of sight. It is not the "Player": the rotors find the farm's controller by that tag.
/// </summary>
static class CableLine
{
    /// <summary>The line's speed before any tap, which turns the propellers at 20 times this in degrees a second.</summary>
    const float Speed = 6;

    /// <summary>A music source that makes no sound: only the cable-car game has music.</summary>
    static readonly Sound Quiet = new("quiet", () => new float[Sound.SampleRate / 10]);

    public static cablecrazePlayer Build(Stage stage)
    {
        var hud = stage.Hud;
        var aside = hud.Group("cable line").Hidden();
        var world = stage.Empty("cable line aside").Hidden();
        var line = stage.Empty("cable line").With(new Speaker(Quiet));
        var player = line.Add(
            new cablecrazePlayer
            {
                canSelect = true,
                canBuyHouse = true,
                speed = Speed,
                customerIncome = [0, 0, 0],
                platformPrice = [0, 0, 0],
                cam = world.Empty("view"),
                moneyText = Label(aside),
                curIncomeText = Label(aside),
                nextlevelButton = Button(aside),
                nextlevelPar = aside.Empty("moving on"),
                soundImage = aside.Empty("sound").Add(new Image()),
                soundOn = Icons.Sound,
                soundOff = Icons.Sound,
                musicOffImage = aside.Empty("music off"),
                speedUpText = aside.Empty("tap hint"),
                camText = aside.Empty("look hint"),
                rewardedTapButton = aside.Empty("tap offer"),
                houseButton = Button(aside),
                vipButton = Button(aside),
                speedButton = Button(aside),
                incomeButton = Button(aside),
                houseLevelText = Label(aside),
                housePriceText = Label(aside),
                vipLevelText = Label(aside),
                vipPriceText = Label(aside),
                speedLevelText = Label(aside),
                speedPriceText = Label(aside),
                incomeLevelText = Label(aside),
                incomePriceText = Label(aside),
                customerLevelText = Label(aside),
                customerPriceText = Label(aside),
                mergeCustomerLevelText = Label(aside),
                mergeCustomerPriceText = Label(aside),
                starPar = stage.EffectTemplate(Effects.Sparkle()),
                smokePar = stage.EffectTemplate(Effects.Smoke()),
            }
        );
        player.h = [stage.Empty("house").AsTemplate()];
        player.housePlaces =
        [
            .. Enumerable
                .Range(1, player.p.Length)
                .Select(row => world.Empty("plot").Add(new cablecrazeHouseplace { row = row, player = player })),
        ];
        for (var i = 0; i < player.spawner.Length; i++)
            player.spawner[i] = world.Empty("riders").Add(new cablecrazeSpawner { row = i + 1, player = player });
        for (var i = 0; i < player.platformButton.Length; i++)
            (player.platformButton[i], player.platformLevelText[i], player.platformPriceText[i]) = (
                Button(aside),
                Label(aside),
                Label(aside)
            );
        for (var i = 0; i < player.platform.Length; i++)
            (player.platform[i], player.platformUnlockButton[i], player.platformUnlockButtonParent[i]) = (
                world.Empty("platform"),
                Button(aside),
                aside.Empty("unlock")
            );
        for (var i = 0; i < player.passive.Length; i++)
            (player.passive[i], player.passiveButtonParent[i]) = (world.Empty("earner"), aside.Empty("earner offer"));
        player.passiveButton = [Button(aside), Button(aside)];

        // The rewarded rider is taken to be waiting already, so none is sent for.
        stage.Empty("rewarded rider").Tagged(cablecrazeCustomer.RewardedTag);

        player.internetMenu = hud.Notice(
            "No internet",
            "The wind needs a connection",
            Icons.Wifi,
            Palette.Red,
            player.checkConnection,
            "Try Again"
        );
        return player;
    }

    static Label Label(Node parent) => parent.Empty("label").Add(new Label());

    static Button Button(Node parent) => parent.Empty("button").Add(new Button());
}
