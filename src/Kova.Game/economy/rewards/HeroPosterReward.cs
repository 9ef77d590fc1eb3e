namespace com.quorvane.KOVA;

/// <summary>So many posters of one hero.</summary>
public struct HeroPosterReward
{
    public string heroTypeID;
    public int amount;
}
