namespace com.quorvane.KOVA;

/// <summary>Attaches effects to skeletons that do not all have the same bones.</summary>
public static class SpineUtils
{
    /// <summary>Follows the first of the bones that the skeleton has; false, changing nothing, when it has none.</summary>
    public static bool SetBone(BoneFollower boneFollower, params ReadOnlySpan<string> prioritisedBoneNames)
    {
        foreach (string name in prioritisedBoneNames)
        {
            if (boneFollower.Source?.Skeleton.FindBone(name) == null)
                continue;
            boneFollower.BoneName = name;
            return true;
        }
        return false;
    }
}
