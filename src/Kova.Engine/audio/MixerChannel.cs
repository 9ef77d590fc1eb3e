namespace Kova.Engine.Audio;

/// <summary>The device's side of a voice. The game sets targets once a frame; the channel glides to them without clicks.</summary>
internal sealed class MixerChannel
{
    // Per sample: gains settle in about 5 ms, and the muffle is a one-pole low-pass near 700 Hz.
    private const float Glide = 0.005f;
    private const float MuffleOpening = 0.1f;

    private Recipe? _recipe;
    private double _cursor;
    private float _rate;
    private Vector2 _gain;
    private Vector2 _targetGain;
    private bool _muffled;
    private float _filtered;

    public Recipe? Recipe => _recipe;

    public void Rewind(Recipe recipe) =>
        (_recipe, _cursor, _rate, _gain, _targetGain) = (recipe, 0, 0f, default, default);

    public void Aim(float rate, Vector2 gain, bool muffled)
    {
        // A sound's attack must not be softened by the glide.
        if (_cursor == 0)
            _gain = gain;
        (_rate, _targetGain, _muffled) = (rate, gain, muffled);
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (_recipe is not { Kept: { } samples } recipe)
            return;
        foreach (ref var frame in frames)
        {
            if (_cursor >= samples.Length && !recipe.Loops)
                return;
            _cursor %= samples.Length;
            int index = (int)_cursor;
            float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_cursor - index));
            _filtered += (sample - _filtered) * (_muffled ? MuffleOpening : 1f);
            _gain += (_targetGain - _gain) * Glide;
            frame += _gain * _filtered;
            _cursor += _rate;
        }
    }
}
