/*
 * Checks what a Template is and what Copy makes of it. A template takes no part in the world: it
 * gets no callbacks and no search finds it. A copy is a separate tree in which references to
 * copied nodes and behaviours point to their counterparts, while references to anything outside
 * stay. Wired offers one field for each way of holding such a reference, and the tests fill them,
 * copy, and compare both sides.
 */
namespace Fairground.Engine.Tests.Core;

public class TemplateTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATemplateNeverRunsAndItsCopyIsFoundAtOnceUnlessBuiltHidden(bool isActive)
    {
        var diary = new Diary();
        Template template = null!;
        var test = new TestWorld(world =>
        {
            var coin = diary.Add(world, "coin").Node;
            (coin.Tag, coin.Active) = ("loot", isActive);
            template = coin.AsTemplate();
        });
        test.Tick();
        Assert.Equal("", diary.Take());
        Assert.Null(test.World.FindNamed("coin"));

        var copy = template.Copy(at: Axis.Up, turn: Turn.Yaw(90));
        // No tick has passed since the copy, so the index must know it at once. A copy of a node
        // built inactive is inactive as well and is not found.
        Assert.Equal(isActive ? copy : null, test.World.FindTagged("loot"));
        Assert.Equal((Axis.Up, Turn.Yaw(90)), (copy.Position, copy.Rotation));
    }

    [Fact]
    public void ReferencesIntoTheTreeFollowTheCopyAndAllOthersStay()
    {
        var world = new TestWorld().World;
        var (outside, root) = (world.NewNode("outside"), world.NewNode("root"));
        var part = world.NewNode("part", root).Add<Wired>();
        var source = root.Add<Wired>();
        (source.node, source.other, source.action) = (part.Node, part, part.Count);
        source.array = [part.Node, outside, null];
        source.list = [part];
        source.fixedList = [part.Node, outside];
        source.pairs = [(part.Node, 1), (outside, 2)];
        source.byName["part"] = part;
        // The part is pushed last and must be on top of the copy's stack too; refilling a stack in
        // the order it lists its items would turn it upside down.
        source.pile = new([outside, part.Node]);
        // The template held here is that of the tree itself, yet the copy must keep this same
        // template and not get one of its own.
        source.template = root.AsTemplate();

        var copy = source.template.Copy().Get<Wired>();
        var copiedPart = copy.Node.Child("part").Get<Wired>();
        copy.action!();
        // A dictionary without any node in it must still be duplicated, or this entry would show
        // up in the source.
        copy.tally["x"] = 1;
        Assert.NotSame(part, copiedPart);
        Assert.Equal((copiedPart.Node, copiedPart, source.template), (copy.node, copy.other, copy.template));
        Assert.Equal([copiedPart.Node, outside, null], copy.array);
        Assert.Equal([copiedPart], copy.list);
        Assert.Equal([copiedPart.Node, outside], copy.fixedList);
        Assert.Equal([(copiedPart.Node, 1), (outside, 2)], copy.pairs);
        Assert.Same(copiedPart, copy.byName["part"]);
        Assert.Equal((copiedPart.Node, part.Node), (copy.pile.Pop(), source.pile.Pop()));
        Assert.Equal((1, 0), (copiedPart.calls, part.calls));
        // Copying must leave the source's own collections untouched.
        Assert.Same(part.Node, source.array[0]);
        Assert.Empty(source.tally);
    }

    [Fact]
    public void ALiveNodeIsCopiedWithItsStateAndPoseButWithoutItsTimers()
    {
        var test = new TestWorld();
        var parent = test.World.NewNode("parent");
        var source = test.World.NewNode("source", parent).Add<Wired>();
        test.World.NewNode("hidden", source.Node).Hide();
        // A removed child is left out of the copy, while the hidden one is copied and stays
        // hidden, so one inactive child is expected.
        test.World.NewNode("removed", source.Node).Remove();
        (parent.Position, source.calls) = (Axis.Up, 5);
        source.After(0, source.Count);

        var copy = source.Node.Copy();
        test.Tick();
        // Both had 5 calls when the copy was made; the timer was armed before that, but fires for
        // the source alone and makes its count 6.
        Assert.Equal((6, 5), (source.calls, copy.Get<Wired>().calls));
        Assert.Equal(Axis.Up, copy.Position);
        Assert.False(Assert.Single(copy.Children).Active);
    }

    /// <summary>
    /// The fields cover arrays, lists, tuples, dictionaries, a stack and a delegate, because each
    /// needs its own way of exchanging what it holds.
    /// </summary>
    sealed class Wired : Behaviour
    {
        public readonly Dictionary<string, int> tally = [];
        public readonly Dictionary<string, Wired> byName = [];
        public (Node Node, int Count)[] pairs = [];
        public Stack<Node> pile = [];
        public Node? node;
        public Wired? other;
        public Node?[] array = [];
        public List<Wired> list = [];
        public IReadOnlyList<Node> fixedList = [];
        public Template? template;
        public Action? action;
        public int calls;

        public void Count() => calls++;
    }
}
