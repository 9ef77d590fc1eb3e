namespace com.quorvane.KOVA;

/// <summary>How far an entity is on its way out. It passes each stage once in a life.</summary>
public enum LifeStage
{
    Alive = 0,
    Queued = 1,
    Ended = 2,
}
