using static com.quorvane.ui.UIFlagBinding;

namespace Kova.Content;

// Until its member is first written, a widget keeps the state that it was declared with.
public static partial class BindingVerbs
{
    extension(Widget widget)
    {
        /// <summary>Is active while a bound bool is true. Without a number to compare, a bound int counts while it is not 0.</summary>
        public Widget VisibleWhen([ContextPath] string path) => widget.VisibleWhen(path, 0, ComparisonMode.NotEqual);

        public Widget VisibleWhen([ContextPath] string path, int value, ComparisonMode mode = ComparisonMode.Equal) =>
            widget.Bind<UIVisibleBindingSimple>(
                path,
                binding => (binding.flagValue, binding._comparisonMode) = (value, mode)
            );

        /// <summary>For an int member that holds an enumeration's value: shown exactly while it holds this one.</summary>
        public Widget VisibleWhen([ContextPath] string path, Enum value) =>
            widget.Bind<UIVisibleBindingConditional>(path, binding => binding.value = Convert.ToInt32(value));

        public Widget HiddenWhen([ContextPath] string path) => widget.HiddenWhen(path, 0, ComparisonMode.NotEqual);

        public Widget HiddenWhen([ContextPath] string path, int value, ComparisonMode mode = ComparisonMode.Equal) =>
            widget.Bind<UIVisibleBindingSimple>(
                path,
                binding => (binding.flagValue, binding._comparisonMode, binding._negate) = (value, mode, true)
            );

        /// <summary>Fades the widget and all in it by a bound float or bool. It stays active, and keeps its room in a layout.</summary>
        public Widget BindAlpha([ContextPath] string path) =>
            widget.Ensure<CanvasGroup>().Bind<UICanvasGroupBinding>(path);

        /// <summary>The first image shows a bound sprite, or the choice that a bound index picks.</summary>
        public Widget BindSprite([ContextPath] string path, params Sprite?[] choices) =>
            OnPart<Image, UISpriteBinding>(
                widget,
                path,
                configure: binding =>
                    binding._spriteList = choices.Length > 0 ? new SpriteList { sprites = choices } : null
            );

        /// <summary>The first graphic takes a bound colour, a bound alpha, or the choice that a bound index picks.</summary>
        public Widget BindColor([ContextPath] string path, params Color[] choices) =>
            widget.Bind<UIImageColorBinding>(
                path,
                binding =>
                {
                    binding._image = widget
                        .GameObject.GetComponentsInChildren<Graphic>(includeInactive: true)
                        .First(graphic => graphic is not HitArea);
                    binding._colors = choices.Length > 0 ? new ColorList { colors = choices } : null;
                }
            );

        /// <summary>Drives the filled image at or below the widget; without one, fills the widget's own image.</summary>
        public Widget BindFill([ContextPath] string path) =>
            widget.Bind<UISpriteFillBinding>(
                path,
                binding =>
                    binding._image = widget
                        .GameObject.GetComponentsInChildren<Image>(includeInactive: true)
                        .FirstOrDefault(image => image.Type == ImageType.Filled)
            );

        public Widget BindTexture([ContextPath] string path) => OnPart<RawImage, UITextureBinding>(widget, path);

        /// <summary>A bound string fires that trigger, an int one of these, and a <c>BoolParam</c> sets a flag.</summary>
        public Widget BindAnimator([ContextPath] string path, params string[] triggers) =>
            widget.Bind<UIAnimatorBinding>(
                path,
                binding => (binding._animator, binding._animationTriggers) = (widget.Get<Animator>(), triggers)
            );
    }
}
