/*
 * Checks three membership helpers and the random array pick. The pick receives its Random from the
 * caller, so a seeded generator makes the draws repeatable. The rest pins the quiet answers: a
 * null list or array contains nothing, and picking from nothing gives the default of the element
 * type.
 */
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell;

public class UtilCollectionsTests
{
    [Fact]
    public void GetRandomValueInArray_draws_every_element_about_equally()
    {
        string[] array = ["a", "b", "c"];
        var random = new Random(1234);
        var counts = new Dictionary<string, int>();

        for (var i = 0; i < 3000; i++)
        {
            // The null-forgiving mark fits because the array has three non-null elements; only an
            // empty or missing array leads to the default.
            var value = Util.GetRandomValueInArray(array, random)!;
            counts[value] = counts.GetValueOrDefault(value) + 1;
        }

        Assert.Equal(["a", "b", "c"], counts.Keys.Order());
        // With 3000 draws over 3 elements each count should be near 1000, and the band allows 150
        // either way.
        Assert.All(counts.Values, count => Assert.InRange(count, 850, 1150));
    }

    [Fact]
    public void GetRandomValueInArray_of_nothing_is_the_default()
    {
        Assert.Null(Util.GetRandomValueInArray<string>(null, new Random(1)));
        Assert.Equal(0, Util.GetRandomValueInArray(Array.Empty<int>(), new Random(1)));
    }

    [Theory]
    [InlineData("b", true)]
    [InlineData("z", false)]
    [InlineData(null, false)]
    public void IsTExistTList_tests_membership(string? value, bool expected) =>
        Assert.Equal(expected, Util.IsTExistTList(value, new List<string?> { "a", "b", null }));

    [Fact]
    public void Membership_in_a_missing_list_is_false()
    {
        Assert.False(Util.IsTExistTList("a", null));
        Assert.False(Util.IsIntExistArray(1, null));
        Assert.False(Util.IsIntExistIntList(1, null));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(-1, true)]
    [InlineData(4, false)]
    public void Int_membership_checks_arrays_and_lists(int value, bool expected)
    {
        int[] values = [1, 3, -1];

        Assert.Equal(expected, Util.IsIntExistArray(value, values));
        Assert.Equal(expected, Util.IsIntExistIntList(value, values.ToList()));
    }
}
