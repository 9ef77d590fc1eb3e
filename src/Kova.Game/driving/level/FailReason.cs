namespace com.quorvane.KOVA;

/// <summary>Why a drive ended short of the station.</summary>
public enum FailReason
{
    NotFail = 0,
    NoFuel = 1,
    EngineBreak = 2,
    TooSlow = 3,
}
