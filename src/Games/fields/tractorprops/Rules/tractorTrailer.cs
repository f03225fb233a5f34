namespace Fairground.Games.Fields.TractorProps;

/// <summary>A trailer that paints itself at its start.</summary>
/// <param name="color">1 to 4 and 5 to 8 pick the four paints in turn; any other number picks blue.</param>
public sealed class tractorTrailer(int color = 0) : Behaviour
{
    public Colour green;
    public Colour blue;
    public Colour yellow;
    public Colour pink;

    protected override void Start() =>
        Node.Get<Renderer>()
            .SetMaterial(
                color switch
                {
                    1 or 5 => green,
                    3 or 7 => yellow,
                    4 or 8 => pink,
                    _ => blue,
                }
            );
}
