namespace com.quorvane.KOVA;

/// <summary>
/// The storm cloud of the tattered umbrella: up to twenty pieces that wipe in and out one after another, and scowl
/// or calm down one after another.
/// </summary>
public sealed class TatteredCloudGroup : Behaviour
{
    public const int MaxPieces = 20;
    private const float WipeTime = 2f; // seconds, for each piece
    private const float RelaxFade = 0.5f; // seconds
    private static readonly PropertyId WipeId = "_Wipe";

    internal readonly List<Renderer> _renderers = [];
    internal readonly List<PropertyBlock> _mpb = [];
    internal readonly List<Tween> _tweens = [];
    internal readonly ClipPlayer?[] _animations = new ClipPlayer?[MaxPieces];
    private int _pieces;

    [Authored]
    internal float _wipeoffset = 0.1f; // seconds between two pieces

    [Authored]
    internal float _animationOffset = 0.2f; // seconds between two pieces

    protected override void Start()
    {
        foreach (var child in Transform.Children)
        {
            if (child.GetComponent<Renderer>() is not { } renderer || _pieces == MaxPieces)
                continue; // a group of more pieces than that draws the first twenty
            var block = new PropertyBlock();
            renderer.GetProperties(block);
            _renderers.Add(renderer);
            _mpb.Add(block);
            _animations[_pieces++] = child.GetComponent<ClipPlayer>();
        }
        WipeOn();
    }

    protected override void OnDestroy() => KillTweens();

    public void WipeOn()
    {
        Wipe(-1f, 0f);
        for (int i = 0; i < _animations.Length; i++)
        {
            if (_animations[i] is not { } clips)
                continue;
            clips.Stop();
            Later(i, () => clips.Play());
        }
    }

    public void WipeOff() => Wipe(0f, 1f);

    public void Angry() =>
        EachPiece(clips =>
        {
            clips.Play("cloud_angry");
            clips.PlayQueued("cloud_angry_idle");
        });

    public void Relax() => EachPiece(clips => clips.CrossFade("cloud_idle", RelaxFade));

    public void Wipe(float initial, float target)
    {
        KillTweens();
        for (int i = 0; i < _renderers.Count; i++)
        {
            var (renderer, block) = (_renderers[i], _mpb[i]);
            block.SetFloat(WipeId, initial);
            renderer.SetProperties(block);
            _tweens.Add(
                Tween
                    .Value(
                        initial,
                        target,
                        WipeTime,
                        value =>
                        {
                            block.SetFloat(WipeId, value);
                            renderer.SetProperties(block);
                        }
                    )
                    .SetDelay(_wipeoffset * i)
                    .SetTarget(this)
            );
        }
    }

    /// <summary>Ends the wipes where they stand. Changes of the pieces' clips that are on their way still happen.</summary>
    public void KillTweens()
    {
        foreach (var tween in _tweens)
            tween.Kill(complete: false);
        _tweens.Clear();
    }

    private void EachPiece(Action<ClipPlayer> change)
    {
        for (int i = 0; i < _animations.Length; i++)
        {
            if (_animations[i] is { } clips)
                Later(i, () => change(clips));
        }
    }

    private void Later(int piece, Action change) => Tween.DelayedCall(_animationOffset * piece, change);
}
