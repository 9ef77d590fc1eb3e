namespace com.quorvane.utils;

/// <summary>An authored table of values with relative weights.</summary>
public class Probabilities<T>
{
    public T[] values = [];
    public float[] probabilities = [];

    public int Length => Math.Min(values.Length, probabilities.Length);

    /// <summary>Draws one value; an empty or uneven table logs an error and gives the default.</summary>
    public T GetRandomValue()
    {
        int index = Utils.GetRandomWithProbIndex(probabilities);
        if (index >= 0 && index < values.Length)
            return values[index];

        Log.Error($"No value to draw from {values.Length} values with {probabilities.Length} weights");
        return default!;
    }
}
