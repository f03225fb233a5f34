namespace Fairground.Games.Fields.TractorRun;

/// <summary>A bale on its way from the top of the stack to the animal that is being fed.</summary>
public sealed class baleHay : Behaviour
{
    const float FlightSpeed = 33;
    const float FlightSeconds = 0.29f;

    playerTractorRun player;
    bool canFly;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<playerTractorRun>();
        canFly = true;
        After(FlightSeconds, give);
    }

    protected override void Frame()
    {
        if (canFly && player.curAnimal is { } animal)
            Node.HomeOn(animal.Node, FlightSpeed);
    }

    void give()
    {
        player.hayCount--;
        player.checkHay();
        player.curAnimal?.food += 1;
        Node.Hide();
    }
}
