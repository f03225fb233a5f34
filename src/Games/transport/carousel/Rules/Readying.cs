namespace Fairground.Games.Transport.Carousel;

/// <summary>Lets those who walk through it multiply at the gate beyond.</summary>
sealed class Readying : Behaviour
{
    protected override void TouchBegan(Node other) => other.Find<carouselDroppedCustomer>()?.setMultiply();
}
