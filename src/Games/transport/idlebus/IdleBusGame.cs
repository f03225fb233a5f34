namespace Fairground.Games.Transport.IdleBus;

public sealed class IdleBusGame : Game
{
    public override string Key => "idlebus";
    public override string Title => "Idle Bus";
    public override string Summary =>
        "Carry the queue round the ring road, merge motorbikes into taxis and open the bus line.";
    public override string Controls =>
        "Click the cards to buy; drag a vehicle off the road. For recordings: A, S, X, Z, D, C, G and Space make vehicles, "
        + "F puts the last one on the road, T clears it, W sends the queue away, G and X work the truck, M throws bills, "
        + "Q shows a cursor, P takes a screenshot.";
    public override IEnumerable<Scene> Scenes => [new("idlebus", IdleBusScene.Build)];
}
