namespace com.quorvane.KOVA.ui;

/// <summary>Hands out the rewards of new star levels.</summary>
// TODO: the screen.
public sealed class MissionLevelUp : IContext
{
    /// <summary>Raised with each star level that the player reaches.</summary>
    public static Action<int>? onReachLevel;

    public MissionLevelUp(GameManager gameManager) { }

    public IEnumerator ShowLevelUp(int levelIndex)
    {
        yield break;
    }
}
