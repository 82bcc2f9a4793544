namespace Haversack.Game.Progression;

/// <summary>The flare and ring with which a tile arrives or improves, in three strengths.</summary>
public static class SlotFlash
{
    public const string Plain = "GachaResultSlot_lv0";
    public const string Epic = "GachaResultSlot_lv1";
    public const string Bright = "GachaResultSlot_lv2";

    /// <summary>A flash to lay over <paramref name="tile"/>, which it also bounces.</summary>
    public static ClipPlayer Over(IHasNode tile, float size)
    {
        var flare = Kit.Icon("fx/glow", size * 1.5f).Floating(Anchor.Center).Faded(0);
        var halo = Kit.Icon("fx/ring", size).Floating(Anchor.Center).Faded(0);
        return Kit.Layer(flare, halo)
            .Covering()
            .Add(new ClipPlayer(Clip(Plain, 0.25f, 1.2f), Clip(Epic, 0.6f, 2.8f), Clip(Bright, 0.45f, 2.2f)));

        ViewClip Clip(string name, float seconds, float reach) =>
            new ViewClip(name)
                .Scale(tile, (0, 0.4f), (0.25f, 1, Ease.OutBack))
                .Alpha(flare, (0, 1), (seconds, 0))
                .Scale(halo, (0, 0.6f), (seconds, reach, Ease.OutCubic))
                .Alpha(halo, (0, 1), (seconds, 0));
    }

    public static string ClipOf(RarityType rarity) =>
        rarity switch
        {
            RarityType.Common => Plain,
            RarityType.Epic => Epic,
            _ => Bright,
        };

    extension(ClipPlayer flash)
    {
        public void Flash(string clip = Bright)
        {
            flash.Show();
            flash.Play(clip);
        }

        /// <summary>Puts the flash out and its tile at rest.</summary>
        public void Settle(IHasNode tile)
        {
            flash.Stop();
            flash.Hide();
            tile.Scaled(1);
        }
    }
}
