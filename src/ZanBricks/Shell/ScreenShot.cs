using System.Globalization;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Input;

namespace ZanBricks.Shell;

/// <summary>
/// A development aid that lives across scene loads: key <see cref="kc"/> writes the screen to a PNG
/// in the data folder, named after the prefix, the channel, the screen size and the local time.
/// </summary>
public sealed class ScreenShot : Component
{
    public string prefix = "";
    public EChannelType channelType = EChannelType.None;
    public Key kc = Key.S;

    /// <summary>Captures asked for so far.</summary>
    public int i;

    /// <summary>The host's capture; without one the key does nothing.</summary>
    public IScreenCapture? Capture { get; set; }

    protected override void Awake() => GameObject.DontDestroyOnLoad();

    protected override void Update()
    {
        if (Runtime.Input.IsKeyPressed(kc))
        {
            ScreenShotEvent();
        }
    }

    /// <summary>Captures to the generated name in the data folder.</summary>
    public void ScreenShotEvent()
    {
        if (Capture is null)
        {
            return;
        }

        var (width, height) = Capture.ScreenSize;
        var name = FileName(prefix, channelType, width, height, Runtime.WallClock.GetLocalNow().DateTime);
        Take(Path.Combine(Runtime.DataFolder, name));
    }

    /// <summary>Captures to <paramref name="fileName"/> + ".png".</summary>
    public void ScreenShotEvent(string fileName) => Take(fileName + ".png");

    /// <summary>prefix + channel + "_{w}X{h}_" + "{hour}_{minute}_{second}" + ".png", numbers without padding.</summary>
    public static string FileName(string prefix, EChannelType channel, int width, int height, DateTime localTime) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{prefix}{channel}_{width}X{height}_{localTime.Hour}_{localTime.Minute}_{localTime.Second}.png");

    private void Take(string path)
    {
        if (Capture is not null && Capture.RequestCapture(path))
        {
            i++;
        }
    }
}
