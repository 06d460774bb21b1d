/*
 * Checks that equipping a ball item changes which ItemBall child of the stadium ball is active.
 * Each test loads the stadium through StadiumFixture, equips through an item or directly by ID,
 * then reads the names of the active children. The last test also follows the static map of looks
 * across a scene load.
 */
using Freekick.Game.Content;
using Freekick.Game.Inventory;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Shot;

public sealed class ItemBallTests
{
    private static List<GameObject> Looks(StadiumFixture f)
    {
        var looks = new List<GameObject>();
        // Looks that are not worn sit on inactive objects, so without includeInactive the search
        // would miss them and the count against the ball items would fail.
        foreach (var look in f.Ball.gameObject.GetComponentsInChildren<ItemBall>(includeInactive: true))
            looks.Add(look.gameObject);
        return looks;
    }

    /// <summary>
    /// Joins the names of the active looks, so two shown at once would give "Ball Look 0,Ball Look
    /// 2" and fail the comparison with a single name.
    /// </summary>
    private static string Shown(StadiumFixture f) => string.Join(",", Looks(f).Where(l => l.activeSelf).Select(l => l.name));

    [Fact]
    public void The_stadium_ball_wears_the_stock_look_and_has_a_look_for_every_ball_item()
    {
        using var f = new StadiumFixture();
        var ballItems = TovraItems.tovraItem.Values.Count(i => EquipSlots.IsBall(i.categoryMain));
        Assert.Equal(ballItems, Looks(f).Count);
        Assert.True(ItemBall.IsReady());
        Assert.Equal("Ball Look 0", Shown(f));
    }

    [Fact]
    public void Equipping_a_ball_item_changes_the_ball_on_screen_and_the_logged_ball()
    {
        using var f = new StadiumFixture();
        TovraItems.Instance().GetItemByID(2)!.Equip();
        Assert.Equal("Ball Look 2", Shown(f));
        Assert.Equal(2, ItemBall.ActiveBallId);
        // The shown look hands the ball's trail effects over again.
        Assert.NotNull(f.Ball.gameObject.GetComponent<BallTrailController>()!.trail);

        TovraItems.Instance().GetItemByID(30)!.Equip();
        Assert.Equal("Ball Look 30", Shown(f));
    }

    [Fact]
    public void A_look_the_scene_does_not_have_leaves_the_ball_as_it_is()
    {
        using var f = new StadiumFixture();
        ItemBall.EquipItem(999);
        Assert.Equal("Ball Look 0", Shown(f));
    }

    [Fact]
    public void The_next_scene_makes_its_own_map_and_wears_the_ball_worn_before()
    {
        using var f = new StadiumFixture();
        TovraItems.Instance().GetItemByID(5)!.Equip();
        // Kept from the old scene so that the map can be shown to hold a new object under the same
        // ID after the load.
        var before = ItemBall.balls![5];
        SceneManager.LoadScene(HyperStadium.Name);
        f.h.Frames(2);
        Assert.NotSame(before, ItemBall.balls![5]);
        Assert.Equal(Looks(f).Count, ItemBall.balls.Count);
        Assert.Equal("Ball Look 5", Shown(f));
    }
}
