using System.Text;

namespace ZanBricks.Shell;

// The distribution channel, as the host application reports it.
public sealed partial class Main
{
    /// <summary>The channel strings a package can be built with, matched exactly; AppleStore has none.</summary>
    public static readonly IReadOnlyDictionary<string, EChannelType> ChannelStrings = new Dictionary<string, EChannelType>(StringComparer.Ordinal)
    {
        ["GooglePlay"] = EChannelType.GooglePlay,
        ["HYKB"] = EChannelType.HYKB,
        ["CoolApk"] = EChannelType.CoolApk,
        ["Game4399"] = EChannelType.Game4399,
        ["WDJ"] = EChannelType.WDJ,
        ["TapTap"] = EChannelType.TapTap,
        ["Game7723"] = EChannelType.Game7723,
        ["CCZS"] = EChannelType.CCZS,
        ["TapIO"] = EChannelType.TapIO,
        ["MoMoYu"] = EChannelType.MoMoYu,
        ["DYOffical"] = EChannelType.DYOffical,
    };

    /// <summary>The channel a reported string names; any other string, in another case or empty, is <see cref="EChannelType.None"/>.</summary>
    public static EChannelType ChannelOf(string? reported) =>
        reported is not null && ChannelStrings.TryGetValue(reported, out var channel) ? channel : EChannelType.None;

    /// <summary>
    /// Asks the host application for the channel and keeps it in <see cref="channelType"/>; returns the
    /// reported string. Without a host application the channel stays as set and the answer is empty.
    /// </summary>
    public string GetChannel()
    {
        if (androidApp is null)
        {
            return string.Empty;
        }

        var reported = androidApp.GetChannel() ?? string.Empty;
        channelType = ChannelOf(reported);
        Log.Info("cur channel " + Printable(reported));
        return reported;
    }

    // The string comes from outside the game: a line break in it must not start a log line of its own.
    private static string Printable(string text)
    {
        var shown = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            shown.Append(char.IsControl(c) ? $"\\u{(int)c:X4}" : c.ToString());
        }

        return shown.ToString();
    }
}
