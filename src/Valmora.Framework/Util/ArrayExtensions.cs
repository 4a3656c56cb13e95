using System;

/// <summary>Filling arrays in place.</summary>
public static class ArrayExtensions
{
    public static T[] Fill<T>(this T[] array, T value) => array.Fill(_ => value);

    public static T[] Fill<T>(this T[] array, Func<T> producer) => array.Fill(_ => producer());

    /// <summary>Sets every element in order from its index.</summary>
    public static T[] Fill<T>(this T[] array, Func<int, T> producer)
    {
        for (var i = 0; i < array.Length; i++)
        {
            array[i] = producer(i);
        }

        return array;
    }
}
