/*
 * Plays six short flights through the five emoji scenes, each with its own pilot method and none
 * relying on another. They act as a player would, by drags, presses and keys, then compare the
 * scene's objects with what should follow. Many results come only after a delay, so the waits
 * between action and check are part of the test. Reloads is shared by the flights that end by
 * starting their scene again.
 */
using Fairground.Games.Merge.EmojiMerge;

namespace Fairground.Playtest.Pilots;

public sealed class EmojiMergePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("emoji restaurant", "feeds the asked food through the stomach, and the customer leaves happy", Feed),
            new("emoji restaurant", "offers the wrong food, and the customer leaves angry", Anger),
            new("emoji waitress", "sends the waitress, and digests her four burgers", Serve),
            new("emoji merge", "merges a pair, and sees every key of the controller", Merge),
            new("emoji shop", "fills the cart with every piece of clothing", Shop),
            new("emoji home", "drops a poop, opens the fridge and gives the baby both bottles", Home),
        ];

    static void Feed(Play play)
    {
        var customer = play.The<emojimergeFoodcustomer>();
        play.Wait(() => customer.isWaiting, within: 5);
        // Single also checks that the counter offers the asked food exactly once.
        var asked = play.Wait(0.2f).All<emojimergeSellablefood>().Single(food => food.type == customer.type);
        play.Expect(customer.bubble.Active && customer.food.Sprite == Pictures.Foods[customer.type]).Picture("mid");
        // Feeding takes two drags. The first gives the food to the customer, which shows the
        // organs in place of the customer's picture; only then is there a stomach to drag the food
        // to.
        play.Drag(asked.Node, customer.Node).Wait(0.1f);
        play.Expect(customer.curFood == asked && !customer.bubble.Active && asked.isSelected);
        play.Expect(play.All<emojimergeSellablefood>().Count == 1, "every other food put away");
        play.Expect(customer.organs.All(organ => organ.Active) && !customer.Node.Get<Image>().Enabled);
        var stomach = customer.organs.Single(organ => organ.Name == "stomach");
        play.Picture("organs").Drag(asked.Node, stomach);
        play.Wait(() => asked.beingDigested, within: 1);
        play.Wait(() => customer.isDone, within: 5);
        play.Expect(customer.food.Sprite == customer.happy && customer.bubble.Active);
        play.Expect(customer.Node.Get<Image>().Enabled && customer.organs.All(organ => !organ.Active));
        // Noted once the customer is done, so that a smaller x half a second later shows a walk to
        // the left.
        var x = customer.Node.X;
        play.Wait(0.5f).Expect(customer.Node.X < x, "the customer walking on");
    }

    static void Anger(Play play)
    {
        var customer = play.The<emojimergeFoodcustomer>();
        play.Wait(() => customer.isWaiting, within: 5);
        // Any food of another type will do, and First fails if the counter holds only the asked
        // one.
        var wrong = play.Wait(0.2f).All<emojimergeSellablefood>().First(food => food.type != customer.type);
        play.Drag(wrong.Node, customer.Node).Wait(0.1f);
        play.Expect(customer.isDone && customer.food.Sprite == customer.angry && customer.curFood == null);
        play.Expect(play.All<emojimergeSellablefood>().Count == 0, "the counter cleared");
        play.Wait(0.3f).Picture("mid");
        Reloads(play, () => play.Type(Key.R), "emoji restaurant");
    }

    static void Serve(Play play)
    {
        var waitress = play.The<emojimergeWaitress>();
        var player = play.The<emojimergePlayer>();
        play.Wait(() => waitress.bubble.Active && player.pointUpFinger!.Active, within: 5);
        play.Type(Key.F).Expect(waitress.doneAsking && !player.pointUpFinger!.Active && !waitress.bubble.Active);
        // Delivery counts as begun when burgers are waiting to be spawned or one is already there.
        // Either sign will do, as the first may have passed by the time it is looked for.
        play.Wait(() => waitress.foodToSpawn > 0 || play.All<emojimergeEatable>().Count > 0, within: 8);
        play.Wait(() => waitress.doneDelivery, within: 5);
        play.Expect(play.All<emojimergeEatable>().Count == emojimergeWaitress.Burgers);
        play.Expect(player.organs.All(organ => organ.Active));
        var stomach = player.organs.Single(organ => organ.Name == "stomach");
        play.Picture("mid");
        // Drags one burger a turn and passes over those already being digested. Burgers in
        // digestion still count, so the loop runs on until the last has gone.
        play.Repeat(
            () =>
            {
                if (play.All<emojimergeEatable>().FirstOrDefault(burger => !burger.beingDigested) is { } burger)
                    play.Drag(burger.Node, stomach).Wait(0.1f);
            },
            () => play.All<emojimergeEatable>().Count == 0,
            within: 12
        );
    }

    static void Merge(Play play)
    {
        var faces = play.All<emojimergeObj>();
        // The first and the last face of kind 0 are two different faces as long as the scene holds
        // at least two.
        var (first, twin) = (faces.First(face => face.type == 0), faces.Where(face => face.type == 0).Last());
        var loner = faces.First(face => face.type == 3);
        // Moved 130 down and left there, so that the A key below has a displaced face to put back
        // in its slot.
        play.Drag(loner.Node.Position.AsVector2(), loner.Node.Position.AsVector2() + new Vector2(0, -130));
        play.Expect(loner.Node.LocalPosition != loner.startPos && loner.Node.Active, "a face set down off its slot");

        // Noted before the drag, because the new face must appear where the twin stood.
        var madeAt = twin.Node.LocalPosition;
        play.Drag(first.Node, twin.Node).Wait(0.1f);
        play.Expect(!first.Node.Active && !twin.Node.Active);
        // Other faces of kind 1 may be on the board already, so the new one is told apart by lying
        // within 1 of that place.
        var made = play.All<emojimergeObj>()
            .Where(face => face.type == 1 && Vector3.Distance(face.Node.LocalPosition, madeAt) < 1)
            .ToList();
        play.Expect(made.Count == 1 && made[0].Node.SiblingIndex == 0, "one face of the next kind, drawn first");
        play.Wait(0.3f).Picture("mid");

        // The keys are pressed in an order that builds up: A shows the failure and resets the
        // faces, D turns the panel to a win, and S starts the win effect. F sends the waitress in
        // her own scene and here must leave the panel open.
        play.Type(Key.A);
        var panel = play.The<emojimergePlayer>().failWinPanel;
        play.Expect(panel.Active && play.Shows("Failed!\nTry Again") && loner.Node.LocalPosition == loner.startPos);
        play.Type(Key.D).Expect(play.Shows("You Win!")).Wait(0.3f).Picture("panel");
        play.Type(Key.S).Expect(play.The<emojimergePlayer>().winPar.Active).Wait(0.4f);
        play.Type(Key.F).Expect(panel.Active, "nothing to send, and nothing broken");
        Reloads(play, () => play.Press("Play again"), "emoji merge");
    }

    /// <summary>Does what reloads the scene, and sees it load again.</summary>
    static void Reloads(Play play, Action action, string scene)
    {
        // Counted before the action, since the same scene loads again and its name alone would not
        // show that anything happened.
        var loads = play.World.SceneLoads;
        action();
        play.Wait(() => play.World.SceneLoads > loads, within: 1).Expect(play.World.SceneName == scene);
    }

    static void Shop(Play play)
    {
        var clothes = play.All<emojimergeBuyableClothing>();
        var cart = clothes[0].shoppingCar;
        // Dropped away from the cart first. The loop below picks the same piece up again, which
        // shows that a miss does not lock it.
        play.Drag(clothes[0].Node.Position.AsVector2(), new(-420, -150)).Wait(0.1f);
        play.Expect(clothes[0].canBeDragged, "a piece set down away from the cart still draggable");
        foreach (var cloth in clothes)
        {
            play.Drag(cloth.Node, cart).Wait(0.1f);
            // A lower sibling index draws the piece before the cart, so the cart covers it.
            play.Expect(!cloth.canBeDragged && cloth.Node.SiblingIndex < cart.SiblingIndex);
            if (cloth == clothes[1])
                play.Picture("mid");
        }
        var kept = clothes[0].Node.Position;
        // Starts a drag on a piece in the cart and expects it not to move at all.
        play.Drag(kept.AsVector2(), new(0, 300))
            .Expect(clothes[0].Node.Position == kept, "the cart keeps what it holds");
    }

    static void Home(Play play)
    {
        var intestine = play.The<emojimergeIntestine>();
        play.Press("Belly");
        // Kept in a local, because the intestine lets go of its reference when the poop drops and
        // the later checks still need the node.
        var poop = intestine.curPoop!;
        play.Expect(poop.Scale.X == 0.35f);
        // Each press makes the poop grow from 0.35 until it reaches full size. One more press
        // after that releases it.
        play.Repeat(() => play.Press("Belly"), () => poop.Scale.X >= emojimergeIntestine.FullSize, within: 10);
        play.Picture("mid").Press("Belly");
        play.Expect(
            intestine.curPoop == null && poop.SiblingIndex == 0 && poop.Scale.X >= emojimergeIntestine.FullSize
        );
        var y = poop.Y;
        play.Wait(0.3f).Expect(poop.Y < y, "the poop dropping");
        // The node must also be removed after its fall, not just move out of view.
        play.Wait(() => poop.IsGone, within: 1);

        var player = play.The<emojimergePlayer>();
        play.Press("Fridge").Expect(!player.fridge!.Active && player.fridgeOpen!.Active);
        play.Expect(player.fridgeObjects.All(thing => thing.Active));

        var baby = play.The<emojimergeBaby>();
        // The two keys use up different bottles. Q takes bottle2 and brings on the second cry,
        // with the other bottle still there for W to take.
        play.Type(Key.Q)
            .Expect(!baby.cryPar.Active && !baby.bottle2.Active && baby.cryPar2.Active && baby.bottle.Active);
        play.Type(Key.W).Expect(!baby.bottle.Active).Wait(0.5f);
    }
}
