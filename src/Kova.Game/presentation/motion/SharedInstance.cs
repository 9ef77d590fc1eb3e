namespace com.quorvane.KOVA;

/// <summary>Keeps the first component of its kind alive across scenes.</summary>
internal static class SharedInstance
{
    /// <summary>Gives the one that stays. A latecomer's object is destroyed.</summary>
    public static T Claim<T>(T? holder, T newcomer)
        where T : Component
    {
        if (holder.Exists())
        {
            newcomer.GameObject.Destroy();
            return holder;
        }
        newcomer.Transform.SetParent(null);
        Scenes.Persistent.Adopt(newcomer.GameObject);
        return newcomer;
    }
}
