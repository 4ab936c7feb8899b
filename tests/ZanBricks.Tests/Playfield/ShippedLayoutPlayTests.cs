using ZanBricks.Progress;
using ZanBricks.Screens;

namespace ZanBricks.Tests.Playfield;

/// <summary>Every shipped layout, laid on the real field, is cleared by the one ball a new player starts with.</summary>
public sealed class ShippedLayoutPlayTests
{
    public static TheoryData<bool, int> Layouts()
    {
        using var game = new FieldGame();
        var data = new TheoryData<bool, int>();
        foreach (var layout in game.Data.levelData!.levelDataList)
        {
            data.Add(false, layout.id);
        }

        foreach (var layout in game.Data.levelData.bossLevelDataList)
        {
            data.Add(true, layout.id);
        }

        return data;
    }

    [Trait("Category", "Slow")]
    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_starting_ball_alone_clears_the_layout(bool boss, int id)
    {
        using var game = new FieldGame(frameDelta: 0.1f);
        var play = game.Play;
        Assert.Single(play.ballList);
        play.ClearCurLevel();
        if (boss)
        {
            // Reach is what is tested here, not strength: a weak boss, and no countdown to end the level.
            play.bossHp = new BigAmount(2);
            play.tempBossLevelDataId = id;
            play.UpdateLevelBrick(true);
            ZanUIManager.Instance.mainPanel!.bossLevelTime = int.MaxValue;
        }
        else
        {
            play.tempLevelDataId = id;
            play.UpdateLevelBrick(false);
        }

        Assert.Equal(id, play.curLevelData!.id);
        var level = game.Data.levelId;
        var bossLevel = game.Data.bossLevelId;

        // A won boss level shows its reward and may lay the next layout in the same frame.
        var cleared = boss ? (Func<bool>)(() => game.Data.bossLevelId > bossLevel || play.bricksList.Count == 0) : () => game.Data.levelId > level;
        Assert.True(game.Host.RunUntil(cleared, 1800), $"{play.bricksList.Count} bricks left after half an hour of game time");
    }
}
