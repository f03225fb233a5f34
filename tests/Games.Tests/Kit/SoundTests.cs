/*
 * Measures samples to check that each sound is audible, unclipped and smooth at its seam, and that
 * the music keeps its level, finding the sounds by reflection so that a new property is tested
 * unlisted.
 */
namespace Fairground.Games.Tests;

public class SoundTests
{
    public static TheoryData<string> Names => [.. typeof(Sounds).GetProperties().Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundIsAudibleLeavesHeadroomAndHasNoCrack(string name)
    {
        var samples = ((Sound)typeof(Sounds).GetProperty(name)!.GetValue(null)!).Samples;
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.6f);
        Assert.InRange(Loudness(samples), 0.04f, 0.2f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        // From the last sample round to the first: silence for a short sound, the seam for a loop.
        Assert.InRange(samples[0] - samples[^1], -0.01f, 0.01f);
    }

    [Fact]
    public void TheMusicKeepsAnEvenLevelThroughout()
    {
        // Pieces of two seconds; the last may be shorter, so it is left out.
        var levels = Sounds.Music.Samples.Chunk(Sound.SampleRate * 2).SkipLast(1).Select(Loudness).ToList();
        Assert.InRange(levels.Max() / levels.Min(), 1, 2);
    }

    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
