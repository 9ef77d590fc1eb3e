/*
 * Draws a boss's next attack pattern at random from the enabled ones. ChooseNextPattern gathers
 * their indices, drops the current one if others remain, stores the draw and then invokes the
 * chosen pattern's event.
 */
namespace com.quorvane.KOVA;

/// <summary>The patterns that a boss chooses from.</summary>
public sealed class AttackPatternList
{
    /// <summary>
    /// Scratch space shared by all lists, so it is cleared before each use and holds nothing of
    /// value between calls.
    /// </summary>
    internal static readonly List<int> _availablePatterns = new(8);
    public AttackPattern[] attackPatterns = [];
    internal int _currentPatternIndex;

    public int CurrentPatternIndex => _currentPatternIndex;
    public AttackPattern CurrentAttackPattern => attackPatterns[_currentPatternIndex];

    /// <summary>Never repeats a pattern while there is another. With none enabled, the current one stays.</summary>
    public void ChooseNextPattern()
    {
        _availablePatterns.Clear();
        for (int index = 0; index < attackPatterns.Length; index++)
            if (attackPatterns[index].enabled)
                _availablePatterns.Add(index);
        if (_availablePatterns.Count == 0)
            return;
        // A lone enabled pattern has to stay in, or there would be nothing to draw from.
        if (_availablePatterns.Count > 1)
            _availablePatterns.Remove(_currentPatternIndex);

        _currentPatternIndex = _availablePatterns[Rng.Range(0, _availablePatterns.Count)];
        CurrentAttackPattern.onAttackPatternSelected.Invoke();
    }

    public void EnableAttackPattern(int index) => SetEnabled(index, true);

    public void DisableAttackPattern(int index) => SetEnabled(index, false);

    /// <summary>
    /// An index outside the array is ignored.
    /// </summary>
    private void SetEnabled(int index, bool enabled)
    {
        if (index >= 0 && index < attackPatterns.Length)
            attackPatterns[index].enabled = enabled;
    }
}
