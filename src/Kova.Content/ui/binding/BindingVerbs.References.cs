namespace Kova.Content;

// These hand a part of the widget to a getter member, for the view to drive in code.
public static partial class BindingVerbs
{
    extension(Widget widget)
    {
        public Widget ExposeRect([ContextPath] string path) =>
            widget.Bind<UIRectTransformBinding>(path, binding => binding._rectTransform = widget.RectTransform);

        public Widget ExposeTransform([ContextPath] string path) => widget.Bind<UITransformBinding>(path);

        public Widget ExposeObject([ContextPath] string path) => widget.Bind<UIGameObjectBinding>(path);

        public Widget ExposeAnimator([ContextPath] string path) =>
            widget.Bind<UIGetAnimatorBinding>(path, binding => binding._animator = widget.Get<Animator>());

        public Widget ExposeClips([ContextPath] string path) =>
            widget.Bind<UIAnimationRefBinding>(path, binding => binding._animation = widget.Get<ClipPlayer>());

        public Widget ExposeParticles([ContextPath] string path) =>
            widget.Bind<UIBindUIParticle>(path, binding => binding._particles = widget.Get<ParticleSystem>());

        /// <summary>The first component of any type, at or below the widget.</summary>
        public Widget Expose<T>([ContextPath] string path)
            where T : class =>
            widget.Bind<UIComponentBinding<T>>(path, binding => binding._component = widget.Get<T>());
    }
}
