/*
 * Presses the opening and shutting keys of the clam toy so that their turns overlap, and measures
 * the angle of one hatch against its shut position.
 */
using Fairground.Games.Toys.Clam;

namespace Fairground.Games.Tests;

public class ClamTests
{
    [Fact]
    public void Shutting_while_opening_cancels_the_turn_until_the_first_stop_ends_both()
    {
        var play = new Play("clam");
        var scallop = play.All<clamHatch>().First(hatch => hatch.type == 1);
        var shut = scallop.Node.Rotation;
        play.Type(Key.A).Wait(0.48f);
        play.Type(Key.R);
        var halfway = Turned(scallop, shut);
        play.Wait(0.3f);
        Assert.True(scallop.shallOpen && scallop.shallClose);
        Assert.InRange(Turned(scallop, shut), halfway - 0.01f, halfway + 0.01f);

        // The stop of the opening ends the shutting too; the stop of the shutting then finds nothing to end.
        play.Wait(0.6f);
        Assert.False(scallop.shallOpen || scallop.shallClose);
        play.Wait(0.6f);
        Assert.InRange(Turned(scallop, shut), halfway - 0.01f, halfway + 0.01f);
        // The hatch turned at its speed for roughly the 0.48 seconds waited, plus the ticks of the
        // key presses.
        Assert.InRange(halfway, scallop.speed * 0.45f, scallop.speed * 0.6f);
    }

    /// <summary>
    /// The dot product of two rotations is the cosine of half the angle between them. Its sign is
    /// meaningless, and rounding above 1 would make Acos return NaN.
    /// </summary>
    static float Turned(clamHatch hatch, Quaternion from) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(hatch.Node.Rotation, from)), 1)));
}
