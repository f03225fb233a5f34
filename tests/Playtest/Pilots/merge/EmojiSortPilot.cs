using Fairground.Games.Merge.EmojiSort;

namespace Fairground.Playtest.Pilots;

public sealed class EmojiSortPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("emoji sort", "sees a wrong drop spring back, then merges every pair up to the final burst", Sort)];

    static void Sort(Play play)
    {
        play.Expect(Emojis(play).All(emoji => emoji.canCollide) && Emojis(play).Count == 8);

        // A plain face dropped on a smiling one goes back where it lay.
        var plain = Emojis(play).First(emoji => emoji.type == 1);
        var smiling = Emojis(play).First(emoji => emoji.type == 2);
        play.Drag(plain.Node, smiling.Node).Wait(0.1f);
        play.Expect(plain.Node.LocalPosition == plain.startPos && smiling.Node.IsShown);
        play.Wait(0.25f).Expect(!plain.beingDragged && plain.Node.Scale == Vector3.One);

        // One dropped on empty tray stays there, until A puts it back.
        play.Drag(play.ScreenPointOf(plain.Node), Vector2.Zero).Wait(0.1f);
        play.Expect(plain.Node.LocalPosition == Vector3.Zero).Type(Key.A);
        play.Expect(plain.Node.LocalPosition == plain.startPos);

        // Twins merge into the next face where the one they were dropped on lay, and the last two burst.
        while (Twins(play) is var (moved, kept))
        {
            var (count, level, at) = (Emojis(play).Count, kept.type, kept.Node.LocalPosition);
            play.Drag(moved.Node, kept.Node).Wait(0.1f);
            play.Expect(
                moved.Node.IsGone && kept.Node.IsGone && Emojis(play).Count == count - 1 - (level == 4 ? 1 : 0)
            );
            if (level < 4)
                play.Expect(
                    Emojis(play).Count(emoji => emoji.type == level + 1 && emoji.Node.LocalPosition == at) == 1
                );
            else
                play.Expect(play.World.FindNamed("final") != null);
            if (Emojis(play).Count == 4)
                play.Picture("mid");
        }
        play.Expect(Emojis(play).Count == 0).WaitToSee("All sorted").Wait(1).Picture("burst");
        var loads = play.World.SceneLoads;
        play.Press("New tray").Wait(until: () => play.World.SceneLoads > loads, within: 2).Wait(0.1f);
        play.Expect(Emojis(play).Count == 8);
    }

    /// <summary>Two of a kind, the lowest kind first.</summary>
    static (emojisortObj, emojisortObj)? Twins(Play play) =>
        Emojis(play).GroupBy(emoji => emoji.type).OrderBy(kind => kind.Key).FirstOrDefault(kind => kind.Count() > 1)
            is { } pair
            ? (pair.ElementAt(1), pair.First())
            : null;

    static IReadOnlyList<emojisortObj> Emojis(Play play) =>
        [.. play.All<emojisortObj>().Where(emoji => !emoji.Node.IsGone)];
}
