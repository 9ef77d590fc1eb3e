namespace Kova.Content;

/// <summary>Keeps a repeating layer of the title in view, sliding by a share of the view's travel along the title.</summary>
internal sealed class TitleLayer : Behaviour
{
    [Authored]
    internal Transform _view = null!;

    [Authored]
    internal float _parallax = 1f;

    [Authored]
    internal float _period = 1f;

    protected override void LateUpdate()
    {
        float travel = _view.LocalPosition.X;
        float slide = Maths.Repeat(travel * _parallax + _period / 2f, _period) - _period / 2f;
        Transform.LocalPosition2D = new Vector2(travel - slide, Transform.LocalPosition.Y);
    }
}
