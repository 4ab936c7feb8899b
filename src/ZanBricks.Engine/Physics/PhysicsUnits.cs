using System.Numerics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ZanBricks.Engine.Physics;

/// <summary>
/// The one place that turns world units into the metres the physics library works in, and back.
/// <para>
/// The library has two fixed limits that depend on the scale: a contact whose bodies approach each other
/// slower than 1 m/s gets no bounce at all (<see cref="BounceThreshold"/>), and no body moves more than
/// 2 m in one step, which at our 0.02 s step caps speeds at 100 m/s (<see cref="MaxSpeed"/>). One world
/// unit is 0.8 m: the fastest balls we plan for, 60 units/s, then use under half the cap (48 m/s), and
/// the field's shapes (balls of about 0.15 units, bricks of about 1 unit) stay in the size range the
/// library is tuned for, well above its 0.005 m tolerances. The bounce threshold then sits at
/// 1.25 units/s of approach speed; no scale can put both a 0.5 units/s ball and a 60 units/s ball inside
/// the two limits, and a grazing hit of any ball approaches slowly, so <see cref="PhysicsWorld"/> gives
/// back the bounce the library drops below the threshold.
/// </para>
/// </summary>
public static class PhysicsUnits
{
    /// <summary>Metres in one world unit.</summary>
    public const float MetresPerUnit = 0.8f;

    public const float UnitsPerMetre = 1f / MetresPerUnit;

    /// <summary>
    /// World units per second of approach below which the library treats a contact as inelastic; the
    /// world restores the bounce of such contacts itself.
    /// </summary>
    public const float BounceThreshold = nkast.Aether.Physics2D.Settings.VelocityThreshold * UnitsPerMetre;

    /// <summary>World units per second above which the library slows a body down to keep a step short.</summary>
    public const float MaxSpeed = nkast.Aether.Physics2D.Settings.MaxTranslation / Core.GameRuntime.FixedDeltaTime * UnitsPerMetre;

    public static float ToMetres(float units) => units * MetresPerUnit;

    public static float ToUnits(float metres) => metres * UnitsPerMetre;

    public static AetherVector2 ToMetres(Vector2 units) => new(units.X * MetresPerUnit, units.Y * MetresPerUnit);

    public static Vector2 ToUnits(AetherVector2 metres) => new(metres.X * UnitsPerMetre, metres.Y * UnitsPerMetre);
}
