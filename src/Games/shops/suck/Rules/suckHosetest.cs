namespace Fairground.Games.Shops.Suck;

/// <summary>Slides a hose about for trying it out. It stores a late level, so it belongs in no level's scene.</summary>
public sealed class suckHosetest : Behaviour
{
    const int LateLevel = 150;

    public float moveSpeed = 8;
    public Joystick joystick;

    protected override void Wake() => Store.SetInt("level", LateLevel);

    protected override void Step() => Node.Position += joystick.Move(moveSpeed);
}
