namespace com.quorvane.KOVA.ui;

/// <summary>The hero's level and experience.</summary>
// TODO: the screen.
public sealed class PlayerExperienceBar : IContext
{
    public PlayerExperienceBar(GameManager gameManager) { }

    public void Reset() { }

    public void AddEffectExperience(LevelComponent level, int experience) { }

    public IEnumerator LevelUpAnimation(LevelComponent level)
    {
        yield break;
    }
}
