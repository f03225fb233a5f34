namespace Fairground.Games.Toys.IdleParticle;

public sealed class IdleParticleGame : Game
{
    public override string Key => "idleparticle";
    public override string Title => "Treasure Fountains";
    public override string Summary =>
        "A fountain of coins plays on its plinth in a treasure hall. Switch on six more, of bills, gems, stars and gold, and fill the gauge to make them all play harder.";
    public override string Controls =>
        "A switches on another fountain; S fills the gauge and makes every fountain play harder.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("idleparticle", IdleParticleScene.Build)];
}
