/*
 * Builds the templates that customers are copied from. Templates makes one Walker for each entry
 * in Looks, with its type one above its index, and sets which layers touch. Every walker starts on
 * the walking layer with a trigger and an agent, and the rewarded one also carries a sign whose
 * button makes it pay. Leaver builds a plainer figure without the customer component.
 */
namespace Fairground.Games.Transport.CableCraze;

/// <summary>The four kinds of customer: tripper, tourist, VIP, and the crowned one of the rewarded offer.</summary>
static class Customers
{
    public const float Size = 0.9f;

    /// <summary>On their way, customers pass each other; only on a platform do they touch and queue.</summary>
    public const int WalkingLayer = 1;
    public const int QueueingLayer = 2;

    /// <summary>
    /// The order matters: types run from 1 to 4, and cablecrazeSpawner takes index 0 as the common
    /// customer, 1 or 2 as a higher tier and the last as the rewarded one.
    /// </summary>
    public static readonly IReadOnlyList<Look> Looks =
    [
        Look.Casual with
        {
            Shirt = Palette.Water,
        },
        Look.Casual with
        {
            Shirt = Palette.Magenta,
            Outfit = Outfit.Dress,
            HairStyle = HairStyle.Long,
            Hair = Palette.Gold,
        },
        Look.Vip with
        {
            Hat = Hats.TopHat,
        },
        Look.Vip with
        {
            Shirt = Palette.Red,
            Hat = Hats.Crown,
            HasBeard = true,
        },
    ];

    public static Template[] Templates(Stage stage, cablecrazePlayer player)
    {
        // Only pairs with a walker are switched off; the meeting of two queueing customers is left
        // as it was.
        stage.World.Physics.SetLayersMeet(WalkingLayer, WalkingLayer, false);
        stage.World.Physics.SetLayersMeet(WalkingLayer, QueueingLayer, false);
        return [.. Looks.Select((look, i) => Walker(stage, player, look, type: i + 1))];
    }

    /// <summary>Someone who has arrived, and strolls off toward a heading.</summary>
    public static Template Leaver(Stage stage, Look look, float yaw) =>
        stage
            .CheapPerson(look, size: Size)
            .Turned(yaw)
            .Playing(Clips.Walk)
            .With(new Drift(Axis.Forward * 1.4f))
            .With(new Lifetime(1.4f))
            .AsTemplate();

    static Template Walker(Stage stage, cablecrazePlayer player, Look look, int type)
    {
        var touch = Collider.Sphere(0.42f, Axis.Up * 0.2f);
        touch.Layer = WalkingLayer;
        var person = stage.CheapPerson(look, size: Size).Playing(Clips.Walk).Trigger(touch).Kinematic();
        var customer = person.Add(
            new cablecrazeCustomer
            {
                type = type,
                canCollideCustomers = true,
                animWalk = Clips.Walk,
                animIdle = Clips.Idle,
                agent = person.Add(new Agent { Speed = 3.2f }),
            }
        );
        if (customer.IsRewarded)
        {
            // Kept on the customer so that letRewardedCustomerPay can hide the sign after the
            // payout.
            var sign = customer.rewardedButtonParent = person.Sign(
                Axis.Up * 3.3f,
                ResortScene.SignScale,
                isOnTop: true
            );
            var fare = $"+${Cabin.RewardedFare}";
            sign.Offer("Royal guest", Icons.Gift, fare, player.letRewardedCustomerPay, Palette.Magenta, new(135, 70));
        }
        // spawnRewardedCustomer looks for the rewarded tag and holds back while it finds one, and
        // letRewardedCustomerPay finds its customer by it.
        return person
            .Tagged(customer.IsRewarded ? cablecrazeCustomer.RewardedTag : cablecrazeCustomer.Tag)
            .AsTemplate();
    }
}
