namespace Fairground.Games.Combat.Tau;

/// <summary>
/// The level at the top; at the bottom the charge gauge and the big fire button that is held to charge, with one
/// line above them saying what to do; the stick anywhere else moves the crosshair.
/// </summary>
static class TauHud
{
    const float FireSize = 250;
    static readonly Vector2 FireAt = new(300, SafeArea.CardRow + 30);
    static readonly Vector2 GaugeAt = new(-300, SafeArea.CardRow + 30);

    public static void Build(Stage stage, tauGun gun, tauCursor crosshair)
    {
        var hud = stage.Hud;
        gun.levelText = hud.LevelLabel("Level " + stage.World.Store.Int("level", 1));
        crosshair.joystick = hud.Joystick();
        hud.CardBand();

        gun.chargeImageObj = hud.Group("charge gauge", GaugeAt);
        gun.chargeImage = gun.chargeImageObj.Icon(ChargeModels.Empty, 220);
        gun.chargeTextObj = hud.Group("charge caption", GaugeAt + new Vector2(0, -150));
        gun.chargeTextObj.Chip("CHARGE");

        var fire = hud.Node.RoundButton("Fire", ChargeModels.Sight, null, FireAt, FireSize, Palette.Red);
        (fire.Press, fire.Release) = (gun.chargeIt, gun.chargeStop);
        fire.Node.Chip("HOLD", new(0, -150));
        gun.insText = hud.Hint("Aim with the stick, hold FIRE to charge", stays: true).AllBelow<Label>().First();
    }

    public static void Ending(Stage stage, tauGun gun, tauCheck check)
    {
        var hud = stage.Hud;
        gun.failButton = hud.FailPanel(gun.restart, line: "An enemy reached the gun");
        check.winCanvas = hud.WinPanel(gun.next, line: "Every enemy is down");
        check.winPar = stage.WinConfetti();
        (check.chargeImageObj, check.chargeTextObj) = (gun.chargeImageObj, gun.chargeTextObj);
    }
}
