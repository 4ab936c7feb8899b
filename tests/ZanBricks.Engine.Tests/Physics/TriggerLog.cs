using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Tests.Physics;

/// <summary>Writes down the trigger reports its object gets, as "kind name" of the other side; a run of stays is written once.</summary>
internal sealed class TriggerLog : Component, ITriggerEnterHandler2D, ITriggerStayHandler2D, ITriggerExitHandler2D
{
    public List<string> Entries { get; } = [];

    public void OnTriggerEnter2D(Collider2D other) => Entries.Add($"enter {other.GameObject.Name}");

    public void OnTriggerStay2D(Collider2D other)
    {
        var entry = $"stay {other.GameObject.Name}";
        if (Entries.Count == 0 || Entries[^1] != entry)
        {
            Entries.Add(entry);
        }
    }

    public void OnTriggerExit2D(Collider2D other) => Entries.Add($"exit {other.GameObject.Name}");
}
