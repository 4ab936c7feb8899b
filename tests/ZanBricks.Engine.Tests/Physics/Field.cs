/*
 * Builds the small physics world that the tests play in: a TestGame, the layer rules and four
 * walls whose inner faces enclose the given width and height. Tests put balls and bricks in it,
 * add components such as ContactLog to them and then run the game's host. Each public helper makes
 * the runtime current for its own duration, so callers need not do so. Disposing the field
 * disposes the game.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;

namespace ZanBricks.Engine.Tests.Physics;

/// <summary>A closed box of four thin walls around the origin, and helpers to put balls and bricks in it.</summary>
internal sealed class Field : IDisposable
{
    public const int BallLayer = 8;
    public const int PierceLayer = 9;
    public const int BrickLayer = 10;

    public Field(float width = 10f, float height = 20f, float wall = 0.1f, float frameDelta = 0.1f)
    {
        Game = new TestGame(frameDelta);
        Width = width;
        Height = height;
        using var scope = Game.Runtime.MakeCurrent();
        Physics = Game.Runtime.Physics;
        // Balls of both kinds ignore each other, and pierce balls ignore bricks too. No rule names
        // the walls' layer, so both kinds still bounce off them.
        Physics.IgnoreLayerCollision(BallLayer, BallLayer);
        Physics.IgnoreLayerCollision(BallLayer, PierceLayer);
        Physics.IgnoreLayerCollision(PierceLayer, PierceLayer);
        Physics.IgnoreLayerCollision(PierceLayer, BrickLayer);
        Walls = new GameObject("Walls");
        // Half the wall's thickness is added so that the inner face lies on the edge: with the
        // defaults the centre is at x = -5.05 and the face at -5. The side walls are two
        // thicknesses taller than the field, 20.2, to close the corners.
        Wall("Left", new Vector2(-(width + wall) / 2, 0), new Vector2(wall, height + (2 * wall)));
        Wall("Right", new Vector2((width + wall) / 2, 0), new Vector2(wall, height + (2 * wall)));
        Wall("Bottom", new Vector2(0, -(height + wall) / 2), new Vector2(width, wall));
        Wall("Top", new Vector2(0, (height + wall) / 2), new Vector2(width, wall));
    }

    public TestGame Game { get; }

    public PhysicsWorld Physics { get; }

    public GameObject Walls { get; }

    public float Width { get; }

    public float Height { get; }

    /// <summary>
    /// The margin shrinks the box on all sides: 0.1 in a field 10 wide allows x up to 4.9. Only the
    /// point is tested, so a ball's radius does not count.
    /// </summary>
    public bool Contains(Vector2 point, float margin = 0f) =>
        MathF.Abs(point.X) <= (Width / 2) - margin && MathF.Abs(point.Y) <= (Height / 2) - margin;

    public Rigidbody2D Ball(Vector2 position, Vector2 velocity, float radius = 0.15f, int layer = BallLayer, string name = "Basic")
    {
        using var scope = Game.Runtime.MakeCurrent();
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, 0);
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = radius;
        body.Velocity = velocity;
        return body;
    }

    public BoxCollider2D Brick(Vector2 position, Vector2 size, string name = "Brick", string tag = "Brick")
    {
        using var scope = Game.Runtime.MakeCurrent();
        var go = new GameObject(name) { Layer = BrickLayer, Tag = tag };
        go.Transform.Position = new Vector3(position, 0);
        // No Rigidbody2D is added, so the brick stays put when it is hit.
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        return box;
    }

    public T Add<T>(Component on)
        where T : Component, new()
    {
        using var scope = Game.Runtime.MakeCurrent();
        return on.GameObject.AddComponent<T>();
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Relies on the constructor having made the runtime current. The wall hangs under Walls, so
    /// moving that one object moves the whole box.
    /// </summary>
    private void Wall(string name, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, Walls) { Tag = "Boundary" };
        go.Transform.Position = new Vector3(position, 0);
        go.AddComponent<BoxCollider2D>().Size = size;
    }
}
