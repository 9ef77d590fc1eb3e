namespace Kova.Engine.Animation;

/// <summary>What a repeating tween does at its end: start over, or play back the way it came.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
