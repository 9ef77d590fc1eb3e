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
            player.Until(() => player.IsTalking, seconds: 15);
            player.ReadAnyDialogue();
        }

        /// <summary>Pages through the dialogue that is showing, if any, to its end.</summary>
        public void ReadAnyDialogue()
        {
            const int mostPresses = 40;
            for (int press = 0; press < mostPresses && player.IsTalking; press++)
            {
                player.Press(Key.Space);
                player.Wait(0.3f);
            }
            player.Expect(!player.IsTalking);
        }
    }
}
