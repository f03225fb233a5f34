namespace Fairground.Engine.Tests;

public class FlatContactTests : InterfaceFixture
{
    [Fact]
    public void EndsComeBeforeBeginsAndTheOlderNodeHearsFirst()
    {
        Box("left", 0, isTrigger: true);
        Box("right", 200, isTrigger: true);
        var tile = Box("tile", 0);
        Test.Tick(2);
        Expect("left met tile", "tile met left", "left keeps tile", "tile keeps left");
        tile.X = 200;
        Test.Tick();
        Expect("left lost tile", "tile lost left", "right met tile", "tile met right");
    }

    [Fact]
    public void HidingGivesNoEndAndShowingANewBegin()
    {
        var (cell, tile) = (Box("cell", 0, isTrigger: true), Box("tile", 0));
        Test.Tick();
        tile.Hide();
        tile.Show();
        Test.Tick();
        cell.Remove();
        Test.Tick();
        Expect("cell met tile", "tile met cell", "cell met tile", "tile met cell");
    }

    [Fact]
    public void SolidBoxesFollowScaleAndCollideWithoutPushing()
    {
        var (stopper, item) = (Box("stopper", 0), Box("item", 140));
        Test.Tick();
        Expect();
        stopper.Scale = new(-2);
        Test.Tick();
        Expect("stopper struck item", "item struck stopper");
        Assert.Equal(140, item.X);
    }

    Node Box(string name, float x, bool isTrigger = false) =>
        Listen<ContactEar>(Square(name, x).Add(new FlatCollider(new(100)) { IsTrigger = isTrigger }).Node).Node;

    sealed class ContactEar : Ear
    {
        protected override void TouchBegan(Node other) => Say($"met {other.Name}");

        protected override void TouchStays(Node other) => Say($"keeps {other.Name}");

        protected override void TouchEnded(Node other) => Say($"lost {other.Name}");

        protected override void CollisionBegan(Node other) => Say($"struck {other.Name}");
    }
}
