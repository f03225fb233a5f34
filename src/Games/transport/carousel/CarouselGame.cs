/*
 * Registers the carousel with its texts, its recording keys and its single scene, which
 * CarouselScene.Build puts together.
 */
namespace Fairground.Games.Transport.Carousel;

public sealed class CarouselGame : Game
{
    public override string Key => "carousel";
    public override string Title => "Carousel";
    public override string Summary =>
        "Give four hundred visitors a turn on the carousel, adding horses and speed as you earn.";
    public override string Controls => "Click the cards to upgrade.";
    /// <summary>
    /// These only describe the keys. carouselPlayer.Frame polls them, so a change to a key has to
    /// be made in both places.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("c", "buys a horse"),
            ("s", "raises the speed"),
            ("space", "speeds up"),
            ("m", "shows the multiplier"),
            ("f", "looses the shark"),
            ("p", "takes a screenshot"),
        ];
    public override IEnumerable<Scene> Scenes => [new("carousel", CarouselScene.Build)];
}
