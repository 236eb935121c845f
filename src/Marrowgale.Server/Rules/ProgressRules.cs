namespace Marrowgale.Server;

/// <summary>How far an account has come: stages, account level, tutorial and the awards for stages.</summary>
static class ProgressRules
{
    public static void Record(Turn turn, ThemeLevelInfo stage, RunReport report)
    {
        var (account, economy) = (turn.Account, turn.Economy);
        var wave = report.CountedWaves(turn.Tables.Loot.SizeOf(stage));

        account.Exp += wave * economy.ExpPerWave + (report.Cleared ? economy.ExpPerClear : 0);
        while (account.Exp >= economy.ExpOfLevel(account.Level))
            account.Exp -= economy.ExpOfLevel(account.Level++);

        if (LevelConfig.isThrough(account.Theme, account.ThemeLevel, stage.id, stage.level))
            return;
        account.BestWave = report.Cleared ? 0 : Math.Max(account.BestWave, wave);
        if (report.Cleared)
            (account.Theme, account.ThemeLevel) =
                stage == LevelConfig.list[^1] ? (ThemeId.Max, 0) : (stage.id, stage.level);
    }

    public static GetThemeLevelAwardResult ClaimAward(Turn turn, int id)
    {
        var account = turn.Account;
        var award =
            turn.Tables.StageAwards.Find(row => row.id == id) ?? throw new RefusedException("unknown award");
        RefusedException.ThrowIf(account.ClaimedAwards.Contains(id), "already claimed");
        RefusedException.ThrowIf(
            !award.IsEarnedAt(account.Theme, account.ThemeLevel, account.BestWave),
            "not earned yet"
        );

        account.ClaimedAwards.Add(id);
        account.ChangeGold(award.gold);
        account.ChangeDiamonds(award.diamond);
        // The award screen shows both amounts as drawings of the award's type, so that is what both are.
        var drawings = award.drawingAmount + award.randomDrawingAmount;
        account.ChangeDrawings(award.drawingType, drawings);
        return new()
        {
            gold = award.gold,
            diamond = award.diamond,
            drawing = drawings > 0 ? new Drawing { type = award.drawingType, amount = drawings } : null,
            equip = award.equipId == EquipId.Non ? null : account.AddPiece(award.equipId, award.equipQuality),
        };
    }

    /// <summary>Never goes back, since the game's requests may arrive out of order.</summary>
    public static UpdateTutorialResult AdvanceTutorial(Turn turn, TutorialStep step)
    {
        if (step > turn.Account.Tutorial)
            turn.Account.Tutorial = step;
        return new();
    }
}
