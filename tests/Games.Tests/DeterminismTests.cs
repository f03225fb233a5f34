namespace Fairground.Games.Tests;

public class DeterminismTests
{
    const float Seconds = 15;

    // Between them: touches, agents, dynamic bodies and dragging.
    [Theory]
    [InlineData("ring reap")]
    [InlineData("bakery")]
    [InlineData("cablecraze")]
    [InlineData("suck")]
    public async Task OneSeedGivesOneRunSideBySideAndWhetherOrNotPosesAreReadForDrawing(string scene)
    {
        var runs = await Task.WhenAll(
            Task.Run(() => Outcome(scene, seed: 1, isDrawn: false)),
            Task.Run(() => Outcome(scene, seed: 1, isDrawn: true)),
            Task.Run(() => Outcome(scene, seed: 2, isDrawn: false))
        );
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }

    static List<Matrix4x4> Outcome(string scene, int seed, bool isDrawn)
    {
        var play = new Play(scene, seed: seed);
        // A world pose is only worked out when it is read, and drawing reads them all after every tick.
        if (isDrawn)
            play.Ticked = _ => Poses(play);
        new Monkey(play, seed).Run(Seconds);
        return Poses(play);
    }

    static List<Matrix4x4> Poses(Play play) => [.. play.All<Renderer>().Select(renderer => renderer.Node.Matrix)];
}
