namespace com.quorvane.KOVA;

/// <summary>Runs routines for objects that are not components; they outlive every scene.</summary>
public static class CoroutineRunner
{
    /// <summary>Null when the routine ended in its first step.</summary>
    public static Routine? Start(IEnumerator routine) => Routines.Start(routine);

    /// <summary>Always null, for the caller to assign back to the handle it keeps.</summary>
    public static Routine? Stop(Routine? handle)
    {
        handle?.Stop();
        return null;
    }
}
