namespace Kova.Content;

public static partial class BindingVerbs
{
    extension(Widget widget)
    {
        /// <summary>A click calls a handler without parameters; so do the keys.</summary>
        public Widget OnClick([ContextPath] string handler, params Key[] keys) =>
            (keys.Length > 0 ? widget.Keys(keys) : widget).Solid().BindHandler<UIClickBinding>(handler);

        /// <summary>A click calls a handler with this number, as for a row of tabs.</summary>
        public Widget OnClickWith([ContextPath] string handler, int argument) =>
            widget.Calling(handler, out var caller).OnClick(caller, target => target.OnAction(argument));

        public Widget OnClickWith([ContextPath] string handler, string argument) =>
            widget.Calling(handler, out var caller).OnClick(caller, target => target.OnAction(argument));

        public Widget OnClickWith([ContextPath] string handler, bool argument) =>
            widget.Calling(handler, out var caller).OnClick(caller, target => target.OnAction(argument));

        /// <summary>Calls a handler with true on press and false on release; the keys hold it too.</summary>
        public Widget OnHold([ContextPath] string handler, params Key[] keys) =>
            (keys.Length > 0 ? widget.HeldBy(keys) : widget).OnClick(handler);

        public Widget OnDoubleClick([ContextPath] string handler) =>
            widget.Solid().BindHandler<UIDoubleClickBinding>(handler);

        /// <summary>Hands out a caller, whose <c>OnAction</c> any authored event or clip event can be wired to.</summary>
        public Widget Calling([ContextPath] string handler, out UIFunctionCaller caller) =>
            widget.With(out caller, added => added.methodBindingPath.bindingPath = handler);

        public Widget InteractableWhen([ContextPath] string path) => Switched(widget, path, negate: false);

        public Widget DisabledWhen([ContextPath] string path) => Switched(widget, path, negate: true);

        public Widget SolidWhen([ContextPath] string path) =>
            widget.Solid().Bind<UIRaycastTargetBinding>(path, binding => binding._graphic = widget.Get<Graphic>());

        /// <summary>The member is a bool, or a string that is compared with the id. The handler takes (bool) or (id, bool).</summary>
        public Widget BindToggle([ContextPath] string? path, [ContextPath] string? onChanged = null, string id = "") =>
            OnPart<Toggle, UIToggleBinding>(widget, path, onChanged, binding => binding._id = id);

        /// <summary>The toggles beneath become a group, of which a bound index is on.</summary>
        public Widget BindToggleGroup([ContextPath] string path) =>
            widget.Ensure<ToggleGroup>().Bind<UIToggleGroupBinder>(path);

        public Widget BindSlider([ContextPath] string? path, [ContextPath] string? onChanged = null) =>
            OnPart<Slider, UISliderBinding>(widget, path, onChanged);

        /// <summary>The handler takes the index and the option's text.</summary>
        public Widget BindDropdown([ContextPath] string? path, [ContextPath] string? onChanged = null) =>
            OnPart<Dropdown, UIDropDownBinding>(widget, path, onChanged);

        /// <summary>The member is the field's text, both ways; the handler gets it when editing ends.</summary>
        public Widget BindInput([ContextPath] string? path, [ContextPath] string? onEndEdit = null)
        {
            if (path is not null)
                OnPart<InputField, UIBindText>(widget, path);
            return onEndEdit is null ? widget : OnPart<InputField, UIInputFieldEndEditBinding>(widget, null, onEndEdit);
        }
    }

    private static Widget Switched(Widget widget, [ContextPath] string path, bool negate)
    {
        var control =
            widget.GameObject.GetComponentInChildren<Selectable>(includeInactive: true)
            ?? widget.Clickable().Get<Selectable>();
        return widget.Bind<UIInteractibleBinding>(
            path,
            binding => (binding._selectable, binding._negate) = (control, negate)
        );
    }
}
