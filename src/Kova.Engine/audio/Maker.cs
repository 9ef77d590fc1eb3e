using System.Diagnostics;

namespace Kova.Engine.Audio;

/// <summary>
/// A thread of its own that synthesises the recipes asked of it, shortest first, each once: a recipe asked for again
/// while it waits keeps its one place, and one asked for elsewhere at the same time waits for this render.
/// </summary>
internal sealed class Maker(string name)
{
    private readonly PriorityQueue<Recipe, (float Seconds, long Asked)> _queue = new();
    private readonly HashSet<Recipe> _waiting = [];
    private const int WaitsKept = 4096;
    private readonly Queue<double> _waits = new();
    private Thread? _thread;

    /// <summary>Milliseconds from each recipe's asking to its samples, most recent last: how late it starts.</summary>
    public double[] WaitsMs
    {
        get
        {
            lock (_waits)
                return [.. _waits];
        }
    }

    public void Make(Recipe recipe)
    {
        lock (_queue)
        {
            if (!_waiting.Add(recipe))
                return;
            _queue.Enqueue(recipe, (recipe.Duration, Stopwatch.GetTimestamp()));
            if (_thread is null)
            {
                _thread = new Thread(Run) { Name = name, IsBackground = true };
                _thread.Start();
            }
            else
                Monitor.Pulse(_queue);
        }
    }

    private void Run()
    {
        while (true)
        {
            Recipe recipe;
            long asked;
            lock (_queue)
            {
                while (_queue.Count == 0)
                    Monitor.Wait(_queue);
                _queue.TryDequeue(out recipe!, out var order);
                asked = order.Asked;
            }
            // A recipe that fails leaves the others to be made: this thread is all that makes them.
            try
            {
                _ = recipe.Rendered;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            lock (_queue)
                _waiting.Remove(recipe);
            lock (_waits)
            {
                if (_waits.Count == WaitsKept)
                    _waits.Dequeue();
                _waits.Enqueue(Stopwatch.GetElapsedTime(asked).TotalMilliseconds);
            }
        }
    }
}
