namespace Kova.Playtest;

/// <summary>Plays the long stretches of a story. The keys that it holds are let go when its turn ends.</summary>
public interface IBot
{
    /// <summary>Looks at the game and sets keys, with <see cref="Player.SetKey"/>, before each frame.</summary>
    void Act(Player player);
}
