namespace Haversack.Game.Services;

public enum AdOutcome
{
    Ok,

    /// <summary>Nothing is ready and loads fail.</summary>
    NoFill,

    /// <summary>Advertisements load but fail to open.</summary>
    Fail,

    /// <summary>Advertisements are closed before their end.</summary>
    Close,
}

/// <summary>Decides how the house advertisements of both networks turn out. Playtests switch it.</summary>
public sealed class HouseAdServer : Singleton<HouseAdServer>
{
    private int _served;

    public AdOutcome Outcome { get; set; }

    /// <summary>Why nothing can be served at the moment, or null.</summary>
    public string? Refusal =>
        !Run.Current.Host.Online ? "No connection"
        : Outcome == AdOutcome.NoFill ? "No fill"
        : null;

    /// <summary>Goes round the tips, from a start that differs between launches and leaves the game's dice alone.</summary>
    public HouseAdTip NextTip()
    {
        var tips = HouseAdData.Ins.tips;
        return tips[(int)((uint)(Run.Current.Host.Seed + _served++) % tips.Count)];
    }
}
