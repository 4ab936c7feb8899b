namespace ZanBricks.Shell;

public static partial class Util
{
    /// <summary>A uniformly chosen element, or the type's default for a missing or empty array.</summary>
    public static T? GetRandomValueInArray<T>(T[]? array, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        return array is null || array.Length == 0 ? default : array[random.Next(array.Length)];
    }

    /// <summary>Whether <paramref name="val"/> is in <paramref name="list"/>; false when either is missing.</summary>
    public static bool IsTExistTList<T>(T? val, IEnumerable<T>? list) =>
        val is not null && list is not null && list.Contains(val);

    public static bool IsIntExistArray(int val, int[]? array) => array is not null && array.Contains(val);

    public static bool IsIntExistIntList(int val, IEnumerable<int>? list) => list is not null && list.Contains(val);
}
