using ZanBricks.Engine.Storage;
using ZanBricks.Progress;

namespace ZanBricks.Testing;

/// <summary>
/// A save late in the game, in memory: 30 balls of every kind, trails and effects on, level 120. The
/// frame benchmarks and the steady-field test start from it.
/// </summary>
internal static class LateGameSave
{
    public const int Balls = 30;

    public static MemoryKeyValueStore Make()
    {
        var prefs = new MemoryKeyValueStore();
        var kinds = Enum.GetValues<BallType>();
        for (var i = 0; i < kinds.Length; i++)
        {
            prefs.SetInt(UConst.BallUnlockedKey(kinds[i]), UConst.FlagYes);

            // 30 in all: the extra ones are basic balls, as a player buys most of.
            prefs.SetInt(UConst.BallCountKey(kinds[i]), (Balls / kinds.Length) + (i == 0 ? Balls % kinds.Length : 0));
        }

        prefs.SetInt(UConst.Key_BallShowEffect, UConst.FlagYes);
        prefs.SetInt(UConst.Key_CurLevel, 120);
        return prefs;
    }
}
