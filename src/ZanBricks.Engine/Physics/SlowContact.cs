using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// A moving body meeting a non-moving one too slowly for the library to bounce it: the direction that
/// pushes the body away and the speed (m/s) it came in with.
/// </summary>
internal readonly record struct SlowContact(Contact Contact, Body Body, Body Other, AetherVector2 Away, float Speed);
