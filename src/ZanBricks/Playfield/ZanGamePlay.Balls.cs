/*
 * Keeps the field's balls in ballList, from pool to field and back. InitBall fills the list from
 * the player's ball data and starts a speed check that keeps rescheduling itself. Places are dealt
 * out in turn from the level's list through ballPosIndex, which AddBall and ResetBallPos both move
 * on. The nearest-brick search and the two ring makers work from the same field state.
 */
using System.Numerics;
using ZanBricks.Progress;
using ZanBricks.Shell;

namespace ZanBricks.Playfield;

public sealed partial class ZanGamePlay
{
    public const float FirstSpeedCheck = 2f;
    public const float SpeedCheckInterval = 3f;

    public readonly List<BallZan> ballList = [];
    public int ballPosIndex;

    // Made once: a method group turned into a delegate every check would be new garbage every check.
    private Action? speedCheckCall;

    public void InitBall()
    {
        foreach (var bud in Data.ballUserDataList)
        {
            for (var i = 0; i < bud.ballCount; i++)
            {
                AddBall(bud, true);
            }
        }

        // Drops a check still pending from an earlier call, so a repeated InitBall does not leave
        // two chains running.
        CancelInvoke(speedCheckCall ??= SpeedCheck);
        Invoke(speedCheckCall, FirstSpeedCheck);
    }

    public void AddBall(BallUserData bud, bool onInit)
    {
        var ball = ZanPool.Instance.GetBall(ballRoot);
        ball.isSpawnBall = false;
        ball.ballParent = null;
        ball.InitBall(bud);
        ballList.Add(ball);
        // At init no place is dealt, so ballPosIndex stays where it is; ResetBallPos can place the
        // whole list.
        if (!onInit)
        {
            ball.Transform.Position = GetBallPos();
        }
    }

    /// <summary>Takes the first ball of <paramref name="bt"/> off the field, never the last ball: a field without balls stands still.</summary>
    public void DeleteBall(BallType bt)
    {
        var ball = ballList.Find(b => b.Kind == bt);
        if (ball is null || ballList.Count <= 1)
        {
            return;
        }

        // Read before the ball goes back to the pool, so the count is still reduced on the right
        // data.
        var bud = ball.ballData;
        ZanPool.Instance.RecycleBallZan(ball);
        bud?.ReduceBallCount();
        ballList.Remove(ball);
        Data.curBallCount--;
    }

    public void UpdateBallEffect()
    {
        foreach (var ball in ballList)
        {
            ball.UpdateTrail();
        }
    }

    public void SpeedCheck()
    {
        foreach (var ball in ballList)
        {
            ball.SpeedCheck();
        }

        // Each run books the next one, which keeps the check going.
        Invoke(speedCheckCall ??= SpeedCheck, SpeedCheckInterval);
    }

    /// <summary>
    /// Compares squared distances, which rank the same as real ones. On a tie the earlier brick
    /// wins; with no brick shown the result is null.
    /// </summary>
    public BrickZan? GetZuiJinBrick(Vector3 pos)
    {
        BrickZan? nearest = null;
        var best = float.MaxValue;
        foreach (var brick in bricksList)
        {
            if (!brick.IsShow)
            {
                continue;
            }

            var d = Util.SqrDistance(pos, brick.Transform.Position);
            if (d < best)
            {
                best = d;
                nearest = brick;
            }
        }

        return nearest;
    }

    /// <summary>
    /// Deals places round and round: with the list 4, 7 and ballPosIndex 0, three calls give nodes
    /// 4, 7 and 4. Without a list it falls back to the first node.
    /// </summary>
    public Vector3 GetBallPos()
    {
        var positions = curLevelData?.ballPosIndexList;
        if (positions is null || positions.Count == 0)
        {
            return nodePosList.Count > 0 ? nodePosList[0] : Vector3.Zero;
        }

        // Also catches an index left over from a level with a longer list.
        if (ballPosIndex >= positions.Count)
        {
            ballPosIndex = 0;
        }

        var index = positions[ballPosIndex];
        ballPosIndex++;
        // An entry outside nodePosList yields zero but still uses up its turn.
        return index >= 0 && index < nodePosList.Count ? nodePosList[index] : Vector3.Zero;
    }

    public void ResetBallPos()
    {
        foreach (var ball in ballList)
        {
            ball.Transform.Position = GetBallPos();
        }
    }

    public void CreateSplashRing(BallUserData bud, Vector3 pos)
    {
        var ring = ZanPool.Instance.GetSplashRing(splashRingRoot);
        ring.Transform.Position = pos;
        ring.Transform.LocalScale = Vector3.Zero;
        // The bonus is a share of a cell: 0.5 gives a ring 1.5 cells across with a collider radius
        // of 0.75 cells.
        var d = cellWidth * (1 + Data.cardAddData.splashRadius);
        ring.SetSplashRing(new Vector2(d, d), d * 0.5f);
    }

    public void CreatePoisonRing(BallUserData bud, Vector3 pos)
    {
        var ring = ZanPool.Instance.GetPoisonRing(poisonRingRoot);
        ring.Transform.Position = pos;
        ring.Transform.LocalScale = Vector3.Zero;
        // Sized like the splash ring, but from the poison bonus.
        var d = cellWidth * (1 + Data.cardAddData.poisonRadius);
        Log.Info($"毒球半径 ：{d}  砖块宽度：{cellWidth}");
        ring.SetPoisonRing(new Vector2(d, d), d * 0.5f);
    }
}
