using System.Globalization;
using System.Text;
using ZanBricks.Progress;

namespace ZanBricks.Playfield.Editor;

// The exchange text: one line of five fields, "name:…|one:…|two:…|node:…|boss:…|", each list of node
// indices written "i," in the order the bricks were placed.
public sealed partial class LevelDataEditor
{
    public const string ExportLine = "关卡数据：";
    public const string FormatErrorLine = "关卡数据格式错误";

    // Long enough to recognise a piece, short enough to keep the error on one readable line.
    private const int ShownPieceLength = 24;

    /// <summary>Pieces the last accepted import skipped, each with an error line of its own.</summary>
    public int skippedPieces;

    /// <summary>Whether <paramref name="text"/> carries the three markers an import needs.</summary>
    public static bool HasMarkers(string? text) =>
        text is not null
        && text.Contains("name", StringComparison.Ordinal)
        && text.Contains("one", StringComparison.Ordinal)
        && text.Contains("two", StringComparison.Ordinal);

    /// <summary>Builds the exchange text of the layout, logs it and puts it on the system clipboard.</summary>
    public string ExportLevelData()
    {
        levelName = editorUI?.levelNameInput?.Text ?? levelName;
        var fields = new[] { new StringBuilder(), new StringBuilder(), new StringBuilder(), new StringBuilder() };
        foreach (var brick in bricksList)
        {
            var field = brick.brickType switch
            {
                BrickType.One => fields[0],
                BrickType.Two => fields[1],
                BrickType.BallNode => fields[2],
                _ => fields[3],
            };
            field.Append(brick.index.ToString(CultureInfo.InvariantCulture)).Append(',');
        }

        var text = $"name:{levelName}|one:{fields[0]}|two:{fields[1]}|node:{fields[2]}|boss:{fields[3]}|";
        Log.Info(ExportLine + text);
        Runtime.Input.SetClipboardText(text);
        return text;
    }

    /// <summary>
    /// Paints the layout of an exchange text over the grid as it stands, brick by brick in the text's
    /// order. A text without the markers is refused (false); a piece that is no number, or names a node
    /// off the grid (a boss too near its edge), is skipped with an error line.
    /// </summary>
    public bool LoadLevelData(string levelData)
    {
        if (!HasMarkers(levelData))
        {
            Log.Error(FormatErrorLine);
            return false;
        }

        skippedPieces = 0;
        foreach (var part in levelData.Split('|'))
        {
            if (part.Contains("name", StringComparison.Ordinal))
            {
                levelName = part.Replace("name:", "", StringComparison.Ordinal);
                editorUI?.ShowLevelName(levelName);
                Log.Info("level name : " + levelName);
            }
            else if (part.Contains("one", StringComparison.Ordinal))
            {
                Paint(part, "one:", BrickType.One);
            }
            else if (part.Contains("two", StringComparison.Ordinal))
            {
                Paint(part, "two:", BrickType.Two);
            }
            else if (part.Contains("node", StringComparison.Ordinal))
            {
                Paint(part, "node:", BrickType.BallNode);
            }
            else if (part.Contains("boss", StringComparison.Ordinal))
            {
                Paint(part, "boss:", BrickType.Boss);
            }
        }

        return true;
    }

    private void Paint(string part, string prefix, BrickType kind)
    {
        foreach (var raw in part.Replace(prefix, "", StringComparison.Ordinal).Split(','))
        {
            var piece = raw.Trim();
            if (piece.Length == 0)
            {
                continue;
            }

            if (!int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var index))
            {
                Skip($"level data: \"{Shown(piece)}\" in the {prefix[..^1]} list is not a node number; skipped");
            }
            else if (!Fits(kind, index))
            {
                Skip(index is >= 0 and < NodeCount
                    ? $"level data: a boss brick on node {index} would reach off the grid (it needs {BossReach} rows and columns on every side); skipped"
                    : $"level data: node {index} in the {prefix[..^1]} list is off the grid (0 to {NodeCount - 1}); skipped");
            }
            else
            {
                SetBrushType((int)kind);
                OnTapNode(nodeList[index]);
            }
        }
    }

    private void Skip(string line)
    {
        skippedPieces++;
        Log.Error(line);
    }

    /// <summary>A piece as it can go into one log line: control characters shown as '?', and cut short.</summary>
    private static string Shown(string piece)
    {
        var shown = new string([.. piece.Select(c => char.IsControl(c) ? '?' : c)]);
        return shown.Length <= ShownPieceLength ? shown : shown[..ShownPieceLength] + "…";
    }
}
