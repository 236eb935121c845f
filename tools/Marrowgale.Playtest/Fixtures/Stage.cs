using Marrowgale.Server;

namespace Marrowgale.Playtest;

/// <summary>A stage, written as the lobby writes it: "2-15".</summary>
public readonly record struct Stage(ThemeId Theme, int Level)
{
    public static IReadOnlyList<Stage> All { get; } = [.. LevelConfig.list.Select(Of)];

    public static Stage Of(ThemeLevelInfo row) => new(row.id, row.level);

    public static Stage Parse(string text) =>
        All.Where(stage => stage.ToString() == text).ToList() is [var found]
            ? found
            : throw new UsageException($"The stages run from {All[0]} to {All[^1]}.");

    /// <summary>Makes this the stage that an account is offered next, and gives it nothing else.</summary>
    public void Unlock(Account account)
    {
        var self = this;
        if (All.TakeWhile(other => other != self).ToList() is [.., var before])
            (account.Theme, account.ThemeLevel, account.Tutorial) = (
                before.Theme,
                before.Level,
                TutorialStep.UnlockEquip
            );
    }

    public override string ToString() => $"{(int)Theme}-{Level}";
}
