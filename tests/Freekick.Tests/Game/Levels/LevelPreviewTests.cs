using Freekick.Game.Levels;

namespace Freekick.Tests.Game.Levels;

/// <summary>The author's preview opens a level's step with its items placed; a level or step that does not exist is said so.</summary>
public sealed class LevelPreviewTests
{
    [Fact]
    public void The_preview_places_the_items_of_the_step_asked_for()
    {
        using var s = new StadiumFixture(() => LevelPreview.Request = (0, 1));
        s.h.Frames(2);
        var step = LevelLibrary.Levels[0].levelSteps[1];
        var pools = LevelCreator.instance!.levelItemPool;
        foreach (var item in step.levelItems)
            Assert.Contains(pools[(int)item.itemType].gameObjectList, g => g.activeSelf && g.transform.position == item.position);
        Assert.Equal((0, 1), (LevelCreator.CurrentLevel, LevelCreator.currentStep));
    }

    [Fact]
    public void A_level_that_does_not_exist_is_logged_and_nothing_is_placed()
    {
        using var s = new StadiumFixture(() => LevelPreview.Request = (999, 0));
        s.h.Frames(2);
        Assert.Contains(s.h.Logged, l => l.type == LogType.Error && l.message.Contains("999"));
        Assert.All(LevelCreator.instance!.levelItemPool, p => Assert.Empty(p.gameObjectList));
    }
}
