/*
 * Checks the lookups by tag, name and component. The world keeps an index of the nodes that take
 * part, and each test changes nodes and then compares the answers at once, without a tick in
 * between. The last test drives random changes and holds the index against a plain walk over a
 * list of nodes.
 */
namespace Fairground.Engine.Tests.Core;

public class SearchTests
{
    readonly World world = new TestWorld().World;

    [Fact]
    public void SearchesGiveShownNodesInCreationOrderAsASnapshot()
    {
        var (a, b, c) = (world.NewNode("crop"), world.NewNode("crop"), world.NewNode("crop"));
        Assert.Equal("Untagged", a.Tag);
        c.Tag = b.Tag = a.Tag = "ripe";
        var snapshot = world.AllTagged("ripe");

        a.Hide();
        b.Tag = "cut";
        // The list taken earlier keeps its three nodes although "a" is hidden and "b" has another
        // tag by now.
        Assert.Equal([a, b, c], snapshot);
        Assert.Equal([c], world.AllTagged("ripe"));
        Assert.Equal((b, b), (world.Tagged("cut"), world.Named("crop")));

        b.Tag = "ripe";
        a.Show();
        c.Remove();
        // Creation order decides, not the order of tagging or showing: "b" was tagged again before
        // "a" was shown.
        Assert.Equal([a, b], world.AllTagged("ripe"));
        Assert.Null(world.FindTagged("cut"));
    }

    [Fact]
    public void AComponentIsFoundByWhatItIsAmongOthersOfItsType()
    {
        var node = world.NewNode("enemy");
        var (box, capsule) = (node.Add(Collider.Box(Vector3.One)), node.Add(Collider.Capsule(0.3f, 1.6f)));
        Assert.Equal(box, node.Find<Collider>());
        Assert.Equal(capsule, node.Find<Collider>(collider => collider.Kind == ColliderKind.Capsule));
        Assert.Null(node.Find<Collider>(collider => collider.Kind == ColliderKind.Sphere));
    }

    [Fact]
    public void TheIndexAgreesWithAPlainWalkUnderRandomChange()
    {
        var (dice, nodes) = (new Dice(3), new List<Node> { world.NewNode("first") });
        string[] tags = ["a", "b"];
        // Picked nodes may already be removed, so these changes also reach removed nodes and put
        // new ones under them.
        Action<Node>[] changes =
        [
            node => nodes.Add(world.NewNode("node", dice.Chance(0.3f) ? node : null)),
            node => node.Tag = dice.Pick(tags),
            node => node.Active = dice.Chance(0.7f),
            node => node.SetParent(null),
        ];
        for (var round = 0; round < 40; round++)
        {
            for (var i = dice.Int(1, 2000); i > 0; i--)
                dice.Pick(changes)(dice.Pick(nodes));
            dice.Pick(nodes).Remove();
            // The nodes list is in creation order and keeps removed nodes, so this compares order
            // as well as membership.
            Assert.Equal(nodes.Where(node => node.Tag == "a" && TakesPart(node)), world.AllTagged("a"));
        }

        // Walks up to the root: one inactive or removed ancestor is enough to leave a node out.
        static bool TakesPart(Node? node) => node == null || (node.Active && !node.IsGone && TakesPart(node.Parent));
    }
}
