namespace Kova.Content;

public static partial class BindingVerbs
{
    extension(Widget widget)
    {
        /// <summary>A bound float or vector.</summary>
        public Widget BindScale([ContextPath] string path) => widget.Bind<UIScaleBinding>(path);

        /// <summary>A bound position or rotation. A layout overrules a position, so use it outside one.</summary>
        public Widget BindPosition([ContextPath] string path, bool local = true) =>
            widget.Bind<UIPositionBinding>(path, binding => binding._useLocal = local);

        /// <summary>The first clip player plays the clip with a bound name or index.</summary>
        public Widget BindClip([ContextPath] string path) =>
            widget.Bind<UIAnimationBinding>(
                path,
                binding =>
                    (binding._animation, binding._clips) = (
                        widget.Get<ClipPlayer>(),
                        [.. widget.Get<ClipPlayer>().Clips]
                    )
            );

        /// <summary>The first skeleton plays the animation that a bound index picks.</summary>
        public Widget BindSkeleton([ContextPath] string path, params (string Name, bool Loop)[] animations) =>
            widget.Bind<UISpineAnimationBinding>(
                path,
                binding =>
                    (binding._skeletonGraphic, binding._animations) = (
                        widget.Get<SkeletonGraphic>(),
                        [
                            .. animations.Select(entry => new UISpineAnimationBinding.SpineAnimationConfig(
                                entry.Name,
                                entry.Loop
                            )),
                        ]
                    )
            );

        /// <summary>Restarts the feedback player, of those at or below the widget, that a bound index picks.</summary>
        public Widget BindFeedback([ContextPath] string path) =>
            widget.Bind<UIMMFeedbackBinding>(
                path,
                binding =>
                    (binding._action, binding._mmf_player) = (
                        UIMMFeedbackBinding.Action.ResetAndPlay,
                        widget.GameObject.GetComponentsInChildren<FeedbackPlayer>(includeInactive: true)
                    )
            );

        /// <summary>The first feedback player, or else the first shaker, plays while a bound bool is true.</summary>
        public Widget PlayingWhen([ContextPath] string path) =>
            widget.Bind<UIMMFeedbackPlayBinding>(
                path,
                binding =>
                {
                    binding._mmfPlayer = widget.GameObject.GetComponentInChildren<FeedbackPlayer>(
                        includeInactive: true
                    );
                    if (binding._mmfPlayer is null)
                        (binding._feedbackType, binding._shaker) = (
                            UIMMFeedbackPlayBinding.FeedbackType.Shaker,
                            widget.Get<Shaker>()
                        );
                }
            );

        public Widget ScrollsWhen([ContextPath] string path) =>
            widget.Bind<UIScrollRectBinding>(path, binding => binding._scrollRect = widget.Get<ScrollView>());

        /// <summary>A scroll view around a bound list brings the row of a bound <see cref="IContext"/> to its pivot.</summary>
        public Widget CentredOn([ContextPath] string path) =>
            widget.Bind<CenterOnItem>(
                path,
                binding =>
                {
                    (binding.scrollRect, binding._bindingList) = (
                        widget.Get<ScrollView>(),
                        widget.Get<AbstractUIBindingList>()
                    );
                    binding._mode =
                        binding.scrollRect.MainAxis == Axis.Vertical
                            ? CenterOnItem.Mode.vertical
                            : CenterOnItem.Mode.horizontal;
                    (binding._bindingOnly, binding._clampScroll) = (true, true);
                }
            );

        /// <summary>A scroll view around a bound list snaps to one row. The member and the handler's parameter are <see cref="IContext"/>.</summary>
        public Widget AsCarousel([ContextPath] string selection, [ContextPath] string onSelected) =>
            widget
                .With<UICarouselView>()
                .Bind<UICarouselChangeSelection>(
                    selection,
                    binding => binding._bindingList = widget.Get<AbstractUIBindingList>()
                )
                .BindHandler<UICarouselSelectionChangedBinding>(
                    onSelected,
                    binding => binding._bindingList = widget.Get<AbstractUIBindingList>()
                );
    }
}
