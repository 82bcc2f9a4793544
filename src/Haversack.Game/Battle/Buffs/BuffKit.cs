namespace Haversack.Game.Battle;

/// <summary>What buff cards and air drops have in common.</summary>
internal static class BuffKit
{
    private const int FlyingIcons = 3;

    /// <summary>A tall card: a name over a picture in a sunburst, then a dark field of details, then its button.</summary>
    public static Face Card(Label name, Sprite icon, IHasNode details, KitButton button) =>
        Kit.Card(
                Hue.Blue,
                Kit.Column(
                        8,
                        name.Tall(56),
                        Kit.Layer(
                                Kit.Rays(250, Color.White.WithAlpha(0.6f)),
                                icon.Sized(160).With(new Sway { Bob = 5 })
                            )
                            .Tall(190),
                        Kit.Plate(Theme.Darkest.WithAlpha(0.45f), 22).Holding(details).Padded(8).StretchedX().Growing(),
                        button.Sized(240, 108)
                    )
                    .Stretched()
            )
            .Padded(16, 16, 16, 26)
            .Tall(650)
            .Growing();

    public static void FlyStat(StatInfoType stat, IHasNode from)
    {
        if (stat != StatInfoType.None)
            ItemMoveToDestinationSpawner.SpawnCountItemsSetModel(
                StatNameData.Ins[stat].iconStat,
                DestinationType.StatPoint,
                FlyingIcons,
                from.Node.WorldPosition
            );
    }

    /// <summary>Has the bag's counter built anew when the stat that multiplies it has risen.</summary>
    public static void RecountBag(StatInfoType stat)
    {
        if (stat is not (StatInfoType.Dmg or StatInfoType.Shield))
            return;
        GameSignal.AddValueInBattle.OnResetValue.Dispatch(stat);
        GameSignal.Battle.OnBuffShieldOrDmg.Dispatch(stat);
    }
}
