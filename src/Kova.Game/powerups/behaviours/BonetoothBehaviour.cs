namespace com.quorvane.KOVA;

/// <summary>The teeth that the hero has collected.</summary>
// TODO: count them.
public sealed class BonetoothBehaviour : Behaviour
{
    public int ToothCount { get; set; }
}
