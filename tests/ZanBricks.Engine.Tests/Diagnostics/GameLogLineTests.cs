/*
 * Checks that an interpolated log line costs no formatting while the log is off, and that its
 * numbers do not follow the machine's culture. CountedValue counts its ToString calls, which makes
 * the moment of formatting visible.
 */
using System.Globalization;
using ZanBricks.Engine.Diagnostics;

namespace ZanBricks.Engine.Tests.Diagnostics;

public sealed class GameLogLineTests
{
    [Fact]
    public void An_interpolated_line_is_formatted_only_while_the_log_is_on_and_in_the_invariant_culture()
    {
        var log = new GameLog { Enabled = false };
        var value = new CountedValue();

        // Had the text been built as an ordinary string before the call, ToString would have run
        // once even with the log off.
        log.Info($"bonus {value}");
        Assert.Equal(0, value.Formatted);
        Assert.Empty(log.Recent);

        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes 1.5 as "1,5", so the point in the expected line can only come from the
            // invariant culture.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            log.Enabled = true;
            log.Info($"bonus {value} at {1.5}");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(1, value.Formatted);
        Assert.Equal(["[INFO] bonus counted at 1.5"], log.Recent);
    }

    private sealed class CountedValue
    {
        public int Formatted { get; private set; }

        public override string ToString()
        {
            Formatted++;
            return "counted";
        }
    }
}
