namespace Haversack.Game.Events;

/// <summary>A value that grows with the VIP level.</summary>
public sealed class VipStatusInfo
{
    public required List<float> vipBuffStatus;

    private PlayerVipInfo? _playerVipInfo;

    public float OwnedEffectValue => _playerVipInfo is null ? 0 : vipBuffStatus[_playerVipInfo.level];
    public string OwnedDescription => "";

    public void UpdateVipInfo(PlayerVipInfo info) => _playerVipInfo = info;
}
