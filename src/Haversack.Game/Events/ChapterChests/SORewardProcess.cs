/*
 * Decides which chest table applies and whether a chest can be claimed, by comparing the tracked
 * chapter in the save with the campaign's progress. The tracked chapter moves on when its chests
 * are claimed, not when the player advances, so it can lag behind the campaign or run ahead of it.
 */
namespace Haversack.Game.Events;

public enum StatusRewardType
{
    CanClaim,
    Claimed,
    CanNotClaim,
}

/// <summary>The three chests that follow the player through one chapter after another, from the second on.</summary>
public sealed class SORewardProcess : ScriptableObjectSingleton<SORewardProcess>
{
    public required RewardProcess rewardLevel2;
    public required RewardProcess rewardLevel3;
    public required RewardProcess rewardLevel3Plus;

    public PlayerRewardProcessInfo PlayerRewardProcessInfo =>
        field ??= PlayerRecord.Load<PlayerRewardProcessInfo>(PlayerRewardProcessInfo.KEY);

    public RewardProcess GetCurrentReward() => RewardOf(PlayerRewardProcessInfo.currentLevelReceived);

    public StatusRewardType StatusReward(int index)
    {
        if (PlayerRewardProcessInfo.IsClaimed(index))
            return StatusRewardType.Claimed;
        var (campaign, tracked) = (PlayerModel.PlayerCampaignInfo, PlayerRewardProcessInfo.currentLevelReceived);
        // With chapter 1 tracked, a player in chapter 2 can claim at any wave, one in chapter 1
        // needs the chest's wave, and one in chapter 0 has to wait.
        var isReached =
            tracked == campaign.currentChapter
                ? campaign.currentProcessChapter >= GetCurrentReward().rewardLevel[index].waveCanClaim
                : tracked < campaign.currentChapter;
        return isReached ? StatusRewardType.CanClaim : StatusRewardType.CanNotClaim;
    }

    public void Claim(int index) => PlayerRewardProcessInfo.Claim(index);

    public override void Validate(TableCheck check)
    {
        var waves = WaveByChapterData.Ins;
        // Starts at 1 because chapter 0 has no chests.
        for (var chapter = 1; chapter < waves.waveByChapterInfos.Count; chapter++)
            if (RewardOf(chapter).rewardLevel.Exists(chest => chest.waveCanClaim > waves.GetTotalWave(chapter)))
                check.Fail($"A chest of chapter {chapter + 1} waits for a wave that never comes.");
    }

    /// <summary>
    /// The argument counts from 0 and the field names from 1, so chapter 1 uses rewardLevel2.
    /// Chapters from 3 on share one table.
    /// </summary>
    private RewardProcess RewardOf(int chapter) =>
        chapter switch
        {
            1 => rewardLevel2,
            2 => rewardLevel3,
            _ => rewardLevel3Plus,
        };
}
