/*
 * Lays out the bricks of normal and boss levels and moves play on when the last one goes.
 * UpdateLevelBrick picks a layout, sets colours and hit points, and has CreateBrickZan take a
 * pooled brick for each node index, so the node grid must be built first. RecyleBrick takes a
 * broken brick out of bricksList; once that list is empty it pays the reward and calls
 * UpdateLevelBrick again. A failed boss level takes two calls: BossLevelFailed hides the bricks,
 * then BossLevelFailedRecyleBrick returns them and so brings on a normal level.
 */
using System.Globalization;
using System.Numerics;
using ZanBricks.Engine.Drawing;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Shell;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Playfield;

public sealed partial class ZanGamePlay
{
    /// <summary>
    /// The bricks in play. RecyleBrick takes an empty list to mean the level is over, so a brick
    /// must be in here for as long as it stands.
    /// </summary>
    public readonly List<BrickZan> bricksList = [];
    public LevelData? curLevelData;
    public int tempLevelDataId = 1;
    public int tempBossLevelDataId = 1;

    public List<Color> colorList =
    [
        Palette.Bricks.Blue,
        Palette.Bricks.Orange,
        Palette.Bricks.Green,
        Palette.Bricks.Purple,
    ];

    public Color oneColor;
    public Color twoColor;
    public BigAmount oneHp;
    public BigAmount twoHp;
    public BigAmount bossHp = new(1000);
    public bool isBossLevel;
    public BigAmount levelCompleteRewardCount;
    /// <summary>
    /// Bricks made since the last diamond brick. It is not reset between levels, so the run towards
    /// the next diamond carries over.
    /// </summary>
    public int curBrickCount;

    /// <summary>How many bricks the level in play was laid out with; the level bar counts down from it.</summary>
    public int levelBrickCount;
    public bool createDiamondBrick;

    /// <summary>The short chime of a level cleared by play, with its banner.</summary>
    public const string LevelClearSound = "LevelClear";

    // Set while a failed boss level's bricks are cleared away: that is no level cleared by play.
    private bool clearingFailedBoss;

    private static ZanUIManager UI => ZanUIManager.Instance;

    public void UpdateLevelBrick(bool isBoss)
    {
        levelCompleteRewardCount = BigAmount.Zero;
        isBossLevel = isBoss;
        if (isBoss)
        {
            // Bricks of the interrupted level go straight back to the pool; through RecyleBrick
            // the last of them would count as a finished level.
            ClearCurLevel();
            curLevelData = Data.GetBossLevelData(tempBossLevelDataId);
        }
        else
        {
            curLevelData = Data.GetLevelData(tempLevelDataId);
        }

        if (curLevelData is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "no {0} layout {1}; the field stays empty", isBoss ? "boss" : "normal", isBoss ? tempBossLevelDataId : tempLevelDataId));
        }

        UI.mainPanel?.UpdateLevelId(isBoss);
        // Colours and hit points come before the bricks, since CreateBrickZan and the reward sum
        // read them. The colours also depend on tempLevelDataId before it moves on at the end of
        // this method.
        UpdateBrickColor();
        UpdateBrickHp();
        Log.Info("cur LEVEL data id : " + (curLevelData?.id ?? 0).ToString(CultureInfo.InvariantCulture));

        if (curLevelData is { } layout)
        {
            foreach (var index in layout.oneBricksIndexList)
            {
                CreateBrickZan(BrickType.One, index);
            }

            // A normal level pays the hit points laid out: 10 bricks at 20 and 5 at 40 make 400.
            // Boss bricks add nothing here.
            levelCompleteRewardCount += layout.oneBricksIndexList.Count * oneHp;
            foreach (var index in layout.twoBricksIndexList)
            {
                CreateBrickZan(BrickType.Two, index);
            }

            levelCompleteRewardCount += layout.twoBricksIndexList.Count * twoHp;
            foreach (var index in layout.bossBricksIndexList)
            {
                CreateBrickZan(BrickType.Boss, index);
            }
        }

        // Taken once the bricks stand and before the bar is refreshed, because LevelShare measures
        // against it.
        levelBrickCount = bricksList.Count;
        RefreshLevelBar();
        ResetBallPos();
        // Layouts are numbered 1 to the count shipped; boss layouts take turns like the normal ones.
        if (isBoss)
        {
            tempBossLevelDataId = NextLayoutId(tempBossLevelDataId, Data.levelData?.bossLevelDataList.Count ?? 0);
        }
        else
        {
            tempLevelDataId = NextLayoutId(tempLevelDataId, Data.levelData?.levelDataList.Count ?? 0);
        }
    }

    /// <summary>
    /// With 3 layouts the ids run 1, 2, 3, 1; a count of 0 gives 1.
    /// </summary>
    private static int NextLayoutId(int id, int count) => id >= count ? 1 : id + 1;

    public void UpdateBrickHp()
    {
        var level = Data.levelId;
        // Whole-number division raises the factor every ten levels: level 9 gives 9 and 18 hit
        // points, level 10 gives 20 and 40, level 25 gives 75 and 150.
        var k = (level / 10) + 1;
        oneHp = new BigAmount(level) * k;
        twoHp = new BigAmount(2 * level) * k;
    }

    public void UpdateBrickColor()
    {
        if (colorList.Count == 0)
        {
            oneColor = twoColor = Color.White;
            return;
        }

        // More layouts than colours: the colours come round again.
        var n = Math.Max(tempLevelDataId, 1);
        // The second colour is the next in the list, so the two differ while neighbouring entries
        // do. With four colours, layout 4 takes the fourth and the first.
        oneColor = colorList[(n - 1) % colorList.Count];
        twoColor = colorList[n % colorList.Count];
    }

    public void CreateBrickZan(BrickType bt, int posIndex)
    {
        if (bt is not (BrickType.One or BrickType.Two or BrickType.Boss))
        {
            return;
        }

        // Checked before the diamond count goes up, so a brick left out does not use up a turn.
        if (posIndex < 0 || posIndex >= nodePosList.Count)
        {
            Log.Error("a layout names node " + posIndex.ToString(CultureInfo.InvariantCulture) + ", which the field does not have; the brick is left out");
            return;
        }

        // With diamondBrickCount at 5, four plain bricks are followed by a diamond one and the
        // count restarts. A boss brick adds to the count but cannot take the diamond; a count
        // already reached waits for the next other brick.
        curBrickCount++;
        if (bt != BrickType.Boss && curBrickCount >= Data.diamondBrickCount)
        {
            curBrickCount = 0;
            createDiamondBrick = true;
        }
        else
        {
            createDiamondBrick = false;
        }

        var brick = ZanPool.Instance.GetCubeBrick(bricksRoot);
        var node = nodePosList[posIndex];
        // A type-two brick is two cells high, so its centre sits half a cell below the node to
        // cover the node's cell and the one beneath.
        var halfDown = new Vector3(0f, 0.5f * cellHeight, 0f);
        switch (bt)
        {
            case BrickType.One:
                brick.Transform.Position = node;
                brick.UpdateBrick(oneHp, bt, new Vector3(oneBrickSize, 0f), createDiamondBrick);
                brick.SetBrickColor(oneColor);
                break;
            case BrickType.Two:
                brick.Transform.Position = node - halfDown;
                brick.UpdateBrick(twoHp, bt, new Vector3(twoBrickSize, 0f), createDiamondBrick);
                brick.SetBrickColor(twoColor);
                break;
            default:
                brick.Transform.Position = node - halfDown;
                brick.UpdateBrick(bossHp, bt, bossBrickSize, false);
                brick.SetBrickColor(oneColor);
                break;
        }

        bricksList.Add(brick);
    }

    public void ClearCurLevel()
    {
        foreach (var brick in bricksList)
        {
            brick.IsShow = false;
            ZanPool.Instance.RecycleCubeBrick(brick);
        }

        bricksList.Clear();
    }

    public void RecyleBrick(BrickZan brick)
    {
        // A brick already taken out is ignored; otherwise a second call on it could find the list
        // empty and finish the level again.
        if (!brick.IsShow)
        {
            return;
        }

        bricksList.Remove(brick);
        brick.IsShow = false;
        ZanPool.Instance.RecycleCubeBrick(brick);
        if (bricksList.Count > 0)
        {
            RefreshLevelBar();
            return;
        }

        if (isBossLevel)
        {
            SoundManager.Instance.PlayAudio("Win", false, 1f);
            UI.mainPanel?.HideBossResult();
            var rewards = Data.GetBossRewardData(Data.bossLevelId)?.rewardList ?? [];
            // The next level waits for this callback, so the field stays empty until the reward
            // panel runs it.
            UI.GetRewardPanelShowReward(rewards, () =>
            {
                Data.UpdateBossLevelId(Data.bossLevelId + 1);
                UpdateLevelBrick(false);
            });
            return;
        }

        if (!clearingFailedBoss)
        {
            SoundManager.Instance.PlayAudio(LevelClearSound, false, 1f);
        }

        if (levelCompleteRewardCount.ToDouble() > 0)
        {
            UI.mainPanel?.ShowLevelCompleteReward(levelCompleteRewardCount);
        }

        // The level number goes up first because UpdateBrickHp reads it for the new bricks.
        Data.UpdateLevelId(Data.levelId + 1);
        UpdateLevelBrick(false);
    }

    /// <summary>
    /// How far the level in play has come: the share of its bricks destroyed, or in a boss level the
    /// share of the bosses' hit points left.
    /// </summary>
    public float LevelShare()
    {
        if (!isBossLevel)
        {
            return LevelProgress.Cleared(levelBrickCount, bricksList.Count);
        }

        var left = 0f;
        var bosses = 0;
        foreach (var brick in bricksList)
        {
            if (brick.brickType == BrickType.Boss)
            {
                left += LevelProgress.Remaining(brick.curBrickHp, brick.brickHp);
                bosses++;
            }
        }

        // Bosses already broken count as empty.
        var laidOut = Math.Max(bosses, curLevelData?.bossBricksIndexList.Count ?? 0);
        return laidOut == 0 ? 0f : left / laidOut;
    }

    /// <summary>Shows <see cref="LevelShare"/> on the main panel's level bar.</summary>
    public void RefreshLevelBar() => UI.mainPanel?.UpdateLevelBar(LevelShare(), isBossLevel);

    public void BossLevelFailed()
    {
        // Cleared first so that the last brick recycled later takes the normal path in
        // RecyleBrick, not the boss reward. The bricks are only hidden here and stay in
        // bricksList.
        isBossLevel = false;
        foreach (var brick in bricksList)
        {
            brick.GameObject.SetActive(false);
        }
    }

    public void BossLevelFailedRecyleBrick()
    {
        clearingFailedBoss = true;
        try
        {
            // Loops over a copy, because RecyleBrick removes from bricksList and, at the last
            // brick, fills it with the next level's bricks, which must not be recycled too.
            foreach (var brick in bricksList.ToArray())
            {
                RecyleBrick(brick);
            }
        }
        finally
        {
            // Reset even if recycling throws, or later levels cleared by play would stay silent.
            clearingFailedBoss = false;
        }
    }
}
