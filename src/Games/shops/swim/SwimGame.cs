namespace Fairground.Games.Shops.Swim;

public sealed class SwimGame : Game
{
    public override string Key => "swim";
    public override string Title => "Lido Laps";
    public override string Summary =>
        "Tap to hurry the swimmers along, and spend what their laps earn on more of them.";
    public override string Controls =>
        "Tap anywhere. A, S and D show more swimmers; R and T show and hide the prompt; P takes a screenshot.";
    public override IEnumerable<Scene> Scenes => [new("swim", SwimScene.Build)];
}
