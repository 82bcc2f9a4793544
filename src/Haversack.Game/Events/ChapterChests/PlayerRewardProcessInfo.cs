/*
 * Records which of the tracked chapter's three chests are claimed, and moves the tracking to the
 * next chapter as soon as the last one is taken.
 */
namespace Haversack.Game.Events;

public sealed class PlayerRewardProcessInfo : PlayerRecord
{
    public const string KEY = "p_reward_process";

    /// <summary>The chapter whose chests are on show.</summary>
    public int currentLevelReceived = 1;
    public bool reward1;
    public bool reward2;
    public bool reward3;

    public bool IsClaimed(int index) => Flag(index);

    public void Claim(int index)
    {
        Flag(index) = true;
        // Clearing the flags in the same call means a save never holds three claimed chests, a
        // state that Repair rejects.
        if (reward1 && reward2 && reward3)
        {
            reward1 = reward2 = reward3 = false;
            currentLevelReceived++;
        }
        Save();
    }

    protected override void Repair() => Require(currentLevelReceived >= 1 && !(reward1 && reward2 && reward3));

    private ref bool Flag(int index) => ref index == 0 ? ref reward1 : ref index == 1 ? ref reward2 : ref reward3;
}
