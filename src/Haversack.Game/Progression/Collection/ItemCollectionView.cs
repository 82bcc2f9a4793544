/*
 * Draws one level of a weapon from the player's saved state and handles a tap on it. Init stores
 * the weapon and level and sets the look; Refill runs it again after a change. A tap on a reached
 * level either collects its waiting reward or opens the weapon's details. Collect All is done by
 * the screen, so the cell listens for its signal to redraw.
 */
namespace Haversack.Game.Progression;

/// <summary>One merge level of one weapon in the collection: unknown, carrying its reward, or collected.</summary>
public sealed class ItemCollectionView : Component
{
    public required Face background;
    public required Sprite modelIcon;
    public required Node canCollect;
    public required Node unknown;
    public required Button myBtn;

    private DataItemWeapon? _weapon;
    private int _level;

    public static ItemCollectionView Build(int level)
    {
        var reward = Kit.Badge(
            Kit.Text($"+{GameDataGeneral.Ins.gemWhenCollect} {PriceText.Icon}", 40, "icons/gem"),
            Hue.Yellow
        );
        var tile = Kit.Card(
            Hue.Night,
            Kit.Icon("fx/glow", 200).Faded(0.3f).Floating(Anchor.Center),
            Kit.Picture().Sized(186, 150).As(out var model),
            Kit.Icon("icons/question", 72).Tinted(Theme.Muted).Floating(Anchor.Center).As(out var cover),
            reward.Named("reward").Floating(Anchor.Bottom, y: -6).With(new Sway { Pulse = 0.06f, Period = 1 })
        );
        var button = Kit.Pressable($"level-{level}", tile.Sized(232, 200));
        return button.Node.Add(
            new ItemCollectionView
            {
                background = tile,
                modelIcon = model,
                canCollect = reward.Node,
                unknown = cover.Node,
                myBtn = button,
            }
        );
    }

    /// <summary>
    /// The reward badge and the question mark are set by separate tests: a reached level loses the
    /// mark and gets its rarity's hue, and keeps the badge only until its reward is collected.
    /// </summary>
    public void Init(DataItemWeapon weapon, int level)
    {
        (_weapon, _level) = (weapon, level);
        var isReached = weapon.GetActiveLevelWeapon(level);
        background.Hue = isReached ? Hue.Of(weapon.rarityTypeWeapon) : Hue.Night;
        modelIcon.Picture = weapon.model[level];
        modelIcon.Color = isReached ? Color.White : Color.Black.WithAlpha(0.55f);
        canCollect.Show(weapon.PlayerWeaponHad.HasRewardWaiting(level));
        unknown.Show(!isReached);
    }

    protected override void Awake() => myBtn.Clicked += OnBtn;

    protected override void OnEnable() => Listen(GameSignal.UI.OnCollectAllRewardCollection, Refill);

    private void Refill()
    {
        // The signal can arrive before the first Init, when there is no weapon to draw.
        if (_weapon is not null)
            Init(_weapon, _level);
    }

    private void OnBtn()
    {
        AudioManager.Ins.PlayAudio(AudioType.SFX_Click);
        // The popup's callback may run later, so it gets the weapon and level of the moment of the
        // tap, even if Init has since given this cell others.
        var (weapon, level) = (_weapon, _level);
        if (weapon is null || !weapon.GetActiveLevelWeapon(level))
            return;
        if (weapon.PlayerWeaponHad.HasRewardWaiting(level))
            Collect(weapon);
        else
            DetailInfoWeaponPopup.OpenViewAsync(popup => popup.Init(weapon, level));
    }

    private void Collect(DataItemWeapon weapon)
    {
        // The level is marked first because what follows reads that state: Refill to hide the
        // badge, and CollectionScreen, on the signal, to find the next reward.
        weapon.SetCollectedLevelWeapon(_level);
        Refill();
        GameSignal.UI.OnCollectRewardCollection.Dispatch();
        var gems = GameDataGeneral.Ins.gemWhenCollect;
        Wallet.EarnGems(gems, CollectionScreen.RewardSource);
        ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.Gem, (int)gems, Node.WorldPosition);
    }
}
