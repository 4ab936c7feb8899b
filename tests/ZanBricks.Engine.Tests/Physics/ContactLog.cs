using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Tests.Physics;

/// <summary>Writes down every contact report its object gets, as "kind name/tag" of the other side.</summary>
internal sealed class ContactLog : Component, ICollisionEnterHandler2D, ICollisionExitHandler2D, ITriggerEnterHandler2D, ITriggerExitHandler2D
{
    public List<string> Entries { get; } = [];

    public List<Collision2D> Collisions { get; } = [];

    /// <summary>Runs after a solid contact began is written down.</summary>
    public Action<Collision2D>? AfterEnter { get; set; }

    /// <summary>Thrown after any contact that began, solid or trigger, is written down.</summary>
    public Exception? ThrowOnEnter { get; set; }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        Entries.Add($"enter {collision.GameObject.Name}/{collision.GameObject.Tag}");
        Collisions.Add(collision);
        AfterEnter?.Invoke(collision);
        ThrowIfAsked();
    }

    public void OnCollisionExit2D(Collision2D collision) => Entries.Add($"exit {collision.GameObject.Name}/{collision.GameObject.Tag}");

    public void OnTriggerEnter2D(Collider2D other)
    {
        Entries.Add($"trigger enter {other.GameObject.Name}/{other.GameObject.Tag}");
        ThrowIfAsked();
    }

    public void OnTriggerExit2D(Collider2D other) => Entries.Add($"trigger exit {other.GameObject.Name}/{other.GameObject.Tag}");

    public int Count(string entry) => Entries.Count(e => e == entry);

    private void ThrowIfAsked()
    {
        if (ThrowOnEnter is { } failure)
        {
            throw failure;
        }
    }
}
