namespace Fairground.Games.Shops.Suck;

/// <summary>Lays a new pad a while after the last one has been used up.</summary>
sealed class Restocker(Template template) : Behaviour
{
    /// <summary>Longer than a bin works, so that the old one's end cannot cut the new one short.</summary>
    const float Delay = 4.5f;

    Node? pad;

    protected override void Start() => Restock();

    protected override void Frame()
    {
        if (pad is not { IsGone: true })
            return;
        World.Play(Effects.Smoke(1.5f), pad.Position);
        pad = null;
        After(Delay, Restock);
    }

    void Restock() => pad = template.Copy();
}
