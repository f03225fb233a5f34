namespace Fairground.Games.Transport.Carousel;

public sealed class CarouselGame : Game
{
    public override string Key => "carousel";
    public override string Title => "Carousel";
    public override string Summary =>
        "Give four hundred visitors a turn on the carousel, adding horses and speed as you earn.";
    public override string Controls =>
        "Click the cards to upgrade. C buys a horse and S speed; Space speeds up; M shows the multiplier; F looses the shark; P takes a screenshot.";
    public override IEnumerable<Scene> Scenes => [new("carousel", CarouselScene.Build)];
}
