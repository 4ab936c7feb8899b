namespace ZanBricks.Shell;

// The few build facts and the identifier the web services read, until the bootstrap's own files
// provide them (channel detection, the stored "userTimeId"); the bootstrap's versions replace these.
public sealed partial class Main
{
    public EChannelType channelType = EChannelType.None;

    public int curVersion = 1;

    public string utid = "";

    public void ResetUtid()
    {
        var local = Runtime.WallClock.GetLocalNow().DateTime;
        var millis = (local.Ticks - new DateTime(1970, 1, 1).Ticks) / TimeSpan.TicksPerMillisecond;
        utid = millis.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + Runtime.Random.Next(1000).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Runtime.Prefs.SetString("userTimeId", utid);
    }
}
