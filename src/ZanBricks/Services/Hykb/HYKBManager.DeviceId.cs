using System.Globalization;
using ZanBricks.Shell;

namespace ZanBricks.Services.Hykb;

public sealed partial class HYKBManager
{
    public const string UtidPrefix = "utid:";

    // Until the paths are put under the shared storage root they are bare names ("/vorngame"),
    // which would land at the top of the file system.
    private bool identifierPathsReady;

    /// <summary>The HYKB device identifier: kept in the identifier file with storage permission, a fresh time stamp without.</summary>
    public string GetDeveiceId(bool havePermission)
    {
        if (havePermission && identifierPathsReady)
        {
            InitTxtFile();
        }
        else
        {
            uniqueId = LocalMilliseconds();
            Log.Info("当前毫秒时间戳：" + uniqueId);
        }

        Log.Info("android_id : " + uniqueId);
        return uniqueId;
    }

    /// <summary>Makes the identifier file's folder and path absolute, under the shared storage root.</summary>
    public void InitTextFileDir()
    {
        if (inEditor || !HasSharedStorageRoot)
        {
            return;
        }

        fileDir = Path.Combine(sharedStorageRoot, "vorngame");
        txtDir = Path.Combine(fileDir, "vorn.txt");
        identifierPathsReady = true;
        Log.Info("fileDir: " + fileDir);
        Log.Info("txtDir: " + txtDir);
    }

    /// <summary>Reads the identifier file, or writes a new one when there is none.</summary>
    public void InitTxtFile()
    {
        try
        {
            if (!Directory.Exists(fileDir))
            {
                Log.Info("------ 创建filedir " + fileDir);
                Directory.CreateDirectory(fileDir);
            }

            if (File.Exists(txtDir))
            {
                ReadVornTxt();
            }
            else
            {
                InitVornTxt();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("the identifier file cannot be used: " + e.Message);
        }
    }

    /// <summary>Writes a new identifier, the local time in milliseconds, as the file's one line.</summary>
    public void InitVornTxt()
    {
        uniqueId = LocalMilliseconds();
        Log.Info("当前毫秒时间戳：" + uniqueId);
        var text = UtidPrefix + uniqueId;
        Log.Info("开始写入时间戳utid：" + text);
        File.WriteAllText(txtDir, text);
        Log.Info("完成写入时间戳utid：" + text);
    }

    /// <summary>Takes the identifier from the file: every "utid:" line sets it, so the last one wins.</summary>
    public void ReadVornTxt()
    {
        Log.Info("读取关卡数据");
        string[] lines;
        try
        {
            lines = File.ReadAllLines(txtDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info("读取失败");
            return;
        }

        if (lines.Length == 0)
        {
            Log.Info("读取失败");
            return;
        }

        for (var i = 0; i < lines.Length; i++)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "读取的第{0}条数据为：{1}", i, lines[i]));
            if (lines[i].StartsWith(UtidPrefix, StringComparison.Ordinal))
            {
                uniqueId = lines[i].Replace(UtidPrefix, "", StringComparison.Ordinal);
            }
        }
    }

    private bool HasSharedStorageRoot => Path.IsPathFullyQualified(sharedStorageRoot);

    private string LocalMilliseconds() =>
        Main.LocalMilliseconds(Runtime.WallClock.GetLocalNow().DateTime).ToString(CultureInfo.InvariantCulture);
}
