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
    }
}
