namespace SirenStreet;

/// <summary>What a builder adds to a button for the director to look after.</summary>
public static class DirectedButtons
{
    extension(ChunkyButton button)
    {
        /// <summary>Leaves the button's colour to the remote values.</summary>
        public ChunkyButton Coloured(Func<ButtonColors, string> colorOf)
        {
            var decision = new DecisionButton { face = button.Face, colorOf = colorOf };
            decision.Paint(new ButtonColors());
            return button.With(decision);
        }

        /// <summary>Gives the button its video badge and its lock.</summary>
        public RewardedTool Rewarded(DailyReward.RewardType type, string remoteName, string adWord) =>
            button.Object.Add(new RewardedTool
            {
                type = type,
                remoteName = remoteName,
                adWord = adWord,
                button = button,
                videoIcon = Ui.VideoBadge().Under(button),
                lockBadge = Ui.LockBadge().Hidden().Under(button),
            });

        /// <summary>Has a press click and then act, for handlers that make no sound of their own.</summary>
        public ChunkyButton Clicking(Action action)
        {
            button.Button.Clicked += () =>
            {
                GameManager.instance.PlayButtonClick();
                action();
            };
            return button;
        }
    }
}
