namespace Marrowgale.Playtest;

/// <summary>Taps that wait and scroll as a person would, and fail aloud if their button never comes within reach.</summary>
static class Hands
{
    extension(HeadlessGame game)
    {
        public void TapWhenReady(Button button)
        {
            game.RunUntil(() => button.IsInReach());
            game.Tap(button.Node);
        }

        public void TapWhenReady(string caption)
        {
            game.RunUntil(() => game.ButtonReading(caption) is not null, awaited: $"a button \"{caption}\"");
            game.Tap(game.ButtonReading(caption)!.Node);
        }

        public void TapAndAwait(string caption)
        {
            game.TapWhenReady(caption);
            game.AwaitAnswer();
        }

        public Button? ButtonReading(string caption) =>
            game.Visible<Button>()
                .FindLast(button =>
                    button.Node.FindAll<Text>().Exists(text => text.IsRunning && text.Value == caption)
                    && button.IsInReach()
                );

        /// <summary>Wheels through a list from its top until a button that is looked for can be tapped, and taps it.</summary>
        public void ScrollAndTap(ScrollView list, Func<Button?> find)
        {
            const int MostTurns = 200;
            var middle = list.Node.WorldArea.Center;
            for (int turn = 0; find() is not { } button || !button.IsInReach(); turn++)
            {
                if (turn == MostTurns)
                    throw new InvalidOperationException($"No such button in {list.Node}.");
                game.Wheel(middle, turn == 0 ? MostTurns : -1);
                game.Run(turn == 0 ? 1 : 0.4f);
            }
            game.Tap(find()!.Node);
        }

        /// <summary>Waits for the server, and then for whatever its answer opens.</summary>
        public void AwaitAnswer()
        {
            game.AwaitReplies();
            game.Run(0.5f);
        }

        /// <summary>Closes the topmost dialog by its cross.</summary>
        public void Dismiss()
        {
            Button? Cross() =>
                game.Visible<Button>().FindLast(cross => cross.Node.Name == "ui/close" && cross.IsInReach());
            game.RunUntil(() => Cross() is not null);
            game.Tap(Cross()!.Node);
            game.Run(0.5f);
        }
    }

    /// <summary>Whether a tap on its middle would press it.</summary>
    public static bool IsInReach(this Button button) =>
        Pointer.ButtonAt(button.Node.WorldArea.Center) == button;
}
