/*
 * Plays the "merge guns" game through Play and checks how guns are placed, merged, returned,
 * marched and reset. A test opens a game of its own, sets guns on pieces with Place, then types
 * keys or moves nodes by hand, and reads the player, its pieces and the store. Nodes moved by hand
 * are acted on as game time runs, so a Wait or Tick stands between the move and the asserts about
 * it. Tests that need a held gun clear its sitting flag themselves instead of dragging with the
 * pointer.
 */
using Fairground.Games.Merge.HouseClick;
using Fairground.Games.Merge.MergeGuns;

namespace Fairground.Games.Tests;

public class MergeGunsTests
{
    /// <summary>
    /// The callback goes to Play's constructor, so values written to the store are there before the
    /// first tenth of a second is played.
    /// </summary>
    static Play Open(Action<Store>? prepare = null) =>
        new Play("merge guns", host => prepare?.Invoke(host.Store)).Wait(0.1f);

    /// <summary>
    /// Guns marked IsGone are dropped, so a count taken after a merge holds just the guns still in
    /// play.
    /// </summary>
    static mergegunsGun[] Guns(Play play) => [.. play.All<mergegunsGun>().Where(gun => !gun.IsGone)];

    /// <summary>
    /// Needs a piece that already has a curGun: the ! only quiets the compiler and checks nothing.
    /// </summary>
    static mergegunsGun On(mergegunsPlayer player, int piece) => player.groundpieces[piece].curGun!.Get<mergegunsGun>();

    /// <summary>A gun of that type set on a piece, as a purchase or a merge would.</summary>
    static mergegunsGun Place(Play play, int type, int piece)
    {
        // Any type but 1 and 2 falls to the mp5, which the tests ask for as type 3. The copy takes
        // X and Z from the piece and only Y from DropHeight, and the wait gives the piece time to
        // register the gun before it is returned.
        var player = play.The<mergegunsPlayer>();
        var template = type switch
        {
            1 => player.pistol,
            2 => player.magnum,
            _ => player.mp5,
        };
        var gun = template.Copy(player.groundpieces[piece].Node.Position with { Y = mergegunsPlayer.DropHeight });
        play.Wait(0.1f);
        return gun.Get<mergegunsGun>();
    }

    /// <summary>
    /// Pieces 0 and 1 are taken by types 2 and 3, so the first free piece is 2 and the new pistol
    /// has no twin to merge with. Money must still be 7 afterwards, which shows that the key
    /// charges nothing.
    /// </summary>
    [Fact]
    public void G_puts_a_free_pistol_on_the_first_free_piece_until_the_line_is_full()
    {
        var play = Open(store => store.SetFloat("money", 7));
        var player = play.The<mergegunsPlayer>();
        Place(play, 2, piece: 0);
        Place(play, 3, piece: 1);

        play.Type(Key.G).Wait(0.1f);

        var pistol = On(player, 2);
        Assert.Equal((1, 1.1f), (pistol.type, pistol.Node.Y));
        Assert.Equal(player.groundpieces[2].Node.X, pistol.Node.X);
        Assert.Equal(7, play.Store.Float("money"));
        // Three guns stand here, and five more presses would make eight. The count must stop at
        // six, so the presses on a full line add nothing.
        for (var i = 0; i < 5; i++)
            play.Type(Key.G).Wait(0.1f);
        Assert.Equal(6, Guns(play).Length);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    // The top type has nothing to become: the pair vanishes and its piece takes a gun again.
    [InlineData(3, 0)]
    public void Two_resting_twins_that_meet_merge_once(int type, int becomes)
    {
        // For type 1 the two guns must leave a single gun of type 2 and piece 0 still taken. For
        // type 3 no gun is left and piece 0 reads as free.
        var play = Open();
        var player = play.The<mergegunsPlayer>();
        var (kept, other) = (Place(play, type, piece: 0), Place(play, type, piece: 1));

        // Both count as seated when they meet, so both would run the merge.
        other.Node.Position = kept.Node.Position;
        play.Wait(0.2f);

        Assert.Equal(becomes == 0 ? [] : [becomes], Guns(play).Select(gun => gun.type));
        Assert.Equal(becomes != 0, player.groundpieces[0].collided);
        // The next pistol shows which pieces were freed: piece 0 when the pair vanished, otherwise
        // piece 1, which the moved twin left while the merged gun keeps piece 0.
        play.Type(Key.G).Wait(0.1f);
        Assert.Equal(1, On(player, becomes == 0 ? 0 : 1).type);
    }

    [Fact]
    public void A_gun_held_over_a_resting_gun_of_another_type_goes_back_and_picking_pauses()
    {
        var play = Open();
        var player = play.The<mergegunsPlayer>();
        var (resting, held) = (Place(play, 1, piece: 0), Place(play, 2, piece: 3));

        // Clearing sitting makes the gun count as held. It is then put above piece 0 at
        // HoldHeight, and must return to the startPos it got on piece 3.
        held.sitting = false;
        held.Node.Position = resting.Node.Position with { Y = mergegunsPlayer.HoldHeight };
        play.Wait(0.1f);

        Assert.Equal(held.startPos, held.Node.Position);
        Assert.Equal(player.groundpieces[3].Node.X, held.Node.X);
        // Picking is still off a tenth of a second after the meeting and on again half a second
        // later, so the pause ends between 0.1 and 0.6 seconds.
        Assert.False(player.canSelect);
        play.Wait(0.5f);
        Assert.True(player.canSelect);
    }

    /// <summary>
    /// Runs the same pass with the piece older and younger than the passing gun, since age decides
    /// which of them hears of the contact first. The result must not depend on that order.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gun_that_passes_over_a_taken_piece_neither_takes_it_nor_frees_it(bool isPieceOlder)
    {
        var play = Open();
        var player = play.The<mergegunsPlayer>();
        var aside = new Vector3(0, mergegunsPlayer.DropHeight, -6);
        var passing = player.magnum.Copy(aside).Get<mergegunsGun>();
        play.Wait(0.1f);
        var piece = player.groundpieces[0];
        if (!isPieceOlder)
        {
            // A piece made after the passing gun, so that the gun is told of their contact first.
            piece = piece.Node.Copy(new(0, 0, -9)).Get<mergegunsGroundpiece>();
            player.pistol.Copy(piece.Node.Position with { Y = mergegunsPlayer.DropHeight });
            play.Wait(0.1f);
        }
        else
            Place(play, 1, piece: 0);
        var resident = piece.curGun;

        // The gun is moved in and out again with a wait after both moves, so entering and leaving
        // the contact are both handled. Entering must not replace curGun, and leaving must not
        // clear collided.
        passing.Node.Position = piece.Node.Position with { Y = mergegunsPlayer.DropHeight };
        play.Wait(0.1f);
        passing.Node.Position = aside;
        play.Wait(0.1f);

        Assert.Equal((resident, true), (piece.curGun, piece.collided));
        Assert.Equal(aside, passing.startPos);
        Assert.False(passing.sitting);
    }

    [Fact]
    public void A_marching_gun_fires_each_interval_and_each_bullet_that_reaches_a_safe_pays_the_town()
    {
        var play = Open(store =>
        {
            store.SetFloat("money", 100);
            store.SetFloat("income", 1.25f);
        });
        var player = play.The<mergegunsPlayer>();
        var gun = Place(play, 1, piece: 0);
        gun.interval = 0.2f;
        // The safe nearest in X lies in the gun's line of fire. The gun is set four units short of
        // it in Z, so that bullets arrive within the one second played below.
        var safe = play.All<mergegunsPlatform>().MinBy(safe => MathF.Abs(safe.Node.X - gun.Node.X))!;
        gun.Node.Position = safe.Node.Position with { Y = mergegunsPlayer.DropHeight, Z = safe.Node.Z - 4 };
        play.Wait(0.1f);

        var (start, view) = (gun.Node.Position, player.cam.Node.Position);
        play.Type(Key.B);
        var fired = 0;
        var last = new HashSet<mergegunsBullet>();
        // Fifty ticks are one second. At an interval of 0.2 that makes five shots, or six when one
        // falls on both ends of the span. The set counts a bullet on first sight, so one that
        // lives for several ticks is not counted again.
        for (var tick = 0; tick < 50; tick++)
        {
            play.Tick();
            foreach (var bullet in play.All<mergegunsBullet>())
                if (last.Add(bullet))
                    fired++;
        }

        Assert.InRange(fired, 5, 6);
        Assert.Equal(2, Vector3.Distance(start, gun.Node.Position), 0.1f);
        Assert.Equal(1.25f, Vector3.Distance(view, player.cam.Node.Position), 0.1f);
        // The safe's needed falls by one per hit, so the difference is the number of paid hits.
        // Four hits at an income of 1.25 bring 100 to 105. Fewer hits than shots are allowed,
        // because the last bullets may still be in flight.
        var hits = safe.startNeeded - safe.needed;
        Assert.True(hits >= 4);
        Assert.Equal(100 + hits * 1.25f, safe.player.money, 0.01f);
        Assert.Equal(safe.player.money, play.Store.Float("money"));
    }

    [Fact]
    public void R_before_any_march_puts_back_the_safes_and_the_camera_and_leaves_the_guns()
    {
        var play = Open();
        var player = play.The<mergegunsPlayer>();
        var gun = Place(play, 1, piece: 2);
        var safe = play.All<mergegunsPlatform>()[0];
        // The safe and the camera are disturbed by hand, so R has something to put back although
        // no march has taken place.
        safe.Node.Scale *= 0.5f;
        player.cam.Node.Position += Axis.Forward * 3;

        play.Type(Key.R).Tick();

        Assert.Equal((safe.yScale, safe.startNeeded), (safe.Node.Scale.Y, safe.needed));
        Assert.Equal(player.cam.startPos, player.cam.Node.Position);
        Assert.True(player.canSelect);
        Assert.Equal(player.groundpieces[2].Node.X, gun.Node.X);
    }

    [Fact]
    public void Guns_merged_away_after_a_march_are_skipped_by_the_count_and_the_reset()
    {
        var play = Open();
        var player = play.The<mergegunsPlayer>();
        var (one, two) = (Place(play, 1, piece: 4), Place(play, 1, piece: 5));
        var other = Place(play, 2, piece: 0);
        play.Type(Key.B).Wait(0.1f);
        play.Type(Key.R).Wait(0.6f);
        two.Node.Position = one.Node.Position;
        play.Wait(0.2f);

        // The list still holds three guns although two are left in play, so the count and the
        // second reset below both have to pass over one that is gone.
        Assert.Equal(3, player.guns.Count);
        player.checkIndicator();
        play.Type(Key.R).Wait(0.1f);

        Assert.Equal(1, player.lifeIndicator);
        Assert.Equal([2, 2], Guns(play).Select(gun => gun.type));
        Assert.Equal(player.groundpieces[0].Node.X, other.Node.X);
    }

    [Fact]
    public void A_bandit_shows_a_hit_on_each_shot_but_the_last_which_fells_it()
    {
        var play = Open();
        var bandit = play.All<mergegunsEnemy>()[0];
        var hits = 0;
        // The counter sits on the hit effect's node and rises when a Start runs there. With hp at
        // 3, shots one and two must show the effect and the third must switch the bandit off
        // without it, which gives 2.
        bandit.hitPar.Node.Add(new Counted(() => hits++));
        bandit.hp = 3;
        var sting = play.The<mergegunsPlayer>().pistol.Node.Get<mergegunsGun>().bullet;

        for (var shot = 1; shot <= 3; shot++)
        {
            Assert.True(bandit.Node.Active);
            sting.Copy(bandit.Node.Position + Axis.Up);
            play.Wait(0.1f);
        }

        Assert.Equal((2, false, true), (hits, bandit.Node.Active, bandit.done));
    }

    sealed class Counted(Action started) : Behaviour
    {
        protected override void Start() => started();
    }
}
