using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZanBricks.Engine.UI.Typesetting;

/// <summary>
/// Layouts of one game shared by all its texts, so a value that comes back (a countdown's seconds, a
/// label switched between two captions) is not laid out again. Each text keeps its last layout itself;
/// this is asked when that one no longer fits. Bounded: when full, the layouts not asked for lately go.
/// </summary>
internal sealed class TextLayoutCache
{
    /// <summary>Layouts kept at most; a game shows a few hundred texts.</summary>
    public const int Capacity = 1024;

    private readonly Dictionary<TextLayoutKey, Entry> entries = [];
    private readonly List<TextLayoutKey> stale = [];
    private long uses;

    public int Count => entries.Count;

    public bool TryGet(in TextLayoutKey key, out TextBlock block)
    {
        uses++;
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            block = TextBlock.Empty;
            return false;
        }

        entry.LastUse = uses;
        block = entry.Block;
        return true;
    }

    public void Add(in TextLayoutKey key, TextBlock block)
    {
        if (entries.Count >= Capacity)
        {
            Trim();
        }

        entries[key] = new Entry(block, uses);
    }

    /// <summary>Lets the older half go.</summary>
    private void Trim()
    {
        var keep = uses - (Capacity / 2);
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUse <= keep)
            {
                stale.Add(key);
            }
        }

        foreach (var key in stale)
        {
            entries.Remove(key);
        }

        stale.Clear();
    }

    private record struct Entry(TextBlock Block, long LastUse);
}
