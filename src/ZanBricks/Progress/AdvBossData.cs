namespace ZanBricks.Progress;

/// <summary>A boss level ready for play: its three rewards, in sheet order, and its hit points.</summary>
public sealed class AdvBossData
{
    /// <summary>
    /// Converts a sheet row. A reward type text that names no <see cref="RewardType"/> becomes
    /// <see cref="RewardType.None"/> (the loader reports it); hit points that do not read are zero.
    /// </summary>
    public AdvBossData(AdvBossDBData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        id = row.id;
        rewardList =
        [
            Reward(row.rewardtype1, row.rewardcount1),
            Reward(row.rewardtype2, row.rewardcount2),
            Reward(row.rewardtype3, row.rewardcount3),
        ];
        bossHp = TableAmount.Read(row.bosshp);
    }

    public int id { get; }

    /// <summary>Exactly three rewards: those of columns 1, 2 and 3.</summary>
    public IReadOnlyList<RewardData> rewardList { get; }

    public BigAmount bossHp { get; }

    private static RewardData Reward(string typeText, string count)
    {
        RewardData.TryParseType(typeText, out var type);
        return new RewardData(type, count);
    }
}
