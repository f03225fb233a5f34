namespace Fairground.Games.Combat.PickArmy;

/// <summary>What the cards do to an army, and how a hand carries them: the rules that both hands follow alike.</summary>
public static class CardArmy
{
    public const float HandSpeed = 3;
    public const float Arrived = 1e-10f;
    public const float SpawnSpread = 0.25f;
    public const float PileStep = 0.1f;

    /// <summary>Soldiers that an own card of that feature adds to an army of <paramref name="count"/>.</summary>
    public static int ToSpawn(int feature, int amount, int count) =>
        feature switch
        {
            1 => amount,
            2 => count * amount - count,
            3 => count * amount / 100,
            _ => 0,
        };

    /// <summary>Soldiers that armour or strength cards of that feature improve, in an army of <paramref name="count"/>.</summary>
    public static int ToArm(int amount, int count) => count * amount / 100;

    /// <summary>Soldiers that a red card of that feature takes from an army of <paramref name="count"/>.</summary>
    public static int ToRemove(int feature, int amount, int count) =>
        feature switch
        {
            1 => amount,
            2 => count * amount,
            3 => count * amount / 100,
            _ => 0,
        };

    /// <summary>One soldier at the spawn point, give or take a little.</summary>
    public static void Spawn(Template soldier, Node spawnPoint, Dice random)
    {
        var at = spawnPoint.Position;
        soldier.Copy(
            at + new Vector3(random.Float(-SpawnSpread, SpawnSpread), 0, random.Float(-SpawnSpread, SpawnSpread))
        );
    }

    /// <summary>Gives the first so many soldiers of a side 1 more hp, or 1 more strength. Gives how many it reached.</summary>
    public static int Arm(World world, string tag, int count, bool isArmour)
    {
        var soldiers = world.AllTagged(tag);
        count = Math.Min(count, soldiers.Count);
        for (var i = 0; i < count; i++)
        {
            var guy = soldiers[i].Get<pickarmyGuy>();
            if (isArmour)
                guy.hp++;
            else
                guy.strength++;
            guy.setArmorStrength();
        }
        return count;
    }

    /// <summary>
    /// Takes the soldier at that place of the list kept for a red card out of the fight. One that has fallen since
    /// the list was taken is passed over: gives false then.
    /// </summary>
    public static bool Remove(IReadOnlyList<Node> kept, int index)
    {
        if (index >= kept.Count || kept[index].IsGone)
            return false;
        kept[index].Hide();
        return true;
    }

    /// <summary>Moves a hand toward a point at its speed; true once it is there.</summary>
    public static bool Carry(Node hand, Vector3 to)
    {
        hand.MoveToward(to, HandSpeed * hand.World.FrameTime);
        return Vector3.DistanceSquared(hand.Position, to) < Arrived;
    }

    /// <summary>Lays a carried card on a pile, where it no longer counts as on the table.</summary>
    public static void Lay(pickarmyCard card, Vector3 at)
    {
        card.Node.Tag = Node.NoTag;
        card.Node.SetParent(null);
        card.isPickable = false;
        card.Node.Position = at;
    }
}
