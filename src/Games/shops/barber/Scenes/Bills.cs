namespace Fairground.Games.Shops.Barber;

static class Bills
{
    /// <summary>The bill that flutters down from whoever pays, in the salon and in the care home.</summary>
    public static Template Template(Stage stage, Action<int> earn) =>
        stage
            .Place(Props.Bill())
            .Trigger(Collider.Sphere(0.2f))
            .With(new Toss(up: 7, sideways: 2))
            .With(new barberMoney(earn))
            .AsTemplate();
}
