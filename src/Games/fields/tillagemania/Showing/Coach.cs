/*
 * Asks the advisor for text, place and button four times a second, while LateFrame decides each
 * frame whether the line and the guide may be seen.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>Shows the advisor's line between the tutorial's prompts, with an arrow to the place or the button.</summary>
sealed class Coach(playerTractor farm, Advisor advisor, Label line, Guide guide, Node pointer) : Behaviour
{
    const float ThinkingGap = 0.25f;

    bool IsPrompting => farm.tutObj.Any(prompt => prompt.Active);

    protected override void Start() => Every(0, ThinkingGap, Advise);

    protected override void LateFrame()
    {
        // During a sale the line may stay up even when neither vehicle can be driven, but the
        // guide may not.
        var mayDrive = farm.harvester.isEnabled || farm.tractor.isEnabled;
        line.Node.Parent!.Active =
            (mayDrive || farm.tractor.trailer.isUnloading) && line.Text != "" && !IsPrompting && !farm.absoluteDone;
        guide.Mover = advisor.Vehicle;
        guide.Node.Active = mayDrive && line.Node.IsShown;
    }

    void Advise()
    {
        var advice = advisor.Next();
        line.Text = World.Say(advice.English, advice.Portuguese);
        guide.Target = advice.Place;
        // The arrow needs both the button and the line in view; its position is taken only then.
        pointer.Active = advice.Button is { IsShown: true } && line.Node.IsShown;
        if (pointer.Active)
            pointer.Position = advice.Button!.Position;
    }
}
