/*
 * Checks which contact messages flat colliders on the canvas send, and in what order. Box makes a
 * 100-wide square with a collider and a ContactEar, which writes what it is told into the
 * fixture's shared record. Tests move, hide or scale boxes, tick, and compare that record through
 * Expect, which also empties it.
 */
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
        // One tick now holds both an end and a begin. Left and right were made before the tile, so
        // they speak first in their pairs.
        tile.X = 200;
        Test.Tick();
        Expect("left lost tile", "tile lost left", "right met tile", "tile met right");
    }

    [Fact]
    public void HidingGivesNoEndAndShowingANewBegin()
    {
        var (cell, tile) = (Box("cell", 0, isTrigger: true), Box("tile", 0));
        Test.Tick();
        // Hidden and shown between two ticks, the tile gets a second "met" rather than "keeps",
        // and no "lost". Removing the cell is silent too.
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
        // Half widths of 50 + 50 do not span the distance of 140, but 100 + 50 do. A negative
        // scale counts by its size.
        stopper.Scale = new(-2);
        Test.Tick();
        Expect("stopper struck item", "item struck stopper");
        Assert.Equal(140, item.X);
    }

    [Fact]
    public void ACopyMadeAtTheRootKeepsItsPixelsOnTheCanvasAndStaysInATriggerAsItMoves()
    {
        var strip = World.NewNode("strip", World.Canvas);
        strip.LocalPosition = new(-300, 400, 0);
        Box("marker", 0, isTrigger: true).Y = 380;
        var template = World.NewNode("item");
        template.Add(new FlatCollider(new(100)));
        var item = template.AsTemplate().Copy(strip.Position + new Vector3(240, -20, 0));
        // The copy's position was given in world terms, -300 + 240 = -60, and reparenting must
        // keep it while the local position becomes 240.
        item.SetParent(strip);
        Assert.Equal((new Vector3(-60, 380, 0), new Vector3(240, -20, 0)), (item.Position, item.LocalPosition));
        Assert.True(item.IsOnCanvas);

        Test.Tick();
        // The item goes from x = -60 to 65, always less than 100 from the marker, so contact must
        // never break. Only the marker has an ear.
        for (var step = 0; step < 5; step++)
        {
            item.MoveLocally(new(25, 0, 0));
            Test.Tick();
        }
        Assert.Equal(new Vector3(365, -20, 0), item.LocalPosition);
        Expect(["marker met item", .. Enumerable.Repeat("marker keeps item", 5)]);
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
