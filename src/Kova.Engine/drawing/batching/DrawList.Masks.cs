namespace Kova.Engine.Drawing;

public sealed partial class DrawList
{
    private readonly Stack<Rect> _clips = [];
    private readonly Stack<(int FirstCommand, int EndCommand)> _masks = [];
    private int? _maskStart;

    /// <summary>Draws outside the innermost mask in place of inside it.</summary>
    public bool OutsideMask
    {
        get;
        set => (field, _openTexture) = (value, null);
    }

    /// <summary>The rectangle, in the space of <see cref="View"/>, outside which nothing is drawn.</summary>
    public Rect? Clip => _clips.Count > 0 ? _clips.Peek() : null;

    /// <summary>Whether no clip or mask is open, so that the list may end here and begin again as it was.</summary>
    internal bool Unnested => _clips.Count == 0 && _masks.Count == 0 && _maskStart is null;

    private (StencilAction, int) Stencil =>
        _maskStart is not null ? (StencilAction.Raise, _masks.Count)
        : _masks.Count == 0 ? (StencilAction.Ignore, 0)
        : (StencilAction.Test, OutsideMask ? _masks.Count - 1 : _masks.Count);

    /// <summary>Narrows the clip to the upright box around a rectangle under <see cref="Matrix"/>.</summary>
    public void PushClip(Rect rect)
    {
        _clips.Push(Boxes.Transform(rect, _placement).Intersection(Clip ?? View));
        _openTexture = null;
    }

    public void PopClip()
    {
        _clips.Pop();
        _openTexture = null;
    }

    /// <summary>What is drawn from here to <see cref="EndMask"/> is not seen: its opaque parts become a mask. Masks nest.</summary>
    public void BeginMask() => (_maskStart, _openTexture) = (_commands.Count, null);

    /// <summary>What is drawn from here to <see cref="PopMask"/> shows only inside the mask.</summary>
    public void EndMask()
    {
        _masks.Push((_maskStart ?? throw new InvalidOperationException("No mask was begun."), _commands.Count));
        (_maskStart, _openTexture) = (null, null);
    }

    public void PopMask()
    {
        var (first, end) = _masks.Pop();
        for (int i = first; i < end; i++)
        {
            var command = _commands[i];
            var undo = command.State with { Stencil = StencilAction.Lower, StencilLevel = _masks.Count + 1 };
            _commands.Add(command with { State = undo });
        }
        OutsideMask = false;
    }

    private void ResetMasks()
    {
        _clips.Clear();
        _masks.Clear();
        (_maskStart, OutsideMask) = (null, false);
    }
}
