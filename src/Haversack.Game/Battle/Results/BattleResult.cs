namespace Haversack.Game.Battle;

/// <summary>
/// What a decided campaign battle leaves the player: its record, the campaign's advance, a won chapter's rewards, the
/// step towards the hero won by progress and the gold. All of it is saved in the frame that decides the battle, so
/// that a game closed on the result popups keeps it whole, and the popups only show it.
/// </summary>
public sealed class BattleResult
{
    /// <summary>The first chapter, counted from 0, whose first win brings the hero won by progress closer.</summary>
    public const int FirstChapterWithHeroStep = 1;

    private BattleResult() { }

    public bool IsVictory { get; private init; }

    /// <summary>Already paid. Tripling adds twice as much again.</summary>
    public int Gold { get; private init; }

    /// <summary>The battle opened the next chapter.</summary>
    public bool IsChapterUp { get; private init; }

    /// <summary>Those of a won chapter from the third on; null otherwise.</summary>
    public FirstWinRewards? Rewards { get; private init; }

    /// <summary>A step towards the hero won by progress was taken; the last one owns him and his weapon.</summary>
    public bool IsHeroStep { get; private init; }

    /// <summary>Records the open battle's outcome and pays for it.</summary>
    /// <param name="gaveUp">The player turned a revive down.</param>
    public static BattleResult Settle(bool victory, bool gaveUp)
    {
        var (battle, campaign, field) = (BattleController.Ins, PlayerModel.PlayerCampaignInfo, GameController.Ins);
        var chapter = battle.CurrentChapter;
        if (victory)
            BattleRecords.RecordWin();
        else
            BattleRecords.RecordLoss(gaveUp);
        // The rewards tell a first win from a replay by the campaign as it stood before this battle.
        var rewards =
            victory && chapter >= WaveEnd.FirstChapterWithBonus
                ? FirstWinPopup.GrantRewards(isFirstWin: chapter >= campaign.currentChapter)
                : null;
        campaign.UpdateProcess(battle.Wave - 1, chapter);
        var isChapterUp = victory && chapter == campaign.currentChapter;
        if (isChapterUp)
            campaign.ChapterUp();
        var isHeroStep = isChapterUp && chapter >= FirstChapterWithHeroStep && AllHeroData.Ins.StepTowardsHeroProcess();
        var gold = EndGamePopup.GetGoldDrop(victory);
        PlayerModel.PlayerGold.Value += gold;
        PlayerModel.PlayerBattleCount.Value++;
        field.countLoseBattleConsecutive = victory ? 0 : field.countLoseBattleConsecutive + 1;
        return new()
        {
            IsVictory = victory,
            Gold = gold,
            IsChapterUp = isChapterUp,
            Rewards = rewards,
            IsHeroStep = isHeroStep,
        };
    }
}

/// <summary>A won chapter's keys, soul crystals and stones, by equipment type.</summary>
public sealed record FirstWinRewards(int Keys, int Souls, IReadOnlyList<GachaStoneViewInfo> Stones);
