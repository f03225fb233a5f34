namespace Fairground.Games.Shops.Poligon;

/// <summary>While a gun is shown it flashes, and sends shots down the lane that score on the target.</summary>
sealed class Shots(float period, Vector3 target) : Behaviour
{
    protected override void Shown() => Every(period, period, Fire);

    protected override void Hidden() => Cancel(Fire);

    void Fire()
    {
        var muzzle = Node.ToWorld(new(0, 0.17f, 0.8f));
        var hit = target + World.Cosmetic.InUnitSphere() * 0.5f;
        World.MuzzleFlash(muzzle, 0.6f);
        World.Blast(hit, Palette.Straw, 0.5f);
        World.Gain(World.Cosmetic.Int(7, 11).Text(), hit + World.Cosmetic.OnUnitSphere(), Palette.Yellow);

        var tracer = World.NewNode("tracer").At(muzzle).Showing(GearModels.Tracer).Shadowless();
        tracer.Glowing();
        tracer.LookAt(hit);
        tracer.With(new Drift(Axis.Forward * Vector3.Distance(muzzle, hit) / period)).RemoveAfter(period);
    }
}
