using Fairground.Games.Growing.MoneyHarvest;

namespace Fairground.Playtest.Pilots;

public sealed class MoneyHarvestPilot : Pilot
{
    public override IEnumerable<Flight> Flights => [new("money harvest", "sees the field settle unevenly", Settles)];

    static void Settles(Play play)
    {
        // Every plant is set on the field's soil, at height 0.
        play.Picture("opening").Wait(0.2f);

        var plants = play.All<moneyharvestPlant>();
        var diamonds = play.All<moneyharvestDiamond>();
        play.Expect(plants.Count > 0 && diamonds.Count > 0);
        play.Expect(plants.Concat<Behaviour>(diamonds).All(prop => prop.Node.Tag == "good"));
        float[] depths = [0, 0.25f, 0.5f, 0.75f, 1];
        play.Expect(plants.All(plant => depths.Contains(-plant.Node.Y) && plant.decreaseCount == 0));
        play.Expect(plants.Select(plant => -plant.Node.Y).Distinct().Count() > 1);
        play.Expect(diamonds.All(diamond => IsTilt(diamond.Node.Angles)));
        // The cutter and the farmer go on working while the field stands.
        play.Wait(2.5f).Picture("mid").Wait(3).Picture("ending");
    }

    /// <summary>Angles read back in 0..360: a whole x in -20..19, a whole y in -45..44 and no roll.</summary>
    static bool IsTilt(Vector3 angles)
    {
        var (x, y) = (Signed(angles.X), Signed(angles.Y));
        return MathF.Abs(angles.Z) < 1e-3f
            && x is >= -20 and <= 19
            && y is >= -45 and <= 44
            && MathF.Abs(x - MathF.Round(x)) < 1e-3f
            && MathF.Abs(y - MathF.Round(y)) < 1e-3f;
    }

    static float Signed(float angle) => angle >= 180 ? angle - 360 : angle;
}
