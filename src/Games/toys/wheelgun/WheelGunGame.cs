/*
 * Describes the wheel-gun toy to the host and offers one scene, which WheelGunScene.Build fills
 * when given a stage.
 */
namespace Fairground.Games.Toys.WheelGun;

public sealed class WheelGunGame : Game
{
    public override string Key => "wheelgun";
    public override string Title => "Gun Wheel Cash";
    public override string Summary =>
        "Wheels of guns spin and fire at a cube of cash, which pops at every hit. Bring out more wheels and fire faster.";
    public override string Controls => "A brings out the second wheel and S the third; each fires faster.";
    /// <summary>
    /// Text only: the screenshot comes from World.ScreenshotOnKey, called by wheelgunPlayer every
    /// frame.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("wheelgun", WheelGunScene.Build)];
}
