using Freekick.Game.Content;
using Freekick.Game.Inventory;
using Freekick.Game.Players;
using Freekick.Game.UI;
using Freekick.Tests.Game.Inventory;
using static Freekick.Game.Inventory.TovraEnums;

namespace Freekick.Tests.Game.Content;

/// <summary>The store's item preview in the stadium: which pose each page takes, what the models wear, and the view it gives back.</summary>
public sealed class ItemPreviewSetTests : IDisposable
{
    private readonly StoreRig rig = new();

    public void Dispose() => rig.Dispose();

    private static MenuSceneController Preview => MenuSceneController.instance!;

    /// <summary>Height from the top of the 1920-high view, of a point as the real camera draws it.</summary>
    private static float Down(Vector3 world) => Screen.height - Camera.main!.WorldToScreenPoint(world).Y;

    private static float TabsTop => Screen.height - StoreScreen.PanelHeight - 50f - StoreScreen.TabSize.Y * 0.5f;

    /// <summary>The points of the shown item that must be in sight: the ball's top and bottom, or the figure's head and feet.</summary>
    private static Vector3[] ItemPoints(bool ball)
    {
        if (ball)
        {
            var centre = Preview.ballModel!.transform.position;
            var r = HyperStadium.BallRadius;
            return [centre + new Vector3(0f, r, 0f), centre - new Vector3(0f, r, 0f)];
        }
        var feet = Preview.skinModel!.transform.position;
        var head = Preview.skinModel.GetComponentsInChildren<Transform>().Single(t => t.name == "Head").position;
        return [feet, head + new Vector3(0f, 0.12f * ItemPreviewSet.FigureScale, 0f)];
    }

    [Fact]
    public void Each_page_shows_its_item_in_its_pose_in_the_strip_between_the_top_bar_and_the_tabs()
    {
        rig.Open(CategoryMain.Ball);
        foreach (var page in new[] { CategoryMain.Skin, CategoryMain.BallVIP, CategoryMain.SkinVIP, CategoryMain.Ball, CategoryMain.Skin })
        {
            rig.h.Click(GameObject.Find("Tab " + page)!.GetComponent<Button>()!);
            rig.h.Frames(2);
            var ball = page is CategoryMain.Ball or CategoryMain.BallVIP;
            Assert.Same(Preview.previewView, VirtualCamera.Live);
            Assert.Equal(ball, Preview.ballModel!.activeSelf);
            Assert.Equal(!ball, Preview.skinModel!.activeSelf);
            var (camera, platformScale) = ball ? (new Vector3(0f, 0.7f, 2.07f), 49.4f) : (new Vector3(0f, 0.75f, 3.23f), 100f);
            Assert.Equal(camera, Preview.previewCamera!.localPosition);
            Assert.Equal(platformScale, Preview.platform!.localScale.X);
            // The real camera is on the preview's view, and the item reads in the strip the panel leaves.
            Assert.True(Vector3.Distance(Camera.main!.transform.position, Preview.previewView!.transform.position) < 1e-3f);
            foreach (var point in ItemPoints(ball))
            {
                Assert.InRange(Down(point), GameMenu.TopBarHeight, TabsTop);
                Assert.InRange(Camera.main.WorldToScreenPoint(point).X, Screen.width * 0.25f, Screen.width * 0.75f);
            }
        }
    }

    [Fact]
    public void Closing_the_store_gives_the_match_its_camera_back_and_puts_the_preview_to_sleep()
    {
        rig.h.Frames(60);
        var before = VirtualCamera.Live;
        Assert.NotSame(Preview.previewView, before);
        Assert.False(Preview.stage!.activeSelf);

        rig.Open(CategoryMain.Skin);
        rig.Open(CategoryMain.Ball);
        Assert.True(Preview.stage.activeSelf);
        StoreRig.Store.HideUI();
        rig.h.Frames(60);

        Assert.False(Preview.stage.activeSelf);
        Assert.Same(before, VirtualCamera.Live);
        Assert.True(Vector3.Distance(Camera.main!.transform.position, before!.transform.position) < 1e-3f);
        // Opened again: the preview comes back on the page's pose.
        rig.Open(CategoryMain.SkinVIP);
        Assert.Same(Preview.previewView, VirtualCamera.Live);
        Assert.True(Preview.skinModel!.activeSelf);
    }

    [Fact]
    public void The_models_wear_the_equipped_ball_and_kit_and_a_preview_until_it_ends()
    {
        rig.Open(CategoryMain.Skin);
        var figure = Preview.skinModel!.GetComponentInChildren<SkinSelector>()!;
        var looks = Preview.ballModel!.transform;
        string ShownBall() => Enumerable.Range(0, looks.childCount).Select(looks.GetChild).Single(look => look.gameObject.activeSelf).name;
        Assert.Equal(159, figure.activeSkinID);

        var items = TovraItems.Instance();
        items.GetItemByID(2)!.Equip();
        items.GetItemByID(160)!.Preview();
        rig.h.Frames(2);
        Assert.Equal(160, figure.activeSkinID);
        Assert.Equal(160, TeamPlayer.MainPlayer!.GetComponent<SkinSelector>()!.activeSkinID);

        // A page change ends the preview: the ball page shows the equipped ball, the kit page the equipped kit.
        rig.Open(CategoryMain.Ball);
        Assert.Equal("Ball Look 2", ShownBall());
        rig.Open(CategoryMain.Skin);
        Assert.Equal(159, figure.activeSkinID);
    }
}
