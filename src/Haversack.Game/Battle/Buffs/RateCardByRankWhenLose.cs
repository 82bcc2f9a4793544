namespace Haversack.Game.Battle;

/// <summary>The chances of each rank of card after that many lost battles.</summary>
public sealed class RateCardByRankWhenLose
{
    public required int indexLose;
    public required List<RateCardByRank> rateRank;

    public int GetRankForListLose()
    {
        var left = Rng.Value;
        return rateRank.Find(entry => (left -= entry.rateRank) < 0)?.rank ?? 1;
    }
}

public sealed class RateCardByRank
{
    public required int rank;
    public required float rateRank;
}
