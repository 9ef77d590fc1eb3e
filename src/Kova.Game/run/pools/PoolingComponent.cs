namespace com.quorvane.KOVA;

/// <summary>Marks a pooled object. Disabling or recycling it hands it back at the next physics step.</summary>
public sealed class PoolingComponent : Behaviour
{
    public GenericPool? CreationPool { get; set; }
    public int Hash { get; set; }
    public bool NeedToRecycle
    {
        get;
        set
        {
            field = value;
            if (value)
                MarkDue();
        }
    }

    /// <summary>Counts the marks and removals that may give the return pass something to do.</summary>
    internal static long ReturnsDue { get; private set; }

    /// <summary>An object that is taken again before the return pass has seen it must not be listed twice.</summary>
    internal bool IsListed { get; set; }

    /// <summary>While listed: the system that lists it, and when it was listed there.</summary>
    internal PoolingSystem? ListedIn { get; set; }

    internal long ListedOrder { get; set; }

    /// <summary>Whether the system's return pass is to look at it, having been marked or destroyed since the last.</summary>
    internal bool IsDue { get; set; }

    public void Recycle() => NeedToRecycle = true;

    protected override void OnEnable()
    {
        NeedToRecycle = false;
        var system = SkillLooting.Instance.Exists()
            ? SkillLooting.Instance.PoolingSystem
            : GameManager.Instance.OrNull()?.PoolingSystem;
        system.OrNull()?.Track(this);
    }

    protected override void OnDisable() => NeedToRecycle = true;

    protected override void OnDestroy() => MarkDue();

    private void MarkDue()
    {
        ReturnsDue++;
        if (!IsListed || IsDue || ListedIn is null)
            return;
        IsDue = true;
        ListedIn.NoteDue(this);
    }
}
