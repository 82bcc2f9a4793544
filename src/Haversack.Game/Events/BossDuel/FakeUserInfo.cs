namespace Haversack.Game.Events;

/// <summary>One entry of the ranking: a rival, or the player.</summary>
public sealed class FakeUserInfo
{
    /// <summary>Counted from 0.</summary>
    public int ranking;
    public int idAvt;
    public string nameUser = "";
    public QXNumber totalDmg;
}
