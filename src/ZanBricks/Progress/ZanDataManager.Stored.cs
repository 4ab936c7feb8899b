namespace ZanBricks.Progress;

public sealed partial class ZanDataManager
{
    /// <summary>
    /// A stored integer kept within [<paramref name="min"/>, <paramref name="max"/>]. A value
    /// outside comes from a damaged or hand-edited save and would have the game build millions of
    /// balls or slots, or overflow; it is brought to the nearest bound with one error line naming
    /// the key. The game plays with the corrected value, and it reaches the save only when the
    /// game writes that key anyway. Where the nearest bound would mean something else (a slot
    /// index, a card kind), <paramref name="instead"/> is used for every value outside.
    /// </summary>
    internal int ReadStoredInt(string key, int defaultValue, int min, int max, int? instead = null)
    {
        max = Math.Max(min, max);
        var value = Prefs.GetInt(key, defaultValue);
        if (value >= min && value <= max)
        {
            return value;
        }

        var used = instead ?? Math.Clamp(value, min, max);
        Log.Failure($"stored {key} = {value} is out of range; using {used}");
        return used;
    }

    /// <summary>
    /// The most balls the player can hold: the capacity with the strongest ball-capacity card of
    /// the table at its top level. Balls bought with that card equipped stay when it is taken
    /// off, so a save may hold more than today's capacity, but never more than this.
    /// </summary>
    internal int MostBallsPossible()
    {
        var extra = 0;
        foreach (var row in cardDBList)
        {
            if (row.cardtype != CardType.MaxBalls)
            {
                continue;
            }

            for (var level = 1; level <= UConst.Value_CardMaxLevel; level++)
            {
                extra = Math.Max(extra, CardAddData.Ceiling(row.GetCardLevelAtt(level)));
            }
        }

        return UConst.Value_InitBallCount + extra;
    }

    /// <summary>Balls kind <paramref name="bud"/> may hold next to the other kinds' balls.</summary>
    internal int BallRoomFor(BallUserData bud)
    {
        var others = 0;
        foreach (var other in balls)
        {
            if (other != bud)
            {
                others += other.ballCount;
            }
        }

        return Math.Max(0, MostBallsPossible() - others);
    }

    /// <summary>The largest timed-reward id, plus one for "past the last step".</summary>
    internal int LastTimeRewardId()
    {
        var last = 0;
        foreach (var row in timeRewardDBList)
        {
            last = Math.Max(last, row.id);
        }

        return last + 1;
    }

    /// <summary>
    /// Whether a stored day text lies before today, so that the day's counters start again.
    /// A day later than today (the clock was set back) is not: the counters and the gift stay
    /// as they were until the clock passes the stored day.
    /// </summary>
    internal bool IsNewDay(string storedDay) => ZanUtil.IsDayBefore(storedDay, LocalNow());
}
