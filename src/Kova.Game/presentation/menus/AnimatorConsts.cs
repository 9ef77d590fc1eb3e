namespace com.quorvane.KOVA;

/// <summary>Parameters shared by the animators of the menus' items.</summary>
public static class AnimatorConsts
{
    /// <summary>Plays an item's purchase or claim animation.</summary>
    public static readonly int activateTrigger = Animator.Hash("Activate");
}
