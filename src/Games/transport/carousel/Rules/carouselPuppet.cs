namespace Fairground.Games.Transport.Carousel;

/// <summary>A rider who has been let go, in the air between the seat and the landing place.</summary>
public sealed class carouselPuppet : Behaviour
{
    const float FlightSpeed = 2.5f;

    public Node posToFly;
    public Template customerToDrop;
    public Template moneyPar;
    public bool canCollide;

    protected override void Start()
    {
        setcollision();
        posToFly = World.Tagged("wander");
    }

    protected override void Frame() => Node.HomeOn(posToFly, FlightSpeed);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "wander" || !canCollide)
            return;
        customerToDrop.Copy(other.Position);
        moneyPar.Copy(other.Position);
        Node.Remove();
    }

    public void setcollision() => canCollide = true;
}
