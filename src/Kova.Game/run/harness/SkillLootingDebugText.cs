/*
 * Rebuilds the hero's level text each frame in a reused buffer and hands it to the label only when
 * it differs.
 */
using System.Text;

namespace com.quorvane.KOVA;

/// <summary>Shows the hero's level and experience in a test room.</summary>
public sealed class SkillLootingDebugText : Behaviour
{
    [Authored]
    internal Text _text = null!;
    private readonly StringBuilder _stringBuilder = new();

    protected override void Update()
    {
        _stringBuilder.Clear();
        if (PlayerComponents.instance.level.OrNull() is { } level)
        {
            // The stored level counts from 0, so 0 is shown as 1.
            _stringBuilder.Append("Player Level: ").Append(level.Level + 1).Append('\n');
            _stringBuilder
                .Append("Experience: ")
                .Append(level.Experience)
                .Append('/')
                .Append(level.ExperienceNextLevel)
                .Append('\n');
        }
        // Comparing first avoids a new string each frame. Without a level the buffer is empty,
        // which clears the label.
        if (!_stringBuilder.Equals(_text.Value.AsSpan()))
            _text.Value = _stringBuilder.ToString();
    }
}
