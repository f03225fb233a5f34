/*
 * Describes the idle bus game to the host: its key, title, help texts and one scene, which
 * IdleBusScene.Build puts together.
 */
namespace Fairground.Games.Transport.IdleBus;

public sealed class IdleBusGame : Game
{
    public override string Key => "idlebus";
    public override string Title => "Idle Bus";
    public override string Summary =>
        "Carry the queue round the ring road, merge motorbikes into taxis and open the bus line.";
    public override string Controls => "Click the cards to buy; drag a vehicle off the road.";
    /// <summary>
    /// The keys described here are read in idlebusPlayer.RecordingKeys and idlebusTruck.Frame, so a
    /// change there needs one here. X and G are read in both places: one press of X stages a
    /// motorbike and also moves the truck, which is why it is listed twice.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("a", "stages a motorbike by the road"),
            ("s", "stages a motorbike in the second place"),
            ("z", "stages an old car there"),
            ("x", "stages a motorbike in the third place"),
            ("d", "stages a taxi"),
            ("c", "stages a taxi in the second place"),
            ("g", "stages the bus and empties the truck"),
            ("f", "puts the last staged vehicle on the road"),
            ("space", "delivers a motorbike"),
            ("t", "starts over with a taxi"),
            ("w", "sends the queue away"),
            ("x", "moves the truck's boxes"),
            ("m", "throws bills"),
            ("q", "shows a cursor"),
            ("p", "takes a screenshot"),
        ];
    public override IEnumerable<Scene> Scenes => [new("idlebus", IdleBusScene.Build)];
}
