/*
 * Serves in a scene as a target for clips and timelines: its methods append a line to Calls, in
 * call order, act on the object or throw, and its public values can be keyed.
 */
namespace Kova.Tests;

/// <summary>Something for clips to call and to key.</summary>
internal sealed class EventRecorder : Behaviour
{
    public List<string> Calls { get; } = [];
    public float Level { get; set; } = 7f;
    public string Word { get; set; } = "rest";
    /// <summary>
    /// A plain field, where Level and Word are properties.
    /// </summary>
    public float Heat = 1f;

    public void Say(string word) => Calls.Add(word);

    public void Vanish() => GameObject.SetActive(false);

    private void Count(int step) => Calls.Add($"step {step}");

    private void Weigh(double kilos) => Calls.Add($"weighs {kilos}");

    private bool Check()
    {
        Calls.Add("checked");
        return true;
    }

    private float Halve(float whole)
    {
        Calls.Add($"halved {whole}");
        return whole / 2;
    }

    private void Break() => throw new InvalidOperationException("the recorder broke");
}
