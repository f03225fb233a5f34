namespace Fairground.Games.Shops.Barber;

/// <summary>Gives a customer a hairdo of their own, and shows how far the dyeing has come.</summary>
sealed class Styling(barberCustomer customer, Image progress) : Behaviour
{
    protected override void Start() => customer.hair.Get<Renderer>().Mesh = World.Cosmetic.Pick(Hairdos.All);

    protected override void LateFrame()
    {
        progress.Fill = 1 - (float)customer.paint / barberCustomer.FullPaint;
        progress.Node.Parent!.Active = progress.Fill > 0;
        if (!customer.done)
            return;
        World.Play(Effects.Sparkle(), customer.hair.Position);
        Enabled = false;
    }
}
