namespace Calvex;

/// <summary>Random picks from arrays, drawn from the package's generator.</summary>
public static class ArrayExtensions
{
    /// <summary>The array must not be empty.</summary>
    public static T GetRandom<T>(this T[] array) => array[Help.Random.Next(array.Length)];

    public static T GetRandom<T>(this T[] array, T emptyArrayResult) => array.Length == 0 ? emptyArrayResult : array.GetRandom();
}
