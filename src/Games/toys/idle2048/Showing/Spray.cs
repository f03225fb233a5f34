namespace Fairground.Games.Toys.Idle2048;

/// <summary>Sprays a box that stops at the paint station with the paint it will take, from the nozzle above.</summary>
public sealed class Spray(Vector3 nozzle) : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Find<idle2048box>() is not { } box)
            return;
        var paint = box.type switch
        {
            64 => box.blue,
            32 => box.green,
            16 => box.yellow,
            _ => Palette.White,
        };
        World.Play(Effects.Burst(paint, 0.8f, 24), nozzle);
    }
}

/// <summary>A puff of dust where the stamper comes down on a box.</summary>
public sealed class Thud : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "cube")
            World.Play(Effects.Dust(0.6f), Node.Position);
    }
}
