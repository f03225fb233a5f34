/*
 * Sets up one battle from its Battle record: the ground, the table, both hands, the armies, the
 * stacks of cards, the coin, the two cameras and finally the HUD. The two hands are linked to each
 * other and given matching piles, spawn points and soldier templates, so each can lay red cards on
 * the other's side. Starting soldiers are copies of the same templates that the hands later spawn
 * from.
 */
namespace Fairground.Games.Combat.PickArmy;

/// <summary>
/// The card table in the foreground with a hand on each side, and the field beyond it where the two armies wait to
/// fight: the player's near the table, the opponent's behind it.
/// </summary>
static class BattleScene
{
    const float StackPitch = 1.05f;
    const float CardPitch = 0.75f;
    /// <summary>
    /// Just above the table top; it is also the height at which each hand's pile begins.
    /// </summary>
    const float CardHeight = CardModels.TableTop + 0.05f;
    const float HandHeight = 1.5f;
    const float CarryHeight = 1.9f;

    /// <summary>
    /// Grounds centres its pit midway between the two spawn points, at z 11.25, and the battle
    /// camera looks there too, so moving either one shifts all of these.
    /// </summary>
    public static readonly Vector3 PlayerSpawn = new(0, 0, 8.5f);
    public static readonly Vector3 EnemySpawn = new(0, 0, 14);

    public static void Build(Stage stage, Battle battle)
    {
        // Set before the grounds are dressed, because several places take their colours and trees
        // from the stage's theme.
        stage.Theme = battle.Theme;
        var field = new Area(18, 34, new(0, 0, 8));
        stage.WalkableFloor(Grounds.Pit);
        Grounds.Dress(stage, battle.Place, field);
        stage.Place(CardModels.Table).Scaled(0.86f, 1, 0.86f);

        var hand = Hand(stage, Team.Blue, new(2.6f, HandHeight, -2.2f)).Tagged("Player").Add<pickarmyHand>();
        // Each hand knows the other as its enemyHand. Both links have to stand before play, since
        // a turn ends by changing the other hand's state.
        var enemyHand = Hand(stage, Team.Red, new(2.6f, HandHeight, 2.2f)).Turned(180).Add<pickarmyHandEnemy>();
        (hand.enemyHand, enemyHand.enemyHand) = (enemyHand, hand);
        (hand.cardY, enemyHand.cardY) = (CardHeight, CardHeight);
        (hand.soldierCount, enemyHand.soldierCount) = (battle.Soldiers, battle.Enemies);
        // Where a hand carries a red card: above the other side's pile, with the same x and z at
        // which the card is then laid.
        hand.enemyBase = stage.Empty("over the opponent's pile", pickarmyHandEnemy.PileAt(CarryHeight));
        enemyHand.enemyBase = stage.Empty("over the player's pile", pickarmyHand.PileAt(CarryHeight));
        hand.spawnPoint = stage.Empty("player's spawn point", PlayerSpawn);
        enemyHand.spawnPoint = stage.Empty("opponent's spawn point", EnemySpawn);
        // The template serves twice, for the copies made below and for the soldiers that cards add
        // during play.
        hand.soldierPrefab = Soldier(stage, Team.Blue, type: 0);
        enemyHand.soldierPrefab = Soldier(stage, Team.Red, type: 1);
        // Makes as many copies as soldierCount was given above; the sums for cards start from that
        // number, so the two must agree.
        for (var i = 0; i < battle.Soldiers; i++)
            hand.soldierPrefab.Copy(PlayerSpawn + Followers.ClumpSlot(i, 0.75f));
        for (var i = 0; i < battle.Enemies; i++)
            enemyHand.soldierPrefab.Copy(EnemySpawn + Followers.ClumpSlot(i, 0.75f), Turn.Yaw(180));
        Cards(stage, hand, battle);

        hand.coin = stage.Place(CardModels.Coin, new(1.3f, 2.6f, 0)).Named("coin");
        stage.Camera.Watch(new(0, 0, 4), new(0, 17, -13.5f));
        // Looks at the midpoint between the armies and stays hidden until StartAttacks swaps it
        // for the table camera.
        var battleCamera = new CameraRig(stage.Empty("battle camera")).Watch(
            (PlayerSpawn + EnemySpawn) / 2,
            new(0, 18.5f, -13.5f)
        );
        (hand.cam, hand.cam2) = (stage.Camera.Node, battleCamera.Node.Hidden());
        // Comes after the hands are linked, as the prompt reads the opponent's state through
        // hand.enemyHand.
        BattleHud.Build(stage, hand);
    }

    static Node Hand(Stage stage, Team team, Vector3 at)
    {
        var node = stage.Empty(team.Name + " hand", at);
        node.Place(CardModels.Hand(team.Colour)).Scaled(1.1f);
        // A hand takes a card by touching it, so it needs this trigger; it is kinematic because
        // code moves it.
        return node.Trigger(Collider.Sphere(0.35f)).Kinematic();
    }

    /// <summary>The stacks side by side across the table, each from its front card, nearest the player, back.</summary>
    static void Cards(Stage stage, pickarmyHand player, Battle battle)
    {
        for (var stack = 0; stack < battle.Stacks.Length; stack++)
        {
            // Starts afresh for each stack, so the first card of each has none before it and
            // becomes its front card.
            pickarmyCard? previous = null;
            var plans = battle.Stacks[stack];
            // Centres the stack on z 0: two cards lie at -0.375 and 0.375, three at -0.75, 0 and
            // 0.75.
            var front = -(plans.Length - 1) * CardPitch / 2;
            for (var i = 0; i < plans.Length; i++)
            {
                // Centres the row of stacks on x -1.6, which leaves the right of the table to the
                // piles: three stacks stand at -2.65, -1.6 and -0.55. Each card further back lies
                // 0.015 lower than the one before it.
                var x = -1.6f + (stack - (battle.Stacks.Length - 1) / 2f) * StackPitch;
                var at = new Vector3(x, CardHeight - i * 0.015f, front + i * CardPitch);
                previous = Card(stage, player, plans[i], at, previous);
            }
        }
    }

    static pickarmyCard Card(Stage stage, pickarmyHand player, CardPlan plan, Vector3 at, pickarmyCard? previous)
    {
        // The tag "wc" is how the opponent's hand searches for cards and knows one by touch, and
        // how the prompt tells that none are left.
        var node = stage.Place(CardModels.Card(plan.IsRed), at).Named("card").Tagged("wc");
        node.Trigger(Collider.Box(new(CardModels.CardWidth, 0.1f, CardModels.CardDepth)));
        // A long face, such as "ARMOR +30%", is set on two lines so that it can be read from the camera.
        var isLong = plan.Face.Length > 6;
        // Short faces shrink with length: "X2" and "+15" get 0.4, "+50%" and "+100%" 0.32. A long
        // face breaks at its space, and each line gets 0.2.
        var face = node.WorldLabel(
            isLong ? plan.Face.Replace(' ', '\n') : plan.Face,
            isLong ? new(0, 0.22f, 0.22f) : new(0, 0.12f, 0.22f),
            height: isLong ? 0.2f
                : plan.Face.Length > 3 ? 0.32f
                : 0.4f
        );
        (face.Colour, face.Outline) = (plan.IsRed ? Palette.Red : Palette.Green.Darker(0.2f), Palette.White);
        // With no card in front, a card may be taken from the start; the others begin unpickable
        // and keep a link to the card in front of them.
        return node.Add(
            new pickarmyCard
            {
                isPickable = previous == null,
                frontCard = previous == null,
                previousCard = previous,
                player = player,
                feature = plan.Feature,
                amount = plan.Amount,
                redCard = plan.IsRed,
            }
        );
    }

    /// <summary>A soldier of either army, also fired by the soldier cannon.</summary>
    internal static Template Soldier(Stage stage, Team team, int type)
    {
        var node = stage.Trooper(team, size: 0.8f).Playing(Clips.Idle);
        node.Trigger(Collider.Sphere(0.38f, Axis.Up * 0.5f)).Kinematic();
        node.Add(new Agent { Radius = 0.3f, Speed = 3 });
        // Helmet, shield and sword belong to every soldier but begin hidden, so a fresh copy looks
        // unarmed; pickarmyGuy is given all three.
        var helmet = node.Child("head").Place(Hats.Helmet(Palette.Silver), new(0, 0.3f, 0)).Scaled(0.62f).Hidden();
        var shield = node.Mount(Socket.LeftHand).Showing(CardModels.Shield).Hidden();
        var sword = node.Mount(Socket.Hand).Showing(Held.Sword).Hidden();
        // Both colours of splash go to every soldier, whichever team it is on.
        var splash = stage.EffectTemplate(Effects.Burst(Team.Blue.Colour, 0.7f, count: 10));
        var splashRed = stage.EffectTemplate(Effects.Burst(Team.Red.Colour, 0.7f, count: 10));
        node.Add(
            new pickarmyGuy
            {
                type = type,
                hp = 1,
                strength = 1,
                splash = splash,
                splashRed = splashRed,
                helmet = helmet,
                shield = shield,
                sword = sword,
                animRun = Clips.Run,
                animPunch = Clips.Punch,
                animSword = Clips.Swing,
            }
        );
        // Taken last, so that each copy comes with the trigger, the agent, the gear and the
        // pickarmyGuy added above.
        return node.AsTemplate();
    }
}
