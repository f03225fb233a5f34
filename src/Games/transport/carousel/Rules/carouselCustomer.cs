namespace Fairground.Games.Transport.Carousel;

/// <summary>Marks a customer of the ride. The queueing is done by the ropeway's customer on the same node.</summary>
public sealed class carouselCustomer : Behaviour;
