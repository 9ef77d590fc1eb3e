namespace Kova.Content;

// Each of these acts on the first text at or below the widget.
public static partial class BindingVerbs
{
    extension(Widget widget)
    {
        /// <summary>Shows a text of the interface's table, and follows the language.</summary>
        public Widget Localised([LocaliseKey] string key, params object[] arguments) =>
            widget.Localised(new LocalizedString(TextTables.UI, key, arguments));

        public Widget Localised(LocalizedString reference)
        {
            var localised = widget.Get<Text>().GameObject.GetOrAddComponent<LocalizedTMProTextComponent>();
            (localised.text, localised.stringReference) = (widget.Get<Text>(), reference);
            return widget;
        }

        /// <summary>Shows a string, number, array or time span, through a format such as <c>x{0}</c> if one is given.</summary>
        public Widget BindText([ContextPath] string path, string format = "", bool showZero = true) =>
            widget.Bind<UIBindText>(
                path,
                binding =>
                {
                    if (!widget.GameObject.TryGetComponent(out binding._inputField))
                        binding._text = widget.Get<Text>();
                    (binding._format, binding._showZero, binding._autoAssignedComponents) = (format, showZero, true);
                }
            );

        /// <summary>Shows the bound value through a format from the interface's table, such as "Stage {0}".</summary>
        public Widget BindLocalisedText([ContextPath] string path, string formatKey) =>
            widget.Bind<UIBindText>(
                path,
                binding =>
                    (binding._text, binding._localisedFormat) = (
                        widget.Get<Text>(),
                        new LocalizedString(TextTables.UI, formatKey)
                    )
            );

        public Widget BindTextColor([ContextPath] string path) =>
            widget.Bind<UIBindGraphicColour>(path, binding => binding._graphic = widget.Get<Text>());
    }
}
