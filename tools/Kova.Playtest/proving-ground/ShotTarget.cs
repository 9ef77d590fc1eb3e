namespace Kova.Playtest;

/// <summary>Counts the shots that pass through its trigger, and blushes while one is inside.</summary>
internal sealed class ShotTarget : Behaviour, ITriggerEnter, ITriggerExit
{
    public int Entered { get; private set; }
    public int Left { get; private set; }

    public void OnTriggerEnter(Collider other) => Entered += Count(other, Color.Hex("#ff6a5c"));

    public void OnTriggerExit(Collider other) => Left += Count(other, Color.White);

    private int Count(Collider other, Color tint)
    {
        if (other.GetComponent<StraightShot>() is null)
            return 0;
        GetComponent<SpriteRenderer>()?.Color = tint;
        return 1;
    }
}
