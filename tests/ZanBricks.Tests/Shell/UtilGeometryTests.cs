/*
 * Checks the distance and layer-mask helpers with numbers chosen so that the expected floats are
 * exact and can be compared without a tolerance.
 */
using System.Numerics;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public class UtilGeometryTests
{
    /// <summary>
    /// The differences are 3, 4 and 0, so the result is 9 + 16 = 25, with no square root taken.
    /// </summary>
    [Fact]
    public void SqrDistance_is_the_squared_distance() =>
        Assert.Equal(25f, Util.SqrDistance(new Vector3(1, 2, 3), new Vector3(4, 6, 3)));

    [Fact]
    public void Vector3ListDistance_walks_from_the_current_position_through_the_points_in_order()
    {
        // From the origin the legs are 5, 12 and 10, together 27. The last leg goes back along z,
        // so measuring straight to the end would give less.
        Vector3[] path = [new(3, 4, 0), new(3, 4, 12), new(3, 4, 2)];

        Assert.Equal(27f, Util.Vector3ListDistance(path, Vector3.Zero));
    }

    [Fact]
    public void Vector3ListDistance_of_no_points_is_zero()
    {
        Assert.Equal(0f, Util.Vector3ListDistance([], new Vector3(5, 5, 5)));
        Assert.Equal(0f, Util.Vector3ListDistance(null, new Vector3(5, 5, 5)));
    }

    /// <summary>
    /// C# uses only the low five bits of an int shift count: layer 33 tests bit 1, and layer -1
    /// tests bit 31, the sign bit that int.MinValue sets.
    /// </summary>
    [Theory]
    [InlineData(0, 0b1, true)]
    [InlineData(1, 0b1, false)]
    [InlineData(5, 0b10_0000, true)]
    [InlineData(4, 0b10_0000, false)]
    [InlineData(31, int.MinValue, true)]
    [InlineData(32, 0b1, true)]
    [InlineData(33, 0b10, true)]
    [InlineData(-1, int.MinValue, true)]
    [InlineData(8, 0, false)]
    [InlineData(8, -1, true)]
    public void IsInLayerMask_tests_the_layer_bit_modulo_32(int layer, int mask, bool expected) =>
        Assert.Equal(expected, Util.IsInLayerMask(layer, mask));
}
