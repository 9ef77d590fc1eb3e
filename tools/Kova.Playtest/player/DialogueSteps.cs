namespace Kova.Playtest;

/// <summary>Listening to the game's characters.</summary>
internal static class DialogueSteps
{
    extension(Player player)
    {
        public bool IsTalking => GameManager.Instance.UI.DialogPopup.Visible;

        /// <summary>Waits for a dialogue and pages through to its end.</summary>
        public void ReadDialogue()
        {
            const int mostPresses = 40;
            player.Until(() => player.IsTalking, seconds: 15);
            for (int press = 0; press < mostPresses && player.IsTalking; press++)
            {
                player.Press(Key.Space);
                player.Wait(0.3f);
            }
            player.Expect(!player.IsTalking);
        }

        /// <summary>
        /// Waits until a feature's announcement, and the line said beside it, have made their entrances and stand
        /// still at full opacity, as the player reads them.
        /// </summary>
        public void WaitForAnnouncementToSettle()
        {
            const int stillFrames = 6;
            var (last, still) = ("", 0);
            player.Until(
                () =>
                {
                    var now = AnnouncementPose();
                    still = now is not null && now == last ? still + 1 : 0;
                    last = now ?? "";
                    return still >= stillFrames;
                },
                seconds: 5
            );
        }

        /// <summary>
        /// The line said beside the keyhole stands clear of it: neither the speaker nor their bubble may lie over the
        /// control that the keyhole frames. It is judged once the line has made its entrance.
        /// </summary>
        public void ExpectLineClearOfKeyhole()
        {
            if (GameManager.Instance.UI.Tutorial.KeyholeTarget is not { } target || !player.IsTalking)
                return;
            const int stillFrames = 6;
            var (last, still) = ("", 0);
            player.Until(
                () =>
                {
                    string now = string.Join(";", SpeakerParts().Append(target.ScreenRect));
                    still = now == last ? still + 1 : 0;
                    last = now;
                    return still >= stillFrames;
                },
                seconds: 5,
                what: "the line to stand still"
            );
            if (GameManager.Instance.UI.Tutorial.KeyholeTarget != target)
                return;
            player.Expect(
                !SpeakerParts().Any(target.ScreenRect.Overlaps),
                $"the line {GameManager.Instance.UI.DialogPopup.Message} clear of the keyhole around {target.Name}"
            );
        }

        /// <summary>The dialogue is drawn over the announcement: none of the announcement's words may lie under the speaker.</summary>
        public void ExpectAnnouncementClearOfDialogue()
        {
            var speaker = SpeakerParts();
            player.Expect(speaker.Count > 1, "the speaker and their bubble in sight");
            var covered = AnnouncementTexts()
                .Where(text => speaker.Any(part => part.Overlaps(Sight.InkOf(text))))
                .Select(Sight.Words)
                .ToList();
            player.Expect(
                covered.Count == 0,
                $"the announcement clear of the dialogue, but it hides {string.Join(", ", covered)}"
            );
        }
    }

    /// <summary>Where the speaker's bubble and the pictures of their bust stand.</summary>
    private static List<Rect> SpeakerParts() =>
        Sight
            .Matching("Dialogue/Speech")
            .Concat(
                Sight
                    .Matching("Dialogue/Busts")
                    .SelectMany(busts => busts.GetComponentsInChildren<Image>().Select(image => image.RectTransform))
            )
            .Where(rect => rect.GameObject.ActiveInHierarchy)
            .Select(rect => rect.ScreenRect)
            .ToList();

    private static IEnumerable<Text> AnnouncementTexts() =>
        Sight
            .Matching("FeatureUnlocked")
            .SelectMany(popup => popup.GetComponentsInChildren<Text>())
            .Where(text => text.Enabled);

    /// <summary>Where the announcement's words and the speaker's bubble stand; none while any of them is still fading in.</summary>
    private static string? AnnouncementPose()
    {
        var words = AnnouncementTexts().Where(text => text.GameObject.ActiveInHierarchy).ToList();
        var bubbles = Sight.Matching("Dialogue/Speech").Where(rect => rect.GameObject.ActiveInHierarchy).ToList();
        if (words.Count == 0)
            return null;
        var parts = words
            .Select(text => (text.RectTransform, Ink: Sight.InkOf(text)))
            .Concat(bubbles.Select(rect => (rect, Ink: rect.ScreenRect)))
            .ToList();
        if (parts.Any(part => CanvasGroup.Around(part.Item1).Alpha < 1))
            return null;
        return string.Join(";", parts.Select(part => part.Ink));
    }
}
