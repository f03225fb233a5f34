using Fairground.Games.Runners.GetBoat;

namespace Fairground.Games.Runners.GetGun;

/// <summary>
/// A harbour channel seen from behind the boat, with a big gun hovering just over its deck and coins
/// in pairs down the water.
/// </summary>
static class HarbourScene
{
    public const float GunHeight = 1.1f;

    const float Width = 8;
    const float Length = 150;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Beach;
        var boat = RiverScene.River(
            stage,
            Width,
            Length,
            Palette.Teal,
            [
                Seaside.Lighthouse,
                Buildings.Shop(Palette.Cream, Palette.Red),
                Seaside.Sailboat(Palette.White),
                Buildings.House(Palette.Sky),
            ]
        );
        var gun = stage.Empty("gun", Axis.Up * GunHeight).With(new getgunFollow { player = boat.Node });
        // Side on and a little tilted, so that its barrel and grip are seen from behind the boat.
        gun.Empty("bob").With(new Bob(Axis.Up * 0.06f, 1.3f)).Place(Guns.SubmachineGun).Turned(0, -90, 0).Scaled(2.6f);
        for (var row = 0; row < 12; row++)
        {
            var x = row % 3 == 1 ? 0 : row % 3 * 1.6f - 1.6f;
            RiverScene.Coin(stage, new(x - 0.6f, 0, 14 + row * 7));
            RiverScene.Coin(stage, new(x + 0.6f, 0, 14 + row * 7));
        }
        stage.Hud.Hint("Steer the boat: the gun goes with it");
    }
}
